/*
 * Groups the short labels by the screen or panel they belong to, from the lobby through the run to
 * its end. No text in these groups has a placeholder, so scores, ranks and times are not part of
 * them and have to be shown beside the label. The objects are shared and their language fields can
 * be written, so assigning to one would change the text for all its readers. Line breaks are
 * written into single translations and may differ between languages.
 */
namespace Thornwhirl.Game;

// The fixed labels of the lobby and of the screens around a run.
public static partial class Messages
{
    public static class Lobby
    {
        public static readonly MessageModel start = new("Tap to start", "눌러서 출발", "タップでスタート");
        public static readonly MessageModel princess = new("Princess", "공주", "プリンセス");
        public static readonly MessageModel stages = new("Stages", "스테이지", "ステージ");
        /// <summary>
        /// English names the witch, while Korean and Japanese name her house, as WitchHouse.title
        /// does in all three languages.
        /// </summary>
        public static readonly MessageModel witch = new("Witch", "마녀의 집", "魔女の家");
        /// <summary>
        /// Japanese uses a different word here than Training.title does, so the two texts cannot
        /// simply be merged.
        /// </summary>
        public static readonly MessageModel training = new("Training", "훈련", "トレーニング");
        public static readonly MessageModel achievements = new("Achievements", "업적", "実績");
        public static readonly MessageModel shop = new("Shop", "상점", "ショップ");
        public static readonly MessageModel bonus = new("Bonus", "보너스", "ボーナス");
        public static readonly MessageModel idleGold = new("Idle gold", "자동 수입", "放置ゴールド");
    }

    /// <summary>
    /// The heading and body describe one event together, so a new event means replacing both.
    /// </summary>
    public static class Notice
    {
        public static readonly MessageModel title = new("Notice", "공지", "お知らせ");
        public static readonly MessageModel heading = new("Winter Festival", "겨울 축제", "冬のお祭り");
        /// <summary>
        /// The percentages and the closing day are typed into the text and not read from game data.
        /// Changing the event's terms therefore means editing the three translations by hand, and
        /// these must stay in step with the bonus that is paid.
        /// </summary>
        public static readonly MessageModel body = new(
            "On snowy days every run earns 30% more gold.\nBring a winter outfit or Jingle the reindeer for another 30%.\nUntil 14 February.",
            "눈 오는 날에는 골드를 30% 더 받아요.\n겨울 의상이나 순록과 함께라면 30% 더!\n2월 14일까지.",
            "雪の日はゴールドが30%アップ。\n冬の衣装かトナカイと一緒なら、さらに30%！\n2月14日まで。"
        );
    }

    public static class League
    {
        public static readonly MessageModel title = new("League", "리그", "リーグ");
        /// <summary>
        /// Korean and Japanese break the line before the prizes, while English leaves the wrapping
        /// to the label.
        /// </summary>
        public static readonly MessageModel invitation = new(
            "The week's best runs win gold and Glint!",
            "이번 주 최고 기록으로\n골드와 Glint를 받으세요!",
            "今週のベストスコアで\nゴールドとGlintをゲット！"
        );
        /// <summary>
        /// A heading without a value; the remaining time needs a text of its own, such as one built
        /// from hours and minutes.
        /// </summary>
        public static readonly MessageModel timeLeft = new("Ends in", "남은 시간", "残り時間");
        public static readonly MessageModel empty = new(
            "Finish a run to join this week's league.",
            "한 번 달리면 이번 주 리그에 참가합니다.",
            "1回走ると今週のリーグに参加できます。"
        );
        public static readonly MessageModel resultTitle = new("League Result", "리그 결과", "リーグ結果");
        public static readonly MessageModel rank = new("Rank", "순위", "順位");
        public static readonly MessageModel receive = new("Receive", "받기", "受け取る");
    }

    public static class Hud
    {
        public static readonly MessageModel mission = new("Mission", "미션", "ミッション");
        /// <summary>
        /// Capitals mark this label and combo in English; the Korean and Japanese scripts have no
        /// upper case to match.
        /// </summary>
        public static readonly MessageModel best = new("BEST", "최고", "ベスト");
        public static readonly MessageModel combo = new("COMBO", "콤보", "コンボ");
        public static readonly MessageModel jump = new("Jump", "점프", "ジャンプ");
        public static readonly MessageModel attack = new("Attack", "공격", "アタック");
        public static readonly MessageModel princeTime = new("Prince Time!", "왕자 타임!", "王子タイム！");
    }

    public static class Pause
    {
        public static readonly MessageModel title = new("Paused", "일시 정지", "ひと休み");
        /// <summary>
        /// A playful aside under no obligation to inform: the state itself is named by title, so
        /// this line can be reworded freely.
        /// </summary>
        public static readonly MessageModel remark = new(
            "The prince is getting away...",
            "왕자님이 도망가고 있어요...",
            "王子さまが逃げちゃう…"
        );
        public static readonly MessageModel resume = new("Resume", "계속하기", "つづける");
        public static readonly MessageModel quit = new("Quit", "그만두기", "やめる");
    }

    public static class Rewards
    {
        public static readonly MessageModel acquired = new("Treasure!", "보물 획득!", "お宝ゲット！");
        public static readonly MessageModel bonusTitle = new("Bonuses", "보너스", "ボーナス");
        /// <summary>
        /// Promises that achievement bonuses are permanent, so the wording depends on that rule and
        /// has to change if bonuses can ever expire.
        /// </summary>
        public static readonly MessageModel bonusNote = new(
            "Earned by achievements, and yours for good.",
            "업적으로 얻은 효과는 영원히 유지됩니다.",
            "実績で得た効果は、ずっと続きます。"
        );
    }

    /// <summary>
    /// The four hints at the end of this group share their prefixes with the button texts in
    /// GameOverPanel: ad, gift, summon and review. A new offer of that kind needs a text in both
    /// groups.
    /// </summary>
    public static class RunEnd
    {
        public static readonly MessageModel gameOver = new("Game Over", "게임 오버", "ゲームオーバー");
        public static readonly MessageModel score = new("Score", "점수", "スコア");
        public static readonly MessageModel distance = new("Distance", "거리", "距離");
        public static readonly MessageModel gold = new("Gold", "골드", "ゴールド");
        public static readonly MessageModel exp = new("EXP", "경험치", "経験値");
        /// <summary>
        /// The break is present in the three languages, so the label needs room for two lines
        /// whatever the locale.
        /// </summary>
        public static readonly MessageModel levelUp = new("Level\nUp!", "레벨\n업!", "レベル\nアップ！");
        public static readonly MessageModel share = new("Share", "공유", "シェア");
        public static readonly MessageModel next = new("Next", "다음", "次へ");
        /// <summary>
        /// Worded as a question, unlike gameOver, which states the end of the run; the two are not
        /// interchangeable.
        /// </summary>
        public static readonly MessageModel title = new("The End?", "끝일까요?", "おしまい？");
        public static readonly MessageModel restart = new("Run again", "다시 달리기", "もう一度");
        public static readonly MessageModel ranking = new("Ranking", "랭킹", "ランキング");
        public static readonly MessageModel adHint = new(
            "A short break, well paid.",
            "잠깐 쉬면 보상이 두둑!",
            "ひと休みで、ごほうび。"
        );
        public static readonly MessageModel giftHint = new(
            "From a secret admirer.",
            "이름 모를 팬이 보냈어요.",
            "名もなきファンより。"
        );
        public static readonly MessageModel summonHint = new(
            "An outfit? A mount?",
            "의상일까? 탈것일까?",
            "衣装かな？乗り物かな？"
        );
        public static readonly MessageModel reviewHint = new(
            "Who is the fairest game?",
            "세상에서 제일 예쁜 게임은?",
            "世界一すてきなゲームは？"
        );
    }
}

/*
 * Holds the texts shown during a run, on the game-over buttons, in the shared result and on the
 * stage pages. Most are plain labels, while a few are templates that MessageModel.Format fills
 * with values. Two entries in Result leave Korean and Japanese empty on purpose of the lookup:
 * MessageModel.In then falls back to the English slot, which serves the three languages.
 */
using Thornwhirl.Protocol;

namespace Thornwhirl.Game;

public static partial class Messages
{
    public static class Battle
    {
        /// <summary>
        /// The plus sign is in the text, so the argument is a bare positive number: 20 gives "ATK
        /// +20%".
        /// </summary>
        public static readonly MessageModel Apple = new("ATK +{0}%", "공격력 +{0}%", "攻撃力 +{0}%");
        public static readonly MessageModel CollisionAvoidance = new("Avoid Collision", "충돌 회피", "衝突回避");
        public static readonly MessageModel defenseCollision = new("Defense Collision", "충돌 방어", "衝突ガード");
        public static readonly MessageModel FailApple = new("Apple effect end", "사과 효과 종료", "リンゴの効果終了");
        public static readonly MessageModel magnetItem = new("Magnet", "자석", "マグネット");
        public static readonly MessageModel missileDefense = new("Missile Defense", "미사일 방어", "ミサイルガード");
        /// <summary>
        /// Has no sign of its own, so a loss must bring its minus along: -20 gives "ATK -20%",
        /// while 20 would appear unsigned.
        /// </summary>
        public static readonly MessageModel PoisonApple = new("ATK {0}%", "공격력 {0}%", "攻撃力 {0}%");
        public static readonly MessageModel powerupItem = new("Power-up", "파워 업", "パワーアップ");
        public static readonly MessageModel resurrection = new("Resurrection", "부활", "復活");
        public static readonly MessageModel shieldItem = new("Shield", "보호막", "シールド");
        public static readonly MessageModel tripleJump = new("Triple Jump", "3단 점프", "3段ジャンプ");
        public static readonly MessageModel wingItem = new("Wing Item", "날개", "つばさ");
    }

    public static class GameOverPanel
    {
        public static readonly MessageModel ad = new("Watch ad", "광고 보기", "広告を見る");
        public static readonly MessageModel gift = new("Receive gift", "선물 받기", "プレゼントを受け取る");
        public static readonly MessageModel review = new("Review", "리뷰 쓰기", "レビューを書く");
        /// <summary>
        /// The argument is the price in gold, and the G is already in the text: 300 gives
        /// "Summon(300G)".
        /// </summary>
        public static readonly MessageModel summon = new("Summon({0}G)", "뽑기 ({0} G)", "ガチャ ({0} G)");
    }

    public static class Result
    {
        /// <summary>
        /// Japanese carries one tag fewer. Since its slot is not empty, it is used as it stands and
        /// the English tags do not replace it.
        /// </summary>
        public static readonly MessageModel shareTag = new(
            "#Thornwhirl #Vellicade",
            "#Thornwhirl #Vellicade",
            "#Thornwhirl"
        );
        /// <summary>
        /// Lays out four arguments: two on lines of their own, then two on a third line with a
        /// space between.
        /// </summary>
        public static readonly MessageModel shareTextFormat = new("{0}\n{1}\n{2} {3}", "", "");
        /// <summary>
        /// The link is read from BuildSettings once, when this class is initialised, and is the
        /// same for the three languages.
        /// </summary>
        public static readonly MessageModel storeUrl = new(BuildSettings.storeLink, "", "");
    }

    public static class Stage
    {
        public static readonly MessageModel recommendLevel = new("Optimum\nLevel", "권장\n레벨", "推奨\nレベル");
        public static readonly MessageModel title = new("Stage", "스테이지", "ステージ");
    }

    public static class StoryBook
    {
        public static class StagePanel
        {
            public static readonly MessageModel achievement = new("Achievement", "업적", "実績");
            public static readonly MessageModel enter = new("Enter", "입장", "出発");
            public static readonly MessageModel regionRanking = new("Region Ranking", "지역 랭킹", "エリアランキング");
            public static readonly MessageModel stageRanking = new(
                "Stage Ranking",
                "스테이지 랭킹",
                "ステージランキング"
            );
        }
    }
}

/*
 * Holds the wording for the screens where the player grows stronger: character status, mount
 * training and the witch's house with its timed level-ups and blessings. Callers take a shared
 * MessageModel and either let it convert to a string or pass values to its Format method. Both
 * read the player's locale at that moment, so a string already obtained keeps its language after a
 * change. Placeholder numbers carry the same meaning in the three translations, even where the
 * word order differs.
 */
namespace Thornwhirl.Game;

public static partial class Messages
{
    public static class Character
    {
        public static readonly MessageModel title = new("Character", "캐릭터", "キャラクター");

        public static class Change
        {
            public static readonly MessageModel title = new("Change", "변경", "変更");
        }

        public static class Status
        {
            public static readonly MessageModel ability = new("Ability", "능력", "アビリティ");
            public static readonly MessageModel BaseStat = new("Base Stat", "기본 능력치", "基本ステータス");
            public static readonly MessageModel BonusStat = new("Bonus Stat", "보너스 능력치", "ボーナスステータス");
            public static readonly MessageModel mount = new("Mount", "탈것", "乗り物");
            public static readonly MessageModel pet1 = new("Pet 1", "펫 1", "ペット１");
            public static readonly MessageModel pet2 = new("Pet 2", "펫 2", "ペット２");
            public static readonly MessageModel title = new("Status", "상태", "ステータス");
        }
    }

    public static class Training
    {
        public static readonly MessageModel train = new("Train", "훈련", "訓練");
        public static readonly MessageModel chooseMount = new("Choose a mount", "탈것 고르기", "乗り物を選ぶ");
        /// <summary>
        /// The line break belongs to the Japanese text alone, so wrapping is tuned by language and
        /// has to be checked in each one after an edit.
        /// </summary>
        public static readonly MessageModel emptySlot = new(
            "Tap + to lead a mount in.",
            "+를 눌러 탈것을 데려오세요.",
            "＋を押して\n乗り物を選ぼう。"
        );
        public static readonly MessageModel lockedSlot = new(
            "Room for one more in training.",
            "탈것을 하나 더\n훈련할 수 있어요.",
            "もう1頭いっしょに\n訓練できます。"
        );
        public static readonly MessageModel noMounts = new(
            "The stable is empty.\nMounts can be bought or summoned in the shop.",
            "마구간이 비어 있어요.\n탈것은 상점에서 사거나 소환할 수 있어요.",
            "馬小屋はからっぽです。\n乗り物はショップで購入・召喚できます。"
        );
        /// <summary>
        /// Argument 0 is the mount and argument 1 the price. Korean and Japanese name the price
        /// first, so swapping the arguments to suit one language would spoil the others: ("Pony",
        /// 500) gives "Training Pony for 500 gold?".
        /// </summary>
        public static readonly MessageModel ConfirmStartTraining = new(
            "Training {0} for {1} gold?",
            "{1} 골드로 {0} 훈련을 시작할까요?",
            "{1}ゴールドで{0}を訓練しますか？"
        );
        public static readonly MessageModel Slot = new("Slot", "슬롯", "スロット");
        public static readonly MessageModel title = new("Training", "훈련", "訓練");
    }

    public static class WitchHouse
    {
        /// <summary>
        /// The argument is the number of minutes taken off, not the time left: 30 offers to skip 30
        /// minutes.
        /// </summary>
        public static readonly MessageModel adConfirm = new(
            "Watch an Ad and skip {0} mins of process?",
            "광고를 보고 남은 시간을 {0}분 줄일까요?",
            "広告を見て、残り時間を{0}分短縮しますか？"
        );
        public static readonly MessageModel alreadyMaxLevel = new(
            "Already MAX level.",
            "이미 최고 레벨입니다.",
            "すでに最大レベルです。"
        );
        /// <summary>
        /// Despite the field's name, the text speaks of a price in Glint and mentions no ticket;
        /// the argument is that price.
        /// </summary>
        public static readonly MessageModel boostTicketConfirm = new(
            "Instantly finish with {0} glints?",
            "{0} Glint로 즉시 완료할까요?",
            "Glint{0}個で今すぐ完了しますか？"
        );
        public static readonly MessageModel busy = new(
            "You can only receive one blessing at a time.",
            "축복은 한 번에 하나만 받을 수 있습니다.",
            "祝福は一度にひとつしか受けられません。"
        );
        public static readonly MessageModel notEnoughGold = new(
            "Not enough gold.",
            "골드가 부족합니다.",
            "ゴールドが足りません。"
        );
        /// <summary>
        /// Says "glint" although the field says token. Payment.Shop.notEnoughGlint holds the same
        /// wording in an object of its own, so a change here does not reach it.
        /// </summary>
        public static readonly MessageModel notEnoughToken = new(
            "Not enough glint.",
            "Glint가 부족합니다.",
            "Glintが足りません。"
        );
        /// <summary>
        /// Takes hours and leftover minutes already split: 125 minutes are passed as 2 and 5 and
        /// read "2h 5m". The colour tags whiten the numbers and leave the units in the label's own
        /// colour.
        /// </summary>
        public static readonly MessageModel remainTime = new(
            "<color=white>{0}</color>h <color=white>{1}</color>m",
            "<color=white>{0}</color>시간 <color=white>{1}</color>분",
            "<color=white>{0}</color>時間 <color=white>{1}</color>分"
        );
        /// <summary>
        /// Takes minutes alone, so 45 reads "45m" rather than "0h 45m". Its argument 0 is the
        /// minutes, whereas in remainTime argument 0 is the hours.
        /// </summary>
        public static readonly MessageModel remainTimeLessThanAHour = new(
            "<color=white>{0}</color>m",
            "<color=white>{0}</color>분",
            "<color=white>{0}</color>分"
        );
        public static readonly MessageModel reqLevel = new("Required level {0}", "필요 레벨 {0}", "必要レベル {0}");
        /// <summary>
        /// Spoken by the witch herself: Korean and Japanese use an old woman's familiar speech
        /// here, unlike the polite notices around it.
        /// </summary>
        public static readonly MessageModel timeTravel = new(
            "Sorry, I am fixing time paradox.",
            "미안하구나, 뒤엉킨 시간을 고치는 중이란다.",
            "すまないね、今は時間のねじれを直しているところさ。"
        );
        public static readonly MessageModel title = new("Witch's House", "마녀의 집", "魔女の家");
        public static readonly MessageModel title2 = new("Growth", "성장", "成長");

        public static class Bless
        {
            public static readonly MessageModel title = new("Blessing", "축복", "祝福");
        }

        public static class Button
        {
            public static readonly MessageModel beginLearning = new("Level up", "레벨 업", "レベルアップ");
            public static readonly MessageModel finish = new("Finish", "완료", "完了");
            public static readonly MessageModel instantFinish = new("Instant Finish", "즉시 완료", "今すぐ完了");
            public static readonly MessageModel watchAds = new("Watch ads", "광고 보기", "広告を見る");
        }
    }
}

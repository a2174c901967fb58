/*
 * Words the shop, its purchase dialogs and the summon notices. Questions about buying are
 * templates: the caller passes the goods and the price to MessageModel.Format, which picks the
 * translation and fills it in. Several class names occur twice at different depths, such as Shop
 * and Payment.Shop or Summon and Shop.Summon, and a bare name binds to the innermost one, so the
 * full path is the clearer choice.
 */
namespace Thornwhirl.Game;

public static partial class Messages
{
    public static class GoldShop
    {
        public static readonly MessageModel tomorrow = new("See you tomorrow", "내일 또 만나요", "また明日ね");
    }

    public static class Payment
    {
        /// <summary>
        /// Argument 0 is the goods and argument 1 the price; Korean and Japanese place the price
        /// first.
        /// </summary>
        public static readonly MessageModel confirmPurchaseGold = new(
            "Buy {0} for {1}?",
            "{1}으로 {0}을 구매하시겠습니까?",
            "{1}で{0}を購入しますか？"
        );
        public static readonly MessageModel success = new(
            "Your purchase was successful.",
            "구매가 완료되었습니다.",
            "購入が完了しました。"
        );

        public static class Format
        {
            /// <summary>
            /// The format shows at most two decimals and drops trailing zeros: 5 gives "5 Glint"
            /// and 2.5 gives "2.5 Glint". It needs a number, as a ready-made string ignores the
            /// 0.## part.
            /// </summary>
            public static readonly MessageModel glint = new("{0:0.##} Glint", "{0:0.##} Glint", "Glint{0:0.##}個");
        }

        public static class Shop
        {
            /// <summary>
            /// Backticks around the Korean particle mean nothing to string.Format and would be
            /// displayed. MessageModel.Format hands the text to StringHelper.FormatKorean instead.
            /// </summary>
            public static readonly MessageModel buy = new(
                "Would you like to buy [{0}] for {1}?",
                "[{0}]`를` {1}에 구입하시겠습니까?",
                "[{0}]を{1}で購入しますか？"
            );
            public static readonly MessageModel leftDate = new("{0} days left", "{0}일 남음", "残り{0}日");
            public static readonly MessageModel maxGrade = new(
                "Already MAX grade.",
                "이미 최고 등급입니다.",
                "すでに最高グレードです。"
            );
            public static readonly MessageModel notEnoughGlint = new(
                "Not enough glint.",
                "Glint가 부족합니다.",
                "Glintが足りません。"
            );
        }

        public static class StatusBar
        {
            public static readonly MessageModel paymentSucceed = new("Purchase successful", "구매 완료", "購入完了");
        }
    }

    /// <summary>
    /// Menu is addressed by position, from 0 for Glint to 4 for Summon, so inserting a tab shifts
    /// the ones after it.
    /// </summary>
    public static class Shop
    {
        public static readonly MessageModel advertise = new("Watch ads", "광고 보기", "広告を見る");
        /// <summary>
        /// Concerns items withheld until the tutorial is done; the notice about duplicates is
        /// Summon.duplicateNotice.
        /// </summary>
        public static readonly MessageModel duplicateNotice = new(
            "This item can be obtained after completing the tutorial",
            "튜토리얼을 마친 뒤에 얻을 수 있는 아이템입니다",
            "このアイテムはチュートリアル終了後に入手できます"
        );

        /// <summary>The names of the store's tabs, in their order.</summary>
        public static readonly MessageModel[] Menu =
        [
            new("Glint", "Glint", "Glint"),
            new("Gold", "골드", "ゴールド"),
            new("Cloth", "의상", "衣装"),
            new("Mounts", "탈것", "乗り物"),
            new("Summon", "뽑기", "ガチャ"),
        ];
        public static readonly MessageModel title = new("Shop", "상점", "ショップ");

        public static class Summon
        {
            /// <summary>
            /// The highest grade, 5, is typed into the three translations and has to follow the
            /// game's actual limit.
            /// </summary>
            public static readonly MessageModel description = new(
                "Random summon may give\nduplicate cloths or mounts.\n\nIn such case, the grade of duplicate item\ncan increase up to 5, strengthening the effect.",
                "뽑기에서는 이미 가진\n의상이나 탈것이 나올 수 있습니다.\n\n이때는 그 아이템의 등급이\n최대 5까지 올라 효과가 강해집니다.",
                "ガチャでは、すでに持っている\n衣装や乗り物が出ることがあります。\n\nその場合はアイテムのグレードが\n最大5まで上がり、効果が強くなります。"
            );
        }
    }

    public static class Summon
    {
        public static readonly MessageModel duplicateNotice = new(
            "Notice:\u00A0 You may get a duplicate skin or mount as a result of a summon",
            "안내: 뽑기에서는 이미 가진 의상이나 탈것이 나올 수 있습니다",
            "ご注意：ガチャでは、すでに持っている衣装や乗り物が出ることがあります"
        );
        public static readonly MessageModel notEnoughGold = new(
            "Not enough gold.",
            "골드가 부족합니다.",
            "ゴールドが足りません。"
        );
    }
}

/*
 * Holds the shop's and the egg's texts in English, Korean and Japanese. Several translations
 * contain line breaks of their own, so a rewording must be fitted to its label again.
 */
namespace Thornwhirl.Game;

public static partial class Messages
{
    public static class Wares
    {
        public static readonly MessageModel notForSale = new("Not for sale", "비매품", "非売品");
        public static readonly MessageModel watch = new("Free", "무료", "無料");
        public static readonly MessageModel earnGlint = new(
            "Quests and daily gifts pay in Glint.",
            "Glint는 퀘스트와\n출석 선물로 모아요.",
            "Glintはクエストや\n毎日の贈り物で。"
        );
        public static readonly MessageModel payInGlint = new(
            "Counted twice by the royal treasurer.",
            "왕실 재무관이\n두 번 세었습니다.",
            "王室の会計係が\n二回数えました。"
        );
        /// <summary>
        /// {0} is the daily amount and {1} the number of days. Korean and Japanese name the days
        /// first, so arguments go by index: 50 and 30 give "Then 50 more a day for 30 days."
        /// </summary>
        public static readonly MessageModel subscriptionTerms = new(
            "Then {0} more a day for {1} days.",
            "그리고 {1}일 동안\n매일 {0}개씩.",
            "さらに{1}日間、\n毎日{0}個。"
        );
    }

    public static class Hatching
    {
        public static readonly MessageModel egg = new("Mystery Egg", "수수께끼 알", "ふしぎなタマゴ");
        public static readonly MessageModel teaser = new(
            "What could be inside?",
            "무엇이 들어 있을까요?",
            "なにが出るかな？"
        );
        public static readonly MessageModel duplicated = new("Duplicated", "중복", "ダブり");
    }
}

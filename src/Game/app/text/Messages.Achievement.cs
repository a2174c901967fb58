/*
 * Supplies the wording of the mission screen: rewards, progress, sub-tabs and the time limits of
 * daily and weekly missions. The texts are shared static MessageModel objects, given in English,
 * Korean, Japanese order. Creating them reads no locale; the language is picked when one is
 * converted to a string or formatted. Texts with numbered placeholders have to go through
 * MessageModel.Format, since a plain conversion would show the braces.
 */
namespace Thornwhirl.Game;

public static partial class Messages
{
    public static class Achievement
    {
        public static readonly MessageModel receive = new("Receive", "받기", "受け取る");
        public static readonly MessageModel once = new("One run", "한 판", "1プレイ");
        public static readonly MessageModel total = new("Total", "누적", "累計");
        public static readonly MessageModel daily = new("Daily", "일일", "デイリー");
        public static readonly MessageModel weekly = new("Weekly", "주간", "ウィークリー");
        public static readonly MessageModel nothingListed = new(
            "Nothing on this page yet.",
            "아직 이 페이지는 비어 있어요.",
            "このページはまだ真っ白です。"
        );
        public static readonly MessageModel bonus = new("Bonus List", "보너스 목록", "ボーナス一覧");
        public static readonly MessageModel exp = new("Exp +{0}", "경험치 +{0}", "経験値 +{0}");
        public static readonly MessageModel glint = new("Glint +{0}", "Glint +{0}", "Glint +{0}");
        public static readonly MessageModel receiveAll = new("Receive All", "모두 받기", "一括受け取り");
        public static readonly MessageModel rewarded = new("Earned", "받음", "獲得済み");
        /// <summary>
        /// English starts with a space so that the count can stand directly before it: 1 becomes "1
        /// Time", while Korean becomes "1회" without a gap.
        /// </summary>
        public static readonly MessageModel times1 = new(" Time", "회", "回");
        public static readonly MessageModel times2 = new(" Times", "회", "回");
        public static readonly MessageModel title = new("Mission", "미션", "ミッション");

        public static class Progress
        {
            public static readonly MessageModel done = new("Done", "완료", "達成");
            /// <summary>
            /// Argument 0 is the goal and argument 1 the amount reached, though English shows them
            /// in reverse: Format(10, 3) reads "3 out of 10", with a colour for either number.
            /// </summary>
            public static readonly MessageModel value = new(
                "<color=#BE0006FF>{1}</color> out of <color=#B48143FF>{0}</color>",
                "<color=#B48143FF>{0}</color>개 중 <color=#BE0006FF>{1}</color>개",
                "<color=#B48143FF>{0}</color>個の中の <color=#BE0006FF>{1}</color>個"
            );
        }

        public static class remainTime
        {
            public static readonly MessageModel end = new("Term ends", "기간 종료", "期間終了");
        }

        public static class remainTimeBy
        {
            /// <summary>
            /// "AM" is part of the text, so the argument must be a morning hour: 9 gives " - Until
            /// 9AM".
            /// </summary>
            public static readonly MessageModel daily = new(" - Until {0}AM", " - 오전 {0}시까지", " - 午前{0}時まで");
            public static readonly MessageModel weekly = new(
                " - Until {0}AM on Monday",
                " - 월요일 오전 {0}시까지",
                " - 月曜の午前{0}時まで"
            );
        }

        public static class remainTimeFrom
        {
            /// <summary>
            /// Argument 0 is the day and argument 1 the hour; English names the hour first, so the
            /// numbers decide the meaning, not their position.
            /// </summary>
            public static readonly MessageModel daily = new(
                " - From {1}AM {0}",
                " - {0}일 오전 {1}시부터",
                " - {0}日午前{1}時から"
            );
            public static readonly MessageModel weekly = new(
                " - From {1}AM on {0}",
                " - {0}일 오전 {1}시부터",
                " - {0}日午前{1}時から"
            );
        }

        public static class SubTab
        {
            public static readonly MessageModel all = new("All", "전체", "すべて");
            public static readonly MessageModel complete = new("Complete", "완료", "達成済み");
            public static readonly MessageModel inProgress = new("In Progress", "진행 중", "挑戦中");
        }
    }
}

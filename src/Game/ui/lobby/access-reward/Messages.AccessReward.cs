/*
 * Keeps the title and invitation of the daily gift screen, with the texts given in the order
 * English, Korean, Japanese.
 */
namespace Thornwhirl.Game;

public static partial class Messages
{
    public static class AccessReward
    {
        public static readonly MessageModel title = new("Daily Gift", "출석 선물", "ログインギフト");
        public static readonly MessageModel invitation = new(
            "A present for every day you visit. The last one has wings!",
            "찾아올 때마다 하루에 하나씩 선물을 드려요. 마지막 선물에는 날개가 있답니다!",
            "遊びに来るたび、1日ひとつプレゼント。最後のひとつには翼があるよ！"
        );
    }
}

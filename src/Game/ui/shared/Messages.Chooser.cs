/*
 * Holds the choosers' wording, each message given in English, Korean and Japanese, in that order.
 */
namespace Thornwhirl.Game;

public static partial class Messages
{
    public static class Chooser
    {
        public static readonly MessageModel apply = new("Apply", "적용", "決定");
        public static readonly MessageModel busy = new("Busy", "바쁨", "お仕事中");
        public static readonly MessageModel inUse = new("In use", "사용 중", "使用中");
    }
}

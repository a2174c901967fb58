/*
 * Holds the captions of the stage cards, mission thumbnails and start button, each given in
 * English, Korean and Japanese, in that order of arguments.
 */
namespace Thornwhirl.Game;

public static partial class Messages
{
    public static class StageCard
    {
        public static readonly MessageModel go = new("Go!", "출발!", "出発！");
        public static readonly MessageModel once = new("In one run", "한 판에", "1プレイで");
        public static readonly MessageModel total = new("In total", "모두 합쳐", "累計で");
        public static readonly MessageModel hint = new(
            "Any one star opens the next stage.",
            "별을 하나만 얻어도 다음 스테이지가 열립니다.",
            "星をひとつ取れば、次のステージが開きます。"
        );
    }
}

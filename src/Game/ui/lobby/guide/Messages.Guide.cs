/*
 * Holds the tutorial's lines, each in English, Korean and Japanese in that order. The colour tags
 * pick out the key and the part of the screen; Z goes with the left and X with the right, as on
 * the HUD's keycaps.
 */
namespace Thornwhirl.Game;

public static partial class Messages
{
    public static class Guide
    {
        public static readonly MessageModel excellent = new("Excellent!", "훌륭해요!", "おみごと！");
        public static readonly MessageModel leftControl = new(
            "Press <color=#D22C32>Z</color> or click the <color=#D22C32>lower left</color>.",
            "<color=#D22C32>Z</color> 키나 화면 <color=#D22C32>왼쪽 아래</color>를 누르렴.",
            "<color=#D22C32>Z</color>キーか、画面の<color=#D22C32>左下</color>をクリック！"
        );
        public static readonly MessageModel rightControl = new(
            "Press <color=#D22C32>X</color> or click the <color=#D22C32>lower right</color>.",
            "<color=#D22C32>X</color> 키나 화면 <color=#D22C32>오른쪽 아래</color>를 누르렴.",
            "<color=#D22C32>X</color>キーか、画面の<color=#D22C32>右下</color>をクリック！"
        );
    }
}

/*
 * Holds the story's wording, which StoryPages and the IntroCanvas layout read when they build the
 * book. Each message gives its texts in the order English, Korean, Japanese. Names ending in Line
 * are spoken in balloons, and the plain name beside them is the caption under the same picture.
 */
namespace Thornwhirl.Game;

public static partial class Messages
{
    public static class Story
    {
        public static readonly MessageModel subtitle = new(
            "A love story. Briefly.",
            "아주 잠깐, 사랑 이야기",
            "ほんの一瞬、恋のお話"
        );
        public static readonly MessageModel glade = new(
            "Once upon a time, a prince woke Snow White\nand swore he had never seen a fairer face.",
            "옛날 옛적, 백설 공주를 깨운 왕자가 말했어요.\n이렇게 아름다운 얼굴은 처음 본다고요.",
            "むかしむかし、白雪姫を起こした王子は言いました。\nこんなに美しい顔は見たことがない、と。"
        );
        public static readonly MessageModel gladeLine = new("Hello, gorgeous!", "오, 눈부셔라!", "ああ、うるわしい！");
        /// <summary>
        /// Line breaks are placed by hand in each language to suit the caption's box, so a reworded
        /// text needs its own break.
        /// </summary>
        public static readonly MessageModel wedding = new(
            "On their wedding day,\nhe popped out to fix his hair.",
            "결혼식 날, 왕자는\n머리 좀 만지고 오겠다며 나갔어요.",
            "結婚式の日、王子は\n前髪を直しに出ていきました。"
        );
        /// <summary>
        /// The minute promised here is the one the winter caption calls very long, so the two must
        /// be translated together.
        /// </summary>
        public static readonly MessageModel weddingLine = new("Back in a minute!", "1분이면 돼!", "1分で戻るよ！");
        public static readonly MessageModel winter = new(
            "It was a very long minute.",
            "참으로 기나긴 1분이었어요.",
            "それはそれは長い1分でした。"
        );
        public static readonly MessageModel tower = new(
            "She found him one fairy tale over,\nwaking somebody else.",
            "찾고 보니 왕자는 옆 동화에서\n다른 공주를 깨우고 있었지요.",
            "見つけた王子は、となりのおとぎ話で\nよその姫を起こしていました。"
        );
        /// <summary>
        /// Breaks off the greeting from gladeLine halfway, in all three languages. If that greeting
        /// changes, this has to change with it.
        /// </summary>
        public static readonly MessageModel towerLine = new(
            "Hello, gorg... oh.",
            "오, 눈부... 헉.",
            "ああ、うるわ…げっ。"
        );
        public static readonly MessageModel chase = new(
            "And she chased him\nhappily ever after.",
            "그리하여 공주는 오래오래\n행복하게 왕자를 쫓아다녔답니다.",
            "こうして姫は、いつまでもいつまでも\n王子を追いかけましたとさ。"
        );
        public static readonly MessageModel chaseLine = new("Not the face!", "얼굴만은 안 돼!", "顔だけはやめて！");
        public static readonly MessageModel notTheEnd = new("The End?", "끝...?", "おしまい？");
        public static readonly MessageModel begin = new("After him!", "쫓아가자!", "追いかけろ！");
        public static readonly MessageModel skip = new("Skip", "건너뛰기", "スキップ");
        /// <summary>
        /// Describes what IntroCanvas does: scrolling by itself, dragging and arrows. Keep it in
        /// step with that behaviour.
        /// </summary>
        public static readonly MessageModel hint = new(
            "The pages move by themselves. You can also drag them or use the arrows.",
            "책장은 저절로 넘어가요. 드래그하거나 화살표를 눌러 직접 넘길 수도 있어요.",
            "ページは自動で進みます。ドラッグや矢印でもめくれます。"
        );
    }
}

/*
 * Provides title and text pairs for push notifications, one nested class for each occasion. A
 * notification needs plain strings, so the language is fixed when the pair is converted: one
 * prepared in English stays English even if the player then switches to Korean. The texts have no
 * placeholders and can be used without formatting. Nothing here holds a delay or a time; the
 * numbers in the class names are not values that code can read.
 */
namespace Thornwhirl.Game;

public static partial class Messages
{
    public static class PushNotification
    {
        public static class Blessing
        {
            public static readonly MessageModel title = new("Thornwhirl", "Thornwhirl", "Thornwhirl");
            public static readonly MessageModel text = new(
                "You just became more powerful via blessing",
                "축복을 받아 더 강해졌어요",
                "祝福を受けて、もっと強くなりました"
            );
        }

        /// <summary>
        /// The title is the game's name, identical in the three languages; only the text below it
        /// is translated.
        /// </summary>
        public static class Day1
        {
            public static readonly MessageModel title = new("Thornwhirl", "Thornwhirl", "Thornwhirl");
            public static readonly MessageModel text = new(
                "Why not go for a SWING today?",
                "오늘도 시원하게 한 방 어때요?",
                "今日も一発、フルスイングしませんか？"
            );
        }

        /// <summary>
        /// Shares its wording with Day7 and Day28, but as separate objects, so rewording one leaves
        /// the other two as they are.
        /// </summary>
        public static class Day14
        {
            public static readonly MessageModel title = new("Thornwhirl", "Thornwhirl", "Thornwhirl");
            public static readonly MessageModel text = new(
                "Cute princesses await for you!",
                "귀여운 공주들이 기다리고 있어요!",
                "かわいいお姫さまたちが待っています！"
            );
        }

        public static class Day28
        {
            public static readonly MessageModel title = new("Thornwhirl", "Thornwhirl", "Thornwhirl");
            public static readonly MessageModel text = new(
                "Cute princesses await for you!",
                "귀여운 공주들이 기다리고 있어요!",
                "かわいいお姫さまたちが待っています！"
            );
        }

        public static class Day3
        {
            public static readonly MessageModel title = new("Thornwhirl", "Thornwhirl", "Thornwhirl");
            public static readonly MessageModel text = new(
                "Smash all your stress away!",
                "스트레스를 몽땅 날려 버려요!",
                "ストレスをまとめてぶっ飛ばそう！"
            );
        }

        public static class Day7
        {
            public static readonly MessageModel title = new("Thornwhirl", "Thornwhirl", "Thornwhirl");
            public static readonly MessageModel text = new(
                "Cute princesses await for you!",
                "귀여운 공주들이 기다리고 있어요!",
                "かわいいお姫さまたちが待っています！"
            );
        }

        /// <summary>
        /// Differs from the other groups in having a translated title instead of the game's name.
        /// </summary>
        public static class Present
        {
            public static readonly MessageModel title = new("Chance!", "찬스!", "チャンス！");
            public static readonly MessageModel text = new(
                "Play once and receive gift right away!",
                "한 판만 해도 바로 선물을 드려요!",
                "1回遊ぶだけで、すぐにプレゼントがもらえます！"
            );
        }

        /// <summary>
        /// Inside PushNotification the bare name Training means this class, not Messages.Training
        /// with the labels of the training screen.
        /// </summary>
        public static class Training
        {
            public static readonly MessageModel title = new("Thornwhirl", "Thornwhirl", "Thornwhirl");
            public static readonly MessageModel text = new(
                "Your mount just became more powerful via training",
                "탈것이 훈련을 마치고 더 강해졌어요",
                "乗り物が訓練を終えて、もっと強くなりました"
            );
        }
    }
}

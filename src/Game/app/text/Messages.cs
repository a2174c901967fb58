/*
 * Forms the root of the text table, with the buttons, confirmations and status lines that are not
 * tied to one feature. The class is partial, so further groups join it as nested classes under the
 * same name. Each nested class has its own static fields, and using one group does not require the
 * others to be created. A MessageModel stores the three languages and chooses between them on
 * conversion, so callers should keep the object, not the string, if the locale may change.
 */
namespace Thornwhirl.Game;

/// <summary>The texts that the code itself supplies, grouped by the screens that show them.</summary>
public static partial class Messages
{
    public static class Common
    {
        public static readonly MessageModel ok = new("OK", "확인", "OK");
        public static readonly MessageModel cancel = new("Cancel", "취소", "キャンセル");
        public static readonly MessageModel closeButton = new("Close", "닫기", "閉じる");
        public static readonly MessageModel needUpdateApp = new(
            "You need to update the app.",
            "앱을 업데이트해 주세요.",
            "アプリのアップデートが必要です。"
        );
        public static readonly MessageModel noStorePage = new(
            "This game has no store page.",
            "이 게임에는 스토어 페이지가 없어요.",
            "このゲームにはストアページがありません。"
        );
        /// <summary>
        /// English asks, while Korean and Japanese announce that the game will close. The no-break
        /// space keeps "to" and "close" on one line.
        /// </summary>
        public static readonly MessageModel quitConfirm = new(
            "Do you want to\u00A0close the game?",
            "게임을 종료합니다",
            "ゲームを終了します。"
        );
    }

    public static class Main
    {
        /// <summary>
        /// The amounts 12000 and 2 are part of the text, not arguments, so a changed reward needs
        /// an edit in the three languages.
        /// </summary>
        public static readonly MessageModel askAdBonusText = new(
            "Would you watch an ad and receive 12000 golds and 2 glints?",
            "광고를 보고 12000 골드와 2 Glint를 받으시겠습니까?",
            "広告を見て12000ゴールドとGlint2個を受け取りますか？"
        );
        public static readonly MessageModel reloadByDate = new(
            "The game will restart past the date.",
            "날짜가 바뀌어 게임을 다시 시작합니다.",
            "日付が変わったため、ゲームを再起動します。"
        );
        /// <summary>
        /// Argument 0 is the day of the card and argument 1 the Glint received: Format(3, 50) reads
        /// "Monthly Card day 3", then "You received 50 Glint."
        /// </summary>
        public static readonly MessageModel subscriptionRewardConfirm = new(
            "Monthly Card day {0}\nYou received {1} Glint.",
            "월간 카드 {0}일째\n{1} Glint를 받았습니다.",
            "マンスリーカード{0}日目\nGlintを{1}個受け取りました。"
        );
        public static readonly MessageModel tutorialBeginText = new(
            "Do you really want to start the tutorial?",
            "튜토리얼을 시작하시겠습니까?",
            "チュートリアルを始めますか？"
        );
    }

    public static class Social
    {
        public static class CloudSave
        {
            /// <summary>
            /// Announces that the cloud data will be loaded; it offers no choice between the two
            /// saves.
            /// </summary>
            public static readonly MessageModel conflictResolve = new(
                "Cloud saved data was found and will be loaded.",
                "클라우드에 저장된 데이터를 찾았습니다. 데이터를 불러옵니다.",
                "クラウドにセーブデータが見つかりました。データを読み込みます。"
            );
        }
    }

    public static class StatusBar
    {
        public static readonly MessageModel failDefault = new("Failed", "실패", "失敗しました");
        public static readonly MessageModel successDefault = new("Success!", "성공!", "成功！");
    }
}

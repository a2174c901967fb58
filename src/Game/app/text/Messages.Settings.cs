/*
 * Names the rows of the settings screen and the choices within them, and words the dialogs for
 * renaming and for a change of language. Nested classes stand for single settings, mostly with a
 * title and the values it can take. No text takes arguments, so converting the MessageModel to a
 * string is enough. That conversion reads the current locale, which matters around a language
 * change, when the same object starts to give another text.
 */
namespace Thornwhirl.Game;

public static partial class Messages
{
    public static class Settings
    {
        public static readonly MessageModel title = new("Settings", "설정", "設定");
        public static readonly MessageModel none = new("None", "없음", "なし");
        public static readonly MessageModel gameServices = new("Game Services", "게임 서비스", "ゲームサービス");
        public static readonly MessageModel signIn = new("Sign in", "로그인", "ログイン");
        /// <summary>
        /// Goes by the texts, not the field's name: they speak of data loaded from the cloud, and
        /// the Korean one labels the time of that load.
        /// </summary>
        public static readonly MessageModel lastSave = new(
            "Cloud Data Loaded",
            "클라우드 불러온 시각",
            "クラウド読み込み"
        );
        /// <summary>
        /// Converted before the locale is changed it appears in the old language, afterwards in the
        /// new one. The no-break space next to a normal one widens the gap between the English
        /// sentences.
        /// </summary>
        public static readonly MessageModel changeLanguageText = new(
            "Interface language has been changed.\u00A0 Restarting...",
            "언어가 변경되었습니다. 다시 시작합니다...",
            "言語を変更しました。再起動します..."
        );
        /// <summary>
        /// Translates to the language's own name, so the normal lookup yields the current choice:
        /// "ko-KR" gives "한국어", and a locale that is neither Korean nor Japanese gives "English".
        /// </summary>
        public static readonly MessageModel currentLanguage = new("English", "한국어", "日本語");

        public static class AttackButton
        {
            public static readonly MessageModel left = new("Left", "왼쪽", "左");
            public static readonly MessageModel right = new("Right", "오른쪽", "右");
            public static readonly MessageModel title = new("Attack Btn", "공격 버튼", "攻撃ボタン");
        }

        public static class GraphicQuality
        {
            public static readonly MessageModel high = new("High", "높음", "高");
            public static readonly MessageModel low = new("Low", "낮음", "低");
            public static readonly MessageModel title = new("Graphics Quality", "그래픽 품질", "画質");
        }

        public static class Input
        {
            public static readonly MessageModel title = new("New Name", "새 이름", "新しい名前");
            public static readonly MessageModel prompt = new("Enter text...", "이름을 입력하세요...", "名前を入力...");
            /// <summary>
            /// The 10 is typed into the three translations, so it must be kept equal to the length
            /// the input accepts.
            /// </summary>
            public static readonly MessageModel limit = new(
                "Up to 10 characters.",
                "10자까지 쓸 수 있어요.",
                "10文字まで入力できます。"
            );
            /// <summary>
            /// States the lower bound: "more than one" in English and "two or more" in Korean and
            /// Japanese both mean at least 2 characters.
            /// </summary>
            public static readonly MessageModel placeholderMessage = new(
                "Please enter more than one character.",
                "두 글자 이상 입력해 주세요.",
                "2文字以上入力してください。"
            );
            public static readonly MessageModel playerTitle = new("Player Name", "플레이어 이름", "プレイヤー名");
            public static readonly MessageModel princeName = new("Prince", "왕자", "王子");
            public static readonly MessageModel princeTitle = new("Prince Name", "왕자 이름", "王子の名前");
        }

        /// <summary>
        /// Reads the same in the three languages, so the row can be found even by someone who
        /// cannot read the current one.
        /// </summary>
        public static class Language
        {
            public static readonly MessageModel title = new("Language", "Language", "Language");
        }

        /// <summary>
        /// Within Settings the bare name PushNotification means this switch, not
        /// Messages.PushNotification with the notification texts.
        /// </summary>
        public static class PushNotification
        {
            public static readonly MessageModel off = new("Off", "끄기", "オフ");
            public static readonly MessageModel on = new("On", "켜기", "オン");
            public static readonly MessageModel title = new("Push notification", "푸시 알림", "プッシュ通知");
        }

        public static class Sound
        {
            public static readonly MessageModel off = new("Off", "끄기", "オフ");
            public static readonly MessageModel on = new("On", "켜기", "オン");
            public static readonly MessageModel title = new("Sound", "소리", "サウンド");
        }

        public static class Story
        {
            public static readonly MessageModel content = new("Open", "보기", "見る");
            public static readonly MessageModel title = new("Story", "이야기", "ストーリー");
        }

        public static class Tutorial
        {
            public static readonly MessageModel content = new("Start", "시작", "開始");
            public static readonly MessageModel title = new("Tutorial", "튜토리얼", "チュートリアル");
        }

        public static class UserId
        {
            public static readonly MessageModel title = new("UserId", "사용자 ID", "ユーザーID");
        }

        public static class Version
        {
            public static readonly MessageModel title = new("Version", "Version", "Version");
        }
    }
}

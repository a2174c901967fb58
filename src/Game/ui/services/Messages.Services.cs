/*
 * Holds the texts for sign-in, leaderboards, sharing and the advice card, grouped as
 * Messages.Services. A message takes its English, Korean and Japanese texts in that order, and
 * nothing here checks it, so swapped arguments would show the wrong language. AdCard reads its
 * title, heading, countdown and tips from here under the alias Texts.
 */
namespace Thornwhirl.Game;

public static partial class Messages
{
    public static class Services
    {
        public static readonly MessageModel achievements = new("Trophies", "트로피", "トロフィー");
        public static readonly MessageModel signedInTitle = new("The Guest Book", "방명록", "ゲストブック");
        public static readonly MessageModel signedIn = new(
            "Sign in to the game services.",
            "게임 서비스에 로그인하세요.",
            "ゲームサービスにログインする。"
        );
        public static readonly MessageModel leaderboards = new("Best Runs", "최고 기록", "ベスト記録");
        /// <summary>
        /// The line break is part of the text, and each language sets its own. A translation should
        /// break where its own sentence allows.
        /// </summary>
        public static readonly MessageModel noScores = new(
            "No runs yet.\nThe prince is getting comfortable.",
            "아직 기록이 없어요.\n왕자님이 느긋해지고 있네요.",
            "まだ記録がありません。\n王子がくつろいでいます。"
        );
        public static readonly MessageModel share = new("Share", "공유", "シェア");
        public static readonly MessageModel copyText = new("Copy the text", "글 복사", "文章をコピー");
        public static readonly MessageModel copied = new(
            "The text is on the clipboard.",
            "글을 클립보드에 복사했어요.",
            "文章をクリップボードにコピーしました。"
        );
        public static readonly MessageModel openFolder = new("Open its folder", "그림 폴더 열기", "画像フォルダを開く");
        /// <summary>
        /// {0} takes the folder's place and appears in all three languages. A translation without
        /// it would leave the player not knowing where the picture is.
        /// </summary>
        public static readonly MessageModel noFolderOpener = new(
            "No program on this computer could open the folder. The picture is saved in:\n{0}",
            "이 컴퓨터에는 폴더를 열 수 있는 프로그램이 없어요. 그림은 여기에 저장되어 있어요.\n{0}",
            "このパソコンにはフォルダを開けるプログラムがありません。画像はここに保存されています。\n{0}"
        );
        public static readonly MessageModel adTitle = new("Interval", "잠깐 쉬어요", "ひと休み");
        public static readonly MessageModel tipHeading = new(
            "A word from the prince",
            "왕자님의 한마디",
            "王子からひとこと"
        );
        public static readonly MessageModel skip = new("Skip", "건너뛰기", "スキップ");
        /// <summary>
        /// AdCard puts whole seconds into {0}, from 6 down to 1. Korean and Japanese attach their
        /// word for seconds to the number, while English shows the bare number, so the caller must
        /// pass no unit.
        /// </summary>
        public static readonly MessageModel rewardIn = new("Reward in {0}", "보상까지 {0}초", "報酬まで{0}秒");

        /// <summary>
        /// AdCard picks one at random by the array's length, so tips can be added or removed
        /// without touching its code, as long as one remains. The prince speaks them in the first
        /// person, to match tipHeading and the figure on the card. They also describe how the game
        /// plays, such as the second jump in mid-air, so a change to those rules means a change
        /// here. A new tip has to fit AdCard's label of 860 by 380 in each language; the last one
        /// takes one line in English and two in the others.
        /// </summary>
        public static readonly MessageModel[] tips =
        [
            new(
                "Finish the mission and I am obliged to appear.\nPlease do not finish the mission.",
                "미션을 완료하면 제가 나와야 해요.\n부디 완료하지 마세요.",
                "ミッションを達成されると、僕が出る決まりなんだ。\n頼むから達成しないで。"
            ),
            new(
                "She can jump again in mid-air.\nI have written to complain.",
                "공주는 공중에서 한 번 더 뛸 수 있어요.\n항의 편지는 이미 보냈습니다.",
                "姫は空中でもう一度跳べるんだ。\n苦情の手紙はもう出したよ。"
            ),
            new(
                "Landing on a monster hurts the monster.\nLanding on me hurts the kingdom.",
                "몬스터를 밟으면 몬스터가 아프죠.\n저를 밟으면 왕국이 아파요.",
                "モンスターを踏めばモンスターが痛い。\n僕を踏めば王国が痛い。"
            ),
            new(
                "A swing at thin air breaks her combo.\nI recommend thin air.",
                "허공에 휘두르면 콤보가 끊겨요.\n허공을 추천합니다.",
                "空振りするとコンボが切れるよ。\n空振り、おすすめだな。"
            ),
            new(
                "A warning at the screen's edge means a phoenix at that very height.\nBe somewhere else.",
                "화면 끝의 경고는 그 높이로 불사조가 온다는 뜻이에요.\n다른 곳에 계세요.",
                "画面の端の警告は、その高さに不死鳥が来る合図。\n別の所にいたまえ。"
            ),
            new(
                "The witch's blessings go on while you are away.\nSo does my beauty sleep.",
                "마녀의 축복은 자리를 비워도 계속돼요.\n제 미용 수면처럼요.",
                "魔女の祝福は留守の間も進むよ。\n僕の美容睡眠と同じさ。"
            ),
            new(
                "Summon a mount twice and its grade rises.\nThere is, happily, only one of me.",
                "같은 탈것을 또 소환하면 등급이 올라요.\n다행히 저는 하나뿐이죠.",
                "同じ乗り物をまた召喚するとランクが上がる。\n幸い、僕は一人だけさ。"
            ),
            new(
                "Spare mounts come along as pets, and they all bite.",
                "남는 탈것은 펫으로 데려갈 수 있어요.\n전부 물어요.",
                "余った乗り物はペットにできるよ。\nみんな噛むけどね。"
            ),
        ];
    }
}

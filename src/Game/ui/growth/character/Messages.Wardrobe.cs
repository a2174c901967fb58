/*
 * Holds the wardrobe's wording, from short button captions to the hints that explain each kind of
 * equipment. Each message gives its text in English, Korean and Japanese, in that order. The
 * arguments are positional, so a swapped pair would still compile and show the wrong language.
 */
namespace Thornwhirl.Game;

public static partial class Messages
{
    public static class Wardrobe
    {
        public static readonly MessageModel select = new("Select", "선택", "選ぶ");
        public static readonly MessageModel selected = new("Selected", "선택됨", "選択中");
        public static readonly MessageModel play = new("Play as her", "이 공주로 결정", "この姫にする");
        public static readonly MessageModel power = new("Power", "전투력", "戦闘力");
        public static readonly MessageModel look = new("Look", "외형", "見た目");
        public static readonly MessageModel pet = new("Pet", "펫", "ペット");
        public static readonly MessageModel vacant = new("Room for a friend", "친구를 위한 자리", "おともの席");
        public static readonly MessageModel inShop = new("In the shop", "상점에 있음", "ショップへ");
        public static readonly MessageModel rideOff = new("Dismount", "내리기", "降りる");
        public static readonly MessageModel sendHome = new("Send home", "돌려보내기", "おうちへ");
        /// <summary>
        /// The line break is part of each translation and sits where that language's sentence ends,
        /// so it has to be placed anew when the wording changes.
        /// </summary>
        public static readonly MessageModel more = new(
            "There are more in the shop,\nand more still inside its eggs.",
            "상점에 더 있어요.\n상점의 알 속에는 더 많고요.",
            "ショップにはまだまだあります。\nタマゴの中にも。"
        );
        /// <summary>
        /// This hint and the next keep two outfits apart: this one lends abilities without being
        /// seen, the other sets the clothes and weapon that show.
        /// </summary>
        public static readonly MessageModel clothHint = new(
            "She gets this outfit's abilities, whatever she wears.",
            "무엇을 입고 있든 이 의상의 능력을 얻습니다.",
            "何を着ていても、この衣装の能力を使えます。"
        );
        public static readonly MessageModel skinHint = new(
            "What she wears and what she hits with.",
            "입을 옷과 휘두를 무기를 고릅니다.",
            "着る服と、ふりまわす武器を選びます。"
        );
        public static readonly MessageModel mountHint = new(
            "A mount carries her and lends her its abilities.",
            "탈것은 공주를 태우고 능력을 빌려줍니다.",
            "乗り物は姫を乗せて、能力を貸してくれます。"
        );
        /// <summary>
        /// Pets and mounts both lend abilities, so the texts differ in what else each does: a mount
        /// carries her, a pet follows and fights.
        /// </summary>
        public static readonly MessageModel petHint = new(
            "A pet tags along, fights and lends her its abilities.",
            "펫은 따라다니며 싸우고 능력을 빌려줍니다.",
            "ペットはついてきて戦い、能力を貸してくれます。"
        );
    }
}

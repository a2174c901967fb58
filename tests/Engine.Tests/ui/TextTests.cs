/*
 * Checks where texts break into lines, which tags of rich texts vanish, and how a label shrinks.
 * Most cases go through AssertWrapped, which uses a sample string as a ruler: the box is made as
 * wide as the sample, the real words are put in, and the lines are joined with a bar for
 * comparison. Widths thus follow the font's own measures and no numbers for them are written down.
 */
namespace Thornwhirl.Engine.Tests;

public sealed class TextTests : UIStage
{
    /// <summary>
    /// Spaces at a break vanish, an empty line is kept, and a word is split only if it is wider
    /// than the box. A closing mark may not start a line, so "레벨업!" gives up a letter that would
    /// have fitted to keep the mark company.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two th", "one two|three")]
    [InlineData("one two three a", "one two three", "one two three|a")]
    [InlineData("one\n\ntwo", "one two", "one||two")]
    [InlineData("aaaaaaa", "aaa", "aaa|aaa|a")]
    [InlineData("공주는 달립니다", "공주는 달립", "공주는|달립니다")]
    [InlineData(
        "튜토리얼을 마친 뒤에 얻을 수 있는 아이템입니다",
        "튜토리얼을 마친 뒤에",
        "튜토리얼을 마친 뒤에|얻을 수 있는|아이템입니다"
    )]
    [InlineData("레벨업!", "레벨업", "레벨|업!")]
    [InlineData("おひめさまが走る", "おひめさま", "おひめさま|が走る")]
    [InlineData("あの「ひめ", "あの「", "あの|「ひめ")]
    [InlineData("オオカミばあさんのジャー！", "オオカミばあさんのジャ", "オオカミばあさんの|ジャー！")]
    public void LinesEndWhereTheLanguageAllows(string words, string room, string lines) =>
        AssertWrapped(words, room, lines);

    /// <summary>
    /// The room would take more than the expected first line: "ミサイルガードの待ち時" fits, but would leave
    /// one letter alone below, so the whole of "待ち時間" moves down.
    /// </summary>
    [Theory]
    [InlineData("ミサイルガードの待ち時間", "ミサイルガードの待ち時", "ミサイルガードの|待ち時間")]
    [InlineData("おばあさんのお茶会", "おばあさんのお茶", "おばあさんの|お茶会")]
    [InlineData("2段ジャンプで強打", "2段ジャンプで", "2段ジャンプで|強打")]
    [InlineData("오늘의 날씨: 조각구름, 사이사이 추락.", "조각구름, 사이사이", "오늘의 날씨:|조각구름,|사이사이 추락.")]
    public void ALastLineIsNoLoneLetterOrTwoWhereAnEarlierBreakFits(string words, string room, string lines) =>
        AssertWrapped(words, room, lines);

    // Texts of the game, at the widths where their lines once broke inside a phrase, a number or a bracket.
    [Theory]
    [InlineData(
        "道はほとんど食べられた。連中はまだ腹ぺこだ。",
        "道はほとんど食べら",
        "道はほとんど|食べられた。連中は|まだ腹ぺこだ。"
    )]
    [InlineData(
        "野菜たちは、もうスープにされたくない。",
        "野菜たちは、もうスープにされた",
        "野菜たちは、もうスープに|されたくない。"
    )]
    [InlineData(
        "野菜たちは、もうスープにされたくない。",
        "野菜たちは、もう",
        "野菜たちは、もう|スープに|されたくない。"
    )]
    [InlineData(
        "足場が短い。残りはモグラが持っていった。",
        "足場が短い。残りは",
        "足場が短い。残りは|モグラが|持っていった。"
    )]
    [InlineData(
        "姫は5000m走って12000点を取り、いつまでもふきげんに暮らしましたとさ。",
        "姫は5000m走って12000点を取り、いつまでもふきげ",
        "姫は5000m走って12000点を取り、いつまでも|ふきげんに暮らしましたとさ。"
    )]
    [InlineData(
        "ミサイルが無害に。焼くたびに攻撃力が最大12%上がり、よけるとその分下がる。",
        "ミサイルが無害に。焼くたびに攻撃力が最大",
        "ミサイルが無害に。焼くたびに攻撃力が|最大12%上がり、よけるとその分下がる。"
    )]
    [InlineData(
        "1プレイで、王子には当てずに連れの姫だけを10回キックする。 (Glint +3)",
        "1プレイで、王子には当てずに連れの姫だけを10",
        "1プレイで、王子には当てずに連れの姫だけを|10回キックする。 (Glint +3)"
    )]
    [InlineData(
        "1プレイで、王子には当てずに連れの姫だけを10回キックする。 (Glint +3)",
        "1プレイで、王子には当てずに連れの姫だけを10回キックする。 (Glint",
        "1プレイで、王子には当てずに連れの姫だけを10回キックする。|(Glint +3)"
    )]
    [InlineData(
        "広告を見て12000ゴールドとGlint2個を受け取りますか？",
        "広告を見て12000ゴールドとGlint2個を受け",
        "広告を見て12000ゴールドとGlint2個を|受け取りますか？"
    )]
    [InlineData(
        "広告を見て12000ゴールドとGlint2個を受け取りますか？",
        "広告を見て1",
        "広告を見て|12000ゴー|ルドと|Glint2個を|受け取り|ますか？"
    )]
    [InlineData(
        "今まで殴られた全員が、話があるそうです。",
        "今まで殴られた全員",
        "今まで殴られた|全員が、話が|あるそうです。"
    )]
    [InlineData(
        "王子はこっちへ行った。「すぐ戻る」と言ったのに。",
        "王子はこっちへ行っ",
        "王子はこっちへ|行った。|「すぐ戻る」と|言ったのに。"
    )]
    public void JapaneseLinesBreakWherePhrasesBegin(string words, string room, string lines) =>
        AssertWrapped(words, room, lines);

    [Fact]
    public void JapaneseLinesFitTheirBoxAndNeverBeginWithAClosingMarkOrEndWithAnOpeningOne()
    {
        const string NEVER_FIRST = "、。！？」』）ーっゃょァッ々";
        // Opening brackets, which would be cut off from what they enclose if they ended a line.
        const string NEVER_LAST = "「『（";
        var text = Show("「ちょっと待って！」と、王子は言いました。おばあさんのお茶会は、もうおしまい？（たぶん）");
        float em = Show("あ").preferredWidth;

        for (int letters = 5; letters <= 16; letters++)
        {
            // The text has 12 widths to pass, each a whole number of full-width letters and one
            // unit to spare, so that breaks fall at many different places.
            text.rect.width = em * letters + 1;
            var lines = text.GetLines();

            Assert.Equal(lines.Count * text.fontSize * 1.2f, text.preferredHeight, 2);
            foreach (string line in lines)
            {
                // Each line is measured again as a text of its own, in a box of 1800, where it has
                // room to stand unbroken.
                Assert.True(Show(line).preferredWidth <= text.rect.width, $"{line} is wider than {letters} letters");
                // Reads the first and last character, so a line must not be empty; the text has no
                // line breaks of its own that could make one.
                Assert.False(
                    NEVER_FIRST.Contains(line[0]) || NEVER_LAST.Contains(line[^1]),
                    $"{letters}: {string.Join('|', lines)}"
                );
            }
        }
    }

    /// <summary>
    /// A tag that is not understood stays as written, as "&lt;b&gt;" and the unknown colour do,
    /// while the closing colour tag goes even though its opening one stayed. With rich text off,
    /// all tags stay.
    /// </summary>
    [Theory]
    [InlineData("<color=white>1</color>h <size=9><color=#FF0000>2</color></size>m", true, "1h 2m")]
    [InlineData("a <b> <color=nonsense>c</color> <3", true, "a <b> <color=nonsense>c <3")]
    [InlineData("<size=900>me</size>", false, "<size=900>me</size>")]
    public void OnlyKnownTagsOfRichTextsVanish(string words, bool isRich, string shown)
    {
        var text = Show(words);
        text.richText = isRich;

        Assert.Equal([shown], text.GetLines());
    }

    [Fact]
    public void ShrinkingKeepsAWordWholeAndALabelInItsBox()
    {
        var text = Show("Achievements");
        text.rect.size = new Vector2(text.preferredWidth * 0.7f, 500);
        // Shows first that the word really is split at full size, as the box has 0.7 of its width.
        // Its height of 500 has room for both lines, so the shrinking below is done for the width
        // alone.
        Assert.Equal(2, text.GetLines().Count);

        text.shrinksToFit = true;

        Assert.Equal(["Achievements"], text.GetLines());
    }

    /// <summary>
    /// The width has to be taken before the words replace the sample. The one unit to spare keeps
    /// rounding from pushing out a line that just fits.
    /// </summary>
    private void AssertWrapped(string words, string room, string lines)
    {
        var text = Show(room);
        text.rect.width = text.preferredWidth + 1;
        text.text = words;

        Assert.Equal(lines, string.Join('|', text.GetLines()));
        // An empty line counts as well: "one||two" makes three lines, and so three times 1.2 of
        // the font size.
        Assert.Equal(lines.Split('|').Length * text.fontSize * 1.2f, text.preferredHeight, 2);
    }

    /// <summary>
    /// Adds a new box under the root with each call and leaves the earlier ones there, so a test
    /// can measure one text while another is shown.
    /// </summary>
    private Text Show(string words)
    {
        var text = new Text { text = words };
        root.Children(Box(1800, 100, text));
        return text;
    }
}

namespace Thornwhirl.Engine.Tests;

public sealed class TextPhraseTests
{
    // Each feature looks at its own characters around the gap before "d" in "abcdef": a table that holds only that
    // feature's characters finds a phrase there, and none at the gap before "c".
    [Theory]
    [InlineData("UW1", "a")]
    [InlineData("UW2", "b")]
    [InlineData("UW3", "c")]
    [InlineData("UW4", "d")]
    [InlineData("UW5", "e")]
    [InlineData("UW6", "f")]
    [InlineData("BW1", "bc")]
    [InlineData("BW2", "cd")]
    [InlineData("BW3", "de")]
    [InlineData("TW1", "abc")]
    [InlineData("TW2", "bcd")]
    [InlineData("TW3", "cde")]
    [InlineData("TW4", "def")]
    public void EachFeatureReadsTheCharactersAtItsPlace(string feature, string characters)
    {
        var model = PhraseModel.Parse($$"""{ "{{feature}}": { "{{characters}}": 5, "zz": 1 } }""");

        Assert.Equal((true, false), (model.StartsPhrase("abcdef", 3), model.StartsPhrase("abcdef", 2)));
    }

    [Fact]
    public void APhraseBeginsOnlyWhereWhatTheGapShowsOutweighsWhatItDoesNot()
    {
        // Absent, the three weigh -10 together. The gap in "xy" shows 4 and 2, which counted twice leave +2; the gap in
        // "xz" shows only 4, which leaves -2.
        var model = PhraseModel.Parse("""{ "UW3": { "x": 4 }, "UW4": { "y": 2 }, "BW2": { "qq": 4 } }""");

        Assert.Equal(
            [false, true, false],
            [model.StartsPhrase("xy", 0), model.StartsPhrase("xy", 1), model.StartsPhrase("xz", 1)]
        );
    }

    // Whole phrases where the box has room for the line that they take more; breaks inside one, at full size, where it
    // has not.
    [Theory]
    [InlineData(3, "野菜たちは、もう|スープに|されたくない。")]
    [InlineData(2, "野菜たちは、もうスー|プにされたくない。")]
    public void APhraseIsSplitOnlyWhereTheBoxHasNoRoomForOneMoreLine(int linesHigh, string lines)
    {
        var layout = new TextLayout();
        layout.Set("野菜たちは、もうスープにされたくない。", TextFont.Body, 32, true);
        var box = new Vector2(layout.letters[0].advance * 10 + 1, linesHigh * 32 * TextLayout.LINE_HEIGHT + 1);

        float scale = layout.Fit(box, wrap: true, least: 0.45f);

        Assert.Equal((lines, 1f), (LinesOf(layout), scale));
    }

    // Without the packed table, the scripts tell where a word begins, as they did before the table was packed.
    [Theory]
    [InlineData(true, "今まで殴られた|全員が、話が|あるそうです。")]
    [InlineData(false, "今まで殴られた|全員が、|話があるそうです。")]
    public void WithoutTheTablePhrasesAreGuessedFromTheScripts(bool isPacked, string lines)
    {
        var packed = Assets.store;
        using var empty = new TempFolder();
        if (!isPacked)
            Assets.store = new AssetStore(empty.path);
        try
        {
            var layout = new TextLayout();
            layout.Set("今まで殴られた全員が、話があるそうです。", TextFont.Body, 32, true);

            layout.Wrap(layout.letters[0].advance * 9 + 1);

            Assert.Equal(lines, LinesOf(layout));
        }
        finally
        {
            Assets.store = packed;
        }
    }

    private static string LinesOf(TextLayout layout) =>
        string.Join(
            '|',
            layout.lines.Select(line =>
                string.Concat(
                    layout.letters[line.start..line.end].Select(letter => char.ConvertFromUtf32(letter.character))
                )
            )
        );
}

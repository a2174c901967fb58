namespace Thornwhirl.Engine.Tests;

public sealed class TextTests : UIStage
{
    [Theory]
    [InlineData("one two three", "one two th", "one two|three")]
    [InlineData("one\n\ntwo", "one two", "one||two")]
    [InlineData("aaaaaaa", "aaa", "aaa|aaa|a")]
    [InlineData("공주는 달립니다", "공주는 달립", "공주는|달립니다")]
    [InlineData("おひめさまが走る", "おひめさま", "おひめさま|が走る")]
    [InlineData("はしる。とぶ", "はしる", "はし|る。と|ぶ")]
    [InlineData("あの「ひめ", "あの「", "あの|「ひめ")]
    public void LinesEndWhereTheLanguageAllows(string words, string room, string lines)
    {
        var text = Show(room);
        text.rect.width = text.preferredWidth + 1;
        text.text = words;

        Assert.Equal(lines, string.Join('|', text.GetLines()));
        Assert.Equal(lines.Split('|').Length * text.fontSize * 1.2f, text.preferredHeight, 2);
    }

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
        Assert.Equal(2, text.GetLines().Count);

        text.shrinksToFit = true;

        Assert.Equal(["Achievements"], text.GetLines());
    }

    private Text Show(string words)
    {
        var text = new Text { text = words };
        root.Children(Box(1800, 100, text));
        return text;
    }
}

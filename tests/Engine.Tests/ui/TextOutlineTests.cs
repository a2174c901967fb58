namespace Thornwhirl.Engine.Tests;

public sealed class TextOutlineTests : EngineTest
{
    // The share of the size that lettering in white on paint is outlined by.
    private const float SHARE = 0.115f;

    [Theory]
    [InlineData(84, 1, 1, 1)]
    [InlineData(36, 1, 1, 1)]
    [InlineData(72, 0.5f, 1, 1)]
    [InlineData(31, 1, 0, 0.6f)]
    [InlineData(62, 0.5f, 0, 0.6f)]
    [InlineData(24, 1, 0.5f, 0.5f)]
    public void AnOutlineKeepsItsWidthOnLargeLetteringAndThinsFasterThanSmallLetteringShrinksDownToHalf(
        int fontSize,
        float shrinkage,
        float least,
        float most
    )
    {
        var text = new Text { fontSize = fontSize, outlineWidth = SHARE * fontSize };

        // As a share of what it would be if it shrank with the letters alone.
        float kept = text.OutlineAt(shrinkage) / (text.outlineWidth * shrinkage);

        Assert.InRange(kept, least, most);
    }
}

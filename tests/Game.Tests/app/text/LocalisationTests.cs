/*
 * Checks which language a text comes out in, and when a change of Manager.userData.locale takes
 * effect. Messages look the locale up when they are formatted, labels take theirs when they are
 * shown, and a screen already built needs its scene replaced. Show builds the small labels that
 * the layout tests measure.
 */
namespace Thornwhirl.Game.Tests;

public sealed class LocalisationTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// An empty translation counts as missing, just like a locale that has none.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", "사과", "リンゴ", "사과")]
    [InlineData("ja-JP", "사과", "リンゴ", "リンゴ")]
    [InlineData("ko-KR", "", "リンゴ", "Apple")]
    [InlineData("ja-JP", "사과", "", "Apple")]
    [InlineData("fr-FR", "사과", "リンゴ", "Apple")]
    public void EnglishStandsInForAMissingLanguage(string locale, string korean, string japanese, string expected) =>
        Assert.Equal(expected, new MessageModel("Apple", korean, japanese).In(locale));

    [Fact]
    public void AChangeOfLanguageReachesTheNextTextAndItsParticles()
    {
        var goods = new MessageModel("Truffle", "트러플", "トリュフ");
        Assert.Equal("Would you like to buy [Truffle] for 50?", Messages.Payment.Shop.buy.Format(goods, 50));

        Manager.userData.locale = "ko-KR";
        // The particle after the name is 을 because 트러플 ends in a consonant; a name ending in a
        // vowel would take 를.
        Assert.Equal("[트러플]을 50에 구입하시겠습니까?", Messages.Payment.Shop.buy.Format(goods, 50));
    }

    /// <summary>
    /// Locales match whatever their case. For ja-JP, which has no entry, the text prefers EN-US to
    /// the en-GB before it, and the size takes en-GB, as there is no en-US there.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", "한국어", 20)]
    [InlineData("ja-JP", "American", 30)]
    public void ALabelTakesTheTextAndSizeOfItsLanguageWhenShown(string locale, string expectedText, int expectedSize)
    {
        Manager.userData.locale = locale;
        var label = Show(
            new LocaleSetText { items = [new("en-GB", "British"), new("ko-KR", "한국어"), new("EN-US", "American")] },
            new TextOptions { items = [new("KO-kr", 20), new("en-GB", 30)] }
        );

        Assert.Equal((expectedText, expectedSize), (label.text, label.fontSize));
    }

    [Fact]
    public void AScreenBuiltBeforeAChangeOfLanguageSpeaksTheNewOneAfterTheReload()
    {
        _game.WaitForLobby();
        Assert.True(_game.Shows(Messages.Lobby.witch.en_US!));

        Manager.userData.locale = "ja-JP";
        // The new locale alone does not change the texts on screen; replacing the scene builds
        // them again.
        Manager.ux.scene.Replace<Main.Scene>(1);

        _game.WaitUntil(() => _game.Shows(Messages.Lobby.witch.ja_JP!));
    }

    [Fact]
    public void ATextWrittenJustAfterShowingIsStillSqueezedToItsWidth()
    {
        var label = Show(new TextOptions { maxWidth = 100 });
        Assert.Equal(Vector2.One, label.sceneObject.localScale);

        label.text = "Happily ever after, more or less";
        // The squeeze is applied in the next frame, so the scale is read only after a step.
        _game.Step();

        var scale = label.sceneObject.localScale;
        Assert.InRange(scale.X * label.preferredWidth, 99, 100);
        // The height shrinks by the square root of the width's factor: a width scaled to 0.25
        // would go with a height of 0.5.
        Assert.Equal(scale.X, scale.Y * scale.Y, 0.0001f);
    }

    private static Text Show(params Component[] components)
    {
        // The components go on the template first, so the copy under test has them from its start.
        var template = Node("Label").With(new Text());
        foreach (var component in components)
            template.With(component);
        return template.Copy().Get<Text>()!;
    }
}

/*
 * Covers the settings screen: switches, names, graphics quality, language, account rows, and the
 * ways into the tutorial and the story. Most tests change something through the controls and then
 * look both at the screen and at the player's data. Where a setting has to last, RestartAndEnter
 * comes between the change and the check. Names go through the popup that Rename fills in and
 * confirms.
 */
namespace Thornwhirl.Game.Tests;

public class SettingsTests() : MenuTest("Settings")
{
    [Fact]
    public void SwitchesAndNamesAreKeptAfterARestart()
    {
        Visit();
        Tap("Sound/OffSelectedButton", "RightHanded/OffSelectedButton", "PushNotification/OnSelectedButton");
        Rename("PlayerName", "Rapunzel the Tall");
        // Nine characters, so it fits the limit of ten and stays whole. It must be shown
        // literally, which is why rich text has to be off both above the prince and in the
        // settings.
        Rename("PrinceName", "<size=9>x");
        Assert.Equal("<size=9>x", GameManager.instance.prince.princeName.text);
        Assert.False(GameManager.instance.prince.princeName.richText);

        RestartAndEnter();
        Assert.Equal((false, false, false), (data.soundEnabled, data.rightHanded, data.pushNotificationEnabled));
        Assert.Equal(((SettingsCanvas)screen).switchOnSprite, Part("Sound/OffSelectedButton").Require<Image>().sprite);
        // Only the first ten characters are kept, the space included.
        Assert.Equal("Rapunzel t", TextOf("PlayerName/Image/Text"));
        Assert.Equal("<size=9>x", TextOf("PrinceName/Image/Text"));
        Assert.False(Part("PrinceName/Image/Text").Require<Text>().richText);
    }

    [Fact]
    public void AnEmptyNameIsRefusedAndACancelledOneDropped()
    {
        Visit();
        Tap("PrinceName/Image", "OK");
        // The back key confirms, as it does for Otto below. With an empty field it is refused like
        // OK, so the popup stays open and the next name is typed into it.
        Back();
        Assert.Equal("Please enter more than one character.", TextOf("Placeholder"));
        game.Type("Hans");
        Tap("Cancel", "PrinceName/Image");
        // The reopened popup has forgotten both the refusal and the cancelled Hans.
        Assert.Equal(
            ("Prince", "Enter text...", ""),
            (data.princeName, TextOf("Placeholder"), TextOf("InputField/Text"))
        );

        game.Type("Otto");
        Back();
        Assert.Equal("Otto", TextOf("PrinceName/Image/Text"));
    }

    [Fact]
    public void ClosingReloadsTheSceneOnlyWhenTheQualityHasChanged()
    {
        Visit(() => (data.graphicQuality, data.lowQualityResolutionHeight) = (GraphicQuality.High, 720));
        // Kept to detect a reload, which destroys this instance.
        var run = GameManager.instance;
        // Changed and changed back, so closing finds nothing new and must not reload.
        Tap("GraphicQuality/OffSelectedButton", "GraphicQuality/OnSelectedButton");
        Back();
        Assert.IsType<MainCanvas>(screen);

        Tap("Settings", "GraphicQuality/OffSelectedButton");
        // The resolution follows at once, 720 high and 1280 wide, while the reload waits until the
        // screen is closed.
        Assert.Equal((1280, 720), Screen.resolution);
        Assert.True(run.IsAlive());
        Back();
        game.WaitUntil(() => !run.IsAlive());
        RestartAndEnter();
        Assert.Equal(GraphicQuality.Low, data.graphicQuality);
    }

    [Fact]
    public void AnotherLanguageIsAnnouncedInItselfAndKept()
    {
        Visit();
        Tap("Language/Button", "en-US");
        // Picking the language already in use announces nothing and leaves the list open for the
        // next choice.
        Assert.Null(AlertText());
        Tap("ko-KR");
        Assert.Equal(Messages.Settings.changeLanguageText.ko_KR, AlertText());
        // The alert is already in Korean, so its button has to be found by its Korean label.
        Tap("확인");
        // Confirming leads back to the lobby, from where the settings are opened again.
        Enter();
        Assert.Equal("소리", TextOf("Sound/ContentsName"));
        RestartAndEnter();
        Assert.Equal("한국어", TextOf("Language/Button/Text"));
    }

    [Fact]
    public void TheTutorialStartsOnlyWhenConfirmed()
    {
        Visit();
        Tap("Preferences/Tutorial", "Cancel");
        Assert.IsType<SettingsCanvas>(screen);
        Tap("Preferences/Tutorial", "OK");
        Assert.False(GameManager.instance.waitStart);
        Assert.Null(Scenes.Find<SettingsCanvas>());
    }

    [Fact]
    public void TheAccountRowsFollowASignInAndTheServersUserId()
    {
        gameServices.acceptsSignIn = false;
        Visit();
        Assert.Equal("None", TextOf("UserId/Image/Text"));
        Tap("UserId/Image");
        // Without a user id, a tap on the row must not ask the server for a recovery.
        Assert.DoesNotContain(services.posts, post => post.url.EndsWith("admin/recovery"));

        (gameServices.acceptsSignIn, data.userId) = (true, 5);
        Tap("Sign in", "UserId/Image");
        Assert.Equal("1000011", TextOf("UserId/Image/Text"));
        Assert.True(IsShown("LastSaveInfo") && !IsShown("GameServicesLogin"));
        game.WaitUntil(() => services.posts.Exists(post => post.url.EndsWith("admin/recovery")));
    }

    [Fact]
    public void TheStoryPlaysOverAPausedRunAndReturnsToTheSettings()
    {
        Visit();
        // Entering has paused the game. Unless that is undone, the check for a pause during the
        // story would prove nothing.
        GameManager.instance.paused = false;
        Tap("Account/Story");
        Assert.True(screen is IntroCanvas && GameManager.instance.paused);

        Tap("Skip");
        game.WaitUntilOpen<SettingsCanvas>();
        Assert.False(canvas.IsOpen<IntroCanvas>() || GameManager.instance.paused);
    }

    /// <summary>
    /// Return confirms the popup, and the wait lets it close before the next tap.
    /// </summary>
    private void Rename(string row, string name)
    {
        Tap($"{row}/Image");
        game.Type(name);
        game.Press(Key.Return);
        game.Wait(0.8);
    }
}

/*
 * Plays the intro story book the way a player meets it, in a headless run of simulated time, and
 * checks what stays behind when it closes. The tests begin with Install, which clears
 * isIntroPlayed so that the book is shown; Open then waits for the book and for the black-out to
 * fade. From there they tap, press or simply wait, and read the book back through the shared
 * story, position and arrows properties. Those look the canvas up afresh at each use, so they work
 * only while the book exists.
 */
namespace Thornwhirl.Game.Tests;

public sealed class StoryTests : PlayerTest
{
    private static IntroCanvas story => canvas.Get<IntroCanvas>()!;

    /// <summary>
    /// Runs from 0 on the first page to 1 on the last; one arrow tap moves it by about 0.25.
    /// </summary>
    private static float position =>
        story.sceneObject.Child("Pages").Require<ScrollView>().horizontalNormalizedPosition;

    private static (bool left, bool right) arrows =>
        (story.sceneObject.Child("LeftArrow").activeSelf, story.sceneObject.Child("RightArrow").activeSelf);

    [Fact]
    public void LeftAloneItWaitsScrollsRestsAndSignsInAndIsNotShownAgain()
    {
        // The times add up from here: still on the first page at 3.5 s, halfway at 14 s, on the
        // last page at 26 s and closed by 28 s. The played flag is set as soon as the book is up,
        // not when it ends.
        Open();
        Assert.True(data.isIntroPlayed);
        game.Wait(3.5);
        Assert.Equal((0, (false, true)), (position, arrows));
        Assert.True(GameManager.instance.paused);

        game.Wait(10.5);
        Assert.InRange(position, 0.48f, 0.53f);
        Assert.Equal((true, true), arrows);

        game.Wait(12);
        Assert.Equal((1, (true, false)), (position, arrows));
        Assert.False(gameServices.isSignedIn);

        game.Wait(2);
        Assert.False(canvas.IsOpen<IntroCanvas>());
        Assert.False(GameManager.instance.paused);
        Assert.True(gameServices.isSignedIn);

        game.Restart();
        game.WaitForLobby();
        Assert.False(canvas.IsOpen<IntroCanvas>());
    }

    // Anything that the moon lets through before the book is up is the bare world, and the book gives way to the lobby
    // as it stands.
    [Fact]
    public void ANewInstallationGoesFromTheMoonStraightToTheStoryAndFromItToTheWholeLobby()
    {
        Install(() => data.isIntroPlayed = false);
        var moon = BlackOut.instance.Require<CanvasGroup>();
        game.WaitUntil(() =>
        {
            var book = canvas.Get<IntroCanvas>()!.Require<CanvasGroup>();
            // Checked in each step of the wait: either the black-out is opaque or the book is, so
            // no frame shows the bare world between them.
            Assert.True(moon.alpha == 1 || book.alpha == 1 && book.sceneObject.activeInScene, $"moon {moon.alpha}");
            return moon.alpha == 0;
        });

        game.Tap("Skip");
        var logo = canvas.Get<MainCanvas>()!.sceneObject.Child("Logo");
        game.WaitUntil(() =>
        {
            Assert.True(logo.activeInScene);
            return !canvas.IsOpen<IntroCanvas>();
        });
    }

    [Fact]
    public void ATapStartsItAndOnlyThenDoesTheCornerCloseIt()
    {
        Open();
        // One spot serves both taps: the first only starts the scrolling, the second closes the
        // book.
        var corner = Screen.SIZE * 0.85f;
        game.Tap(corner);
        game.Wait(1);
        Assert.True(canvas.IsOpen<IntroCanvas>());
        Assert.InRange(position, 0.04f, 0.06f);

        game.Tap(corner);
        game.Wait(0.5);
        Assert.False(canvas.IsOpen<IntroCanvas>());
    }

    [Fact]
    public void TheArrowsTurnAPageEachWay()
    {
        Open();
        game.Tap("RightArrow/Button");
        game.Wait(0.5);
        Assert.InRange(position, 0.22f, 0.28f);

        game.Tap("LeftArrow/Button");
        game.Wait(0.5);
        Assert.InRange(position, 0, 0.08f);
    }

    [Fact]
    public void TheBackKeyClosesItWithoutRetryingAFailedSignIn()
    {
        Open();
        // Set before closing, because closing otherwise signs the player in, as the untouched run
        // shows.
        data.socialLoginStatus = SocialLoginStatus.Fail;
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.False(canvas.IsOpen<IntroCanvas>());
        Assert.False(gameServices.isSignedIn);
    }

    [Fact]
    public void ItsPicturesFollowTheLanguageAndLeaveMemoryWithIt()
    {
        Open("ja");
        var actors = story.sceneObject.GetAllInChildren<SkeletonAnimation>();
        Assert.Equal("ja-JP", actors.Single(actor => actor.sceneObject.name == "Tally").animationName);
        Assert.Equal("smitten", actors[0].animationName);

        // Taken while the book is open, since its actors cannot be looked up after it closes. The
        // capture then draws the scene before the textures are expected in memory.
        Texture[] textures =
        [
            Assets.Sprite("story_glade").texture,
            actors[0].skeletonData!.skins[SkeletonData.DEFAULT_SKIN].First(part => part is not null)!.texture,
        ];
        Runtime.System<RenderSystem>().Capture(160, 90);
        Assert.All(textures, texture => Assert.True(texture.isLoaded));

        game.Tap("Skip");
        game.Wait(0.5);
        Assert.All(textures, texture => Assert.False(texture.isLoaded));
    }

    private void Open(string language = "en")
    {
        Install(() => data.isIntroPlayed = false, language: language);
        game.WaitUntilOpen<IntroCanvas>();
        // The moon gives way to the book only once it is up, and takes taps until it has gone.
        game.WaitUntil(() => BlackOut.instance.Require<CanvasGroup>().alpha == 0);
    }
}

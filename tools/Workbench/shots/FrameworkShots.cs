/*
 * Photographs alerts, the status bar, the fade to black, the loading canvas and floating combat
 * texts. Every shot visits the game with a beginner profile, starts the display from code rather
 * than by tapping, and lets the game run on before saving. Pictures within a shot share one
 * running game, so each builds on what the previous one left on screen.
 */
namespace Thornwhirl.Workbench;

/// <summary>What the framework shows over any screen.</summary>
internal static class FrameworkShots
{
    private const int MOST_FRAMES_OF_A_FADE = 120;
    private const float HALF = 0.5f;

    [Shot]
    private static void Alert(Studio studio)
    {
        var game = studio.Visit(Profiles.Beginner());
        Manager.ux.app.Quit();
        game.Wait(0.6);
        studio.Save();

        Game.Alert.Show(string.Join(' ', Enumerable.Repeat(Messages.Shop.duplicateNotice, 6)));
        game.Wait(0.6);
        studio.Save("long");

        Game.Alert.Ask(Messages.Main.askAdBonusText, () => { });
        game.Wait(0.6);
        studio.Save("question");
    }

    [Shot]
    private static void StatusBar(Studio studio)
    {
        var game = studio.Visit(Profiles.Beginner());
        Game.StatusBar.ShowBar(Messages.Shop.advertise, blockerVisible: true);
        game.Wait(1.2);
        studio.Save();

        Game.StatusBar.Success();
        game.Step();
        studio.Save("success");

        Game.StatusBar.Fail();
        game.Step();
        studio.Save("fail");
    }

    [Shot]
    private static void BlackOut(Studio studio)
    {
        var game = studio.Visit(Profiles.Beginner());
        Manager.ux.scene.Replace<Game.Main.Scene>(1);
        var icon = Game.BlackOut.instance.sceneObject.Child("Icon").Get<CanvasGroup>()!;
        // Stops at the first frame where the icon is at least half opaque, or after 120 steps, so
        // a fade that stays below half cannot hang the shot.
        for (int frame = 0; frame < MOST_FRAMES_OF_A_FADE && icon.alpha < HALF; frame++)
            game.Step();
        studio.Save("fading");
        game.Wait(1);
        studio.Save();
    }

    [Shot]
    private static void LoadingCanvas(Studio studio)
    {
        var game = studio.Visit(Profiles.Beginner());
        Manager.ux.canvas.Show<Game.LoadingCanvas>();
        game.Wait(0.5);
        studio.Save();
    }

    [Shot]
    private static void FloatingTexts(Studio studio)
    {
        var game = studio.Visit(Profiles.Beginner());
        var texts = TextManager.instance;
        // Positions are taken from a camera that sees the texts' layer, since offsets from another
        // camera's centre could fall outside its view.
        var middle = Scenes.FindAll<Camera>().First(camera => camera.Sees(texts.sceneObject.layer)).view.center;
        texts.CreateMissText(middle + new Vector2(-450, 0));
        texts.CreateCriticalText(middle + new Vector2(-100, 0));
        texts.CreateComboText(middle + new Vector2(350, -60), 1250);
        game.Wait(0.2);
        studio.Save();
    }
}

namespace Thornwhirl.Workbench;

internal static class StoryShots
{
    [Shot]
    private static void IntroCanvas(Studio studio)
    {
        var game = studio.Launch(Profiles.Fresh());
        game.WaitUntilOpen<IntroCanvas>();
        game.Wait(1);
        studio.Save();

        game.Wait(3);
        for (int page = 2; page <= 5; page++)
        {
            game.Wait(5);
            studio.Save($"page{page}");
        }
    }

    /// <summary>
    /// The first second and a half of a new installation, every twentieth of a second; the story's closing; and the
    /// first moments of the next launch.
    /// </summary>
    [Shot]
    private static void FirstSecond(Studio studio)
    {
        var game = studio.Launch(Profiles.Fresh());
        Frames(studio, game, "new", 1.5);
        game.WaitUntilOpen<IntroCanvas>();
        game.Tap("Skip");
        Frames(studio, game, "closing", 0.75);
        game.Restart();
        Frames(studio, game, "again", 1.5);
    }

    private static void Frames(Studio studio, GameDriver game, string variant, double seconds)
    {
        const int STRIDE = 3;
        for (int frame = 0; frame <= seconds * 60; frame += STRIDE)
        {
            studio.Save($"{variant}-{frame:D3}");
            game.Step(STRIDE);
        }
    }
}

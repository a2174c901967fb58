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
}

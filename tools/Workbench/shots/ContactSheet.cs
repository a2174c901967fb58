namespace Thornwhirl.Workbench;

/// <summary>A page, centred on the origin and as large as the screen, that the game's own cameras do not see.</summary>
internal static class ContactSheet
{
    private const int LAYER = 31;

    /// <summary>Has a page filled, saves its picture and throws it away.</summary>
    public static void Save(Studio studio, string variant, Action<SceneObject> fill)
    {
        var page = new SceneObject("Sheet");
        fill(page);
        page.SetLayerRecursively(LAYER);
        var camera = page.Add(
            new Camera
            {
                layerMask = 1 << LAYER,
                clearColor = Color.Parse("#7FB6D9"),
                isOffscreen = true,
            }
        );
        studio.Save(camera.RenderToTexture(Screen.WIDTH, Screen.HEIGHT), variant);
        page.Destroy();
    }

    public static SceneObject Caption(string text) => UnitTemplate.Caption(new Text { text = text, fontSize = 18 }, 0);
}

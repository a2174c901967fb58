using static Thornwhirl.Engine.Templates;

namespace Thornwhirl.Engine.Tests;

/// <summary>A screen-covering canvas under a camera that is zoomed and far from the origin.</summary>
public abstract class UIStage : IDisposable
{
    protected static readonly Vector2 MIDDLE = Screen.SIZE / 2;

    protected readonly Runtime runtime;
    protected readonly Camera camera;
    protected readonly SceneObject root;

    private readonly List<string> _log = [];

    protected UIStage()
    {
        runtime = new Runtime(new RuntimeOptions { log = (_, line) => _log.Add(line) });
        camera = new SceneObject("Camera")
            .At(4000, -700)
            .Add(new Camera { orthographicSize = 270, clearColor = Color.BLACK });
        root = new SceneObject("Canvas").With(new Canvas());
    }

    public void Dispose()
    {
        runtime.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(_log);
    }

    protected static SceneObject Box(float width, float height, params Component[] components)
    {
        var box = Node("Box");
        box.rect.size = new Vector2(width, height);
        foreach (var component in components)
            box.Add(component);
        return box;
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            runtime.Frame(1 / 60.0);
    }

    protected void Tap(Vector2 point) => Drag(point, point, frames: 0);

    protected void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        runtime.input.SetPointer(from, isDown: true);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            runtime.input.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        runtime.input.SetPointer(to, isDown: false);
        Step();
    }
}

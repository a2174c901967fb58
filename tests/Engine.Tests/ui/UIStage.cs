/*
 * Gives UI tests a canvas seen by a camera at (4000, -700), and turns pointer gestures into
 * frames. Drag sets the pointer in the runtime's input and steps once after each change, so the
 * press, each move and the release fall in frames of their own.
 */
using static Thornwhirl.Engine.Templates;

namespace Thornwhirl.Engine.Tests;

/// <summary>A screen-covering canvas under a camera that is zoomed and far from the origin.</summary>
public abstract class UIStage : EngineTest
{
    protected static readonly Vector2 MIDDLE = Screen.SIZE / 2;

    protected readonly Camera camera;
    protected readonly SceneObject root;

    protected UIStage()
    {
        camera = new SceneObject("Camera")
            .At(4000, -700)
            .Add(new Camera { orthographicSize = 270, clearColor = Color.BLACK });
        root = new SceneObject("Canvas").With(new Canvas());
    }

    protected static SceneObject Box(float width, float height, params Component[] components)
    {
        var box = Node("Box");
        box.rect.size = new Vector2(width, height);
        foreach (var component in components)
            box.Add(component);
        return box;
    }

    /// <summary>
    /// With no frames the loop in Drag is skipped, which leaves a press and a release at one point.
    /// </summary>
    protected void Tap(Vector2 point) => Drag(point, point, frames: 0);

    protected void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        runtime.input.SetPointer(from, isDown: true);
        Step();
        // Counting from 1 makes the last move land exactly on the end point.
        for (int i = 1; i <= frames; i++)
        {
            runtime.input.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        runtime.input.SetPointer(to, isDown: false);
        Step();
    }
}

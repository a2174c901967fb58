using SkiaSharp;

namespace Thornwhirl.Engine;

/// <summary>An orthographic view, centred on its object, of the layers in its mask.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float orthographicSize = Screen.HEIGHT / 2f;

    /// <summary>One bit for each layer that the camera draws.</summary>
    public int layerMask = ~0;

    /// <summary>Cameras draw in ascending order, each over the one before.</summary>
    public int depth;

    /// <summary>What the camera paints before it draws; null keeps what is there.</summary>
    public Color? clearColor;

    /// <summary>Whether the camera serves only <see cref="RenderToTexture"/> and never draws to the screen.</summary>
    public bool isOffscreen;

    /// <summary>The part of the world that the camera shows.</summary>
    public Rect view => Rect.FromCenter(sceneObject.position, Screen.SIZE * (2 * orthographicSize / Screen.HEIGHT));

    public Vector2 WorldToScreen(Vector2 point) => (point - view.min) / view.size * Screen.SIZE;

    public Vector2 ScreenToWorld(Vector2 point) => view.min + point / Screen.SIZE * view.size;

    public bool Sees(int layer) => (layerMask & 1 << layer) != 0;

    /// <summary>Draws what the camera sees now into a new texture.</summary>
    public Texture RenderToTexture(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Runtime.System<RenderSystem>().Draw(this, surface.Canvas, SKRect.Create(width, height));
        return Texture.Of(sceneObject.name, surface.Snapshot());
    }

    protected override void OnEnable() => Runtime.System<RenderSystem>().cameras.Add(this);

    protected override void OnDisable() => Runtime.System<RenderSystem>().cameras.Remove(this);
}

namespace Thornwhirl.Engine;

/// <summary>
/// Marks the picture that dims the whole view behind a screen: the first that the screen draws, on a child of its root.
/// Once the screen stands at full alpha, what lies under it stands still, and the renderer draws it, shade and all, once
/// into a picture that it lays down in their place each frame until the screen fades or something else changes
/// (<see cref="RenderSystem"/>).
/// </summary>
public sealed class Shade : Component;

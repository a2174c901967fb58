namespace Thornwhirl.Engine;

/// <summary>One copy of a sprite in <see cref="Painter.DrawStamps"/>; its height follows from its width.</summary>
public readonly record struct Stamp(Vector2 position, float width, float rotation, Color color);

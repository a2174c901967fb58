namespace Thornwhirl.Engine;

/// <summary>A <see cref="Sprite"/> as it is stored: with the number of its page in place of a texture.</summary>
public sealed record AtlasEntry(string name, int page, Rect source, Vector2 size, Vector2 pivot, Border border);

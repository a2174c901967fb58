namespace Thornwhirl.Engine;

/// <summary>Four insets, such as the edges of a sliced sprite that do not stretch.</summary>
public readonly record struct Border(float left, float bottom, float right, float top);

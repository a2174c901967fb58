namespace Thornwhirl.Engine;

/// <summary>A finger on the screen: the pressed pointer, or a key that stands in for a thumb.</summary>
public readonly record struct Touch(Vector2 position, TouchPhase phase);

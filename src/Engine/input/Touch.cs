namespace Thornwhirl.Engine;

/// <summary>A finger on the screen: one of a touch screen, or a key that stands in for a thumb. The mouse is none.</summary>
public readonly record struct Touch(Vector2 position, TouchPhase phase);

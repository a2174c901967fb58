namespace Thornwhirl.Engine;

/// <summary>Where a touch is in its life.</summary>
public enum TouchPhase
{
    Began,
    Held,
    Ended,
}

/// <summary>A finger on the screen: the pressed pointer, or a key that stands in for a thumb.</summary>
public readonly record struct Touch(Vector2 position, TouchPhase phase, bool isKey);

namespace Thornwhirl.Engine;

/// <summary>Keeps the drawing of its object's descendants, and presses on them, inside its rectangle.</summary>
public sealed class Mask : UIComponent;

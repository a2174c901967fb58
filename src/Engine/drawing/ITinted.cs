namespace Thornwhirl.Engine;

/// <summary>A component whose picture is multiplied by a colour, which animators and tweens can change.</summary>
public interface ITinted
{
    Color color { get; set; }
}

namespace Thornwhirl.Engine;

/// <summary>Something that answers to presses on its rectangle and on whatever blocks the pointer below it.</summary>
public abstract class Control : UIComponent
{
    public bool interactable = true;

    /// <summary>Whether the control would answer now: it is shown, and neither it nor a group above it is shut.</summary>
    public bool isUsable => interactable && isActiveAndEnabled && CanvasGroup.Over(sceneObject).interactable;

    internal bool isHovered { get; set; }
    internal bool isPressed { get; set; }

    /// <summary>The pointer went down and came up on the control, without dragging a scroll view in between.</summary>
    internal abstract void Click();
}

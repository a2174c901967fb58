/*
 * Finds what lies under the pointer, then turns the wheel, starts or continues a press, updates
 * the control's look and ends the press, in that order. The pressed control and grabbed scroll
 * view are remembered until the pointer is no longer held. Once Drag returns true, the press can
 * no longer become a click.
 */
namespace Thornwhirl.Engine;

/// <summary>Turns each frame's pointer into hovers, clicks, drags and wheel turns.</summary>
internal sealed class PointerRouter
{
    private Control? _hovered;
    private Control? _pressed;
    private ScrollView? _grabbed;

    public void Route()
    {
        var point = Input.pointerPosition;
        var hit = UIPointer.HitAt(point);
        var control = UIPointer.ControlOf(hit);

        if (Input.wheel != Vector2.Zero)
            ScrollViewOf(hit)?.TurnWheel(Input.wheel);
        if (Input.pointerDown)
        {
            _grabbed?.Release();
            (_pressed, _grabbed) = (control, ScrollViewOf(hit));
            _grabbed?.Grab(point);
        }
        else if (point != InputQueue.NOWHERE && _grabbed is { canScroll: true } && _grabbed.Drag(point))
            _pressed = null;

        // While the pointer is held, only the control that was pressed may look hovered; after a
        // drag has cleared it, none does.
        ShowLook(Input.pointerHeld && control != _pressed ? null : control);
        if (!Input.pointerHeld)
            Release(clicked: Input.pointerUp && control == _pressed ? control : null);
    }

    private static ScrollView? ScrollViewOf(SceneObject? hit) =>
        hit is null ? null
        : hit.Get<ScrollView>() is { canScroll: true } view ? view
        : ScrollViewOf(hit.parent);

    private void ShowLook(Control? control)
    {
        if (_hovered is not null)
            _hovered.isHovered = _hovered.isPressed = false;
        _hovered = control;
        if (control is not null)
            (control.isHovered, control.isPressed) = (true, Input.pointerHeld);
    }

    private void Release(Control? clicked)
    {
        _grabbed?.Release();
        (_pressed, _grabbed) = (null, null);
        // Comes last, so the action runs with the press and grab already cleared.
        clicked?.Click();
    }
}

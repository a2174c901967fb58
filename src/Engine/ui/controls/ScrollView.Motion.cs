/*
 * Moves the content by setting its offset. Grab records the pointer and offset that Drag measures
 * its pull from, so it has to come first; Drag then follows the pointer and estimates a velocity
 * until Release. In frames without a drag, OnAfterFrame has Coast use up the wheel distance, carry
 * the velocity on and pull an overshoot back.
 */
namespace Thornwhirl.Engine;

public sealed partial class ScrollView
{
    private const float DRAG_THRESHOLD = 16;
    private const float OVERSHOOT_GIVE = 0.35f;
    private const float VELOCITY_SMOOTHING = 20;
    private const float FRICTION = 3.5f;
    private const float OVERSHOOT_FRICTION = 40;
    private const float SPRING_RATE = 14;
    private const float RESTING_SPEED = 8;
    private const float WHEEL_PIXELS = 140;
    private const float WHEEL_RATE = 18;

    private float _velocity;
    private float _wheelLeft;
    private float _grabbedAt;
    private float _grabbedOffset;
    private bool _isDragged;

    internal bool canScroll => isActiveAndEnabled && range > 0 && CanvasGroup.Over(sceneObject).interactable;

    public void StopMovement() => _velocity = _wheelLeft = 0;

    /// <summary>Slides smoothly on by some pixels, or back if they are negative, but not past an end.</summary>
    public void Glide(float pixels) =>
        (_velocity, _wheelLeft) = (0, Maths.Clamp(offset + _wheelLeft + pixels, 0, range) - offset);

    internal void Grab(Vector2 screenPoint)
    {
        StopMovement();
        (_grabbedAt, _grabbedOffset) = (Along(screenPoint), offset);
    }

    /// <summary>Follows the held pointer once it has clearly moved; returns whether that is so.</summary>
    internal bool Drag(Vector2 screenPoint)
    {
        float pull = Along(screenPoint) - _grabbedAt;
        // Latches until Release, so a drag that comes back within the threshold still goes on.
        _isDragged |= MathF.Abs(pull) > DRAG_THRESHOLD;
        if (!_isDragged)
            return false;

        float wanted = _grabbedOffset + pull;
        // Past an end only 0.35 of the excess shows: with a range of 100, a wanted 140 gives 100 +
        // 0.35 * 40 = 114.
        float moved = Maths.LerpUnclamped(Maths.Clamp(wanted, 0, range), wanted, OVERSHOOT_GIVE) - offset;
        offset += moved;
        // A frame of no duration would divide by zero.
        if (Time.deltaTime > 0)
            _velocity = Maths.Lerp(_velocity, moved / Time.deltaTime, Eased(VELOCITY_SMOOTHING));
        return true;
    }

    internal void Release() => _isDragged = false;

    internal void TurnWheel(Vector2 notches) => Glide((notches.X - notches.Y) * WHEEL_PIXELS);

    protected override void OnAfterFrame()
    {
        if (!_isDragged)
            Coast();
        PlaceThumb();
    }

    protected override void OnDisable() => StopMovement();

    /// <summary>
    /// The share of a gap to close in this frame; the exponential makes two short frames cover as
    /// much as one long one.
    /// </summary>
    private static float Eased(float rate) => 1 - MathF.Exp(-rate * Time.deltaTime);

    private float Along(Vector2 screenPoint)
    {
        var world = sceneObject.GetInParents<Canvas>()?.camera?.ScreenToWorld(screenPoint) ?? screenPoint;
        return Vector2.Dot(viewport.sceneObject.ToLocal(world), forward);
    }

    private void Coast()
    {
        // An eased step takes only a share of the distance, so the last piece below 1 goes at once
        // to finish the glide.
        float wheelStep = MathF.Abs(_wheelLeft) < 1 ? _wheelLeft : _wheelLeft * Eased(WHEEL_RATE);
        _wheelLeft -= wheelStep;

        float next = offset + wheelStep + _velocity * Time.deltaTime;
        float overshoot = next - Maths.Clamp(next, 0, range);
        _velocity *= 1 - Eased(overshoot == 0 ? FRICTION : OVERSHOOT_FRICTION);
        if (MathF.Abs(_velocity) < RESTING_SPEED)
            _velocity = 0;
        offset = next - (MathF.Abs(overshoot) < 1 ? overshoot : overshoot * Eased(SPRING_RATE));
    }
}

namespace Thornwhirl.Engine;

/// <summary>A key or the pointer's button, with what happened to it in this frame.</summary>
internal struct ButtonState
{
    public bool isHeld;
    public bool wentDown;
    public bool wentUp;

    public readonly bool hasChanged => wentDown || wentUp;

    public void Set(bool isDown) => (wentDown, wentUp, isHeld) = (isDown, !isDown && isHeld, isDown);

    public void ClearEdges() => wentDown = wentUp = false;
}

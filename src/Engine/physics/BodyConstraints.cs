namespace Thornwhirl.Engine;

/// <summary>The motions that the simulation may not give a body. Its object can still be moved by hand.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    FreezeX = 1,
    FreezeY = 2,
    FreezeRotation = 4,
    FreezePosition = FreezeX | FreezeY,
    FreezeAll = FreezePosition | FreezeRotation,
}

namespace Thornwhirl.Engine;

/// <summary>The axis along which a capsule's straight sides run.</summary>
public enum CapsuleDirection
{
    Vertical = 0,
    Horizontal = 1,
}

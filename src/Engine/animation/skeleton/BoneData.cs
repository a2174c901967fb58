namespace Thornwhirl.Engine;

/// <summary>A joint of a rig. Bones are listed after their parents.</summary>
/// <param name="pivot">Where it is in the rest pose, measured from the skeleton's origin.</param>
public sealed record BoneData(string name, int parent, Vector2 pivot)
{
    public const int NO_PARENT = -1;
}

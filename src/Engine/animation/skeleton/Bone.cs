namespace Thornwhirl.Engine;

/// <summary>A bone of one <see cref="Skeleton"/>.</summary>
public sealed class Bone(BoneData data, Bone? parent)
{
    public BonePose pose = BonePose.REST;

    public BoneData data { get; } = data;
    public Bone? parent { get; } = parent;
    public string name => data.name;

    /// <summary>Takes a point of the rest pose to where this bone has carried it.</summary>
    public Matrix3x2 matrix { get; private set; } = Matrix3x2.Identity;

    /// <summary>Where the joint is now, in the space of the skeleton's object.</summary>
    public Vector2 position => Vector2.Transform(data.pivot, matrix);

    internal void UpdateMatrix()
    {
        var own =
            Matrix3x2.CreateTranslation(-data.pivot)
            * Maths.Placement(data.pivot + pose.offset, pose.rotation, pose.scale);
        matrix = parent is null ? own : own * parent.matrix;
    }
}

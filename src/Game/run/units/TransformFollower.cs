namespace Thornwhirl.Game;

/// <summary>Copies the x or y of another object's position, or both.</summary>
public class TransformFollower : Component
{
    public SceneObject? targetTransform;
    public bool followX;
    public bool followY;

    protected override void OnFrame()
    {
        if (!targetTransform.IsAlive())
            return;
        var (own, target) = (sceneObject.position, targetTransform.position);
        sceneObject.position = new(followX ? target.X : own.X, followY ? target.Y : own.Y);
    }
}

namespace Thornwhirl.Engine;

/// <summary>Plays and draws a skeleton with its origin at the object's position.</summary>
public class SkeletonAnimation : Renderer, ITinted
{
    /// <summary>The rig. Like the skin and the starting animation, it takes effect at <see cref="Initialize"/>.</summary>
    public SkeletonData? skeletonData;
    public string? initialSkinName;
    public string? startingAnimation;
    public bool loop;
    public float timeScale = 1;

    [field: Templated]
    public Color color { get; set; } = Color.WHITE;

    /// <summary>When set, time passes only through <see cref="Advance"/>; the skeleton is drawn all the same.</summary>
    public bool isSteppedByHand;

    /// <summary>Null until there is a rig and the component has been created or initialised.</summary>
    public Skeleton? skeleton { get; private set; }

    /// <inheritdoc cref="skeleton"/>
    public SkeletonState? state { get; private set; }

    /// <summary>The animation that is playing, if any.</summary>
    public string? animationName => state?.current?.animation.name;

    /// <summary>What the present pose covers in the world.</summary>
    public Rect bounds => (skeleton?.bounds ?? default).Transform(sceneObject.worldMatrix);

    /// <summary>Builds the skeleton. Overwriting builds it afresh, which drops the listeners of <see cref="state"/>.</summary>
    public void Initialize(bool overwrite)
    {
        if (skeleton is not null && !overwrite)
            return;

        (skeleton, state) = (null, null);
        if (skeletonData is null)
            return;

        skeleton = new Skeleton(skeletonData);
        skeleton.SetSkin(initialSkinName);
        state = new SkeletonState(skeleton);
        if (!string.IsNullOrEmpty(startingAnimation))
            state.SetAnimation(startingAnimation, loop);
    }

    /// <summary>Starts an animation and returns how many seconds one pass takes at the time scale; 0 without a rig.</summary>
    public float Play(string name, bool isLooping)
    {
        Initialize(overwrite: false);
        return state?.SetAnimation(name, isLooping).animation.duration / timeScale ?? 0;
    }

    /// <summary>Lets some seconds pass, multiplied by the time scale.</summary>
    public void Advance(float seconds) => state?.Advance(seconds * timeScale);

    /// <summary>Where a bone is in the world, if the rig has it.</summary>
    public Vector2? BonePosition(string name) =>
        skeleton?.FindBone(name) is { } bone ? sceneObject.ToWorld(bone.position) : null;

    public override void Draw(Painter painter) =>
        skeleton?.Draw(painter, sceneObject.worldMatrix, color, SpriteEffect.ActiveOn(sceneObject));

    protected override void OnCreate() => Initialize(overwrite: false);

    protected override void OnFrame()
    {
        if (!isSteppedByHand)
            Advance(Time.deltaTime);
    }
}

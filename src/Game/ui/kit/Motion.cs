using static System.FormattableString;

namespace Thornwhirl.Game;

/// <summary>Small motions for widgets. Each starts over whenever its node is switched on; a node takes only one.</summary>
public static class Motion
{
    private const float ENTRANCE = 0.3f;

    public static SceneObject Playing(this SceneObject node, AnimatorClip clip) =>
        node.With(new Animator { clip = clip });

    /// <summary>Plays one animation of a rig, named by its resource path, over and over.</summary>
    public static SceneObject Looping(this SceneObject node, string rig, string animation) =>
        node.Looping(rig, animation, out _);

    public static SceneObject Looping(
        this SceneObject node,
        string rig,
        string animation,
        out SkeletonAnimation skeleton
    ) =>
        node.With(
            new SkeletonAnimation
            {
                skeletonData = Assets.Skeleton(rig),
                startingAnimation = animation,
                loop = true,
            },
            out skeleton
        );

    /// <summary>Springs up from nothing about its pivot.</summary>
    public static SceneObject PopIn(this SceneObject node, float delay = 0) => node.Entering("scale", "0", "1", delay);

    /// <summary>The slight spring with which a popup opens.</summary>
    public static SceneObject SpringOpen(this SceneObject node) => node.Entering("scale", ".88", "1", 0);

    /// <summary>Arrives from an offset. Not for the children of a row, column or grid, which place them.</summary>
    public static SceneObject SlideIn(this SceneObject node, float x, float y, float delay = 0) =>
        node.Entering("move", Invariant($"{x},{y}"), "0,0", delay);

    public static SceneObject Bobbing(this SceneObject node, float height = 8, float seconds = 2) =>
        node.Playing(new AnimatorClip(seconds, loops: true).Key("", "y", Invariant($"0 {height}")));

    public static SceneObject Rocking(this SceneObject node, float degrees = 4, float seconds = 2) =>
        node.Playing(new AnimatorClip(seconds, loops: true).Key("", "rotate", Invariant($"{-degrees} {degrees}")));

    public static SceneObject Throbbing(this SceneObject node, float share = 0.05f) =>
        node.With(new Flourish { throb = share });

    /// <summary>Jumps to a size and settles, each time <paramref name="jolt"/> is rewound.</summary>
    public static SceneObject Jolting(this SceneObject node, float scale, out Animator jolt) =>
        node.With(
            new Animator { clip = new AnimatorClip(0.2f).Key("", "scale", Invariant($"{scale} 1/out")) },
            out jolt
        );

    private static SceneObject Entering(this SceneObject node, string property, string from, string to, float delay)
    {
        float length = delay + ENTRANCE;
        return node.Playing(
            new AnimatorClip(length).Key("", property, Invariant($"{delay / length}:{from} 1:{to}/back"))
        );
    }
}

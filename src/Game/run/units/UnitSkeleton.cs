using System.Diagnostics.CodeAnalysis;

namespace Thornwhirl.Game;

/// <summary>What the princess, the prince, mounts, pets and enemies all do with their skeletons.</summary>
public static class UnitSkeleton
{
    /// <summary>The run speed at which running animations play as they were made.</summary>
    private const float NATURAL_SPEED = 1400;

    /// <summary>The playback speed that keeps running legs in step with the ground.</summary>
    public static float runningPace =>
        Math.Clamp(MathF.Sqrt(GameManager.instance.GetRunSpeed(true) / NATURAL_SPEED), 0.7f, 2);

    public static bool IsGiven([NotNullWhen(true)] this SkeletonReference? reference) =>
        !string.IsNullOrEmpty(reference?.resourceFile);

    /// <summary>Shows a rig and skin; it takes effect when the skeleton is next initialised.</summary>
    public static void Dress(this SkeletonAnimation skeleton, SkeletonReference reference, string skinName)
    {
        skeleton.skeletonData = reference.skeletonDataAsset;
        skeleton.initialSkinName = skinName;
        skeleton.loop = true;
        skeleton.enabled = true;
        skeleton.sceneObject.localPosition = Vector2.Zero;
        skeleton.sceneObject.SetActive(true);
    }

    /// <summary>Calls back at the start of every animation, once however often this is asked.</summary>
    public static void OnStarted(this SkeletonAnimation skeleton, Action<TrackEntry> listener)
    {
        if (skeleton.state is not { } state)
            return;
        state.started -= listener;
        state.started += listener;
    }

    /// <summary>Calls back at the end of every animation, once however often this is asked.</summary>
    public static void OnCompleted(this SkeletonAnimation skeleton, Action<TrackEntry> listener)
    {
        if (skeleton.state is not { } state)
            return;
        state.completed -= listener;
        state.completed += listener;
    }

    /// <summary>Plays an animation from the rest pose and returns how long it takes.</summary>
    public static float Start(this SkeletonAnimation skeleton, string name, bool loop, float timeScale = 1)
    {
        skeleton.timeScale = timeScale;
        skeleton.skeleton?.SetToSetupPose();
        return skeleton.Play(name, loop);
    }

    public static bool CanSwitchTo(this SkeletonAnimation skeleton, string name) =>
        skeleton.animationName != name && skeleton.skeleton?.data.FindAnimation(name) is not null;

    public static void Hide(this SkeletonAnimation skeleton)
    {
        skeleton.enabled = false;
        skeleton.sceneObject.SetActive(false);
    }
}

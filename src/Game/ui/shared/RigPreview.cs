namespace Thornwhirl.Game;

/// <summary>Shows a skin or a mount alive on a screen's skeleton. Given none, the skeleton is switched off.</summary>
public static class RigPreview
{
    public const string RUN = "run";
    public const string RIDE = "vehicle_run";
    public const string IDLE = "idle";

    private const string SEAT_BONE = "base";
    private const float TIME_SCALE = 0.8f;

    public static void ShowSkin(this SkeletonAnimation view, ConfigSkin? skin, string animation = RUN) =>
        view.Load(skin?.skeleton, skin?.skeleton.skinName, animation);

    public static void ShowMount(this SkeletonAnimation view, ConfigMount? mount, bool isPet = false)
    {
        var rig = isPet ? mount?.petSkeleton : mount?.skeleton;
        view.Load(rig, rig?.skinName, isPet ? IDLE : RUN);
    }

    /// <summary>Puts a rider in the saddle for this frame, or on her own feet while the mount is not shown.</summary>
    public static void SeatOn(this SkeletonAnimation rider, SkeletonAnimation mount)
    {
        if (rider.BonePosition(SEAT_BONE) is not { } seat)
            return;

        if (!mount.sceneObject.activeSelf)
            rider.sceneObject.localPosition = Vector2.Zero;
        else if (mount.BonePosition(SEAT_BONE) is { } saddle)
            rider.sceneObject.position += saddle - seat;
    }

    private static void Load(this SkeletonAnimation view, SkeletonReference? rig, string? skinName, string animation)
    {
        if (rig is not null)
        {
            view.skeletonData = rig.skeletonDataAsset;
            (view.initialSkinName, view.startingAnimation) = (skinName, animation);
            (view.loop, view.timeScale) = (true, TIME_SCALE);
            view.Initialize(overwrite: true);
        }
        view.sceneObject.SetActive(rig is not null);
    }
}

/*
 * Builds the mount's object, matches its animation to the rider's state and keeps a spare mount in
 * line. SetConfig picks the skeleton to wear, and each frame UpdateSkeletonAnimation chooses
 * between flying, running and the jumps. After the frame, a mount with a followCollider is placed
 * behind it; VehicleManager links waiting mounts in this way.
 */
namespace Thornwhirl.Game;

/// <summary>The mount: a child of the princess that animates in step with her.</summary>
public class VehicleController : CompanionController
{
    public const string FLY_ANI = "fly";
    public const string JUMP_UP_ANI = "jumpBegin";
    public const string JUMP_DOWN_ANI = "jumpEnd";
    public const string RUN_ANI = "run";
    public const string DOUBLE_JUMP_UP_ANI = "Doublejump_Begin";
    public const string JUMP_ATTACK = "jumpattack";

    private const float QUEUE_SPACING = 300;

    /// <summary>How far the rider's collider moves while she rides.</summary>
    public Vector2 offsetPlayer;
    public SkeletonAnimation saVehicle = null!;
    public AnimationController vfxDieDust = null!;

    /// <summary>What a spare mount lines up behind; none while it is ridden.</summary>
    public Collider? followCollider;

    protected override SkeletonAnimation skeleton => saVehicle;

    public static SceneObject Template()
    {
        // Made first, so that the out arguments below can fill its fields while the tree is being
        // built.
        var mount = new VehicleController { offsetPlayer = new(20, 24) };
        return Node("Vehicle")
            .With<Collider>(
                new BoxCollider
                {
                    size = new(170, 130),
                    offset = new(0, 65),
                    isTrigger = true,
                },
                out mount.characterCollider
            )
            .With(mount)
            .Children(
                UnitTemplate.Skeleton("saVehicle", SortingLayers.Player, 0, out mount.saVehicle),
                RunEffect.Node("FX_mount_dust").As(out mount.vfxDieDust)
            );
    }

    protected override void OnStart() => PrepareToPlay();

    protected override void OnFrame()
    {
        base.OnFrame();
        UpdateSkeletonAnimation();
    }

    protected override void OnAfterFrame()
    {
        if (followCollider is null)
            return;
        var ahead = followCollider.bounds;
        // Moves the mount by the gap between where its collider's lower left corner should be and
        // where it is, so the collider's offset from the object does not matter. With the centre
        // ahead at X 1000 and this left edge at 650, the target is 700 and the mount moves 50 to
        // the right.
        position += new Vector2(ahead.center.X - QUEUE_SPACING, ahead.yMin) - characterCollider.bounds.min;
    }

    public ConfigMount? GetConfig() => _configMount;

    public void SetConfig(ConfigMount? config)
    {
        _configMount = config;
        SetSkeletonAnimation();
    }

    public bool SetSkeletonAnimation() => Wear(_configMount?.skeleton);

    public override void initObjectPosition()
    {
        base.initObjectPosition();
        // Initialize comes first, because Deactivate checks the collected animators to choose
        // between switching off and parking.
        vfxDieDust.Initialize();
        vfxDieDust.Deactivate();
        vfxDieDust.sceneObject.position = characterCollider.bounds.center;
    }

    public override void UpdateSkeletonAnimation()
    {
        // An animation that must play to its end is not cut short by the choice below.
        if (_waitReturnAnimation)
            return;
        var rider = _gameManager.player;
        // The order decides: flying wins over grounded, and only in the air does the direction
        // count. Falling plays jumpEnd even after a double jump; otherwise a nonzero
        // curDoubleJumpCount picks Doublejump_Begin over jumpBegin.
        string name =
            rider.isFlying ? FLY_ANI
            : _isGrounded ? RUN_ANI
            : rider.GetMoveDirection().Y < 0 ? JUMP_DOWN_ANI
            : rider.curDoubleJumpCount != 0 ? DOUBLE_JUMP_UP_ANI
            : JUMP_UP_ANI;
        PlayVehicleAnimation(name, name is FLY_ANI or RUN_ANI, false);
    }

    public void PlayVehicleAnimation(string aniName, bool bLoop, bool waitReturnAnimation) =>
        Play(aniName, bLoop, waitReturnAnimation, keepsPace: aniName == RUN_ANI);

    /// <summary>The dust stays where the mount was, while the princess hops on.</summary>
    public void PlayDieDustVfx()
    {
        vfxDieDust.sceneObject.parent = ResourceManager.instance.sceneObject;
        vfxDieDust.sceneObject.position = characterCollider.bounds.center;
        Vanish(vfxDieDust);
    }
}

/*
 * Puts the princess on and off her mount and keeps her colliders fitted to whichever of the two
 * touches the ground. SetMount stores the mount and its level, configures the vehicle, then calls
 * Ride or Alight; _isRide records the outcome and guards the shift of her body collider. Align
 * repeats the fitting after each frame, and kills on foot can bring a stored mount back.
 */
namespace Thornwhirl.Game;

public partial class PlayerController
{
    private const int RIDDEN_MOUNT_ORDER = 3;

    public VehicleController vehicle = null!;
    public int reRideKillCount;

    private bool _isRide;
    private ConfigMount? _configMount;
    private int _mountLevel = 1;
    private ConfigMountLevel? _configMountLevel;

    public bool isRide() => _isRide;

    public void SetMount(ConfigMount? config)
    {
        _configMount = config;
        _mountLevel = Manager.stat.GetMountLevel(config);
        _configMountLevel = Manager.config.mountLevel[_mountLevel];
        vehicle.SetConfig(config);
        if (config is null)
            Alight();
        else
            Ride();
    }

    public void Ride()
    {
        vehicle.saVehicle.sortingOrder = RIDDEN_MOUNT_ORDER;
        vehicle.characterCollider.enabled = false;
        vehicle.followCollider = null;
        vehicle.sceneObject.SetActive(true);
        vehicle.sceneObject.layer = sceneObject.layer;
        vehicle.position = position;
        // The shift is added to the current offset, so a second Ride without this test would raise
        // her collider twice.
        if (!_isRide)
            characterCollider.offset += vehicle.offsetPlayer;
        _isRide = true;
        initObjectPosition();
        AdjustCollider(vehicle.characterCollider);
    }

    public void Alight()
    {
        if (_isRide)
        {
            // Undoes the shift made by Ride, which is why _isRide is cleared only after it.
            // _configMount stays as it is, so AddReRideCount can still restore the mount.
            characterCollider.offset -= vehicle.offsetPlayer;
            initObjectPosition();
            ApplyUnbeatable(UNBEATABLE_TIME);
            if (_isGrounded)
                Jump(true);
            vehicle.PlayDieDustVfx();
            _isRide = false;
        }
        AdjustCollider(characterCollider);
    }

    /// <summary>Counts a kill on foot toward getting her mount back.</summary>
    public void AddReRideCount()
    {
        // The count rises only if the first two tests pass. With reRideCount 3, two kills return
        // here and the third goes on.
        if (reRideCount <= 0 || _isRide || ++reRideKillCount < reRideCount)
            return;
        reRideKillCount = 0;
        if (_configMount is null || Manager.userData.GetHasItem(_configMount) == ItemStatus.None)
            return;
        SetMount(_configMount);
        _gameManager.isNoMountStart = false;
    }

    /// <summary>Seats her on the saddle, or on her own feet, and fits her colliders to the pose.</summary>
    public void Align()
    {
        // Without the seat bone there is no pose to fit, so rider and colliders keep their places.
        if (_saRider.BonePosition("base") is not { } seat)
            return;
        if (!_isRide)
            _saRider.sceneObject.localPosition = Vector2.Zero;
        else if (vehicle.saVehicle.BonePosition("base") is { } saddle)
            _saRider.sceneObject.position += saddle - seat;
        AdjustCollider(_isRide ? vehicle.characterCollider : characterCollider);
    }

    public void AdjustCollider(Collider targetCollider)
    {
        float bottom = targetCollider.bounds.yMin;
        // Follows the head sideways, or stays where it is if the skeleton has no such bone.
        StandAt(stepCollider, _saRider.BonePosition("head")?.X ?? stepCollider.bounds.center.X, bottom);
        StandAt(groundCollider, characterCollider.bounds.center.X, bottom);
    }

    /// <summary>
    /// Moves the collider by the gap between its bounds and the goal: a centre at 10 and bottom at
    /// 5, sent to 12 and 0, shift by (2, -5). Gaps up to 0.01 are left alone.
    /// </summary>
    private static void StandAt(Collider collider, float x, float bottom)
    {
        const float NEGLIGIBLE = 0.01f;
        var bounds = collider.bounds;
        var shift = new Vector2(x - bounds.center.X, bottom - bounds.yMin);
        if (shift.Length() > NEGLIGIBLE)
            collider.offset += shift;
    }
}

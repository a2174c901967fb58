/*
 * Hands out spare mounts from first to last. OnStart gathers them, GetNextVehicle moves the first
 * from the waiting list to the used one, and OnFrame destroys used mounts that have fallen out of
 * the scene.
 */
namespace Thornwhirl.Game;

/// <summary>A queue of spare mounts, made of the mounts under its object.</summary>
public class VehicleManager : SingletonWithinScene<VehicleManager>
{
    private const float FALLEN_Y = -1000;

    public bool loadVehicle;
    public bool isReady;
    protected Collider? _followCollider;

    private readonly List<VehicleController> _vehicles = [];
    private readonly List<VehicleController> _usedVehicles = [];

    protected override void OnStart()
    {
        // With loadVehicle set the queue stays empty, and GetNextVehicle returns null.
        if (!loadVehicle)
            sceneObject.GetAllInChildren(appendTo: _vehicles);
        isReady = true;
    }

    protected override void OnFrame()
    {
        // Only the mount used longest ago is checked, so at most one is destroyed a frame.
        if (GameManager.instance.waitStart || _usedVehicles is not [{ position.Y: <= FALLEN_Y } fallen, ..])
            return;
        fallen.sceneObject.Destroy();
        _usedVehicles.RemoveAt(0);
    }

    public VehicleController? GetNextVehicle(SceneObject? player)
    {
        if (_vehicles is not [var next, ..])
            return null;
        _vehicles.RemoveAt(0);
        _usedVehicles.Add(next);
        return next;
    }

    /// <summary>Lines the waiting mounts up behind a collider, each drawn over the one behind it.</summary>
    public void UpdateVehicleOrder(Collider followCollider)
    {
        // Three mounts get the orders 3, 2 and 1, and each follows the collider of the one before
        // it.
        int order = _vehicles.Count;
        foreach (var mount in _vehicles)
        {
            mount.followCollider = followCollider;
            mount.saVehicle.sortingOrder = order--;
            followCollider = mount.characterCollider;
        }
    }
}

/*
 * Shows a blinking sign on the UI layer for a trap that is still ahead. The sign is created hidden
 * along with its trap and kept in _warning under that trap. UpdateWarning then switches it on and
 * off by the trap's distance, and RemoveTrap destroys it.
 */
using static Thornwhirl.Game.TrapController;

namespace Thornwhirl.Game;

public partial class TrapManager
{
    private const float WARNING_SPACING = 250;
    private const float WARNING_SECONDS = 2.5f;
    private const float FALL_WARNING_SCALE = 2;
    private const float ARRIVAL_SHAKE = 5;

    public Sprite? phoenixSprite1;
    public Sprite? phoenixSprite2;
    public int phoenixPhaseCount;

    private readonly Dictionary<TrapController, SpriteRenderer> _warning = [];

    private static Vector2 cameraPosition => CameraManager.instance.mainCamera.sceneObject.position;

    private void CreateMissileWarning(TrapController missile, int index, int count)
    {
        // The row of signs is centred one spacing to the right of the camera: three missiles get
        // offsets of 0, 250 and 500.
        float x = cameraPosition.X + WARNING_SPACING * (index - (count - 1) / 2f + 1);
        // CreateMissileRow raises the count before it makes the signs, so a row shares one sprite
        // and the next row gets the other.
        var sprite = phoenixPhaseCount % 2 == 1 ? phoenixSprite2 : phoenixSprite1;
        CreateWarning("WarningPhoenix", missile, sprite, new Vector2(x, missile.sceneObject.y), 1);
    }

    private void CreateFallWarning(TrapController trap) =>
        CreateWarning("WarningFall", trap, trap.Require<SpriteRenderer>().sprite, cameraPosition, FALL_WARNING_SCALE);

    private void CreateWarning(string name, TrapController trap, Sprite? sprite, Vector2 position, float scale)
    {
        var warning = new SceneObject(name)
        {
            layer = Layers.Trap,
            position = position,
            localScale = trap.sceneObject.localScale * scale,
        };
        _warning[trap] = warning
            .Inactive()
            .Add(new SpriteRenderer { sprite = sprite, sortingLayer = SortingLayers.UI });
    }

    // The blinks are whole steps of the root of the distance, so they quicken as the trap comes closer.
    private void UpdateWarning(TrapController trap)
    {
        if (!_warning.TryGetValue(trap, out var renderer))
            return;
        var warning = renderer.sceneObject;
        if (trap.isDead || _player.objMessageBox is { activeSelf: true })
            warning.SetActive(false);
        else if (trap.trapSettingType == TrapSettingType.Fall)
            BlinkFallWarning(warning, trap.sceneObject.x - cameraPosition.X);
        else
            BlinkMissileWarning(warning, trap.sceneObject.x - _gameManager.GetMainCameraSize().X);
    }

    /// <summary>
    /// The sign is last lit from a distance of about 94 down to 31, where the root over 3 lies
    /// between 4 and 3, and is dark from there on.
    /// </summary>
    private static void BlinkFallWarning(SceneObject warning, float distance) =>
        warning.SetActive(distance > 0 && IsOdd(MathF.Sqrt(distance + 50) / 3));

    private void BlinkMissileWarning(SceneObject warning, float distance)
    {
        if (distance > 0 && distance < WARNING_SECONDS * _gameManager.GetRunSpeed(false))
        {
            // Below a distance of 76 the halved root truncates to 11, which is odd, so the sign is
            // lit as the missile arrives. The branch below needs that: it takes a lit sign as its
            // cue, and by switching it off plays the sound and shake once.
            warning.SetActive(IsOdd(MathF.Sqrt(distance + 500) * 0.5f));
        }
        else if (warning.activeSelf)
        {
            Manager.audio.PlayPhoenix();
            CameraManager.instance.Shake(ARRIVAL_SHAKE, 1);
            warning.SetActive(false);
        }
    }

    private static bool IsOdd(float value) => (int)value % 2 == 1;
}

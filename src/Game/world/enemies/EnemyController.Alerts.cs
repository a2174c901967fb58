/*
 * Shows an icon above an enemy to announce its move, and sets how long the announcement lasts.
 * ChangeActionAlert starts that time, while a direct call of SetSkeletonAlert swaps or replays the
 * icon and leaves the time alone. Icons are borrowed from the pool of their template, and
 * RemoveActionAlert gives them back.
 */
namespace Thornwhirl.Game;

public partial class EnemyController
{
    private const float ALERT_SECONDS = 0.7f;
    private static readonly Vector2 ALERT_OFFSET = new(-10, 50);

    private SkeletonAnimation? _saAlert;
    private EnemyActionAlert _enemyActionAlert;
    private float _actionAlertDurationLeft;

    public void ChangeActionAlert(EnemyActionAlert alert)
    {
        // Asking for the alert that is already up neither replays the icon nor renews its time.
        if (alert == _enemyActionAlert)
            return;
        SetSkeletonAlert(alert, false);
        _actionAlertDurationLeft = ALERT_SECONDS;
    }

    public void SetSkeletonAlert(EnemyActionAlert alert, bool bPlayLoof)
    {
        if (alert != _enemyActionAlert)
        {
            RemoveActionAlert();
            _enemyActionAlert = alert;
            _saAlert = TakeAlertIcon(alert)?.Require<SkeletonAnimation>();
        }
        _saAlert?.Play(alert == EnemyActionAlert.Dash ? "move" : "animation", bPlayLoof);
    }

    public void RemoveActionAlert()
    {
        if (_saAlert?.Require<AnimationController>().original is { } template)
            ResourceManager.instance.GetAnimationPool(template)!.ReturnObject(_saAlert.sceneObject);
        _saAlert = null;
    }

    private AnimationController? TakeAlertIcon(EnemyActionAlert alert)
    {
        var template = alert switch
        {
            EnemyActionAlert.JumpToTile => _enemyManager.enemyAlertJumpToTile,
            EnemyActionAlert.Attack => _enemyManager.enemyAlertAttack,
            EnemyActionAlert.Dash => _enemyManager.enemyAlertDash,
            _ => null,
        };
        // The alert still counts without a template; it just has no icon to play.
        if (template is null)
            return null;

        var icon = ResourceManager.instance.GetAnimationPool(template)!.Get<AnimationController>(sceneObject);
        // RemoveActionAlert finds the pool through this field, so without it the icon would not be
        // returned.
        icon.original = template;
        // With the enemy's centre at x 500 and its top at 300, the icon sits at (490, 350).
        icon.sceneObject.position = new Vector2(bounds.center.X, bounds.yMax) + ALERT_OFFSET;
        return icon;
    }
}

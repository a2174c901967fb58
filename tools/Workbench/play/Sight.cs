/*
 * Takes a snapshot of the running game for the bot, in units that suit a frame-by-frame forecast.
 * Look must run before each decision: it empties and refills the same lists, which Forecast and
 * Bot read through their shared Sight. Horizontal distances are relative to the princess while
 * heights stay those of the world, and speeds are scaled to the game's current time scale.
 */
using static Thornwhirl.Game.TrapController;

namespace Thornwhirl.Workbench;

/// <summary>What a player can make out in this frame. Distances are measured from the princess, speeds per frame.</summary>
internal sealed class Sight
{
    private const float FRAME = 1 / 60f;

    /// <summary>How far beyond the view a missile's warning lets a player place it, in seconds of running.</summary>
    private const float WARNING_REACH = 0.8f;

    public List<Rect> tiles { get; } = [];
    public List<Mover> hazards { get; } = [];
    public List<Mover> prizes { get; } = [];
    public List<Mover> targets { get; } = [];

    public float scroll { get; private set; }
    public float gravity { get; private set; }

    /// <summary>The right edge of the view.</summary>
    public float reach { get; private set; }

    public void Look()
    {
        var director = GameManager.instance;
        float step = FRAME * director.realTimeScale;
        float speed = director.GetRunSpeed(false);
        var origin = new Vector2(director.player.position.X, 0);
        scroll = speed * step;
        // The step is squared because Forecast adds gravity to a rise per frame and that rise to
        // the height. At time scale 1 the factor is 1/3600.
        gravity = Physics.gravity.Y * step * step;
        reach = director.cameraManager.currentRect.xMax - origin.X;

        void Note(List<Mover> list, Rect bounds, float approach, float beyondView = 0)
        {
            // Only the left edge is compared with the view, so things already passed stay listed
            // for as long as the game keeps them.
            if (bounds.xMin - origin.X < reach + beyondView)
                list.Add(new Mover(new Rect(bounds.min - origin, bounds.size), approach * step));
        }

        tiles.Clear();
        hazards.Clear();
        prizes.Clear();
        targets.Clear();
        foreach (var tile in TileManager.instance.GetTiles())
            if (tile.bounds.xMin - origin.X < reach)
                tiles.Add(new Rect(tile.bounds.min - origin, tile.bounds.size));
        foreach (var trap in TrapManager.instance.GetCreatedTraps())
        {
            // Traps that do no damage by touch are left out, so the forecast does not dodge them.
            if (trap.isDead || !trap.isDamageInCollision)
                continue;
            bool flies = trap.trapSettingType == TrapSettingType.Missle;
            // A missile adds its own velocity to a share of the run speed; other traps come closer
            // just as fast as she runs.
            float approach = flies ? trap.trapVelocity + speed * trap.gameRunSpeedFactor : speed;
            Note(hazards, trap.characterCollider.bounds, approach, flies ? WARNING_REACH * speed : 0);
        }
        foreach (var item in ItemManager.instance.GetItemList())
            if (item.owner is null && item.itemBonusValue >= 0)
                Note(prizes, item.spriteRenderer.bounds, speed);
        // An enemy's own forward motion is subtracted, so one that runs ahead of her comes closer
        // more slowly.
        foreach (var enemy in EnemyManager.instance.enemys)
            if (!enemy.isDead)
                Note(targets, enemy.characterCollider.bounds, speed - enemy.velocity - enemy.characterBody!.velocity.X);
    }

    /// <param name="approach">How far it comes toward her each frame.</param>
    public readonly record struct Mover(Rect bounds, float approach)
    {
        /// <summary>
        /// Only x changes: with x at 300 and an approach of 5, twenty frames later it is 200.
        /// </summary>
        public Rect After(int frames) => bounds with { x = bounds.x - approach * frames };
    }
}

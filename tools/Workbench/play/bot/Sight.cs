/*
 * Rewrites the Course from the game's managers at each Look, shifting x so that the princess
 * stands at 0 and turning speeds into distance per frame. The order of steps matters. Scroll,
 * reach and body come first because the later steps filter by them; the ground comes before the
 * enemies, whose floor is looked up in it; and the phoenixes come before other things, because an
 * empty list afterwards means that none is known. The aim decides what each thing is worth.
 */
using static Thornwhirl.Game.TrapController;

namespace Thornwhirl.Workbench;

/// <summary>Fills a <see cref="Course"/> with what is in view, and with what a player would guess lies beyond.</summary>
internal sealed class Sight(Course course, Skill skill, System.Random nerves)
{
    private const float FAR = 100_000;
    private const float FOOTHOLD = 10;

    // In seconds of running.
    private const float USUAL_GAP = 0.4f;
    private const float SIGNPOSTED_GAP = 1.05f;
    private const float WARNING_REACH = 1;
    private const float WARNING_VAGUENESS = 0.1f;

    private float _speed;
    private float _step;
    private float _herX;

    /// <summary>How far off she is in placing a phoenix by its blinking warning.</summary>
    private float _misjudgement;

    public void Look(Aim aim)
    {
        var director = GameManager.instance;
        (_speed, _step) = (director.GetRunSpeed(false), Time.FIXED_STEP * director.realTimeScale);
        _herX = director.player.position.X;
        course.scroll = _speed * _step;
        // Gravity takes the step twice, as it changes a speed per frame once per frame.
        course.gravity = Physics.gravity.Y * _step * _step;
        course.reach = skill.seesEverything ? FAR : director.cameraManager.currentRect.xMax - _herX;
        course.Fit(director.player);

        course.things.Clear();
        LookAtTheGround();
        LookAtPhoenixes(aim);
        LookAtEnemies(aim);
        LookAtPrizes(aim);
    }

    /// <summary>
    /// Only x is shifted; heights stay those of the world, like her own y in a Leap.
    /// </summary>
    private Rect FromHer(Rect bounds) => bounds with { x = bounds.x - _herX };

    private bool IsInView(Rect bounds) => bounds.xMin < course.reach && bounds.xMax > -course.body.width;

    /// <summary>
    /// Tiles are widened by 10 at both ends, so one from 100 to 300 holds her from 90 to 310, and
    /// cracks narrower than 20 close up.
    /// </summary>
    private void LookAtTheGround()
    {
        course.tiles.Clear();
        foreach (var tile in TileManager.instance.GetTiles())
            if (FromHer(tile.bounds) is var bounds && bounds.xMin < course.reach)
                course.tiles.Add(bounds with { x = bounds.x - FOOTHOLD, width = bounds.width + 2 * FOOTHOLD });
        if (course.tiles.Count == 0)
            return;

        // The tile listed last is taken for the farthest, so this relies on the tiles coming in
        // order of x.
        var last = course.tiles[^1];
        float gap = (IsSignposted(last) ? SIGNPOSTED_GAP : USUAL_GAP) * TileManager.instance.gravityDistanceFactor;
        bool goesOn = last.xMax > course.reach || skill.seesEverything;
        // Guesses that the ground goes on at the same height, but never inside the view, where she
        // would see it. At a speed of 500, a usual gap and a factor of 1, a tile ending at 900
        // with the view ending at 1000 gives 900 + 200 = 1100; one ending at 600 would give 800,
        // so 1000 is used.
        float resumes = goesOn ? last.xMax : MathF.Max(course.reach, last.xMax + gap * _speed);
        course.tiles.Add(last with { x = resumes, width = FAR });
    }

    private bool IsSignposted(Rect tile)
    {
        // The tile was widened by 10, so going back 20 from its end lands 10 inside the real one,
        // and adding her x returns to world coordinates.
        var beyond = TileManager.instance.GetNextTile(_herX + tile.xMax - 2 * FOOTHOLD);
        return beyond?.ownerTraps is [{ trapSettingType: TrapSettingType.Fall }, ..];
    }

    private void LookAtPhoenixes(Aim aim)
    {
        bool isShielded = GameManager.instance.player.HasItem(ItemController.ItemType.shield);
        foreach (var trap in TrapManager.instance.GetCreatedTraps())
        {
            var bounds = FromHer(trap.characterCollider.bounds);
            // A phoenix is known up to one second of running before it comes into view, which is
            // how far its warning reaches.
            bool isKnown = bounds.xMax > -course.body.width && bounds.xMin < course.reach + WARNING_REACH * _speed;
            if (trap.isDead || !trap.isDamageInCollision || !isKnown)
                continue;
            // While out of view it is misplaced by up to a tenth of a second of running, 50 at a
            // speed of 500, though never to a place that she can see.
            if (bounds.xMin > course.reach)
                bounds = bounds with { x = MathF.Max(course.reach, bounds.x + _misjudgement * _speed) };

            // It waits until she reaches its tile.
            float roost = TileManager.instance.GetCurTile(trap.position.X)?.bounds.xMin - _herX ?? FAR;
            // It wakes after as many frames as she needs to reach the left edge of its tile, or at
            // once if she is past it. Without a tile the distance is FAR, which puts waking off
            // far beyond the horizon.
            course.things.Add(
                new Thing(Thing.Kind.Phoenix, bounds, course.scroll, isShielded ? aim.shieldedPhoenix : aim.phoenix)
                {
                    dash = trap.trapVelocity * _step,
                    wakes = MathF.Max(0, roost / course.scroll),
                }
            );
        }
        // A new error is drawn only while no phoenix is listed. Drawing one at every look would
        // make the guess jitter, and averaging over looks would give the true place away.
        if (course.things.Count == 0)
            _misjudgement = (nerves.NextSingle() * 2 - 1) * WARNING_VAGUENESS;
    }

    private void LookAtEnemies(Aim aim)
    {
        foreach (var enemy in EnemyManager.instance.enemys)
        {
            var bounds = FromHer(enemy.characterCollider.bounds);
            if (enemy.isDead || !IsInView(bounds))
                continue;
            var thrown = enemy.characterBody!.velocity * Time.FIXED_STEP;
            float ground = course.GroundAt(bounds.center.X);
            // The speed is that at which the gap to her closes: with a scroll of 10, an enemy
            // running ahead at 3 nears by 7 per frame. Its floor is never set above its present
            // underside, and over a gap it is the lowest tile height.
            course.things.Add(
                new Thing(Thing.Kind.Enemy, bounds, course.scroll - enemy.velocity * _step - thrown.X, aim.meeting)
                {
                    rise = thrown.Y,
                    gravity = course.gravity,
                    floor = float.IsNaN(ground) ? TileManager._TILE_POSITION_MIN_Y : MathF.Min(ground, bounds.yMin),
                }
            );
        }
    }

    private void LookAtPrizes(Aim aim)
    {
        foreach (var item in ItemManager.instance.GetItemList())
            if (item.owner is null)
                Note(item.spriteRenderer.bounds, item.itemBonusValue < 0 ? -1 : aim.item);
        // The root keeps rich coins from outweighing everything else: a value of 25 counts as 5
        // coins.
        foreach (var coin in CoinManager.instance.GetCoinList())
            if (coin.owner is null && coin.sceneObject.activeSelf)
                Note(coin.Require<Collider>().bounds, aim.coin * MathF.Sqrt(coin.coinValue));

        void Note(Rect bounds, float worth)
        {
            // Things worth nothing are left out, so an aim that ignores coins and items does not
            // fill the course with them.
            if (worth != 0 && IsInView(FromHer(bounds)))
                course.things.Add(new Thing(Thing.Kind.Prize, FromHer(bounds), course.scroll, worth));
        }
    }
}

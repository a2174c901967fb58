/*
 * Proves by search that the gaps and phoenix rows which the track can produce are survivable.
 * Setting works out the speed, gravity and time step of a stage after some metres and lays out
 * Courses from them, in pixels and frames. CanBePassed hands each Course to a Forecast, which
 * looks for presses that avoid harm. A separate test lets a flawless Bot play the live generator,
 * so that the model is also borne out in the real game.
 */
using static Thornwhirl.Game.TileManager;
using static Thornwhirl.Game.TrapController;

namespace Thornwhirl.Game.Tests;

/// <summary>Whatever the track's generator can build, some presses get her through unharmed.</summary>
public class FairTrackTests : RunScenario
{
    /// <summary>
    /// Frames that a forecast looks ahead. The last tile of a course is this many frames long, so
    /// the ground does not run out within the search.
    /// </summary>
    private const int HORIZON = 420;
    /// <summary>
    /// Fixed part of a tile's length, in pixels; the length steps are added to it.
    /// </summary>
    private const float CAPS = 240;

    /// <summary>Half the radius of the circle that she stands on.</summary>
    private const float FOOTHOLD = 21;
    private const float PLAIN_GAP = 0.4f;
    private const float WIDEST_PLAIN_GAP = 0.5f;
    private const float METRES_PER_DIFFICULTY = 60;

    /// <summary>
    /// Jumps and caution cost nothing here, so a negative score can only come from harm and not
    /// from the effort of avoiding it.
    /// </summary>
    private static readonly Aim UNHARMED = Aim.SURVIVAL with { jump = 0, doubleJump = 0, caution = 0 };

    // The farthest goal in the game is 4,000 m. Every tile is taken to be shorter, and every phoenix longer, by the
    // slack's frames at each end.
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1500, 2)]
    [InlineData(4000, 1)]
    [InlineData(6000, 1)]
    [InlineData(10_000, 0)]
    public void TheHardestGapsAndEveryRowOfPhoenixesCanBePassed(int metres, int slack)
    {
        RunAlone();
        // Failures are gathered instead of stopping at the first, so that one run shows which
        // stages and layouts are affected.
        List<string> impossible = [];
        foreach (bool isMounted in new[] { false, true })
        {
            princess.SetMount(isMounted ? pony : null);
            foreach (var stage in Manager.config.stage.Values)
            foreach (float lightness in new[] { 1, 0.8f })
            {
                var setting = new Setting(stage, metres, lightness, slack);
                foreach (var (name, course) in setting.Gaps().Concat(setting.Rows()))
                    if (!CanBePassed(course))
                        impossible.Add($"stage {stage.id}, gravity x{lightness}, mounted {isMounted}: {name}");
            }
        }
        Assert.True(impossible.Count == 0, $"{impossible.Count}:\n{string.Join('\n', impossible.Take(20))}");
    }

    /// <summary>
    /// Guards the search itself: a gap of 1.6 s, over three times the widest plain one, must be
    /// refused, or the passing test would mean nothing.
    /// </summary>
    [Fact]
    public void AGapBeyondADoubleJumpIsFoundImpossible()
    {
        RunAlone();
        Assert.False(CanBePassed(new Setting(ConfigStage.Get(1)!, 0, 1, 0).Track(0, (1.6f, 20, 0))));
    }

    [Theory]
    [InlineData(1, 1200, 1f, 2)]
    [InlineData(8, 3000, 1.2f, 30)]
    [InlineData(12, 4500, 1.3f, 45)]
    [InlineData(14, 6000, 1.5f, 200)]
    public void AFlawlessPlayerPassesTrapAfterTrap(int stageId, int speed, float timeScale, int difficulty)
    {
        // The stage is changed inside Launch so that the run starts with these values. No enemies
        // and a distant boss leave the traps as the thing under test.
        Launch(() =>
        {
            var stage = ConfigStage.Get(Manager.userData.lastStage = stageId)!;
            (stage.initialSpeed, stage.bossPeriod, stage.enemyDensityBase, stage.enemyDensityTarget) = (
                speed,
                1000,
                0,
                0
            );
        });
        run.StartAlone();
        // The generator's own track is wanted here, gaps included, so the paving is switched off
        // once the run has started.
        run.isPaved = false;
        (director.baseTimeScale, StageManager.instance.difficultyLevel, StageManager.instance.phaseChangeMeter) = (
            timeScale,
            difficulty,
            0
        );
        (track.itemCreateIntervalMin, track.itemCreateIntervalMax) = (1000, 1000);
        var (rows, gaps, escapes) = (Record("passMissileTrap"), Record("passJumpTrap"), Record("emergencyEscape"));

        var bot = new Bot(game, seed: 1, Skill.FLAWLESS) { goal = Aim.SURVIVAL };
        // Stops as soon as four rows and four gaps are passed, or after 10,800 frames. The counts
        // are checked again below, because running out of frames would otherwise look like
        // success.
        for (int frame = 0; frame < 3 * 3600 && (rows.Count < 4 || gaps.Count < 4); frame++)
        {
            bot.Play();
            game.Step();
            Assert.False(princess.isDead, $"She fell in frame {frame}.");
            // A hit need not kill her, so damage is checked apart from death.
            Assert.DoesNotContain(TrapManager.instance.GetCreatedTraps(), trap => trap.isDamagedByTrap);
        }
        Assert.Empty(escapes);
        Assert.True(rows.Count >= 4 && gaps.Count >= 4);
    }

    /// <summary>
    /// A course counts as impossible only if both skills fail on it; the second search runs only
    /// when the first finds nothing.
    /// </summary>
    private static bool CanBePassed(Course course) =>
        CanBePassed(course, Skill.EXPERT) || CanBePassed(course, Skill.FLAWLESS);

    private static bool CanBePassed(Course course, Skill skill)
    {
        var forecast = new Forecast(course, HORIZON, skill);
        // Study has to come before Best, which then scores the start given: standing on the ground
        // at x = 0 with one jump left in the air. A score of 0 or more means that she gets
        // through.
        forecast.Study(UNHARMED);
        return forecast.Best(
                new Leap
                {
                    y = course.GroundAt(0),
                    isStanding = true,
                    airJumps = 1,
                },
                spareJumps: 1
            ) >= 0;
    }

    /// <summary>A stage after some metres, with more time scale and difficulty than any run has by then.</summary>
    private sealed class Setting(ConfigStage stage, int metres, float lightness, int slack)
    {
        /// <summary>
        /// Speed grows in proportion to the distance covered, which makes it exponential in time.
        /// </summary>
        private readonly float _speed = stage.initialSpeed + metres * GameHelper.PIXEL_PER_METER * stage.speedAccel;
        private readonly float _gravityScale = stage.gravityScale * lightness;
        private readonly float _difficulty = 2 + metres / METRES_PER_DIFFICULTY;

        /// <summary>
        /// Solves speed = initialSpeed * e^(speedAccel * t) for t. At 0 metres the logarithm is 0
        /// and no time has passed; a stage with a speedAccel of 0 would give NaN.
        /// </summary>
        private float secondsRun => MathF.Log(_speed / stage.initialSpeed) / stage.speedAccel;

        /// <summary>
        /// Game seconds in one frame, which grow as the time scale rises during the run.
        /// </summary>
        private float step => Time.FIXED_STEP * (1 + secondsRun * stage.timeAccel);

        public IEnumerable<(string, Course)> Gaps()
        {
            var rules = StageManager.instance;
            float great = rules.jumpTrapDistanceAwayFactorLimit;
            float climb = _TILE_HEIGHT_STEP * rules.jumpTrapTileHeightFactorLimit;
            yield return (
                "the widest gaps",
                Track(0, (WIDEST_PLAIN_GAP, 4, 0), (WIDEST_PLAIN_GAP, 4, _TILE_HEIGHT_STEP))
            );
            // Nine courses, three first steps by three later ones. Where the first step goes down,
            // the ground starts one climb up, since Lay would clamp a fall below the lowest height
            // to nothing.
            foreach (float first in new[] { -climb, 0, climb })
            foreach (int next in new[] { -_TILE_HEIGHT_STEP, 0, _TILE_HEIGHT_STEP })
                yield return (
                    $"a great gap and the shortest ledges, stepping {first} and {next}",
                    Track(
                        first < 0 ? climb : 0,
                        (great, 2, 0),
                        (PLAIN_GAP, 2, first),
                        (PLAIN_GAP, 1, next),
                        (PLAIN_GAP, 1, next),
                        (0.2f, 5, 0)
                    )
                );
        }

        public IEnumerable<(string, Course)> Rows()
        {
            // Each digit is a phoenix's lane and the order of digits is the order in which they
            // are met: "20" is a high one, then a low one. Fifteen patterns from two heights make
            // 30 courses.
            foreach (string lanes in "0 1 2 01 02 10 12 20 21 012 021 102 120 201 210".Split(' '))
            foreach (int height in new[] { 0, 3 * _TILE_HEIGHT_STEP })
                yield return ($"lanes {lanes} from {height} up", Row(lanes, height));
        }

        /// <summary>A second of ground at some height, the given tiles, and after a small gap ground without end.</summary>
        public Course Track(float height, params (float gapSeconds, int steps, float climb)[] tiles)
        {
            // A Course counts time in frames, so speed is multiplied by the step once and gravity
            // twice.
            var course = new Course
            {
                scroll = _speed * step,
                gravity = Manager.config.gravity.Y * _gravityScale * step * step,
            };
            course.Fit(princess);
            // The first tile is two seconds long and begins one second behind her, which leaves
            // one second of ground ahead.
            float end = -_speed;
            // Appends one tile and moves both end and height on, so the calls must come in track
            // order.
            void Lay(float gapSeconds, float length, float climb)
            {
                float rise = Math.Clamp(height + climb, 0, _TILE_POSITION_MAX_Y - _TILE_POSITION_MIN_Y) - height;
                // A climb narrows the gap, level ground and drops do not. A rise of half the jump
                // power gives 0.5^0.3, about 0.81 of the width. The rise must stay below the jump
                // power, as a negative base would give NaN.
                float shortening = MathF.Pow(1 - MathF.Max(0, rise) / princess.jumpPower, 0.3f);
                float start = end + gapSeconds * _speed * shortening / MathF.Sqrt(_gravityScale);
                // Slack takes that many frames of scrolling off each end, and the foothold gives
                // 21 pixels back. With a slack of 0 the margin is -21 and the tile grows at both
                // ends.
                float margin = slack * course.scroll - FOOTHOLD;
                course.tiles.Add(
                    new Rect(start + margin, _TILE_POSITION_MIN_Y + (height += rise), length - 2 * margin, 0)
                );
                // Measured without the margin, so the slack of one tile does not shift the next.
                end = start + length;
            }

            Lay(0, 2 * _speed, 0);
            foreach (var (gapSeconds, steps, climb) in tiles)
                Lay(gapSeconds, CAPS + steps * _TILE_LENGTH_STEP, climb);
            Lay(0.2f, HORIZON * course.scroll, 0);
            return course;
        }

        private Course Row(string lanes, float height)
        {
            // The starting ground lies at the given height and the next tile, which carries the
            // phoenixes, drops back to the lowest level.
            var course = Track(height, (PLAIN_GAP, 20, -height));
            var phoenix = TrapManager.instance.GetDefaultTrapByType(TrapSettingType.Missle)!;
            var size = phoenix.Require<CapsuleCollider>().size;
            var tile = course.tiles[1];
            // A phoenix's own speed per frame, raised by the difficulty and added to the
            // scrolling.
            float dash =
                phoenix.trapVelocity * (1 + _difficulty * StageManager.instance.avoidTrapAddSpeedPerLevel) * step;
            foreach (var (i, lane) in lanes.Index())
            {
                // Phoenixes are counted back from the tile's right end: three of them stand 3, 2
                // and 1 spacings before it. Subtracting '0' turns the digit into a lane number,
                // and each lane lies half a phoenix plus 200 pixels higher.
                var centre = new Vector2(
                    tile.xMax + (i - lanes.Length) * (0.33f * _speed + 500),
                    tile.yMax + phoenix.heightFromTile + (lane - '0') * (size.Y / 2 + 200)
                );
                // Widened at both ends by the slack's frames at the closing speed, which is the
                // scrolling plus the dash.
                var padded = size + new Vector2(2 * slack * (course.scroll + dash), 0);
                course.things.Add(
                    new Thing(Thing.Kind.Phoenix, new Rect(centre - padded / 2, padded), course.scroll, Aim.HIT)
                    {
                        dash = centre.X > tile.xMin ? dash : 0,
                        wakes = tile.xMin / course.scroll,
                    }
                );
            }
            return course;
        }
    }
}

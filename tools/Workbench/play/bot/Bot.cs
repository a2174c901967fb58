/*
 * Turns what is in view into presses of two keys, one call of Play per frame. On each beat, Decide
 * has Sight refill the shared Course, then Forecast lay that course out by frame, and only then
 * asks whether to jump or attack; the forecast reads the course, so this order must stay. A
 * decision goes to a Thumb as a delay in frames, and both thumbs move on every running frame, beat
 * or not. The presses already on their way are handed back to the forecast, so that she plans from
 * where they will leave her.
 */
using static Thornwhirl.Game.ConfigPlayerCharacter;

namespace Thornwhirl.Workbench;

/// <summary>
/// Plays as a person does: it knows only what is in view, each press comes a reaction time after it was decided on,
/// a little early or late, and it has nothing but the two buttons. It plays for its goal, or else for the mission.
/// </summary>
public sealed class Bot
{
    private const int HORIZON = 150;
    private const int LAPSE = 24;
    private const int FRAMES_PER_MINUTE = 3600;
    private const int SWING_INTERVAL = 20;
    private const int SWING_LEAD = 5;
    private const float SWING_REACH = 320;
    private const float AIR_ATTACK_REACH = 600;
    private const float SPECIAL_REACH = 1200;

    private readonly GameDriver _game;
    private readonly Skill _skill;
    private readonly System.Random _nerves;
    private readonly Course _course = new();
    private readonly Sight _sight;
    private readonly Forecast _forecast;
    private readonly Thumb _jump = new(Key.Z);
    private readonly Thumb _attack = new(Key.X);
    private int _frame;
    private int _wakesAt;

    public Bot(GameDriver game, int seed, Skill? skill = null)
    {
        (_game, _skill, _nerves) = (game, skill ?? Skill.PRACTISED, new System.Random(seed));
        _sight = new Sight(_course, _skill, _nerves);
        _forecast = new Forecast(_course, HORIZON, _skill);
    }

    /// <summary>When set, it takes the place of the mission.</summary>
    public Aim? goal { get; set; }

    private static PlayerController princess => GameManager.instance.player;

    /// <summary>Looks, decides and presses; call it before every frame of a run.</summary>
    public void Play()
    {
        if (GameManager.instance.realTimeScale == 0 || GameManager.instance.isGameOver)
            return;
        // The chance is per frame: a newcomer's 12 lapses a minute make 12 / 3600, or once in 300
        // frames. A lapse stops new decisions for 24 frames, but presses already intended still
        // come, since the thumbs move below regardless.
        if (_nerves.NextSingle() < _skill.lapsesPerMinute / FRAMES_PER_MINUTE)
            _wakesAt = _frame + LAPSE;
        // The count must come first in this condition, so that it also rises while she lapses or
        // flies.
        if (++_frame % _skill.beat == 0 && _frame >= _wakesAt && !princess.isFlying)
            Decide(goal ?? Aim.ForMission(MissionManager.instance.GetMissionCheckCode()));
        _jump.Move(_game.input);
        _attack.Move(_game.input);
    }

    private void Decide(Aim aim)
    {
        _sight.Look(aim);
        _forecast.Study(aim);
        var now = Leap.Of(princess);
        bool mayJump = _jump.rested >= _skill.quickestPress && GameManager.instance.GetStageMeter() < aim.lastJump;
        if (mayJump && _forecast.IsBestMoment(now, _skill.reaction, _jump.presses))
            _jump.Intend(_skill.reaction + Slip());
        if (_attack.rested >= SWING_INTERVAL && IsTimeToAttack(aim, now))
            _attack.Intend(_skill.reaction + Slip());
    }

    /// <summary>Three even draws add up to nearly a bell curve, whose deviation is 1.</summary>
    private int Slip()
    {
        // Each draw is below 1, so the result stays within 3 deviations. A newcomer slips by at
        // most 15 frames against a reaction of 17, so the delay remains positive.
        float bell = 2 * (_nerves.NextSingle() + _nerves.NextSingle() + _nerves.NextSingle()) - 3;
        return Maths.RoundToInt(bell * _skill.sloppiness);
    }

    /// <summary>
    /// Judges the moment at which the swing would land, not the present one: she and the enemies
    /// are moved on by the reaction and the lead, jumps under way included.
    /// </summary>
    private bool IsTimeToAttack(Aim aim, Leap now)
    {
        if (princess.IsPrinceTime())
            return IsTimeToKick(aim);
        if (!aim.swings)
            return false;

        var then = _forecast.Follow(now, _skill.reaction + SWING_LEAD, _jump.presses);
        bool wantsToStomp = aim.stomp > aim.meeting && !then.isStanding;
        // A reach of 0 switches IsBelow off, as no enemy can be both beyond 0 and short of 0.
        float reachBelow = then.isStanding || wantsToStomp || !aim.swingsInTheAir ? 0 : ReachFromTheAir(then);
        foreach (var thing in _course.things)
        {
            var enemy = thing.After(then.frame);
            if (thing.kind != Thing.Kind.Enemy || thing.After(_skill.reaction).xMax < 0)
                continue;
            // Level means that the enemy's height overlaps her body at that moment. One who is out
            // to stomp holds her swing while falling, so as not to strike down the enemy she would
            // land on.
            bool isLevel = enemy.yMin < then.y + _course.body.yMax && enemy.yMax > then.y;
            if (isLevel ? enemy.xMin < SWING_REACH && !(wantsToStomp && then.rise < 0) : IsBelow(enemy))
                return true;
        }
        return false;

        bool IsBelow(Rect enemy) => enemy.yMax <= then.y && enemy.xMin > 0 && enemy.xMin < reachBelow;
    }

    private static bool IsTimeToKick(Aim aim)
    {
        const float OUT_OF_HARMS_WAY = 450;
        var prince = GameManager.instance.prince;
        if (prince.GetOtherPrincess() is null)
            return aim.kicksThePrince;
        // One who spares the prince but may kick his companion waits until he runs more than 450
        // ahead, out of the way of the kick.
        bool hasFled =
            prince.curState == PrinceController.PrinceState.runAwayFast
            && prince.position.X > princess.position.X + OUT_OF_HARMS_WAY;
        return aim.kicksHisCompanion && (aim.kicksThePrince || hasFled);
    }

    /// <summary>
    /// Attacks other than the Jump type reach down only once a double jump has been made or none is
    /// left; until then the reach is 0 and no enemy below counts.
    /// </summary>
    private static float ReachFromTheAir(Leap then) =>
        Manager.config.playerCharacter[Manager.userData.playerCharacterId]!.specialAttackTypeId switch
        {
            SpecialAttackType.Jump => AIR_ATTACK_REACH,
            _ => then.airJumps == 0 || princess.curDoubleJumpCount > 0 ? SPECIAL_REACH : 0,
        };
}

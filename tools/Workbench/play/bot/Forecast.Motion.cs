/*
 * Holds the physics of the forecast. Study turns the course into one Moment per frame, with the
 * ground and whatever passes the princess then; Jump and Step move a Leap through those moments
 * and add up its worth. Study must run again whenever the course or the aim changes, because the
 * moments, the jump speeds and the cached worths all come from it. Leaps are passed by reference
 * and changed in place, while the moments are only read, so many choices can be tried on one
 * layout.
 */
namespace Thornwhirl.Workbench;

public sealed partial class Forecast
{
    private const float POINT_OF_NO_RETURN = -100;

    /// <summary>How far she may sink over a crack and still be caught; a careful guess, since she gets away with more.</summary>
    private const float SLAB = 12;

    /// <summary>A press this near the ground is a first jump, not a second.</summary>
    private const float NEAR_GROUND = 60;
    private const float HEEL = 40;
    private const float HEEL_REACH = 70;
    private const float CLEARANCE = 15;
    private const float NEAREST_SPECIAL = 500;
    private const float FARTHEST_SPECIAL = 1400;

    /// <summary>A landing is disliked for each frame that it is nearer than this to an edge.</summary>
    private const int ROOMY_LANDING = 6;
    private const float TIGHT_LANDING = -12;
    private const float BLIND_LANDING = -4;
    private const float BLIND_LANDING_WITHOUT_A_JUMP = -30;
    private const float STEPPING_OFF = -25;

    private readonly Moment[] _moments;
    private float _jumpRise;
    private float _doubleJumpRise;

    /// <summary>Takes in the course as it now is.</summary>
    public void Study(Aim aim)
    {
        _aim = aim;
        // The speed that just reaches a height h under gravity g is the root of -2gh, and g is
        // negative here. With g = -0.5 per frame and h = 400 it is 20 per frame.
        _jumpRise = MathF.Sqrt(-2 * _course.gravity * _course.jumpHeight);
        _doubleJumpRise = MathF.Sqrt(-2 * _course.gravity * _course.doubleJumpHeight);
        // Not-a-number marks a worth as not yet worked out. Old values rest on the last course and
        // aim, so they have to go.
        Array.Fill(_worthOfStanding, float.NaN);
        for (int frame = 0; frame <= _horizon; frame++)
            _moments[frame].Reset(_course.GroundAt(_course.scroll * frame), _course.scroll * frame > _course.reach);
        // A second pass is needed, since a landing's worth looks at the ground up to six frames
        // ahead, which the first pass must have filled in.
        for (int frame = 0; frame <= _horizon; frame++)
            _moments[frame].landing = aim.caution * WorthOfLanding(frame);
        foreach (var thing in _course.things)
            LayOut(thing);
    }

    /// <summary>
    /// If a long gap begins 4 frames on, frames 4, 5 and 6 count against the landing, which makes 3
    /// * -12 = -36. Frames outside the horizon are not looked at.
    /// </summary>
    private float WorthOfLanding(int frame)
    {
        float worth = _moments[frame].isUnseen ? BLIND_LANDING : 0;
        for (int near = Math.Max(0, frame - ROOMY_LANDING); near <= Math.Min(_horizon, frame + ROOMY_LANDING); near++)
            if (float.IsNaN(_moments[near].ground))
                worth += TIGHT_LANDING;
        return worth;
    }

    private void LayOut(Thing thing)
    {
        var body = _course.body;
        var before = thing.After(0);
        // Starts at 1 because the sweep needs the place one frame before, and stops once the thing
        // is well behind her.
        for (int frame = 1; frame <= _horizon && before.xMax > body.xMin - HEEL_REACH; frame++)
        {
            var now = thing.After(frame);
            var moment = _moments[frame];
            // Tests the whole stretch covered between two frames, so that a fast thing cannot skip
            // over her.
            bool Passes(float left, float right) => now.xMin <= right && before.xMax >= left;
            // Something welcome counts in the frame in which its centre crosses her x. Something
            // harmful counts in each frame in which it sweeps her body, so longer contact is
            // worse.
            bool arrives = now.center.X <= 0 && before.center.X > 0;

            if (thing.kind == Thing.Kind.Phoenix && Passes(body.xMin - CLEARANCE, body.xMax + CLEARANCE))
                moment.contacts.Add(new(now.yMin - CLEARANCE, now.yMax + CLEARANCE, thing.worth));
            else if (thing.kind != Thing.Kind.Phoenix && (thing.worth < 0 ? Passes(body.xMin, body.xMax) : arrives))
                moment.contacts.Add(new(now.yMin, now.yMax, thing.worth));

            if (thing.kind == Thing.Kind.Enemy && now.xMin <= HEEL_REACH && now.xMax >= -HEEL_REACH)
                moment.heads.Add(now);
            if (thing.kind == Thing.Kind.Enemy && now.xMin is > NEAREST_SPECIAL and < FARTHEST_SPECIAL)
                moment.enemiesInRange++;
            before = now;
        }
    }

    private void Jump(ref Leap leap)
    {
        var moment = _moments[Math.Min(leap.frame, _horizon)];
        // Over a gap the ground is not a number and this comparison fails, so a press there spends
        // an air jump. A press just above the ground is taken as a landing followed by a first
        // jump, hence the landing's worth is added.
        if (leap.isStanding || MathF.Abs(leap.y - moment.ground) < NEAR_GROUND)
        {
            (leap.rise, leap.airJumps) = (_jumpRise, Math.Max(1, leap.airJumps));
            leap.worth += _aim.jump + (leap.isStanding ? 0 : moment.landing);
        }
        else if (leap.airJumps > 0)
        {
            (leap.rise, leap.airJumps) = (_doubleJumpRise, leap.airJumps - 1);
            leap.worth += _aim.doubleJump + _aim.special * moment.enemiesInRange;
        }
        leap.isStanding = false;
    }

    private void Step(ref Leap leap)
    {
        // After a fall nothing more is added, so the fall is paid for once. Past the horizon only
        // the frame number goes on.
        if (++leap.frame > _horizon || leap.hasFallen)
            return;
        var moment = _moments[leap.frame];
        bool wasStanding = leap.isStanding;
        float before = leap.y;
        // Gravity changes the rise first, and the new rise then moves her.
        leap.y += leap.rise += _course.gravity;
        // With the ground at 0, she is caught if she was at -10 a frame ago, but not from -20.
        // Over a gap both comparisons with the ground are false, so she sinks on.
        leap.isStanding = leap.rise <= 0 && leap.y <= moment.ground && before >= moment.ground - SLAB;

        if (leap.isStanding)
        {
            if (!wasStanding)
                leap.worth +=
                    moment.landing + (leap.airJumps == 0 && moment.isUnseen ? BLIND_LANDING_WITHOUT_A_JUMP : 0);
            (leap.y, leap.rise, leap.airJumps) = (moment.ground, 0, 1);
        }
        else if (leap.y < POINT_OF_NO_RETURN)
        {
            // The later the better, since something may yet turn up.
            leap.worth += Aim.FALL + leap.frame * 0.1f;
            leap.hasFallen = true;
        }
        else if (wasStanding)
            leap.worth += _aim.caution * STEPPING_OFF;
        else if (leap.rise < 0 && Stomps(ref leap, moment))
            return;

        // Not reached after a stomp, so the enemy under her heel does not also count as a meeting.
        foreach (var (bottom, top, worth) in moment.contacts)
            if (leap.y + _course.body.yMin < top && leap.y + _course.body.yMax > bottom)
                leap.worth += worth;
    }

    private bool Stomps(ref Leap leap, Moment moment)
    {
        foreach (var enemy in moment.heads)
        {
            // For an enemy from 0 to 100, her feet must be between 40 and 140: lower is a
            // collision, higher is a miss.
            if (leap.y - HEEL > enemy.yMax || leap.y < enemy.yMin + HEEL)
                continue;
            (leap.rise, leap.airJumps) = (_jumpRise, 1);
            // It may well move, so there had better be ground.
            leap.worth += _aim.stomp + 2 * moment.landing;
            return true;
        }
        return false;
    }

    /// <summary>What passes the princess in one frame.</summary>
    private sealed class Moment
    {
        public readonly List<(float bottom, float top, float worth)> contacts = [];
        public readonly List<Rect> heads = [];
        public float ground;
        public float landing;
        public bool isUnseen;
        public int enemiesInRange;

        /// <summary>
        /// Leaves landing alone, since Study sets it afresh in its second pass. The lists are
        /// emptied and kept, as this runs for the whole horizon at every decision.
        /// </summary>
        public void Reset(float groundHeight, bool isBeyondView)
        {
            (ground, isUnseen, enemiesInRange) = (groundHeight, isBeyondView, 0);
            contacts.Clear();
            heads.Clear();
        }
    }
}

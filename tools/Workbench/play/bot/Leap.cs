namespace Thornwhirl.Workbench;

/// <summary>The princess at some frame of a <see cref="Forecast"/>, with what the way there was worth.</summary>
public struct Leap
{
    public int frame;
    public float y;
    public float rise;
    public bool isStanding;
    public bool hasFallen;
    public int airJumps;
    public float worth;

    public static Leap Of(PlayerController her)
    {
        bool mayTripleJump = her.isTripleJumpEnable && her.tripleJumpEnableCool <= 0;
        float rise = her.characterBody!.velocity.Y * Time.FIXED_STEP;
        return new Leap
        {
            y = her.position.Y,
            rise = rise,
            isStanding = her.IsGrounded && rise <= 0,
            airJumps = Math.Max(0, her.doubleJumpCount + (mayTripleJump ? 1 : 0) - her.curDoubleJumpCount),
        };
    }
}

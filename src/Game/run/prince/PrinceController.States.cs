/*
 * Decides what the runner does and moves him along the ground. UpdateState compares his lead over
 * the player with the thresholds and switches state, mostly through Enter, which pairs a state
 * with its animation. ChangeState sets the state, facing and speeds together, so a new state
 * should go through it. Move then eases velocity toward targetVelocity and turns it into a shift
 * on the scrolling screen.
 */
namespace Thornwhirl.Game;

public partial class PrinceController
{
    public enum PrinceState
    {
        forward,
        back,
        fear,
        runAway,
        runAwayFast,
        runAwayWell,
        runAwayWellFast,
        getKicked,
        bye,
    }

    private const float GROUND_ACCEL = 4000;
    private const float _ACTION_ENEMY_DELAY = 0.5f;
    private const float TUTORIAL_FEAR_DISTANCE = 1200;
    private const float PANIC_DISTANCE = 200;
    private const float SAFE_DISTANCE = 400;
    private const float VIEW_MARGIN = 1000;

    /// <summary>The runner's speed over the ground.</summary>
    public float velocity;
    public float targetVelocity;
    public PrinceState curState;
    public float actionDelayDelta;

    /// <summary>
    /// Positive while the runner is ahead of the player, negative once he has been passed.
    /// </summary>
    private float lead => position.X - player.position.X;

    /// <summary>Behind a companion, and in the tutorial before prince time, he is not to be caught.</summary>
    private bool staysOutOfReach => _princeWithOtherPrincess || (isTutorial && !player.IsPrinceTime());

    private bool isTrippedByTutorial =>
        isTutorial && !isThePrince && sceneObject.name == Manager.config.otherPrincess[TUTORIAL_COMPANION]?.name;

    public void ChangeState(PrinceState state)
    {
        curState = state;
        // In fear he turns back toward the player; in the other states he faces the way he runs.
        Face(sceneObject, state == PrinceState.fear ? -1 : 1);
        SetPrincNameLocalScaleX();
        objEmotionBox.SetActive(
            state is PrinceState.forward or PrinceState.back && isTutorial && _princeWithOtherPrincess
        );

        float speed = _gameManager.GetRunSpeed(true);
        // At run speed 1200 he strolls at 500; at 750 the floor of 100 applies. In the table
        // below, fear and getKicked set velocity at once and runAwayFast lifts it to at least the
        // run speed, while the rest leave it for Move to ease.
        float stroll = MathF.Max(100, speed - 700);
        (targetVelocity, velocity) = state switch
        {
            PrinceState.forward => (stroll, velocity),
            PrinceState.back => (-stroll, velocity),
            PrinceState.fear => (0.3f * speed, 0.3f * speed),
            PrinceState.runAway => (speed - 1000, velocity),
            PrinceState.runAwayFast => (speed + (_princeWithOtherPrincess ? 300 : 500), MathF.Max(speed, velocity)),
            PrinceState.getKicked => (0, speed + 800),
            PrinceState.bye => (speed, velocity),
            _ => (targetVelocity, velocity),
        };
    }

    public void ChangeMoveDirection()
    {
        if (curState is PrinceState.forward or PrinceState.back)
            ChangeState(curState == PrinceState.back ? PrinceState.forward : PrinceState.back);
    }

    private void UpdateState()
    {
        switch (curState)
        {
            case PrinceState.forward or PrinceState.back:
                Stroll();
                break;
            // Fear lasts until the player is within 200; it doesn't end with its animation.
            case PrinceState.fear when lead < PANIC_DISTANCE:
                Enter(PrinceState.runAway, _RUN_FAST_ANI);
                break;
            case PrinceState.runAway when isTrippedByTutorial:
                Enter(PrinceState.getKicked, _TRIPPED_ANI, loop: false);
                break;
            case PrinceState.runAway when staysOutOfReach || lead < PANIC_DISTANCE:
                Enter(PrinceState.runAwayFast, _RUN_FAST_ANI);
                break;
            // The gap between 200 and 400 keeps him from flickering between the two paces: at a
            // lead of 300 he stays in whichever he has.
            case PrinceState.runAwayFast when !staysOutOfReach && lead > SAFE_DISTANCE:
                Enter(PrinceState.runAway, _RUN_ANI);
                break;
            case PrinceState.bye when HasLeftTheView():
                Park();
                break;
        }
    }

    private void Stroll()
    {
        // Outside the tutorial he takes fright at the distance the player covers during the fear
        // animation: 1500 * 0.5 s gives 750.
        if (lead < (isTutorial ? TUTORIAL_FEAR_DISTANCE : _gameManager.GetRunSpeed(false) * fearAnimationTime))
        {
            Enter(PrinceState.fear, _FEAR_ANI);
        }
        else if (actionDelayDelta <= 0)
        {
            actionDelayDelta = _ACTION_ENEMY_DELAY;
            ChangeMoveDirection();
            UpdateSkeletonAnimation();
        }
    }

    private void Enter(PrinceState state, string animation, bool loop = true)
    {
        ChangeState(state);
        PlayCharacterAnimation(animation, loop);
    }

    private void Move(float dt)
    {
        // After the goodbye, the leap or the flight animation carries him instead.
        if (curState == PrinceState.bye)
            return;
        // A frightened runner stands still and drifts back with the ground. His velocity is left
        // untouched, ready for the run that follows.
        bool isRooted = curState == PrinceState.fear;
        if (!isRooted)
            velocity = Maths.MoveTowards(velocity, targetVelocity, dt * GROUND_ACCEL);
        // The world scrolls by at run speed, so only the difference shows: at 1000 with velocity
        // 1300, he gains 6 in 0.02 s.
        sceneObject.x -= dt * (_gameManager.GetRunSpeed(false) - (isRooted ? 0 : velocity));
    }

    private bool HasLeftTheView()
    {
        // Measured from the right and top edges of the view; IsGoneForGood covers the left side
        // and a fall.
        var beyond = position - _gameManager.GetMainCameraSize();
        return beyond.X > VIEW_MARGIN || beyond.Y > VIEW_MARGIN || IsGoneForGood();
    }

    private bool IsGoneForGood() => position.X < -VIEW_MARGIN || position.Y < PlayerController._DEAD_Y;
}

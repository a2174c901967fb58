/*
 * Decides what an enemy does next and carries it through. UpdateEnemyActionFlow handles one phase
 * per call: in Normal, Decide chooses; Alert waits for the announcement to run out; Action waits
 * for the landing and the end of a one-shot animation; End settles the state and goes back to
 * Normal. RaiseAlert enters the round at Alert, while PlayAction enters it at Action and can do so
 * without an alert. The animation lock, which a knockout sets, halts the whole round.
 */
namespace Thornwhirl.Game;

public partial class EnemyController
{
    private const float _ACTION_ENEMY_DELAY = 1;
    private const float FRIGHT_HOP_SPEED = 1200;
    private const float FRIGHT_DISTANCE = 2000;
    private const float HOP_DISTANCE = 1500;
    private const float DASH_DISTANCE = 1200;
    private const float ROOM_TO_DASH = 1500;
    private const float ROOM_TO_TURN = 2000;
    /// <summary>
    /// A jump to the next tile is announced with less than 300 of the tile left, and made at less
    /// than 100 even if the announcement has time to run.
    /// </summary>
    private const float ROOM_TO_ANNOUNCE_JUMP = 300;
    private const float ROOM_TO_JUMP = 100;

    /// <summary>Seconds before the next action may start.</summary>
    public float actionDelayDelta;

    private EnemyActionFlow _enemyActionFlow;

    /// <summary>
    /// These can take fright, and UpdateSkeletonAnimation gives them no attack icon.
    /// </summary>
    private bool isTimid => aiType is EnemyAIType.run or EnemyAIType.runJump;
    /// <summary>
    /// After a jump to a tile or a knockout these go to Back, the others to Forward.
    /// </summary>
    private bool isRelentless => aiType is EnemyAIType.attackAlways or EnemyAIType.attackAlwaysJump or EnemyAIType.boss;
    private EnemyState usualState => isBoss ? EnemyState.Back : EnemyState.Forward;

    public void PlayAction(EnemyAction enemyAction)
    {
        // Set before the switch, because the hits replace the delay with the length of their
        // animation and a knockout also puts the flow back to Normal.
        actionDelayDelta = _ACTION_ENEMY_DELAY;
        _enemyActionFlow = EnemyActionFlow.Action;
        switch (enemyAction)
        {
            case EnemyAction.JumpToTile:
                if (!isBoss)
                    PlayOneShot(_FEAR_ANI);
                ChangeState(EnemyState.JumpToTile);
                JumpToNextTile(false);
                break;
            case EnemyAction.JumpAttack:
                WalkAtHer();
                // Leaves the ground at the full target speed instead of building up to it.
                velocity = targetVelocity;
                Jump(false);
                break;
            case EnemyAction.Fear:
                PlayOneShot(_FEAR_ANI);
                ChangeState(EnemyState.Fear);
                // Scaled by mass, so the impulse adds 1200 to the upward speed whatever the enemy
                // weighs.
                body.AddImpulse(new Vector2(0, FRIGHT_HOP_SPEED * body.mass));
                break;
            case EnemyAction.Attack:
                WalkAtHer();
                break;
            case EnemyAction.Dash:
                ChangeState(EnemyState.Dash);
                if (lead > 0)
                    Dash(false);
                break;
            case EnemyAction.BeStepped or EnemyAction.KnockedBack:
                actionDelayDelta = PlayOneShot(_KICKED_ANI);
                ChangeState(enemyAction == EnemyAction.BeStepped ? EnemyState.BeStepped : EnemyState.KnockedBack);
                break;
            case EnemyAction.KnockedOut:
                // Keeps UpdateSkeletonAnimation from replacing the looping animation, and
                // UpdateEnemyActionFlow from choosing a new move.
                _lockUpdateAnimation = true;
                actionDelayDelta = PlayCharacterAnimation(_KNOCKED_ANI, true, ignoreAniName: true);
                ChangeState(EnemyState.KnockedOut);
                ChangeActionAlert(EnemyActionAlert.None);
                _enemyActionFlow = EnemyActionFlow.Normal;
                break;
        }
    }

    private void WalkAtHer()
    {
        PlayCharacterAnimation(_WALK_ANI, true);
        ChangeState(EnemyState.Back);
    }

    /// <summary>One step of the round in which an enemy decides, announces its move, makes it and settles.</summary>
    private void UpdateEnemyActionFlow(TileController? tile, TileController? nextTile)
    {
        if (_lockUpdateAnimation)
            return;
        // Stands before the tutorial check, so an enemy gets its walking state back after landing
        // in a tutorial too.
        if (!isRising && enemyState is EnemyState.JumpToTile or EnemyState.KnockedOut)
            ChangeState(isRelentless ? EnemyState.Back : EnemyState.Forward);
        if (isTutorial)
            return;

        switch (_enemyActionFlow)
        {
            case EnemyActionFlow.Normal:
                Decide(tile);
                break;
            case EnemyActionFlow.Alert:
                ActOnAlert(isAtEdge: tile is not null && nextTile is not null && RoomAhead(tile) < ROOM_TO_JUMP);
                break;
            // While the enemy is rising or a one-shot is playing no case matches, and the phase
            // simply lasts another frame.
            case EnemyActionFlow.Action when !isRising && !_waitReturnAnimation:
                FinishAction();
                break;
            case EnemyActionFlow.End:
                Settle();
                break;
        }
    }

    private void Decide(TileController? tile)
    {
        // The tile's edge and the boss's counter-jump are checked ahead of the delay, so an enemy
        // that is still waiting reacts to them.
        if (enemyState == EnemyState.Forward && tile is not null && RoomAhead(tile) < ROOM_TO_ANNOUNCE_JUMP)
            RaiseAlert(EnemyActionAlert.JumpToTile);
        if (aiType == EnemyAIType.boss && lead < HOP_DISTANCE && !_player.IsGrounded && WillBeJumpedOver())
            PlayAction(EnemyAction.JumpAttack);
        // RaiseAlert and PlayAction set a delay of 1, so a choice made above also ends the
        // decision here.
        if (actionDelayDelta > 0)
            return;

        float step = _gameManager.deltaTime;
        // The chance is the step divided by 0.2: at a step of 0.02 it is 10% in each frame.
        if (isTimid && enemyState == EnemyState.Back && lead < FRIGHT_DISTANCE && Random.Range(0, 0.2f) < step)
            PlayAction(EnemyAction.Fear);
        else if (isTimid && enemyState == EnemyState.Fear && !isRising)
            ChangeState(EnemyState.Forward);

        if (enemyState == EnemyState.Forward && WantsToDash(tile, step))
            RaiseAlert(EnemyActionAlert.Dash);
        if (enemyState == EnemyState.Forward && WantsToTurn(tile))
            RaiseAlert(EnemyActionAlert.Attack);

        bool isHopper = aiType is EnemyAIType.attackOnceJump or EnemyAIType.attackAlwaysJump;
        // Comes to about one hop a second: 2% per frame at a step of 0.02.
        if (isHopper && lead < HOP_DISTANCE && Random.Range(0f, 1f) < step)
            PlayAction(EnemyAction.JumpAttack);
    }

    private bool WantsToDash(TileController? tile, float step) =>
        aiType == EnemyAIType.runJump
        && tile is not null
        && RoomAhead(tile) > ROOM_TO_DASH
        && lead < DASH_DISTANCE
        && Random.Range(0f, 1f) < 1.5f * step;

    /// <summary>
    /// For turnRandom the rate per second grows from 0.3 at difficulty 0 to its cap of 1 at 14. The
    /// turn type needs no luck: a kick, or less than 2000 of tile ahead, is enough.
    /// </summary>
    private bool WantsToTurn(TileController? tile) =>
        aiType switch
        {
            EnemyAIType.turnRandom => Random.Range(0f, 1f)
                < Time.deltaTime * Maths.Clamp01(_stageManager.difficultyLevel / 20f + 0.3f),
            EnemyAIType.turn => _kickedCount > 0 || RoomAhead(tile) < ROOM_TO_TURN,
            _ => false,
        };

    /// <summary>Whether the princess's jump will have her well above this enemy when they meet.</summary>
    private bool WillBeJumpedOver()
    {
        // The enemy's speed is taken as the mean of its present and target speed: run speed 1000,
        // target 200 and velocity 0 give 900. The floor of 100 keeps the divisor below positive
        // when she is hardly gaining.
        float closingSpeed = MathF.Max(100, _gameManager.GetRunSpeed(true) - (targetVelocity + velocity) / 2);
        float seconds = MathF.Abs(_player.characterCollider.bounds.xMax - bounds.xMin) / closingSpeed;
        // Height gained is vt + gt²/2. After 0.5 s, with an upward speed of 800 and gravity of
        // -2000, it is 400 - 250 = 150, which passes the margin of 100 if both are level now.
        float climb = seconds * _player.characterBody!.velocity.Y + seconds * seconds * Physics.gravity.Y / 2;
        return _player.position.Y + climb > position.Y + 100;
    }

    private void RaiseAlert(EnemyActionAlert alert)
    {
        _enemyActionFlow = EnemyActionFlow.Alert;
        ChangeActionAlert(alert);
        actionDelayDelta = _ACTION_ENEMY_DELAY;
    }

    private void ActOnAlert(bool isAtEdge)
    {
        bool isDue = _actionAlertDurationLeft <= 0;
        if (_enemyActionAlert == EnemyActionAlert.Dash && isDue)
            PlayAction(EnemyAction.Dash);
        else if (_enemyActionAlert == EnemyActionAlert.Attack && isDue)
            PlayAction(EnemyAction.JumpAttack);
        else if (_enemyActionAlert == EnemyActionAlert.JumpToTile && (isDue || isAtEdge))
            PlayAction(EnemyAction.JumpToTile);
    }

    private void FinishAction()
    {
        _enemyActionFlow = EnemyActionFlow.End;
        // The announced moves leave their alert in place, so it still tells here which move has
        // ended. A jump to a tile, or a move made with no alert up, leads to usualState.
        ChangeState(
            _enemyActionAlert switch
            {
                EnemyActionAlert.Attack => EnemyState.Back,
                EnemyActionAlert.Dash => EnemyState.Forward,
                _ => usualState,
            }
        );
    }

    private void Settle()
    {
        if (isBoss && enemyState == EnemyState.JumpToTile)
        {
            ChangeState(EnemyState.Back);
            velocity = targetVelocity;
        }
        _enemyActionFlow = EnemyActionFlow.Normal;
        // An enemy left in Back keeps its alert, so the attack icon stays up while it walks at
        // her.
        if (enemyState != EnemyState.Back)
            ChangeActionAlert(EnemyActionAlert.None);
    }
}

/*
 * Runs the enemy's frame while it lives and time moves. OnFrame counts the timers down, moves the
 * enemy, then hands over to Celebrate, PlayInLobby, Fight or JumpAtTileEnd, or stops it, depending
 * on the game's phase and enemyState. These choose a state, an action or a target velocity, which
 * Move turns into motion from the next frame on. Fight first checks whether the enemy was passed,
 * then lets UpdateEnemyActionFlow act while it is ahead, and brings a fallen boss back up.
 */
namespace Thornwhirl.Game;

public partial class EnemyController
{
    private const float LOBBY_SWING_DISTANCE = 500;
    private const float LOBBY_NOTICE_DISTANCE = 1400;
    private const float FLEEING_JUMP_DISTANCE = 200;
    private const float WALKING_ROOM = 5000;

    private bool _isPassed;

    protected override void OnFrame()
    {
        // Comes before the early return, so that the gauge also vanishes from a dead enemy and
        // stays in place while time stands still.
        UpdateGauge();
        float step = _gameManager.deltaTime;
        if (isDead || step <= 0)
            return;

        base.OnFrame();
        CountDown(step);
        // Looked up before Move, so the branches below work with the tiles from before this
        // frame's step.
        var tile = _tileManager.GetCurTile(position.X);
        var nextTile = _tileManager.GetNextTile(position.X);
        Move(step);

        if (_gameManager.isGameOver)
            Celebrate();
        else if (_gameManager.waitStart)
            PlayInLobby(tile, step);
        else if (enemyState != EnemyState.WaitStart)
            Fight(tile, nextTile);
        else if (_player.IsPrinceTime())
            targetVelocity = 0;
        else
            JumpAtTileEnd(tile);
    }

    private void CountDown(float step)
    {
        if (disableDamageToPlayerColl > 0)
            disableDamageToPlayerColl -= step;
        // The timer opens the lock in the one frame in which it reaches 0; a lock set without a
        // timer is not opened here.
        if (_UnlockUpdateAnimationTime > 0 && (_UnlockUpdateAnimationTime -= step) <= 0)
            _lockUpdateAnimation = false;
        actionDelayDelta -= step;
        _actionAlertDurationLeft -= step;
    }

    private void Celebrate()
    {
        if (IsGrounded && actionDelayDelta < 0 && !_lockUpdateAnimation && saCharacter.animationName != _VICTORY_ANI)
        {
            ChangeState(EnemyState.Cheers);
            ChangeActionAlert(EnemyActionAlert.None);
        }
        if (enemyState == EnemyState.Cheers && saCharacter.animationName == _WALK_ANI)
            velocity = targetVelocity = STROLL_SPEED * facing;
    }

    private void PlayInLobby(TileController? tile, float step)
    {
        _hitCool -= step;
        if (lead is > 0 and <= LOBBY_SWING_DISTANCE && _hitCool <= 0)
        {
            _player.Hit();
            _hitCool = _HIT_COOL;
        }

        switch (enemyState)
        {
            case EnemyState.JumpToTile or EnemyState.Fear:
                if (isStanding)
                    ChangeState(EnemyState.WaitStart);
                break;
            case EnemyState.WaitStart:
                JumpAtTileEnd(tile);
                break;
            case EnemyState.Zombie:
                if (lead > LOBBY_NOTICE_DISTANCE)
                    PlayAction(EnemyAction.Attack);
                break;
            default:
                if (lead < LOBBY_NOTICE_DISTANCE)
                    NoticePrincess();
                break;
        }
    }

    /// <summary>One in three takes fright; the others walk on.</summary>
    private void NoticePrincess()
    {
        _lockUpdateAnimation = false;
        if (Random.Range(0, 3) != 0)
        {
            // Set directly, because ChangeState could also turn the enemy and would refresh its
            // animation.
            enemyState = EnemyState.Zombie;
            return;
        }
        Manager.audio.PlayFear();
        PlayAction(EnemyAction.Fear);
    }

    private void JumpAtTileEnd(TileController? tile)
    {
        if (tile is not null && RoomAhead(tile) < FLEEING_JUMP_DISTANCE)
            PlayAction(EnemyAction.JumpToTile);
    }

    private float RoomAhead(TileController? tile) => (tile?.bounds.xMax ?? 0) - position.X;

    private void Fight(TileController? tile, TileController? nextTile)
    {
        CheckPassed();
        // CheckPassed may have killed it through ForceKill.
        if (isDead)
            return;
        if (_player.IsPrinceTime())
        {
            targetVelocity = 0;
            return;
        }

        // An enemy from the lobby that is still alive runs off ahead once grounded instead of
        // fighting.
        if (IsGrounded && createdWhenWaitStart)
            ChangeState(EnemyState.WaitStart);
        else if (IsGrounded && lead > 0)
            UpdateEnemyActionFlow(tile, nextTile);
        if (lead <= 0)
            return;

        // Within 5000 of the tile's left edge it may not walk left, so it stands instead of
        // walking off the edge: a target of -50 becomes 0.
        if (enemyState == EnemyState.Back && tile is not null && position.X - tile.bounds.xMin < WALKING_ROOM)
            targetVelocity = MathF.Max(0, targetVelocity);
        if (isBoss)
            RecoverFromFall(tile, nextTile);
    }

    private void CheckPassed()
    {
        if (position.Y <= 0)
            return;
        if (_player.isFlying)
        {
            if (lead < 0)
                ForceKill(false);
        }
        else if (!_isPassed && position.X < _player.groundCollider.bounds.xMin)
        {
            // _isPassed lets this happen once until ResetParameters clears it; the game's flag
            // makes CountKill stop reporting perfect kills.
            _isPassed = _gameManager.isPassEnemyAfterStart = true;
            if (isBoss)
                EventManager.TriggerEvent("passBoss", 1);
        }
    }

    /// <summary>A boss is not got rid of by a gap: it leaps back up.</summary>
    private void RecoverFromFall(TileController? tile, TileController? nextTile)
    {
        if (bounds.yMin < _tileManager.GetYForX(position.X) - 100)
        {
            StartRecovery();
            // From x 1000, with ground starting at 1500, the leap aims at max(1400, 1700) = 1700,
            // so it lands at least 200 inside the tile.
            if ((tile ?? nextTile)?.bounds is { } ground)
                JumpToPosition(new Vector2(MathF.Max(position.X + 400, ground.xMin + 200), ground.yMax + 100), 50);
        }

        bool isKnockedIntoGap = enemyState == EnemyState.KnockedBack && tile is null && body.velocity.Y < 0;
        if (isKnockedIntoGap && position.Y < _player.position.Y - 300)
        {
            StartRecovery();
            PlayCharacterAnimation(_RUN_ANI, true);
            actionDelayDelta = 0;
            if (nextTile is not null)
                JumpToPosition(new Vector2(_cameraManager.gameWidth - 300, nextTile.bounds.yMax + 100), 60);
        }
    }

    private void StartRecovery()
    {
        // Unlocked first, because ChangeState ends with an animation update.
        _lockUpdateAnimation = false;
        ChangeState(EnemyState.JumpToTile);
    }
}

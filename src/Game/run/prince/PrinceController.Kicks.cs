/*
 * Handles kicks and the ways a runner leaves. OnTriggerEnter passes an attack to Kick, which first
 * tries ApplyPrinceBye and otherwise puts the runner in getKicked and drops coins. OnFrame tries
 * ApplyPrinceBye as well, with a shorter reach, and calls SlipAway for a runner who missed that
 * exit. Both exits enter the bye state, which bars further kicks and a second goodbye, and the
 * last runner to leave can close the encounter through EndEncounter.
 */
namespace Thornwhirl.Game;

public partial class PrinceController
{
    private const float SCREEN_SPLAT_LEAD = 1200;
    private const float EXIT_ANGLE = 40;
    private static readonly Vector2 EXIT_LEAP = new(2000, 500);

    public AnimationController vfxFinishAttack = null!;
    public AnimationController vfxBye = null!;
    public AnimationController vfxCrack = null!;

    public override void OnTriggerEnter(Collider other)
    {
        string tag = other.sceneObject.tag;
        if (isDead || curState == PrinceState.bye || tag is not (Tags.Attack or Tags.JumpAttack))
            return;
        var attack = other.Require<AttackController>();
        attack.Hit();
        // A plain attack counts as the princess's own; a jump attack is credited to its owner, who
        // may be someone else.
        Kick(tag == Tags.Attack ? null : attack.GetOwnerUnit());
        _gameManager.cameraManager.Shake(10, 0.1f);
        attack.AddIgnoreCollider(characterCollider);
    }

    /// <param name="attackUnit">Who kicks; none stands for the princess.</param>
    public void Kick(UnitController? attackUnit)
    {
        if (curState == PrinceState.bye)
            return;
        Manager.audio.PlayDamagePrince();
        // Only the princess's kicks raise events; the effects, coins and score below apply to any
        // kicker.
        if (attackUnit is null || attackUnit == player)
            RaiseKickEvents();
        PlayHitEffects();

        if (ApplyPrinceBye(1, true))
        {
            _vfxManager.PlayCopy(vfxFinishAttack, position);
        }
        else
        {
            Enter(PrinceState.getKicked, kickedAnimation, loop: false);
            // Keeps UpdateSkeletonAnimation from switching to runAway until the kick animation has
            // completed.
            _waitReturnAnimation = true;
            DropCoins(isThePrince ? CoinManager.CoinCreateType.Prince : CoinManager.CoinCreateType.Princess);
        }

        var bounds = characterCollider.bounds;
        TextManager.instance.CreateComboText(new(bounds.center.X, bounds.yMax), _gameManager.princeKickScore);
        _gameManager.kickPrinceCount++;
    }

    /// <summary>Says goodbye when the prince tile ends within <paramref name="velocityFactor"/> seconds of running.</summary>
    public bool ApplyPrinceBye(float velocityFactor, bool bKicked)
    {
        if (curState == PrinceState.bye || position.Y <= 0)
            return false;
        if (_tileManager.GetCurTile(position.X) is not { tileType: TileController.TileType.prince } tile)
            return false;
        // At run speed 1500 and factor 1, a runner at 1000 stays if the tile reaches 2500 or
        // beyond, and leaves if it ends at 2400.
        if (tile.bounds.xMax >= position.X + _gameManager.GetRunSpeed(false) * velocityFactor)
            return false;

        ChangeState(PrinceState.bye);
        HideTrappings();
        // Only the prince drops farewell coins, in the "bye~" pattern if he was a shield; a
        // companion drops none here.
        if (isThePrince && setPrinceType == SetPrinceType.shield)
            DropCoins(CoinManager.CoinCreateType.PrinceBye, "bye~");
        else if (isThePrince)
            DropCoins(CoinManager.CoinCreateType.Prince, ignoreOverlap: true);

        if (isThePrince && bKicked)
            FlyOffKicked();
        else
            LeapAway();
        // A prince with a companion leaves the encounter open. The companion has none of her own,
        // so her goodbye closes it.
        if (!_princeWithOtherPrincess)
            EndEncounter();
        return true;
    }

    /// <summary>Fallen, left behind, or past the prince tile without having said goodbye on it.</summary>
    private bool HasMissedHisExit() =>
        curState != PrinceState.bye && (IsGoneForGood() || (player.IsPrinceTime() && !IsPrinceTileLeft()));

    /// <summary>
    /// Compares right edges, so the tile the runner is standing on still counts as left.
    /// </summary>
    private bool IsPrinceTileLeft()
    {
        foreach (var tile in _tileManager.GetTiles())
            if (tile.tileType == TileController.TileType.prince && tile.bounds.xMax > position.X)
                return true;
        return false;
    }

    private void SlipAway()
    {
        ChangeState(PrinceState.bye);
        HideTrappings();
        LeapAway();
        // The companion closes the encounter if there is one, otherwise the prince does.
        bool closesEncounter = this == (_gameManager.prince.GetOtherPrincess() ?? _gameManager.prince);
        // Outside prince time a mission already under way is kept, and a new one is drawn only if
        // there is none.
        if (closesEncounter && (player.IsPrinceTime() || MissionManager.instance.curMission is null))
            EndEncounter();
    }

    private void EndEncounter()
    {
        MissionManager.instance.SetRandomMission();
        player.EndPrinceTime();
    }

    private void LeapAway()
    {
        // With the flag down, the end of an animation no longer leads to hiding the skeleton, so
        // the looping leap stays visible until UpdateState parks the runner.
        _waitReturnAnimation = false;
        JumpToPosition(position + EXIT_LEAP, EXIT_ANGLE);
        PlayCharacterAnimation(_BYE_ANI, true);
    }

    /// <summary>Into the screen, or off to the horizon. The animation does the flying, and he is hidden at its end.</summary>
    private void FlyOffKicked()
    {
        if (Random.Range(0, 2) == 1)
        {
            // Puts him at least 1200 ahead of the player: with the player at 400, a prince at 900
            // moves to 1600.
            sceneObject.x = MathF.Max(position.X, player.position.X + SCREEN_SPLAT_LEAD);
            PlayCharacterAnimation(_BYE_ANI + "3", false);
            _vfxManager.PlayCopy(vfxCrack, position, delay: 0.2f);
        }
        else
        {
            PlayCharacterAnimation(_BYE_ANI + "2", false);
            _vfxManager.PlayCopy(vfxBye, position, delay: 1.2f);
        }
        // Lets the end of the animation reach UpdateSkeletonAnimation, which hides the skeleton in
        // the bye state.
        _waitReturnAnimation = true;
        // Holds the body still, since the animation alone shows the flight.
        characterBody!.constraints = BodyConstraints.FreezeAll;
    }

    private void RaiseKickEvents()
    {
        EventManager.TriggerEvent("thornwhirl", 1);
        var game = _gameManager;
        // These flags only accumulate. Once both kinds of runner have been kicked they are equal,
        // and neither of the "only" events is raised any more.
        game.kickedPrinceAfterStart |= isThePrince;
        game.kickedPrincessAfterStart |= !isThePrince;
        if (game.kickedPrinceAfterStart != game.kickedPrincessAfterStart)
            EventManager.TriggerEvent(isThePrince ? "kickOnlyPrince" : "kickOnlyPrincess", 1);
    }

    private void PlayHitEffects()
    {
        var bounds = characterCollider.bounds;
        var spot = new Vector2(Random.Range(bounds.xMin, bounds.xMax), Random.Range(bounds.yMin, bounds.yMax));
        _vfxManager.PlayCopy(EnemyManager.instance.vfxDamageA, spot, sceneObject);
        _vfxManager.PlayCopy(EnemyManager.instance.vfxDamageB, bounds.center);
    }

    private void DropCoins(CoinManager.CoinCreateType kind, string pattern = "", bool ignoreOverlap = false) =>
        CoinManager.instance.CreateKillCoin(characterCollider.bounds.max, kind, pattern, ignoreOverlap);
}

/*
 * Runs her flights, whether from a wing, a full gauge, a resurrection or prince time. Fly enters
 * the flying state, UpdateFlight holds her in the air and counts the time down, and UndoFly
 * returns her to running. An ordinary flight ends through Landing, which stretches it until there
 * is ground below; in prince time LandNear ends it when she has caught up with a runner.
 * flyDurationRemain and _landing carry the progress between steps.
 */
namespace Thornwhirl.Game;

public partial class PlayerController
{
    private const float FLY_Y = 700;
    private const float FLY_SWAY = 50;
    private const float FLY_SWAY_RATE = 5;
    private const float FLY_CLIMB_SPEED = 1000;
    private const float FLY_SETTLE_SPEED = 500;
    private const float LANDING_MARGIN = 200;
    private const float PRINCE_FLY_TIME = 0.01f;
    private static readonly Vector2 SCREEN_PARTICLE_POSITION = new(3000, 540);

    public float flyDurationRemain;
    public bool flyByflyCharge;
    public bool flyResurrection;

    private bool _landing;
    private bool _bPrinceTime;

    public bool isFlying => playerState == PlayerState.Fly;

    public bool isResurrecting => flyResurrection && isFlying;

    public bool IsPrinceTime() => _bPrinceTime;

    public bool IsPrinceTile() => IsPrinceTile(position.X);

    public void Fly(float time)
    {
        Manager.audio.PlayFly();
        PlayParticleVfx(_vfxFly, true);
        PlayParticleVfx(_vfxRunDust, false);
        _vfxFlyScreenParticle.sceneObject.parent = null;
        _vfxFlyScreenParticle.sceneObject.position = SCREEN_PARTICLE_POSITION;
        PlayParticleVfx(_vfxFlyScreenParticle, true);

        // The state is set before ApplyUnbeatable, which would otherwise turn Normal into
        // Unbeatable and hide the flight.
        playerState = PlayerState.Fly;
        flyDurationRemain = time;
        curDoubleJumpCount = 0;
        flags.lastJumpCount = 1;
        ApplyUnbeatable(UNBEATABLE_TIME);
        body.constraints = LEVEL;
        _petManager.FlyAll();
    }

    public void UndoFly()
    {
        Manager.audio.StopSfx();
        flyByflyCharge = false;
        flyResurrection = false;
        PlayParticleVfx(_vfxFly, false);
        PlayParticleVfx(_vfxFlyScreenParticle, false);
        _vfxManager.PlayOnce(_vfxFlyEnd, _vfxFlyEnd.position);

        // Back to Normal first, so that ApplyUnbeatable can move her on to a second of protection
        // after touchdown.
        playerState = PlayerState.Normal;
        ApplyUnbeatable(UNBEATABLE_TIME);
        var view = _gameManager.cameraManager.currentRect;
        // Clears enemies from her position to one view width past the right edge. It uses her x
        // before it is reset below.
        _enemyManager.AllKillWithRange(position.X, view.xMax + view.width);

        body.constraints = RUNNING;
        position = position with { X = _gameManager.GetPrincessStartPosX() };
        _petManager.UndoFlyAll();
    }

    /// <summary>Draws the flight out until the newest tile is reached, so that she never drops into a gap.</summary>
    public void Landing(bool newLanding)
    {
        float x = position.X;
        var below = _tileManager.GetCurTile(x);
        // The final approach has run its time, so she comes down as soon as any tile is below;
        // over a gap she stays up and tries again next step.
        if (_landing && !newLanding)
        {
            if (below is not null)
                TouchDown();
            return;
        }

        var last = _tileManager.lastTile!;
        // If she is already over the newest tile, the goal is its far end and _landing stays
        // false, so the question is asked again there.
        _landing = below != last;
        float goal = _landing ? last.bounds.xMin + LANDING_MARGIN : last.bounds.xMax;
        // With the newest tile starting at 1800, she at 0 and a joint speed of 1000, the flight
        // lasts (1800 + 200 - 0) / 1000 = 2 more seconds.
        flyDurationRemain = (goal - x) / (_gameManager.GetRunSpeed(true) + _gameManager.GetFlyRunSpeedIncrement(false));
        if (flyDurationRemain <= 0)
            TouchDown();
    }

    public void StartPrinceTime()
    {
        flags.contactPrinceAfterStart = true;
        _gameManager.contactPrinceAfterStart = true;
        _bPrinceTime = true;
        // The tiny duration hardly matters: with _bPrinceTime set, UpdateFlight leaves the landing
        // to LandNear.
        Fly(PRINCE_FLY_TIME);
        hud.ShowThornwhirl();
    }

    public void EndPrinceTime()
    {
        _bPrinceTime = false;
        hud.EndThornwhirl();
    }

    private bool IsPrinceTile(float x) => _tileManager.GetCurTile(x)?.tileType == TileController.TileType.prince;

    private void TouchDown()
    {
        _landing = false;
        UndoFly();
    }

    private void SpendGaugeOnFlight(float time)
    {
        SpecialAbilityGaugeByCount = 0;
        flyByflyCharge = true;
        Fly(time);
    }

    private void Resurrect()
    {
        // The remaining resurrection is the length of the flight, so it is read before being
        // zeroed, which makes it work once.
        Fly(resurrection);
        flyResurrection = true;
        resurrection = 0;
        hud.ShowNotice(hud.iconHealth, Messages.Battle.resurrection, LONG_NOTICE);
    }

    private void UpdateFlight(float dt)
    {
        body.constraints = LEVEL;
        flyDurationRemain -= dt;
        bool isCruising = flyDurationRemain > 0 && !_landing;
        // While cruising she drifts between 650 and 750; in the landing phase, or with no time
        // left, she settles at 700.
        float sway = isCruising ? FLY_SWAY * MathF.Sin(FLY_SWAY_RATE * flyDurationRemain) : 0;
        var hover = new Vector2(_gameManager.GetPrincessStartPosX(), FLY_Y + sway);
        position = Maths.MoveTowards(position, hover, (isCruising ? FLY_CLIMB_SPEED : FLY_SETTLE_SPEED) * dt);

        if (_bPrinceTime)
            LandNear(_gameManager.prince);
        else if (flyDurationRemain <= 0)
            Landing(false);
    }

    private void LandNear(PrinceController prince)
    {
        // There must be a tile below, or she would be dropped into a gap next to the runner.
        if (_tileManager.GetCurTile(position.X) is not null && (IsClose(prince) || IsClose(prince.GetOtherPrincess())))
            UndoFly();
    }

    /// <summary>
    /// Close means within the distance run during the runner's fear animation: at speed 1000 and
    /// 0.8 seconds, less than 800 ahead. A runner behind her counts as well, and a missing one does
    /// not.
    /// </summary>
    private bool IsClose(PrinceController? runner) =>
        runner is not null
        && runner.position.X - position.X < _gameManager.GetRunSpeed(true) * runner.fearAnimationTime;
}

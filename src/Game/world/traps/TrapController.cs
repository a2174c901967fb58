namespace Thornwhirl.Game;

/// <summary>A missile of a row, or the sign at the edge of a wide gap. The <see cref="TrapManager"/> moves it.</summary>
public class TrapController : UnitController
{
    public enum TrapSettingType
    {
        None = -1,
        Missle = 0,
        Fall = 1,
    }

    private const string FLY_ANIMATION = "fly2";
    private const float KICK_DISTANCE = 1000;
    private const float KICK_ANGLE = 30;
    private const float DEATH_SPIN = -360;

    public float trapVelocity;

    /// <summary>The share of the run speed that is added to its own while it is over the princess's tile.</summary>
    public float gameRunSpeedFactor;
    public float heightFromTile;
    public bool isWarning;
    public bool isDamageInCollision;
    public bool isDestructible;
    public TrapSettingType trapSettingType;

    /// <summary>It has hit the princess, and no longer counts as passed.</summary>
    public bool isDamagedByTrap;

    /// <summary>Her leap over it has been counted, though she may not have landed yet.</summary>
    public bool isCheckedLeap;
    public bool isCheckedMission;
    public TrapController? defaultTrap;
    public AnimationController? localParticleVfx;
    public bool isLastOfTraps;
    public SkeletonAnimation? saCharacter;

    public override void ResetParameters()
    {
        base.ResetParameters();
        isDamagedByTrap = isCheckedLeap = isCheckedMission = isLastOfTraps = false;
        UndoKick();
        if (saCharacter is not null)
        {
            PlayCharacterAnimation(FLY_ANIMATION, true);
            saCharacter.enabled = true;
            Require<SpriteRenderer>().enabled = false;
        }
        if (localParticleVfx is not null)
            _vfxManager.PlayCarried(localParticleVfx);
    }

    public void Kick(int damage)
    {
        Dead();
        JumpToPosition(sceneObject.position + new Vector2(KICK_DISTANCE, 0), KICK_ANGLE);
    }

    public override void Dead()
    {
        var body = Require<Body>();
        body.velocity = Vector2.Zero;
        body.constraints = BodyConstraints.None;
        body.angularVelocity = DEATH_SPIN;
        characterCollider.isTrigger = true;
        isDead = true;
    }

    public float PlayCharacterAnimation(string aniName, bool bLoop) =>
        saCharacter?.CanSwitchTo(aniName) == true ? saCharacter.Start(aniName, bLoop) : 0;

    public override void OnTriggerEnter(Collider other)
    {
        if (isDestructible && Tags.IsAttack(other))
            Kick(0);
    }

    protected override void OnFrame()
    {
        if (!isDead)
            base.OnFrame();
    }

    protected override void OnDisable()
    {
        if (localParticleVfx is not null && _vfxManager.IsAlive())
            _vfxManager.RemoveVfx(localParticleVfx);
    }

    private void UndoKick()
    {
        if (defaultTrap is null)
            return;
        var body = Require<Body>();
        body.constraints = defaultTrap.Require<Body>().constraints;
        body.velocity = Vector2.Zero;
        body.angularVelocity = 0;
        sceneObject.rotation = 0;
    }
}

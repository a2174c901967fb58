using static Thornwhirl.Game.ConfigAttackType;

namespace Thornwhirl.Game;

// What a unit does with the template that it keeps under its attack root. The template itself never attacks.
public partial class AttackController
{
    private const float MINIATURE_SCALE = 0.25f;
    private const float MINIATURE_SLOWDOWN = 1.25f;
    private const float EXPLOSION_MARKER_RADIUS = 0.001f;

    private AnimationController effect => sceneObject.Get<AnimationController>()!;

    /// <summary>Hides the template and fills its pool.</summary>
    public AttackController Stock(int copies)
    {
        enabled = false;
        ResourceManager.instance.PreloadAnimation(effect, copies, false, isTravelling);
        return this;
    }

    /// <summary>Turns a special attack into a small, slower shot without its trail.</summary>
    public void Miniaturise(AttackType? type)
    {
        sceneObject.localScale = new(MINIATURE_SCALE);
        duration *= MINIATURE_SLOWDOWN;
        isPenetrate &= type == AttackType.Penetrating;
        foreach (var particles in sceneObject.GetAllInChildren<ParticleSystem>())
            particles.emissionEnabled = false;
    }

    public void MakeExplosive()
    {
        isExplosion = true;
        explosionCollider = sceneObject.Add(
            new CircleCollider
            {
                radius = EXPLOSION_MARKER_RADIUS,
                isTrigger = true,
                enabled = false,
            }
        );
    }

    /// <summary>A copy from the pool, ready for <see cref="ResetParameters"/>.</summary>
    public AttackController TakeCopy()
    {
        var template = effect;
        var copy = ResourceManager.instance.GetAnimationPool(template)!.Get<AnimationController>()!;
        copy.original = template;
        return copy.sceneObject.Get<AttackController>()!;
    }
}

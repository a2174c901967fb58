/*
 * Animates the witch and her magic effect. WitchAtCauldron builds the nodes and fills the two
 * fields; until then SetWitchAnimation does nothing. WakeWitch starts her talking and subscribes
 * OnWitchAnimationComplete, which draws a new mood at each completed animation. A button handler
 * that asks for magic breaks into this cycle, and the next completion leads back to a mood.
 */
namespace Thornwhirl.Game;

public abstract partial class WitchHouseBase
{
    public const string IDLE = "idle";
    public const string IDLE_GIGGLE = "idle_giggle";
    public const string IDLE_TALK = "idle_talk";
    public const string MAGIC = "magic";

    /// <summary>
    /// Drawn with equal chance, so the repeats are weights: idle comes up 3 times in 5, giggling
    /// and talking once in 5 each. Magic is left out, so it is never drawn.
    /// </summary>
    private static readonly WitchState[] MOODS =
    [
        WitchState.idle_giggle,
        WitchState.idle_talk,
        WitchState.idle,
        WitchState.idle,
        WitchState.idle,
    ];

    private SkeletonAnimation? _saWitch;
    private SceneObject? _vfxMagic;

    public enum WitchState
    {
        idle,
        idle_giggle,
        idle_talk,
        magic,
    }

    public WitchState currentWitchState { get; private set; }

    public void SetWitchAnimation(WitchState state)
    {
        // Without a visible witch nothing changes, not even currentWitchState.
        if (_saWitch is not { sceneObject.activeSelf: true })
            return;

        currentWitchState = state;
        _saWitch.Play(
            state switch
            {
                WitchState.idle_giggle => IDLE_GIGGLE,
                WitchState.idle_talk => IDLE_TALK,
                WitchState.magic => MAGIC,
                _ => IDLE,
            },
            isLooping: true
        );
        // The next mood passes 0 and so withdraws what magic asked for.
        _vfxMagic?.Repeat(state == WitchState.magic ? 1 : 0);
    }

    public virtual void OnWitchAnimationComplete(TrackEntry entry) =>
        SetWitchAnimation(MOODS[Random.Range(0, MOODS.Length)]);

    /// <summary>Has her talk, and go on by herself from there. However often this is called, she is listened to once.</summary>
    protected void WakeWitch()
    {
        SetWitchAnimation(WitchState.idle_talk);
        if (_saWitch?.state is not { } state)
            return;

        state.completed -= OnWitchAnimationComplete;
        state.completed += OnWitchAnimationComplete;
    }

    /// <summary>For a layout: the witch, 460 tall, with her feet at the origin and her cauldron 250 to her left.</summary>
    protected SceneObject WitchAtCauldron() =>
        Node("Witch")
            .Size(0)
            .Children(
                Node("Skeleton")
                    .Scaled(-1, 1)
                    .With(
                        new SkeletonAnimation { skeletonData = Assets.Skeleton("Scene/Skeleton/Witch_SkeletonData") },
                        out _saWitch
                    ),
                Node("Brew").At(-250, 150).Children(Assets.Effect("FX_witch_brew")),
                Node("Magic").At(-250, 170).Children(Assets.Effect("FX_witch_magic").Inactive().As(out _vfxMagic))
            );
}

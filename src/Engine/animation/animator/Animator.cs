namespace Thornwhirl.Engine;

/// <summary>Plays an <see cref="AnimatorClip"/> on its tree: by itself, from the start, whenever it is switched on; or by hand.</summary>
public sealed class Animator : Component
{
    public AnimatorClip? clip;

    // Copies inherit these, since the template may be in mid-motion when it is copied.
    private SceneObject[]? _targets;

    [Templated]
    private BonePose[] _restPoses = [];

    public event Action<string>? EventReached;

    /// <summary>1 with a clip, else 0.</summary>
    public int layerCount => clip is null ? 0 : 1;

    /// <summary>The clip's length in seconds.</summary>
    public float length => clip?.length ?? 0;

    /// <summary>How many times over the clip has been played.</summary>
    public float normalizedTime { get; private set; }

    /// <summary>Goes back to the clip's first moment.</summary>
    public void Rewind()
    {
        normalizedTime = 0;
        Pose();
    }

    public void Advance(float seconds)
    {
        if (clip is null)
            return;

        float before = normalizedTime;
        normalizedTime += seconds / clip.length;
        if (clip.loops || before < 1)
            Pose();
        for (int i = 0; i < clip.events.Count; i++)
        {
            var (phase, name) = clip.events[i];
            float due = clip.loops ? MathF.Ceiling(before - phase) + phase : phase;
            if (before <= due && due < normalizedTime)
                EventReached?.Invoke(name);
        }
    }

    protected override void OnEnable() => Rewind();

    protected override void OnFrame() => Advance(Time.deltaTime);

    private void Pose()
    {
        if (clip is null)
            return;

        _targets ??= Bind(clip);
        float phase = clip.loops ? Maths.Repeat(normalizedTime, 1) : MathF.Min(normalizedTime, 1);
        for (int i = 0; i < _targets.Length; i++)
            clip.tracks[i].Apply(_targets[i], _restPoses[i], phase);
    }

    private SceneObject[] Bind(AnimatorClip bound)
    {
        SceneObject[] targets =
        [
            .. bound.tracks.Select(track => track.path == "" ? sceneObject : sceneObject.Child(track.path)),
        ];
        _restPoses =
        [
            .. targets.Select(target => new BonePose
            {
                offset = AnimatorTrack.PlaceOf(target),
                rotation = target.localRotation,
                scale = target.localScale,
            }),
        ];
        return targets;
    }
}

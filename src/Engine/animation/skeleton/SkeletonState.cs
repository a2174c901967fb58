namespace Thornwhirl.Engine;

/// <summary>Plays one animation at a time on a skeleton, fading into each from the pose that was last shown.</summary>
public sealed class SkeletonState(Skeleton skeleton)
{
    /// <summary>An animation that the rig lacks still takes this long, so that whoever waits for its end goes on.</summary>
    private const float STAND_IN_SECONDS = 0.5f;

    public float fadeSeconds = 0.08f;

    private readonly BonePose[] _shownPose = new BonePose[skeleton.bones.Length];
    private readonly BonePose[] _fadeFrom = new BonePose[skeleton.bones.Length];
    private SkeletonClip? _shownClip;
    private float _fadeLeft;

    public event Action<TrackEntry>? started;

    /// <summary>Raised at the end of an animation, and at the end of every loop.</summary>
    public event Action<TrackEntry>? completed;

    /// <summary>What is playing, or holding its last pose.</summary>
    public TrackEntry? current { get; private set; }

    public TrackEntry SetAnimation(string name, bool loop) => SetAnimation(Find(name), loop);

    public TrackEntry SetAnimation(SkeletonClip animation, bool loop)
    {
        var entry = current = new TrackEntry(animation, loop);
        _fadeLeft = _shownClip is null || ReferenceEquals(_shownClip, animation) ? 0 : fadeSeconds;
        _shownPose.CopyTo(_fadeFrom, 0);
        started?.Invoke(entry);
        Pose();
        return entry;
    }

    /// <summary>Stops playing and leaves the skeleton as it stands.</summary>
    public void ClearTracks() => current = null;

    /// <summary>Moves time on, raises the completions that it passes and poses the skeleton.</summary>
    public void Advance(float seconds)
    {
        if (current is { } entry)
        {
            float before = entry.progress;
            entry.time += seconds;
            _fadeLeft = Math.Max(0, _fadeLeft - seconds);
            RaiseCompletions(entry, before, entry.progress);
        }
        Pose();
        _shownClip = current?.animation;
        for (int i = 0; i < _shownPose.Length; i++)
            _shownPose[i] = skeleton.bones[i].pose;
    }

    private void RaiseCompletions(TrackEntry entry, float from, float to)
    {
        // A listener may start another animation, which ends this one's events.
        for (int lap = (int)from + 1; lap <= to && current == entry; lap++)
            completed?.Invoke(entry);
    }

    private void Pose()
    {
        current?.animation.Apply(skeleton, current.phase);
        if (current is not null && _fadeLeft > 0)
            for (int i = 0; i < _fadeFrom.Length; i++)
                skeleton.bones[i].pose = BonePose.Lerp(
                    _fadeFrom[i],
                    skeleton.bones[i].pose,
                    1 - _fadeLeft / fadeSeconds
                );
        skeleton.UpdateMatrices();
    }

    private SkeletonClip Find(string name)
    {
        if (skeleton.data.FindAnimation(name) is { } animation)
            return animation;
        if (!skeleton.data.isPlaceholder)
            Assets.NoteMissing("animation", $"{skeleton.data.name}: {name}");
        return new SkeletonClip(name, STAND_IN_SECONDS, []);
    }
}

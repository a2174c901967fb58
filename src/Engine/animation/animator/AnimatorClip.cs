namespace Thornwhirl.Engine;

/// <summary>Keyed motion of an object and its descendants, written in the keys of <see cref="Curve"/>.</summary>
/// <example><c>new AnimatorClip(0.4f).Key("Star", "scale", "0 1/back").Event(0.5f, "pop")</c></example>
public sealed class AnimatorClip(float length, bool loops = false) : Asset("clip")
{
    private readonly List<AnimatorTrack> _tracks = [];
    private readonly List<(float phase, string name)> _events = [];

    /// <summary>Seconds.</summary>
    public float length { get; } = length;
    public bool loops { get; } = loops;

    internal IReadOnlyList<AnimatorTrack> tracks => _tracks;
    internal IReadOnlyList<(float phase, string name)> events => _events;

    /// <summary>Adds a track.</summary>
    /// <param name="path">The descendant; empty for the animator's own object.</param>
    /// <param name="property">
    /// "move", "x", "y", "rotate" or "scale", relative to where the object was made; or "alpha", "color" or "active".
    /// </param>
    /// <param name="keys">Such as "0:0 .4:20/out 1:0".</param>
    public AnimatorClip Key(string path, string property, string keys)
    {
        _tracks.Add(AnimatorTrack.Parse(path, property, keys, loops));
        return this;
    }

    /// <summary>Has <see cref="Animator.EventReached"/> raised at a phase, from 0 to 1, of every playing.</summary>
    public AnimatorClip Event(float phase, string eventName)
    {
        _events.Add((phase, eventName));
        return this;
    }
}

/*
 * Keeps a list of voices, one for each sounding clip, which Play adds to, Stop marks and Mix sums
 * into the device's buffer. The lock guards that list, as Mix may run on another thread than the
 * game. A stopped voice stays in the list until its gain has glided to zero, and Mix then removes
 * it. The sum passes through a limiter whose gain carries over from one buffer to the next.
 */
namespace Thornwhirl.Engine;

/// <summary>Adds up the sounding clips for the host's audio device, which may pull from a thread of its own.</summary>
public sealed class Mixer : EngineSystem
{
    public const int SAMPLE_RATE = 44100;

    private const int MOST_VOICES = 24;
    private const float CEILING = 0.95f;
    /// <summary>
    /// What the gain regains with each sample: from 0 to 1 takes 11025 samples, a quarter of a
    /// second.
    /// </summary>
    private const float LIMITER_RELEASE = 4f / SAMPLE_RATE;

    // Volume changes and stops glide for a few milliseconds, since a step would click.
    private const float GLIDE = 1f / (0.008f * SAMPLE_RATE);

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = new(MOST_VOICES);
    private float _limiterGain = 1;

    /// <summary>Raised whenever a clip starts.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>Fills a buffer with the next mono samples, all within ±1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            // Backwards, so that removing a voice does not shift those still to be mixed.
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                // Voice is a struct, so this is a copy, and its new position and gain are lost
                // unless it is stored back.
                var voice = _voices[i];
                if (voice.AddTo(output))
                    _voices[i] = voice;
                else
                    _voices.RemoveAt(i);
            }
        }
        Limit(output);
    }

    internal void Play(AudioSource source, AudioClip clip, float volumeScale, bool loops)
    {
        lock (_lock)
        {
            // With all 24 voices taken, the oldest that is stopping or not looping makes room. If
            // all of them loop, FindIndex gives -1 and Max turns it into 0, the oldest voice.
            if (_voices.Count == MOST_VOICES)
                _voices.RemoveAt(Math.Max(0, _voices.FindIndex(static voice => voice.isStopping || !voice.loops)));
            _voices.Add(new Voice(source, clip, volumeScale, loops));
        }
        // Raised outside the lock, so that a slow handler does not hold up Mix.
        Started?.Invoke(clip);
    }

    internal void Stop(AudioSource source)
    {
        // The copy made by with keeps position and gain, so the glide to silence starts from where
        // the voice is.
        lock (_lock)
            for (int i = 0; i < _voices.Count; i++)
                if (_voices[i].source == source)
                    _voices[i] = _voices[i] with { isStopping = true };
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (_lock)
            foreach (var voice in _voices)
                if (voice.source == source && !voice.isStopping)
                    return true;
        return false;
    }

    private void Limit(Span<float> samples)
    {
        foreach (ref float sample in samples)
        {
            // The gain falls at once but rises slowly. A sum of 1.9 caps it at 0.5 and comes out
            // as 0.95; a sum of 0 divides to infinity, which caps nothing.
            _limiterGain = MathF.Min(MathF.Min(1, _limiterGain + LIMITER_RELEASE), CEILING / MathF.Abs(sample));
            sample *= _limiterGain;
        }
    }

    private record struct Voice(AudioSource source, AudioClip clip, float scale, bool loops, bool isStopping = false)
    {
        private int _position;
        private float _gain = source.volume * scale;

        /// <summary>Returns whether the voice goes on after this buffer.</summary>
        public bool AddTo(Span<float> output)
        {
            short[] samples = clip.samples;
            // Read once for each buffer, so a change of the source's volume is heard from the next
            // buffer on.
            float target = isStopping ? 0 : source.volume * scale;
            foreach (ref float sum in output)
            {
                if (_position == samples.Length)
                {
                    if (!loops || samples.Length == 0)
                        return false;
                    _position = 0;
                }
                _gain = Maths.MoveTowards(_gain, target, GLIDE);
                // Dividing by 32768 brings 16-bit samples into the range from -1 to just under 1.
                sum += samples[_position++] * _gain / -short.MinValue;
            }
            return !isStopping || _gain > 0;
        }
    }
}

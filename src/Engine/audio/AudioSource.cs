namespace Thornwhirl.Engine;

/// <summary>Plays one clip, looped or not, and any number of one-shots over it.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? clip;
    public bool loop;
    public float volume = 1;

    private static Mixer mixer => Runtime.System<Mixer>();

    /// <summary>Whether the clip or a one-shot is sounding.</summary>
    public bool isPlaying => mixer.IsPlaying(this);

    /// <summary>Stops whatever sounds and starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (clip is not null)
            mixer.Play(this, clip, 1, loop);
    }

    public void PlayOneShot(AudioClip shot, float volumeScale = 1) => mixer.Play(this, shot, volumeScale, loops: false);

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop() => mixer.Stop(this);

    protected override void OnDisable() => Stop();
}

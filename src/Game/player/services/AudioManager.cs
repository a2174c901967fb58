/*
 * Plays one looping music track and one-shot effects through two audio sources. Calls with a path
 * go through WithClip, which takes the clip from the cache or starts a coroutine that loads it
 * first; calls with a clip act at once. The settings live in Manager.userData and are copied into
 * fields, from which ApplyVolumes sets the sources. OnCreate has to add both sources before any
 * volume is set or clip played.
 */
using System.Collections;

namespace Thornwhirl.Game;

/// <summary>Plays the music and the effects, and keeps an effect from piling up on itself.</summary>
public partial class AudioManager : Singleton<AudioManager>
{
    private const string BUNDLE = "sound";
    private const float DEFAULT_MIN_INTERVAL = 0.1f;

    private readonly Dictionary<string, AudioClip?> _cachedAudioClips = [];
    private readonly Dictionary<AudioClip, DateTime> _lastPlayedAtDict = [];
    /// <summary>
    /// Seconds that must pass between two plays of a clip; one without an entry gets
    /// DEFAULT_MIN_INTERVAL.
    /// </summary>
    private readonly Dictionary<AudioClip, float> _minIntervalDict = [];
    private AudioSource _bgmSource = null!;
    private AudioSource _sfxSource = null!;
    private bool _muted;
    private float _bgmVolume;
    private float _sfxVolume;

    public bool muted
    {
        get => _muted;
        set
        {
            // The order matters: UpdateSettings derives _muted from the setting written here, and
            // ApplyVolumes then reads _muted.
            Manager.userData.soundEnabled = !value;
            UpdateSettings();
            ApplyVolumes();
        }
    }

    public float bgmVolume
    {
        get => _bgmVolume;
        set => _bgmSource.volume = Manager.userData.bgmVolume = _bgmVolume = value;
    }

    public float sfxVolume
    {
        get => _sfxVolume;
        set => _sfxSource.volume = Manager.userData.sfxVolume = _sfxVolume = value;
    }

    protected override void OnCreate()
    {
        UpdateSettings();
        _bgmSource = sceneObject.Add<AudioSource>();
        _bgmSource.loop = true;
        _sfxSource = sceneObject.Add<AudioSource>();
        ApplyVolumes();
    }

    protected override void OnStart() => StartRoutine(LoadFixedEffects());

    /// <summary>
    /// Refreshes the fields only; the sources keep their volumes until they are set separately.
    /// </summary>
    public void UpdateSettings()
    {
        _muted = !Manager.userData.soundEnabled;
        _bgmVolume = Manager.userData.bgmVolume;
        _sfxVolume = Manager.userData.sfxVolume;
    }

    public void PlayBGM(string? path) => WithClip(path, PlayBGM);

    public void PlayBGM(AudioClip? clip)
    {
        // Asking for the track that is already set lets it run on instead of starting it over.
        if (_bgmSource.clip == clip)
            return;
        _bgmSource.clip = clip;
        _bgmSource.Play();
    }

    public void StopBGM()
    {
        _bgmSource.Stop();
        // If the clip stayed set, PlayBGM would take the stopped track for the current one and not
        // start it again.
        _bgmSource.clip = null;
    }

    public void PlaySFX(string? path) => WithClip(path, clip => PlaySFX(clip));

    public void PlaySFX(AudioClip? clip, float volumeScale = 1)
    {
        if (clip == null || _muted)
            return;

        // Absolute, or a clock set back would silence the clip until it caught up.
        var now = Manager.time.now;
        // A clip not played before gets the default DateTime in year 1, so its first play passes.
        // With the default interval, a repeat after 0.05 s is dropped and one after 0.2 s is
        // heard.
        var sinceLast = (now - _lastPlayedAtDict.GetValueOrDefault(clip)).Duration();
        if (sinceLast.TotalSeconds < _minIntervalDict.GetValueOrDefault(clip, DEFAULT_MIN_INTERVAL))
            return;

        // Noted only for plays that get through, so dropped requests do not lengthen the wait.
        _lastPlayedAtDict[clip] = now;
        _sfxSource.PlayOneShot(clip, volumeScale);
    }

    public void StopSfx() => _sfxSource.Stop();

    public IEnumerator PreloadAudioClip(string? path)
    {
        yield return Wait.Until(() => Manager.asset.isInitialized);
        // Checked after the wait, so a clip that another coroutine cached meanwhile is not loaded
        // again.
        if (string.IsNullOrEmpty(path) || _cachedAudioClips.ContainsKey(path))
            yield break;

        // Two loads of one path can overlap; TryAdd keeps the first clip where Add would throw on
        // the second.
        yield return Manager.asset.LoadAssetBundleAssetAsync<AudioClip>(
            BUNDLE,
            path,
            clip => _cachedAudioClips.TryAdd(path, clip)
        );
    }

    public void ClearCache() => _cachedAudioClips.Clear();

    public void Reset()
    {
        StopBGM();
        ClearCache();
        _sfxSource.clip = null;
        _bgmSource.volume = _bgmVolume;
        _sfxSource.volume = _sfxVolume;
    }

    private void ApplyVolumes()
    {
        // Muting silences the sources but leaves the volume fields alone, so unmuting brings the
        // old levels back.
        _bgmSource.volume = _muted ? 0 : _bgmVolume;
        _sfxSource.volume = _muted ? 0 : _sfxVolume;
    }

    private void WithClip(string? path, Action<AudioClip?> play)
    {
        if (string.IsNullOrEmpty(path))
            return;
        // A path cached with a null clip counts as found and is not loaded again.
        if (_cachedAudioClips.TryGetValue(path, out var clip))
            play(clip);
        else
            StartRoutine(LoadAndPlay(path, play));
    }

    private IEnumerator LoadAndPlay(string path, Action<AudioClip?> play)
    {
        yield return PreloadAudioClip(path);
        // Null when the load added nothing to the cache, so each play callback has to accept null.
        play(_cachedAudioClips.GetValueOrDefault(path));
    }
}

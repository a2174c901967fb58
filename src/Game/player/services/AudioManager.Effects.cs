/*
 * Plays the built-in effects by name from a dictionary that a coroutine fills after start-up. Each
 * public method passes a clip name and a volume scale to PlayFixed, which looks the clip up and
 * hands it to PlaySFX, where muting and the minimum interval apply. LoadFixedEffects fetches the
 * names one after another through PreloadAudioClip and then gives the FEAR clip its longer
 * interval.
 */
using System.Collections;

namespace Thornwhirl.Game;

// The fixed effects, loaded at start-up. One that is asked for before its clip has arrived stays silent.
public partial class AudioManager
{
    private const string CLICK = "Click";
    private const string PHOENIX = "sfx-attack-3-start";
    private const string COIN = "sfx-coin-get";
    private const string GEM = "sfx-gem-get";
    private const string JUMP = "sfx-doublejump-start";
    private const string MAGNET = "sfx-in-game-item-0";
    private const string POWER = "sfx-in-game-item-2";
    private const string STOMP = "sfx-tread";
    private const string FLY = "sfx-in-game-item-1";
    private const string DIE = "voice-0-die";
    private const string FEAR = "sfx-intro-surprised";
    private const string DAMAGE = "sfx-attack-7-contact";
    private const string SWING = "sfx-attack-7-start";
    private const string SPECIAL = "sfx-attack-55-start";
    private const string RESULT = "bgm-6";

    private const float FEAR_MIN_INTERVAL = 5;

    // csharpier-ignore
    public static readonly IReadOnlyList<string> FIXED_EFFECTS =
        [CLICK, PHOENIX, COIN, GEM, JUMP, MAGNET, POWER, STOMP, FLY, DIE, FEAR, DAMAGE, SWING, SPECIAL, RESULT];

    /// <summary>
    /// Kept apart from _cachedAudioClips, so a clip stored here can still be found after
    /// ClearCache. A null value means that the load brought no clip.
    /// </summary>
    private readonly Dictionary<string, AudioClip?> _fixedClips = [];

    public void PlaySFXClick() => PlayFixed(CLICK, 0.9f);

    public void PlayPhoenix() => PlayFixed(PHOENIX, 0.8f);

    public void PlayGetCoin() => PlayFixed(COIN, 0.5f);

    public void PlayGetGem() => PlayFixed(GEM, 0.7f);

    public void PlayJump() => PlayFixed(JUMP);

    public void PlayMagnet() => PlayFixed(MAGNET);

    public void PlayPower() => PlayFixed(POWER);

    public void PlaySteped() => PlayFixed(STOMP);

    public void PlayFly() => PlayFixed(FLY);

    public void PlayDie() => PlayFixed(DIE);

    public void PlayFear() => PlayFixed(FEAR, 0.8f);

    public void PlayDamage() => PlayFixed(DAMAGE);

    public void PlaySwing() => PlayFixed(SWING);

    public void PlaySpecial(float volumeScale = 1) => PlayFixed(SPECIAL, volumeScale);

    public void PlayDamagePrince() => PlayFixed(DAMAGE);

    public void PlayGameResult() => PlayFixed(RESULT);

    /// <summary>
    /// A name not loaded yet gives null, and PlaySFX returns at once on null, so callers need no
    /// check.
    /// </summary>
    private void PlayFixed(string name, float volumeScale = 1) =>
        PlaySFX(_fixedClips.GetValueOrDefault(name), volumeScale);

    private IEnumerator LoadFixedEffects()
    {
        foreach (var name in FIXED_EFFECTS)
        {
            // The load must end before the next line runs, since that line takes the clip out of
            // the shared cache.
            yield return PreloadAudioClip(name);
            _fixedClips[name] = _cachedAudioClips.GetValueOrDefault(name);
        }
        // Intervals are keyed by clip, so this can be set only after loading. The loop has stored
        // a key for each name, even with a null clip; without FEAR in FIXED_EFFECTS the indexer
        // would throw.
        if (_fixedClips[FEAR] is { } fear)
            _minIntervalDict[fear] = FEAR_MIN_INTERVAL;
    }
}

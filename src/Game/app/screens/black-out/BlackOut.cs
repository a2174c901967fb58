using System.Collections;

namespace Thornwhirl.Game;

/// <summary>The overlay behind which scenes change, with the played princess as its loading icon.</summary>
public partial class BlackOut : SingletonWithinScene<BlackOut>
{
    // Unseen, but it stops the pointer: the screens under it have already left the stack.
    private const float BARELY_THERE = 0.001f;

    private CanvasGroup? _icon;

    /// <summary>Whether the scene's black-out hides any of it.</summary>
    public static bool isShown => existing?.Get<CanvasGroup>() is { alpha: > 0 };

    public void SetAlpha(float alpha)
    {
        StopAllRoutines();
        SetOverlayAlpha(alpha);
        _SetParticleAlpha(alpha > 0 ? 1 : 0);
    }

    /// <summary>Brings up the overlay in the first half of the time and the icon in the second.</summary>
    public IEnumerator FadeInAsync(float duration)
    {
        SetAlpha(duration > 0 ? 0 : 1);
        SetOverlayAlpha(duration > 0 ? BARELY_THERE : 1);
        yield return null;
        yield return Ramp(SetOverlayAlpha, BARELY_THERE, 1, duration / 2);
        yield return Ramp(_SetParticleAlpha, 0, 1, duration / 2);
    }

    /// <summary>Takes away the icon in the first half of the time and the overlay in the second.</summary>
    public IEnumerator FadeOutAsync(float duration)
    {
        SetAlpha(duration > 0 ? 1 : 0);
        yield return null;
        yield return Ramp(_SetParticleAlpha, 1, 0, duration / 2);
        yield return Ramp(SetOverlayAlpha, 1, 0, duration / 2);
    }

    protected override void OnCreate() => SetOverlayAlpha(1);

    protected override void OnStart()
    {
        var character = Manager.config.playerCharacter?[Manager.userData.playerCharacterId];
        character?.loadingIconTemplate?.Copy(_icon?.sceneObject ?? sceneObject);
    }

    private IEnumerator Ramp(Action<float> apply, float from, float to, float duration)
    {
        for (var elapsed = 0f; elapsed < duration && !isDestroyed; elapsed += Time.deltaTime)
        {
            apply(Maths.Lerp(from, to, elapsed / duration));
            yield return null;
        }
        apply(to);
    }

    private void SetOverlayAlpha(float alpha)
    {
        var group = Get<CanvasGroup>();
        group?.alpha = alpha;
        group?.blocksPointer = alpha > 0;
    }

    private void _SetParticleAlpha(float opacity)
    {
        _icon?.alpha = opacity;
        _icon?.sceneObject.SetActive(opacity > 0);
    }
}

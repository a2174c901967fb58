using System.Collections;

namespace Thornwhirl.Game;

/// <summary>Makes its object spring up from nothing whenever it is shown.</summary>
public sealed class PopIn : Component
{
    private const float SECONDS = 0.35f;
    private const float SMALLEST = 0.001f;

    public float delay;

    /// <summary>Further delay for each earlier sibling.</summary>
    public float stagger;

    private Vector2 _fullScale;

    protected override void OnCreate() => _fullScale = sceneObject.localScale;

    protected override void OnEnable() => StartRoutine(Spring());

    private IEnumerator Spring()
    {
        Scale(SMALLEST);
        yield return Wait.Seconds(delay + stagger * sceneObject.siblingIndex);
        yield return Tween.Steps(SMALLEST, 1, SECONDS, Scale, KeyEase.Back);
    }

    private void Scale(float share) => sceneObject.localScale = _fullScale * share;
}

/*
 * Runs one floating text from ShowText until its lifetime is spent, then hides its object.
 * ShowText starts the countdown and notes the starting position, so the object must be placed
 * before the call. Each frame OnFrame shortens the remaining life, fades the text near its end and
 * lets the Up type rise.
 */
namespace Thornwhirl.Game;

/// <summary>One floating text. It rises on game time, but fades and ends on real time, also in a pause.</summary>
public class TextController : Component
{
    public float lifeTime;
    public ShowType showType;

    /// <summary>How far a rising text rises.</summary>
    public float showValue;

    /// <summary>The last seconds of its life, in which it fades.</summary>
    public float fadeDuration;

    private Vector2 _orizinPosition;
    private float _curLifeTime;
    private Text? _text;
    private SpriteRenderer? _sr;
    private GameManager _gameManager = null!;

    public enum ShowType
    {
        Normal,
        Up,
    }

    public void ShowText(int sortingOrder)
    {
        _curLifeTime = lifeTime;
        _orizinPosition = sceneObject.position;
        sceneObject.SetActive(true);
        // Zero or less leaves the present order unchanged.
        if (sortingOrder > 0)
            SetSortingOrder(sortingOrder);
    }

    public void SetOpacity(float opacity)
    {
        _text?.color = _text.color.WithAlpha(opacity);
        _sr?.color = _sr.color.WithAlpha(opacity);
    }

    public void SetSortingOrder(int sortingOrder)
    {
        // A Text is ordered among its siblings, so it moves to the end; a sprite takes the number
        // itself.
        if (_text != null)
            sceneObject.siblingIndex = int.MaxValue;
        _sr?.sortingOrder = sortingOrder;
    }

    protected override void OnCreate()
    {
        _gameManager = GameManager.instance;
        _text = Get<Text>();
        _sr = Get<SpriteRenderer>();
    }

    protected override void OnFrame()
    {
        _curLifeTime -= Time.deltaTime;
        if (_curLifeTime <= 0)
        {
            // ShowText does not touch the opacity, so it is restored here for any later showing.
            SetOpacity(1);
            sceneObject.SetActive(false);
            return;
        }

        // With a fadeDuration of 0.2 and 0.05 seconds left, the opacity is 0.25.
        if (_curLifeTime < fadeDuration)
            SetOpacity(_curLifeTime / fadeDuration);
        if (showType == ShowType.Up)
            Rise();
    }

    private void Rise()
    {
        var top = _orizinPosition + new Vector2(0, showValue);
        // A height of 90 over 0.8 seconds gives 112.5 a second at scale 1. At scale 0 the text
        // stands still while its life runs on. MoveTowards keeps it from passing the top.
        var step = showValue / lifeTime * Time.deltaTime * _gameManager.realTimeScale;
        sceneObject.position = Maths.MoveTowards(sceneObject.position, top, step);
    }
}

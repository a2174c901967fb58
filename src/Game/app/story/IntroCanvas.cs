/*
 * Plays the story book from opening to closing. OnCanvasEnabled resets the state and starts a
 * delay, after which StartScrolling sets _srPages; from then on OnFrame moves the book through
 * Scroll until it has rested at the end. A tap or an arrow cuts the delay short. Escape, the close
 * buttons, a press in the corner and the end of the book all lead to Hide.
 */
using System.Collections;

namespace Thornwhirl.Game;

/// <summary>The story: a fold-out picture book that slides by on its own and then closes.</summary>
public partial class IntroCanvas : CanvasScript
{
    public const string BUNDLE = "story";

    private const float START_DELAY = 4;
    /// <summary>
    /// Time from the first position to the last. Untouched, the book closes after about 4 + 20 + 3
    /// = 27 seconds.
    /// </summary>
    private const float SCROLL_SECONDS = 20;
    private const float REST_SECONDS = 3;
    private const float ARROW_MARGIN = 0.01f;
    private const float CORNER_FROM = 0.8f;

    /// <summary>Whether the lobby opens with the story: on a new installation, until it has been shown.</summary>
    public static bool isDue => !Manager.userData.isIntroPlayed && Manager.userData.playCount <= 0;

    private ScrollView _book = null!;
    private SceneObject _goLeftArrow = null!;
    private SceneObject _goRightArrow = null!;

    /// <summary>The book, while it is scrolling.</summary>
    private ScrollView? _srPages;
    /// <summary>
    /// Seconds spent at the last position so far. Leaving it or tapping the book starts the count
    /// again.
    /// </summary>
    private float _endTime;
    private Routine? _waitRoutine;
    private bool _isCloseClicked;

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        // Set on opening rather than at the end, so a story that is skipped still counts as shown
        // and isDue turns false.
        Manager.userData.isIntroPlayed = true;
        (_isCloseClicked, _srPages, _endTime) = (false, null, 0);
        LocalisePictures(Manager.userData.locale);
        _book.horizontalNormalizedPosition = 0;
        _waitRoutine = StartRoutine(WaitThenScroll());
    }

    public override void OnEscapeKeyPress()
    {
        base.OnEscapeKeyPress();
        Hide();
    }

    public override void Hide()
    {
        // Sign-in is held back until the story closes, and is asked for only while the login
        // status is still Initial.
        if (Manager.userData.socialLoginStatus == SocialLoginStatus.Initial)
            Manager.social.Authenticate();
        base.Hide();
    }

    public override void OnCloseClick()
    {
        OnButtonClick();
        if (_isCloseClicked)
            return;
        _isCloseClicked = true;
        Hide();
    }

    public void OnClickAny()
    {
        // Without this, the delay would run out later and call StartScrolling a second time,
        // restarting a rest already begun.
        StopRoutine(_waitRoutine);
        StartScrolling();
    }

    protected override void OnFrame()
    {
        // Nothing scrolls during the opening delay, and a corner press does not close the book
        // then either.
        if (_srPages is null)
            return;
        Scroll(_srPages);
        if (!_isCloseClicked && IsCornerPressed())
            OnCloseClick();
    }

    // Most players see the story once, and its pictures are large.
    protected override void OnDisable()
    {
        base.OnDisable();
        AssetBundles.Unload(BUNDLE);
        foreach (var actor in sceneObject.GetAllInChildren<SkeletonAnimation>(includeInactive: true))
            actor.skeletonData?.UnloadTextures();
    }

    private static bool IsCornerPressed()
    {
        // The lifting of the very tap that started the scrolling must not close the book.
        foreach (var touch in Input.touches)
            if (touch.phase != TouchPhase.Ended && IsInCorner(touch.position))
                return true;
        return Input.pointerHeld && IsInCorner(Input.pointerPosition);
    }

    /// <summary>
    /// Both coordinates must pass 80 percent: on a size of 1920 by 1080, x above 1536 and y above
    /// 864.
    /// </summary>
    private static bool IsInCorner(Vector2 point) =>
        point.X > CORNER_FROM * Screen.SIZE.X && point.Y > CORNER_FROM * Screen.SIZE.Y;

    private void LocalisePictures(string locale)
    {
        foreach (var picture in sceneObject.GetAllInChildren<SkeletonAnimation>(includeInactive: true))
        {
            // Only rigs with an animation named after the locale are switched, such as a sign
            // drawn once per language. The others keep the animation they were laid out with.
            if (picture.skeletonData?.FindAnimation(locale) is null)
                continue;
            picture.startingAnimation = locale;
            picture.Initialize(overwrite: true);
        }
    }

    private IEnumerator WaitThenScroll()
    {
        // OnFrame leaves the arrows alone until scrolling starts, so their first state is set
        // here: right shown, left hidden.
        ShowArrows(0);
        yield return Wait.Seconds(START_DELAY);
        StartScrolling();
    }

    private void StartScrolling() => (_srPages, _endTime) = (_book, 0);

    private void Scroll(ScrollView pages)
    {
        // Read afresh each frame, so scrolling carries on from wherever a drag or an arrow has
        // left the book.
        float position = pages.horizontalNormalizedPosition;
        ShowArrows(position);
        if (position < 1)
        {
            pages.horizontalNormalizedPosition = position + Time.deltaTime / SCROLL_SECONDS;
            _endTime = 0;
            return;
        }

        _endTime += Time.deltaTime;
        if (_endTime < REST_SECONDS)
            return;
        (_srPages, _endTime) = (null, 0);
        Hide();
    }

    private void ShowArrows(float position)
    {
        // The margin allows for positions that are not exactly at an end: at 0.005 the left arrow
        // is hidden, at 0.995 the right one.
        _goLeftArrow.SetActive(position >= ARROW_MARGIN);
        _goRightArrow.SetActive(position <= 1 - ARROW_MARGIN);
    }

    private void TurnBack() => Turn(-LEAF_WIDTH);

    private void TurnOn() => Turn(LEAF_WIDTH);

    private void Turn(float distance)
    {
        OnButtonClick();
        OnClickAny();
        _book.Glide(distance);
    }
}

/*
 * Turns touches and mouse presses into jumps and hits, each of which must pass the tutorial gate.
 * UpdateControls runs the jump cooldown down and reads the input, and Press picks the action from
 * the half of the screen and the player's handedness. SaveButtonPlaces must run before
 * PlaceButtons, while the buttons still stand where Layout put them, because PlaceButtons deals
 * out the saved places. It also takes the handedness from the user data, so a changed setting
 * counts from the next PlaceButtons on.
 */
namespace Thornwhirl.Game;

// The two buttons only show where to press: any press in the lower part of their half of the screen counts.
public partial class BattleCanvas
{
    private const float _JUMP_COOL = 0.1f;
    private const float TOUCH_AREA_TOP = 0.7f * Screen.HEIGHT;

    private UIRect _rtJump = null!;
    private UIRect _rtHit = null!;
    private Animator _jumpJolt = null!;
    private Animator _hitJolt = null!;
    private Vector2 _jumpButtonOriginalAnchoredPosition;
    private Vector2 _jumpButtonOriginalAnchorMin;
    private Vector2 _jumpButtonOriginalAnchorMax;
    private Vector2 _hitButtonOriginalAnchoredPosition;
    private Vector2 _hitButtonOriginalAnchorMin;
    private Vector2 _hitButtonOriginalAnchorMax;
    private float _jumpCool;
    /// <summary>
    /// Set by a mouse press in the play area and cleared on release, so that one press acts once.
    /// </summary>
    private bool _mouseDown;
    private bool _rightHanded;

    /// <summary>False when the tutorial does not allow it; true also when she could not jump.</summary>
    public bool OnClickJump()
    {
        // Asked before the gate, so that it tells what the tutorial was waiting for when the press
        // came, whatever Event then sets going.
        bool resumesTutorial = TutorialGate.Awaits(TutorialManager.ON_TOUCH_JUMP);
        if (!TutorialGate.Event(TutorialManager.ON_TOUCH_JUMP))
            return false;
        if (resumesTutorial)
            player.timeScale = _gameManager.realTimeScale;

        _gameManager.gameOverFlags.controlledAfterStart = true;
        _jumpJolt.Rewind();
        // Only a jump that succeeds starts the cooldown, so a refused one can be tried again at
        // once.
        if (_jumpCool <= 0 && player.Jump(false))
            _jumpCool = _JUMP_COOL;
        return true;
    }

    /// <summary>False when the tutorial does not allow it.</summary>
    public bool OnClickHit()
    {
        if (!TutorialGate.Event(TutorialManager.ON_TOUCH_HIT))
            return false;
        _gameManager.gameOverFlags.controlledAfterStart = true;
        _hitJolt.Rewind();
        player.Hit();
        return true;
    }

    private static void ReportScreenTouch()
    {
        if (TutorialGate.Awaits(TutorialManager.ON_TOUCH_SCREEN))
            EventManager.TriggerEvent(TutorialManager.ON_TOUCH_SCREEN);
    }

    private static void Allow(UIRect button, string eventName) =>
        button.Require<Button>().interactable = TutorialGate.UserControl() || TutorialGate.Awaits(eventName);

    /// <summary>
    /// The anchors are set before the position, which is measured from them. The pivot is left
    /// alone, so both buttons must be built with the same one, as Zones does.
    /// </summary>
    private static void Place(UIRect button, Vector2 position, Vector2 anchorMin, Vector2 anchorMax)
    {
        (button.anchorMin, button.anchorMax, button.anchoredPosition) = (anchorMin, anchorMax, position);
        button.Require<Button>().interactable = true;
    }

    private void SaveButtonPlaces()
    {
        _jumpButtonOriginalAnchoredPosition = _rtJump.anchoredPosition;
        (_jumpButtonOriginalAnchorMin, _jumpButtonOriginalAnchorMax) = (_rtJump.anchorMin, _rtJump.anchorMax);
        _hitButtonOriginalAnchoredPosition = _rtHit.anchoredPosition;
        (_hitButtonOriginalAnchorMin, _hitButtonOriginalAnchorMax) = (_rtHit.anchorMin, _rtHit.anchorMax);
    }

    private void PlaceButtons()
    {
        _rightHanded = Manager.userData.rightHanded;
        // The place saved from the jump button is the left one and goes to whichever button
        // belongs there: jump for the right-handed, hit otherwise.
        var (left, right) = _rightHanded ? (_rtJump, _rtHit) : (_rtHit, _rtJump);
        Place(left, _jumpButtonOriginalAnchoredPosition, _jumpButtonOriginalAnchorMin, _jumpButtonOriginalAnchorMax);
        Place(right, _hitButtonOriginalAnchoredPosition, _hitButtonOriginalAnchorMin, _hitButtonOriginalAnchorMax);
    }

    private void UpdateControls()
    {
        Allow(_rtJump, TutorialManager.ON_TOUCH_JUMP);
        Allow(_rtHit, TutorialManager.ON_TOUCH_HIT);
        if (_jumpCool > 0)
            _jumpCool -= _gameManager.deltaTime;
        // The mouse is read only in a frame without touches, so a touch that also shows up as a
        // pointer does not act twice in it.
        if (Input.touches.IsEmpty)
            ReadMouse();
        else
            ReadTouches();
    }

    private void ReadTouches()
    {
        ReportScreenTouch();
        // Each touch that begins is handled on its own, so two thumbs can jump and hit in the same
        // frame.
        foreach (var touch in Input.touches)
            if (touch.phase == TouchPhase.Began && touch.position.Y <= TOUCH_AREA_TOP)
                Press(touch.position);
    }

    private void ReadMouse()
    {
        if (Input.pointerDown && !_mouseDown)
        {
            ReportScreenTouch();
            _mouseDown = Input.pointerPosition.Y < TOUCH_AREA_TOP;
            if (_mouseDown)
                Press(Input.pointerPosition);
        }
        else if (Input.pointerUp)
        {
            _mouseDown = false;
        }
    }

    private void Press(Vector2 position)
    {
        bool isLeftHalf = position.X < Screen.WIDTH / 2f;
        // Equal means jump: the left half when right-handed, or the right half when not. The other
        // two pairs are hits.
        bool wasAllowed = isLeftHalf == _rightHanded ? OnClickJump() : OnClickHit();
        if (wasAllowed && _tutorialManager.isTutorial)
            Manager.ux.canvas.Get<TutorialGuideCanvas>()?.ShowTutorialVfxButtonClick(position);
    }
}

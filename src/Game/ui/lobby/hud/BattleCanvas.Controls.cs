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
    private ButtonPlace _jumpButtonOriginalPlace;
    private ButtonPlace _hitButtonOriginalPlace;
    private float _jumpCool;
    private bool _mouseDown;
    private bool _rightHanded;

    /// <summary>False when the tutorial does not allow it; true also when she could not jump.</summary>
    public bool OnClickJump()
    {
        bool resumesTutorial = TutorialGate.Awaits(TutorialManager.ON_TOUCH_JUMP);
        if (!TutorialGate.Event(TutorialManager.ON_TOUCH_JUMP))
            return false;
        if (resumesTutorial)
            player.timeScale = _gameManager.realTimeScale;

        _gameManager.gameOverFlags.controlledAfterStart = true;
        _jumpJolt.Rewind();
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

    private void SaveButtonPlaces() =>
        (_jumpButtonOriginalPlace, _hitButtonOriginalPlace) = (new(_rtJump), new(_rtHit));

    private void PlaceButtons()
    {
        _rightHanded = Manager.userData.rightHanded;
        _jumpButtonOriginalPlace.ApplyTo(_rightHanded ? _rtJump : _rtHit);
        _hitButtonOriginalPlace.ApplyTo(_rightHanded ? _rtHit : _rtJump);
        _rtJump.Require<Button>().interactable = _rtHit.Require<Button>().interactable = true;
    }

    private void UpdateControls()
    {
        Allow(_rtJump, TutorialManager.ON_TOUCH_JUMP);
        Allow(_rtHit, TutorialManager.ON_TOUCH_HIT);
        if (_jumpCool > 0)
            _jumpCool -= _gameManager.deltaTime;
        if (Input.touches.IsEmpty)
            ReadMouse();
        else
            ReadTouches();
    }

    private void ReadTouches()
    {
        ReportScreenTouch();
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
        bool wasAllowed = isLeftHalf == _rightHanded ? OnClickJump() : OnClickHit();
        if (wasAllowed && _tutorialManager.isTutorial)
            Manager.ux.canvas.Get<TutorialGuideCanvas>()?.ShowTutorialVfxButtonClick(position);
    }

    private readonly struct ButtonPlace(UIRect rect)
    {
        private readonly Vector2 _anchoredPosition = rect.anchoredPosition;
        private readonly Vector2 _anchorMin = rect.anchorMin;
        private readonly Vector2 _anchorMax = rect.anchorMax;

        public void ApplyTo(UIRect button) =>
            (button.anchorMin, button.anchorMax, button.anchoredPosition) = (_anchorMin, _anchorMax, _anchoredPosition);
    }
}

/*
 * Shows a wheel with a message while something is under way, then a notice that closes itself
 * after a delay. ShowBar records what was asked and leaves the opening to the screen stack, so
 * OnCanvasEnabled may run later. Success and Fail go through WhenShown: they apply at once if the
 * asked showing is open, wait if it is still to come, and are dropped if none was asked for. All
 * ways of closing from here pass through Dismiss.
 */
using System.Collections;

namespace Thornwhirl.Game;

/// <summary>The busy indicator, which turns into a notice of success or failure that closes itself.</summary>
public partial class StatusBar : CanvasScript
{
    private const float FADE_IN = 0.2f;
    private const float FADE_OUT = 0.5f;
    private const float DOTS_PER_SECOND = 2;
    private const int MOST_DOTS = 5;

    private SceneObject _goBlocker = null!;
    private SceneObject _goWheel = null!;
    private SceneObject _goSuccess = null!;
    private SceneObject _goFail = null!;
    private Text _ttMessage = null!;
    private string _message = "";
    private Routine? _quitRoutine;
    private DateTime _startedAt;
    /// <summary>
    /// What the text was last written from, so that OnFrame touches it only when the message or the
    /// number of dots changes.
    /// </summary>
    private (string message, int dots) _written;

    // The showing that callers mean, from the moment it is asked for, and an outcome that came before its turn.
    private Param? _asked;
    private Action? _earlyOutcome;

    /// <summary>The bar while it is fully open.</summary>
    public static StatusBar? instance => Manager.ux.canvas.IsOpen(bar) ? bar : null;

    private static StatusBar bar => Manager.ux.canvas.Get<StatusBar>()!;

    /// <summary>
    /// Param is a class without its own equality, so this compares instances: two showings with the
    /// same message are still told apart.
    /// </summary>
    private bool showsWhatWasAsked => _asked != null && _asked == GetOnCanvasEnabledParam<Param>(0);

    public static void ShowBar(string message, bool blockerVisible = false)
    {
        // Dismiss clears _asked, so it has to come before the new request is stored.
        bar.Dismiss(FADE);
        bar._asked = new Param { message = message, blockerVisible = blockerVisible };
        Manager.ux.canvas.Show<StatusBar>(fadeDuration: FADE_IN, eventParam: new(bar._asked), alwaysOnTop: true);
    }

    public static void HideBar() => bar.Dismiss(FADE_OUT);

    public static void Success(string? message = null, float duration = 1.5f) =>
        bar.WhenShown(() => bar.SuccessInternal(message ?? Messages.StatusBar.successDefault, duration));

    public static void Fail(string? message = null, float duration = 2.5f) =>
        bar.WhenShown(() => bar.FailInternal(message ?? Messages.StatusBar.failDefault, duration));

    public void SuccessInternal(string message, float duration) => Conclude(_goSuccess, message, duration);

    public void FailInternal(string message, float duration) => Conclude(_goFail, message, duration);

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        var param = GetOnCanvasEnabledParam<Param>(0);
        Present(_goWheel, param.message, param.blockerVisible);
        _startedAt = Manager.time.now;
        // The wheel has been presented by now, so an outcome that came early replaces it at once.
        if (showsWhatWasAsked)
            _earlyOutcome?.Invoke();
    }

    public override void OnCanvasHide()
    {
        base.OnCanvasHide();
        // A later ShowBar may already have stored its own request, which must outlive the closing
        // of this one.
        if (showsWhatWasAsked)
            _asked = null;
    }

    protected override void OnCreate() => _startedAt = Manager.time.now;

    protected override void OnFrame()
    {
        var elapsed = (float)(Manager.time.now - _startedAt).TotalSeconds;
        // The count runs through 0 to 5 and starts again every 2.5 seconds: 0.3 s gives 0.6, so 1
        // dot; 2.4 s gives 4.8, so 5; 2.5 s gives 0. The lower bound keeps a clock set back from
        // asking for a string of negative length. A notice has no dots.
        var dots = _quitRoutine is null ? Math.Max(0, Maths.CeilToInt(DOTS_PER_SECOND * elapsed % MOST_DOTS)) : 0;
        if (_written == (_message, dots))
            return;
        _written = (_message, dots);
        _ttMessage.text = _message + new string('.', dots);
    }

    private void WhenShown(Action outcome)
    {
        if (showsWhatWasAsked)
            outcome();
        else if (_asked != null)
            _earlyOutcome = outcome;
    }

    private void Dismiss(float fadeDuration)
    {
        if (_asked != null)
            Hide(null, fadeDuration);
        (_asked, _earlyOutcome) = (null, null);
        // Keeps an old notice's timer from closing the next showing. The field stays set until
        // Present clears it, so a notice gains no dots while it fades.
        StopRoutine(_quitRoutine);
    }

    private void Conclude(SceneObject icon, string message, float duration)
    {
        // Present stops and forgets the previous timer, so the new one is started after it.
        Present(icon, message, blockerVisible: false);
        _quitRoutine = StartRoutine(_DelayedHide(duration));
    }

    private void Present(SceneObject icon, string message, bool blockerVisible)
    {
        _message = message;
        _goBlocker.SetActive(blockerVisible);
        _goWheel.SetActive(icon == _goWheel);
        _goSuccess.SetActive(icon == _goSuccess);
        _goFail.SetActive(icon == _goFail);
        StopRoutine(_quitRoutine);
        _quitRoutine = null;
    }

    private static IEnumerator _DelayedHide(float delay)
    {
        yield return Wait.Seconds(delay);
        HideBar();
    }

    public class Param
    {
        public string message = "";
        public bool blockerVisible;
    }
}

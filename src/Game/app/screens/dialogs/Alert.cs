/*
 * Shows a message with one button or two and hands the answer to the caller's callback. Show
 * passes the text and the type through the screen stack as parameters 0 and 1, and OnCanvasEnabled
 * reads them back by those positions each time the box opens. A button or the escape key ends in
 * Hide, whose Result reaches the callback as an object. Both opening and closing ignore a halt of
 * the stack.
 */
namespace Thornwhirl.Game;

/// <summary>The message box. It stands above every screen and answers with a boxed <see cref="Result"/>.</summary>
public partial class Alert : CanvasScript
{
    private Type _alertType;
    private UIRect _rtContent = null!;
    private Text _ttContent = null!;
    private SceneObject _btConfirmOnly = null!;
    private SceneObject _btConfirm = null!;
    private SceneObject _btCancel = null!;
    private ScrollView _scrollRect = null!;

    public enum Type
    {
        ConfirmOnly,
        ConfirmCancel,
    }

    public enum Result
    {
        Confirm,
        Cancel,
    }

    /// <summary>Opens the box. One that is open gives way, and its callback is never called.</summary>
    public static void Show(string message, Type type = Type.ConfirmOnly, Action<object?>? hideCallback = null) =>
        Manager.ux.canvas.Show<Alert>(
            eventParam: new(message, type),
            hideCallback: hideCallback,
            alwaysOnTop: true,
            ignoreHalt: true
        );

    /// <summary>Asks a question; only "OK" acts.</summary>
    public static void Ask(string question, Action onConfirm) =>
        Show(
            question,
            Type.ConfirmCancel,
            result =>
            {
                // A null result does nothing here, nor does Cancel.
                if (result is Result.Confirm)
                    onConfirm();
            }
        );

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        _alertType = GetOnCanvasEnabledParam(1, Type.ConfirmOnly);
        _ttContent.text = GetOnCanvasEnabledParam(0, "");
        // The new text changes the content's height, so the layout is rebuilt before the view is
        // scrolled to its top, which is position 1.
        _rtContent.RebuildLayout();
        _scrollRect.verticalNormalizedPosition = 1;
        _btConfirmOnly.SetActive(_alertType == Type.ConfirmOnly);
        _btConfirm.SetActive(_alertType == Type.ConfirmCancel);
        _btCancel.SetActive(_alertType == Type.ConfirmCancel);
        StartRoutine(SceneObjectHelper.HoldScrollRects(sceneObject));
    }

    public void OnConfirmClick()
    {
        OnButtonClick();
        Hide(Result.Confirm);
    }

    public void OnCancelClick()
    {
        OnButtonClick();
        Hide(Result.Cancel);
    }

    /// <summary>
    /// Escape picks the harmless answer where there is a choice. With a single button it counts as
    /// pressing that button, so the callback gets Confirm.
    /// </summary>
    public override void OnEscapeKeyPress() => Hide(_alertType == Type.ConfirmCancel ? Result.Cancel : Result.Confirm);

    public void Hide(Result result = Result.Confirm) => base.Hide(result, FADE, ignoreHalt: true);

    protected override void OnCreate()
    {
        _scrollRect = sceneObject.Child("Message").Require<ScrollView>();
        // The scrolled content is the text itself, so its rectangle and its Text are on the same
        // node.
        _rtContent = sceneObject.Child("Message/Viewport/Content").Require<UIRect>();
        _ttContent = _rtContent.Require<Text>();
        _btConfirmOnly = sceneObject.Child("ConfirmOnly");
        _btConfirm = sceneObject.Child("Confirm");
        _btCancel = sceneObject.Child("Cancel");
    }
}

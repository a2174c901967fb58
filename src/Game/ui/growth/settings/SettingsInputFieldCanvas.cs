namespace Thornwhirl.Game;

/// <summary>Asks for a name. It closes with its <see cref="InputField"/> as the result, or with none when cancelled.</summary>
public partial class SettingsInputFieldCanvas : CanvasScript
{
    private InputField _inputField = null!;

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        UpdateUI();
    }

    public void UpdateUI() => _inputField.text = "";

    /// <summary>Refuses to hand back an empty field.</summary>
    public override void Hide(object? result, float fadeDuration = FADE, bool ignoreHalt = false)
    {
        bool isRefused = _inputField.text.Length == 0 && result is not null;
        _inputField.placeholder.text = isRefused
            ? Messages.Settings.Input.placeholderMessage
            : Messages.Settings.Input.prompt;
        if (!isRefused)
            base.Hide(result, fadeDuration, ignoreHalt);
    }

    public void OnClickOk()
    {
        OnButtonClick();
        Hide(_inputField);
    }

    public void OnEndEditText() => Hide(_inputField);

    public override void OnEscapeKeyPress() => Hide(_inputField);

    public void OnClickCancel() => OnCloseClick();
}

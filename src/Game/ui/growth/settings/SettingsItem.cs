/*
 * Runs one settings row, whose itemType decides how it is drawn and what a tap does. An Init
 * method stores the texts and the callback, then Activate shows the row and writes them through
 * UpdateAll. OnCreate hooks the buttons to OnClick, which flips a switch and reports its new
 * state, or runs the combo or button action.
 */
namespace Thornwhirl.Game;

/// <summary>One row of the settings.</summary>
public partial class SettingsItem : UIScript
{
    public string settingKey = "";
    public ItemType itemType;
    public Sprite? onSprite;
    public Sprite? offSprite;
    public string switchOn = "";
    public string switchOff = "";
    public string value = "";
    public Action<bool>? switchAction;
    public Action? buttonAction;
    public Action? comboAction;

    public Image? _imageBackground;

    private Text _textLabel = null!;
    private Text _textValue = null!;
    private bool _switchValue;

    /// <summary>
    /// Within this class the name ItemType means this nested enum, not the one in the namespace.
    /// </summary>
    public enum ItemType
    {
        Switch,
        Combo,
        Info,
        Button,
        InputField,
    }

    /// <summary>
    /// Sprites and texts are stored first because Toggle paints with the sprites and Activate
    /// writes the texts. The callback is not run for the default value, so filling the screen
    /// stores nothing.
    /// </summary>
    public SettingsItem InitSwitch(
        string label,
        Sprite onSprite,
        Sprite offSprite,
        string onText,
        string offText,
        bool defaultValue,
        Action<bool> callback
    )
    {
        (this.onSprite, this.offSprite) = (onSprite, offSprite);
        (switchOn, switchOff, switchAction) = (onText, offText, callback);
        Toggle(defaultValue);
        return Activate(label);
    }

    /// <summary>
    /// The parameter hides the field of the same name, and InitInfo does the storing.
    /// </summary>
    public SettingsItem InitCombo(string label, string value, Action callback)
    {
        comboAction = callback;
        return InitInfo(label, value);
    }

    public SettingsItem InitInfo(string label, string value)
    {
        this.value = value;
        return Activate(label);
    }

    public SettingsItem InitInfoButton(string label, string content, Action callback)
    {
        buttonAction = callback;
        return InitInfo(label, content);
    }

    public SettingsItem InitButton(string label, string content, Action callback) =>
        InitInfoButton(label, content, callback);

    public SettingsItem InitInputField(string label, string value, Action callback) =>
        InitInfoButton(label, value, callback);

    /// <summary>
    /// The chosen half gets onSprite and white text, whichever half it is. With false that is the
    /// off button, so onSprite means chosen rather than on.
    /// </summary>
    public void Toggle(bool value)
    {
        sceneObject.Paint("OffSelectedButton", value ? offSprite : onSprite);
        sceneObject.Paint("OnSelectedButton", value ? onSprite : offSprite);
        sceneObject.Child("1stText").Tinted(value ? Theme.UNCHOSEN : Color.WHITE);
        sceneObject.Child("2ndText").Tinted(value ? Color.WHITE : Theme.UNCHOSEN);
        _switchValue = value;
    }

    /// <summary>
    /// Changes the shown text but not the value field, so a later UpdateAll writes back what the
    /// last Init call stored.
    /// </summary>
    public void UpdateValue(string text) => _textValue.text = text;

    public void UpdateAll()
    {
        if (itemType == ItemType.Switch)
        {
            sceneObject.Write("1stText", switchOff);
            sceneObject.Write("2ndText", switchOn);
        }
        else
        {
            UpdateValue(value);
        }
    }

    /// <summary>Either half of a switch flips it, the chosen one too.</summary>
    public void OnClick()
    {
        OnButtonClick();
        if (itemType == ItemType.Switch)
        {
            // Flips before reporting, so the action receives the new state: a tap on a switch that
            // is off passes true.
            Toggle(!_switchValue);
            switchAction?.Invoke(_switchValue);
        }
        else
        {
            (itemType == ItemType.Combo ? comboAction : buttonAction)?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        _imageBackground = Get<Image>();
        // Both halves of a switch are buttons and share this handler, which is why it flips the
        // state without asking which was hit.
        foreach (var button in sceneObject.GetAllInChildren<Button>())
            button.onClick.AddListener(OnClick);
        UpdateAll();
    }

    private SettingsItem Activate(string label)
    {
        // Also brings back a row that UpdateAuth has hidden.
        sceneObject.SetActive(true);
        _textLabel.text = label;
        UpdateAll();
        return this;
    }
}

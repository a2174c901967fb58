namespace Thornwhirl.Game;

/// <summary>The kinds of <see cref="SettingsItem"/>.</summary>
public enum ItemType
{
    Switch,
    Combo,
    Info,
    Button,
    InputField,
}

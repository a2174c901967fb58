namespace Thornwhirl.Engine;

/// <summary>Which of the packed faces is tried first for each character.</summary>
public enum TextFont
{
    /// <summary>Heavy lettering for titles, buttons and numbers.</summary>
    Display,

    /// <summary>Calmer lettering for sentences.</summary>
    Body,
}

namespace Thornwhirl.Game;

/// <summary>One step of the guided tutorial.</summary>
[ConfigModel("Tutorial")]
public class ConfigTutorial : ModelBase
{
    public string name = "";

    /// <summary>An interrupted tutorial resumes from the last such step.</summary>
    public bool isNextEntryEnable;
    public bool waitAndPause;

    /// <summary>How many pixels before its tutorial object the step begins.</summary>
    public int waitValue;

    /// <summary>The event that ends the step.</summary>
    public string resumeMessage = "";
    public MessageModel message = new();
    public string animationName = "";

    /// <summary>Left, centre or right, then bottom, centre or top: "LB", "CC", "RB"...</summary>
    public string animationAnchor = "";
    public int animationRotate;
    public int animationPositionX;
    public int animationPositionY;

    /// <summary>An id without a row ends the tutorial.</summary>
    [ConfigLink(typeof(ConfigTutorial))]
    public int nextTutorialId { get; set; }

    [ConfigLink(typeof(ConfigTutorialObject))]
    public int tutorialObjectId { get; set; }
}

namespace Thornwhirl.Game;

[ConfigModel("Level")]
public class ConfigLevel : ModelBase
{
    /// <summary>The experience that leads here from the level below.</summary>
    public int exp;
}

namespace Thornwhirl.Game;

/// <summary>A princess who may turn up beside the prince.</summary>
[ConfigModel("OtherPrincess")]
public class ConfigOtherPrincess : ModelBase
{
    public string name = "";
    public string colliderInfoFile = "";
    public Anim skeleton = new();

    public class Anim : ConfigSkin.Anim;
}

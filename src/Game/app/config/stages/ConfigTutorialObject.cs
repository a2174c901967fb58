/*
 * Names an object that tutorial steps refer to by row id.
 */
namespace Thornwhirl.Game;

[ConfigModel("TutorialObject")]
public class ConfigTutorialObject : ModelBase
{
    public string name = "";
}

/*
 * Names a group, which mounts join through their mountGroupId.
 */
namespace Thornwhirl.Game;

[ConfigModel("MountGroup")]
public class ConfigMountGroup : ModelBase
{
    public MessageModel name = new();
}

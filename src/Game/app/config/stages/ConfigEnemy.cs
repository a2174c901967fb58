/*
 * Describes an enemy by name, collider file and skeleton, with Anim supplying the folder for
 * skeletons.
 */
namespace Thornwhirl.Game;

[ConfigModel("Enemy")]
public class ConfigEnemy : ModelBase
{
    public string name = "";
    public string colliderInfoFile = "";
    public Anim skeleton = new();

    public class Anim : SkeletonReference
    {
        protected override string folder => "Monster/Skeleton/";
    }
}

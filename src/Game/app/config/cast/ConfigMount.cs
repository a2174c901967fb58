namespace Thornwhirl.Game;

/// <summary>A mount, which can also follow the princess as a pet.</summary>
[ConfigModel("Mount")]
public class ConfigMount : ConfigCollectible
{
    private const int TUTORIAL_REWARD_GROUP = 0;
    private const int TUTORIAL_REWARD_INDEX = 4;

    private static readonly RowCache<ConfigMount> _byIndex = new(mount => (mount.mountGroupId, mount.mountIndex));

    public int mountIndex;
    public float petAttackPowerFactor;
    public float petAttackLevelFactor;

    /// <summary>Seconds between its attacks as a pet.</summary>
    public float petAttackDelay;
    public bool isFlying;
    public string petThumbnail = "";
    public Anim skeleton = new();
    public Anim petSkeleton = new();

    [ConfigLink(typeof(ConfigMountGroup))]
    public int mountGroupId { get; set; }

    [ConfigLink(typeof(ConfigAttackType))]
    public int petAttackTypeId { get; set; }

    /// <summary>The only region in which its abilities work; 0 for everywhere.</summary>
    public int specializeRegionId { get; set; }

    public ConfigAttackType? petAttackType => Manager.config.Get<ConfigAttackType>(petAttackTypeId);
    public ConfigRegion? specializeRegion => Manager.config.Get<ConfigRegion>(specializeRegionId);
    public Sprite? petThumbnailSprite => CachedSprite(petThumbnail);

    /// <summary>Finds hidden mounts too.</summary>
    public static ConfigMount? Find(int groupId, int mountIndex) => _byIndex.Find(groupId, mountIndex);

    public static ConfigMount? FindByKey(int key) => Find(key / KEYS_PER_GROUP, key % KEYS_PER_GROUP);

    /// <summary>Its group and index as the one number by which it is stored and sent.</summary>
    public int GetKey() => mountGroupId * KEYS_PER_GROUP + mountIndex;

    public static ConfigMount? Find(string productId) =>
        Manager.config.mount.Find(mount => mount.productId == productId && !mount.isHidden);

    public static List<ConfigMount> GetMounts() => Manager.config.mount.FindAll(mount => !mount.isHidden);

    public static List<ConfigMount> GetSummonableMounts() =>
        Manager.config.mount.FindAll(mount => mount.isInSummonPool);

    public static ConfigMount? GetTutorialRewardMount() => Find(TUTORIAL_REWARD_GROUP, TUTORIAL_REWARD_INDEX);

    public class Anim : SkeletonReference
    {
        public string skinName = "";

        protected override string folder => "Vehicle/Skeleton/";
    }
}

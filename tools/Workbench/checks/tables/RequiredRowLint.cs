/*
 * Holds the tables against what the code expects to find by a fixed id, key or value. Run calls
 * the Expect methods one after another on a single instance, and they add to one list of faults
 * without stopping at the first. Most expectations pass through Ids or CountsUpFrom to Some, and
 * from there to That, which records a fault against the whole table, since an absent row has no
 * place of its own. Only ExpectProductIds blames single rows.
 */
using Thornwhirl.Protocol;

namespace Thornwhirl.Workbench;

/// <summary>Finds the absence of rows and values that the code takes for granted.</summary>
internal sealed class RequiredRowLint(TableSet tables)
{
    private const int BABY_ENEMY = 1;
    private const int GRANNY_WOLF = 11;
    private const int LAST_ACCESS_DAY = 7;
    /// <summary>
    /// The reward value that stands for mount (3, 0), which NAMED_MOUNTS requires as well.
    /// </summary>
    private const int LAST_ACCESS_MOUNT_KEY = 3000;
    /// <summary>
    /// This and the glint below must equal the amounts in the settings row; a change there needs
    /// the same change here.
    /// </summary>
    private const int PROMISED_AD_GOLD = 36000;
    private const int PROMISED_AD_GLINT = 6;

    /// <summary>
    /// Ids 0 to 10 and 10000, twelve in all.
    /// </summary>
    private static readonly int[] ENDINGS = [.. Enumerable.Range(0, 11), 10000];
    private static readonly (int character, int index)[] WINTER_SKINS = [(0, 9), (1, 4)];

    /// <summary>The tutorial's gift, the winter mount and the last access reward.</summary>
    private static readonly (int group, int index)[] NAMED_MOUNTS = [(0, 4), (2, 1), (3, 0)];

    private readonly List<Fault> _faults = [];

    public static IEnumerable<Fault> Run(TableSet tables)
    {
        var lint = new RequiredRowLint(tables);
        lint.ExpectEnumerations();
        lint.ExpectCast();
        lint.ExpectStore();
        lint.ExpectProductIds();
        lint.ExpectStages();
        lint.ExpectMissions();
        lint.ExpectGrowth();
        return lint._faults;
    }

    private void ExpectEnumerations()
    {
        Ids<ConfigStatKind>(ValuesOf<StatKind>());
        // Enumeration values come in ascending order, so Skip(1) drops the lowest member, which
        // needs no row. The achievement types below are treated alike.
        Ids<ConfigStageType>(ValuesOf<StageType>().Skip(1));
        Ids<ConfigAttackType>(ValuesOf<ConfigAttackType.AttackType>());
        Ids<ConfigSpecialAbility>(ValuesOf<ConfigSpecialAbility.SpecialAbilityType>());
        Ids<ConfigMissionCheckCode>(ValuesOf<ConfigMissionCheckCode.MissionCheckCode>());
        Ids<ConfigAchievementType>(ValuesOf<ConfigAchievementType.AchievementType>().Skip(1));
        Ids<ConfigAchievementRewardType>(ValuesOf<AchievementRewardType>());
    }

    private void ExpectCast()
    {
        // The characters in the table drive the checks below: a new one also calls for a rival
        // princess, a visible skin with index 0 and a picture for every ending.
        int[] characters = [.. tables.Rows<ConfigPlayerCharacter>().Select(character => character.id)];
        Ids<ConfigPlayerCharacter>(0, 1);
        Ids<ConfigAchievementDeadType>(ENDINGS);
        // SequenceEqual heeds order and length: the ids 1, 0 against 0, 1 fail, and so does a row
        // too many.
        That<ConfigOtherPrincess>(
            tables.Rows<ConfigOtherPrincess>().Select(princess => princess.id).SequenceEqual(characters),
            "the rows must have the ids and the order of the characters"
        );
        Some<ConfigSkin>(skin => skin is { id: 0, characterId: 0, skinIndex: 0 }, "row 0 that is skin (0, 0)");
        // With the characters 0 and 1 the keys are (0, 0), (1, 0), (0, 9) and (1, 4). A hidden
        // skin does not satisfy them.
        foreach (var key in characters.Select(character => (character, 0)).Concat(WINTER_SKINS))
            Some<ConfigSkin>(skin => (skin.characterId, skin.skinIndex) == key && !skin.isHidden, $"skin {key}");
        foreach (var key in NAMED_MOUNTS)
            Some<ConfigMount>(
                mount => (mount.mountGroupId, mount.mountIndex) == key && !mount.isHidden,
                $"mount {key}"
            );
        // Each character is paired with each ending, so two characters need 2 × 12 = 24 rows.
        foreach (var key in characters.SelectMany(character => ENDINGS.Select(ending => (character, ending))))
            Some<ConfigCharacterDeadType>(
                row => (row.characterId, row.deadTypeId) == key,
                $"character and ending {key}"
            );
    }

    private void ExpectStore()
    {
        // One row must match all three values at once, so a wrong amount is reported in the same
        // words as a missing row.
        Some<ConfigSetting>(
            setting =>
                setting
                    is {
                        id: ConfigSetting.ROW_ID,
                        receiveGoldByAd: PROMISED_AD_GOLD,
                        receiveGlintByAd: PROMISED_AD_GLINT
                    },
            "row 0 with the ad rewards that the lobby's offer promises"
        );
        Some<ConfigPurchaseGlint>(pack => pack is { additional: > 0, duration: > 0 }, "subscription");
        Some<ConfigSkin>(skin => skin.characterId == 0 && IsAlwaysSummonable(skin), "skin that can always be summoned");
        Some<ConfigMount>(IsAlwaysSummonable, "mount that can always be summoned");
        Ids<ConfigAccessReward>(Enumerable.Range(1, LAST_ACCESS_DAY));
        // Ids above has already asked for day 7; this also holds its type and value to the
        // promised mount.
        Some<ConfigAccessReward>(
            gift =>
                gift
                    is {
                        id: LAST_ACCESS_DAY,
                        rewardTypeId: (int)AchievementRewardType.mount,
                        rewardValue: LAST_ACCESS_MOUNT_KEY
                    },
            "seventh day that gives mount (3, 0)"
        );
    }

    private void ExpectProductIds()
    {
        HashSet<string> seen = [];
        foreach (var item in tables.Collectibles())
        {
            // Whatever is not a skin is taken for a mount.
            var (kind, has, lacks) =
                item is ConfigSkin ? ("character", "skin", "mount") : ("mountgroup", "mount", "skin");
            string id = item.productId;
            string prefix = $"{BuildSettings.applicationId}.iap.{kind}";
            // The whole id is searched, application id included. A skin's id such as "<application
            // id>.iap.character0.skin1" passes, but one with "mount" anywhere in it does not.
            if (!id.StartsWith(prefix, StringComparison.Ordinal) || !id.Contains(has) || id.Contains(lacks))
                _faults.Add(
                    TableSet.FaultIn(item, $"the product id must begin \"{prefix}\" and say \"{has}\", not \"{lacks}\"")
                );
            // Add returns false for an id seen before, so the later row gets the fault and the
            // first does not. Ids that failed the test above are remembered too.
            if (!seen.Add(id))
                _faults.Add(TableSet.FaultIn(item, "another row has the same product id"));
        }
    }

    private void ExpectStages()
    {
        Ids<ConfigEnemy>(BABY_ENEMY, GRANNY_WOLF);
        Ids<ConfigTutorial>(
            TutorialManager.GAME_TUTORIAL_START_INDEX,
            TutorialManager.GAME_OVER_PAGE_TUTORIAL_START_INDEX,
            TutorialManager.SHOP_PAGE_TUTORIAL_START_INDEX
        );
        Ids<ConfigTutorialObject>([.. Enum.GetValues<TutorialTarget>().Cast<int>()]);
        Ids<ConfigAchievement>(1);
        CountsUpFrom<ConfigStage>(1);
        // A region that no stage uses is a fault.
        foreach (var region in tables.Rows<ConfigRegion>())
            Some<ConfigStage>(stage => stage.regionId == region.id, $"stage in region {region.id}");
        foreach (int stage in tables.Rows<ConfigStage>().Select(stage => stage.id))
        {
            // The tutorial takes both from whichever stage is selected.
            Some<ConfigStageEnemy>(
                foe => foe.stageId == stage && foe.aiType1 != EnemyAIType.boss,
                $"foe on stage {stage} that is not a boss"
            );
            Some<ConfigStageEnemy>(
                foe => foe.stageId == stage && foe.aiType1 == EnemyAIType.boss,
                $"boss on stage {stage}"
            );
        }
    }

    private void ExpectMissions()
    {
        // Only missions marked for use count here. An empty list passes the All below, but the
        // count has already reported it.
        var usable = tables.Table<ConfigMission>().FindAll(mission => mission.useMission);
        That<ConfigMission>(usable.Count > 1, "with fewer than two, the same mission comes again and again");
        That<ConfigMission>(usable.All(mission => mission.id > 0), "id 0 stands for no mission");
        That<ConfigMission>(
            usable.Any(mission =>
                mission.missionCheckCodeId == (int)ConfigMissionCheckCode.MissionCheckCode.PassTrapPhoenix
            ),
            "the tutorial needs a mission that counts dodged missiles"
        );
    }

    private void ExpectGrowth()
    {
        CountsUpFrom<ConfigLevel>(1);
        CountsUpFrom<ConfigMountLevel>(1);
        // Only the basic kinds must have an unbroken run of levels.
        foreach (var kind in tables.Table<ConfigStatKind>().FindAll(kind => kind.isBasic))
        {
            int[] levels =
            [
                .. tables.Rows<ConfigStat>().Where(stat => stat.statKindId == kind.id).Select(stat => stat.level),
            ];
            // Max(1, ...) makes a kind without rows fail, as no levels are compared with the
            // single level 0. Levels 0, 1, 1 fail against 0, 1, 2, so gaps and repeats are both
            // caught; the order of the rows does not matter.
            That<ConfigStat>(
                levels.Order().SequenceEqual(Enumerable.Range(0, Math.Max(1, levels.Length))),
                $"the levels of stat {kind.id} must count up from 0"
            );
        }
        That<ConfigStat>(
            tables.Rows<ConfigStat>().All(stat => stat.statKindId != (int)StatKind.Defense || stat.value > 0),
            "damage is divided by Defense, so it must be above 0"
        );
        // ExpectStore has already reported a missing settings row, so there is nothing to add.
        if (tables.Table<ConfigSetting>()[ConfigSetting.ROW_ID] is not { } setting)
            return;
        // Slots up to the minimum need no cost: with a minimum of 2 and a maximum of 5, rows 3, 4
        // and 5 are required.
        for (int slot = setting.minTrainingSlotCount + 1; slot <= setting.maxTrainingSlotCount; slot++)
            Ids<ConfigMountTrainingSlotCost>(slot);
    }

    /// <summary>
    /// The end date must be an empty string; null does not match the pattern.
    /// </summary>
    private static bool IsAlwaysSummonable(ConfigCollectible item) =>
        item is { summonable: true, isHidden: false, endDate: "" };

    /// <summary>
    /// Cast unboxes each value, so the enumeration must be based on int; one based on byte would
    /// throw.
    /// </summary>
    private static IEnumerable<int> ValuesOf<T>()
        where T : struct, Enum => Enum.GetValuesAsUnderlyingType<T>().Cast<int>();

    /// <summary>
    /// The number of rows sets the range. Three rows from 1 must be 1, 2 and 3; with 1, 2 and 4,
    /// row 3 is reported as missing. An empty table asks for nothing and passes.
    /// </summary>
    private void CountsUpFrom<T>(int first)
        where T : ModelBase => Ids<T>(Enumerable.Range(first, tables.Rows<T>().Count));

    /// <summary>
    /// The params sequence takes either single ids or a ready-made range. Each missing id gives a
    /// fault of its own.
    /// </summary>
    private void Ids<T>(params IEnumerable<int> ids)
        where T : ModelBase
    {
        foreach (int id in ids)
            Some<T>(row => row.id == id, $"row {id}");
    }

    /// <summary>
    /// The text completes "the game needs a ...", so callers pass a noun phrase without an article.
    /// </summary>
    private void Some<T>(Func<T, bool> match, string what)
        where T : ModelBase => That<T>(tables.Rows<T>().Any(match), $"the game needs a {what}");

    /// <summary>
    /// The condition is what should hold, and the text says what is wrong when it does not.
    /// </summary>
    private void That<T>(bool holds, string otherwise)
    {
        if (!holds)
            _faults.Add(TableSet.FaultIn<T>(otherwise));
    }
}

/*
 * Follows the ids from one content table to another, and the behaviour names of stage enemies to
 * their enumeration. Run creates one lint, calls the four Follow methods, and returns the list
 * that they share; their order affects only the order of the faults. Each link goes through Needs
 * when a row must be there, or Optional when the row may do without. No broken link stops the run,
 * so a single pass reports them all.
 */
namespace Thornwhirl.Workbench;

/// <summary>Finds ids and names that lead nowhere.</summary>
internal sealed class LinkLint(TableSet tables)
{
    private readonly List<Fault> _faults = [];

    public static IEnumerable<Fault> Run(TableSet tables)
    {
        var lint = new LinkLint(tables);
        lint.FollowCast();
        lint.FollowStages();
        lint.FollowGrowth();
        lint.FollowAchievements();
        return lint._faults;
    }

    private void FollowCast()
    {
        foreach (var owner in tables.AbilityOwners())
        {
            Optional<ConfigSpecialAbility>(owner, owner.specialAbilityId1);
            Optional<ConfigSpecialAbility>(owner, owner.specialAbilityId2);
        }
        foreach (var character in tables.Rows<ConfigPlayerCharacter>())
        {
            Needs<ConfigAttackType>(character, character.normalAttackTypeId);
            Needs<ConfigAttackType>(character, character.additionalAttackTypeId);
        }
        // Needs suits the character's id, because 0 is a real character; Optional would let a
        // missing one pass.
        foreach (var skin in tables.Rows<ConfigSkin>())
            Needs<ConfigPlayerCharacter>(skin, skin.characterId);
        foreach (var mount in tables.Rows<ConfigMount>())
        {
            Needs<ConfigMountGroup>(mount, mount.mountGroupId);
            Needs<ConfigAttackType>(mount, mount.petAttackTypeId);
            Optional<ConfigRegion>(mount, mount.specializeRegionId);
        }
    }

    private void FollowStages()
    {
        foreach (var stage in tables.Rows<ConfigStage>())
        {
            Needs<ConfigRegion>(stage, stage.regionId);
            Needs<ConfigStageType>(stage, stage.stageTypeId);
            // Each entry of the list must lead to a row, so a 0 here is a fault and not an empty
            // place.
            foreach (int star in stage.achievementId)
                Needs<ConfigAchievement>(stage, star);
        }
        foreach (var foe in tables.Rows<ConfigStageEnemy>())
        {
            Needs<ConfigStage>(foe, foe.stageId);
            Needs<ConfigEnemy>(foe, foe.enemyId);
            // These are the names as written in the table, so a misspelt one can still be quoted
            // in the fault.
            NeedsBehaviour(foe, foe.aiType1_);
            NeedsBehaviour(foe, foe.aiType2_);
        }
        foreach (var mission in tables.Rows<ConfigMission>())
            Needs<ConfigMissionCheckCode>(mission, mission.missionCheckCodeId);
        foreach (var step in tables.Rows<ConfigTutorial>())
        {
            // The last step of a chain has 0 or below here.
            Optional<ConfigTutorial>(step, step.nextTutorialId);
            Needs<ConfigTutorialObject>(step, step.tutorialObjectId);
        }
    }

    private void FollowGrowth()
    {
        foreach (var stat in tables.Rows<ConfigStat>())
            Needs<ConfigStatKind>(stat, stat.statKindId);
        foreach (var ability in tables.Rows<ConfigSpecialAbility>())
            Needs<ConfigStatKind>(ability, ability.statKindId);
        // A reward need not raise a stat, whereas an ability, checked above, must name one.
        foreach (var rewardType in tables.Rows<ConfigAchievementRewardType>())
            Optional<ConfigStatKind>(rewardType, rewardType.statKindId);
        foreach (var gift in tables.Rows<ConfigAccessReward>())
            Needs<ConfigAchievementRewardType>(gift, gift.rewardTypeId);
    }

    private void FollowAchievements()
    {
        foreach (var achievement in tables.Rows<ConfigAchievement>())
        {
            Needs<ConfigAchievementType>(achievement, achievement.achievementTypeId);
            Needs<ConfigAchievementCountType>(achievement, achievement.achievementCountTypeId);
            Needs<ConfigAchievementRewardType>(achievement, achievement.achievementRewardTypeId);
            Optional<ConfigAchievement>(achievement, achievement.priorAchievementId);
            // With 0 or below the achievement is tied to no stage. Whether a stage and its star
            // agree with each other is checked in AchievementLint.
            Optional<ConfigStage>(achievement, achievement.checkStageCondition);
        }
        foreach (var picture in tables.Rows<ConfigCharacterDeadType>())
        {
            Needs<ConfigPlayerCharacter>(picture, picture.characterId);
            Needs<ConfigAchievementDeadType>(picture, picture.deadTypeId);
            Optional<ConfigAchievement>(picture, picture.achievementId);
        }
    }

    /// <summary>
    /// The fault is placed at the row that holds the link, not in the table that lacks the target:
    /// a skin whose characterId is 7, with no such character, is itself reported with "has no row
    /// 7".
    /// </summary>
    private void Needs<T>(ModelBase row, int id)
        where T : ModelBase
    {
        if (!tables.Table<T>().ContainsKey(id))
            _faults.Add(TableSet.FaultIn(row, $"{TableSet.NameOf(typeof(T))} has no row {id}"));
    }

    /// <summary>A link in which 0 and below mean none.</summary>
    private void Optional<T>(ModelBase row, int id)
        where T : ModelBase
    {
        // Because 0 is taken as no link, a table whose row 0 matters cannot be checked through
        // here.
        if (id > 0)
            Needs<T>(row, id);
    }

    private void NeedsBehaviour(ModelBase row, string name)
    {
        // An empty name means no behaviour and passes. IsDefined compares a string with the
        // members' names and heeds case, so the spelling must be exact.
        if (!string.IsNullOrEmpty(name) && !Enum.IsDefined(typeof(EnemyAIType), name))
            _faults.Add(TableSet.FaultIn(row, $"there is no behaviour \"{name}\""));
    }
}

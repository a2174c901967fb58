/*
 * Tests the text in which a player's state travels through the cloud: an enciphered JSON object
 * whose members mostly read "type|value". Each test installs a player, serializes the state or
 * alters it with Foreign, and feeds it to Apply, which compares it with the local state and takes
 * it over or refuses it. Apply gathers the outcome in _results and counts unreadable content in
 * _parseErrors. A state that gives way is first written to a file of its own, which KeptStates
 * reads back.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using static Thornwhirl.Game.UserDataConflictResolveResultType;

namespace Thornwhirl.Game.Tests;

public class CloudTextTests : PlayerTest
{
    /// <summary>A text as this game writes it, with a small core and without the duplicate counts.</summary>
    private static readonly (string name, string value)[] WRITTEN_BEFORE =
    [
        ("coreDictStr", """System.String|{"gold":640,"glint":77,"level":3}"""),
        ("guidForServer", "System.String|b666f77a-5565-cbef-11d4-c9fb192901dc"),
        ("userId", "System.Int32|12"),
        ("boostTicket", "System.Int32|0"),
        ("bestScore", "System.Int32|4500"),
        ("bestScoreByStage", """System.String|{"2":4500}"""),
        ("playCount", "System.Int32|31"),
        ("playTime", "System.Int32|900"),
        ("summonCount", "System.Int32|2"),
        ("reviewStatus", "Game.ReviewStatus|Ready"),
        ("dataVersion", "System.String|2.1.8.0"),
        ("prevGiftAppearedAt", "System.DateTime|01/01/0001 00:00:00"),
        ("playerCharacterId", "System.Int32|0"),
        ("playerSkinIndex", "System.Int32|0"),
        ("playerSpecialAbilityCharacterId", "System.Int32|0"),
        ("playerSpecialAbilitySkinIndex", "System.Int32|0"),
        ("playerMountGroupId", "System.Int32|0"),
        ("playerMountIndex", "System.Int32|-1"),
        ("playerPet1GroupId", "System.Int32|0"),
        ("playerPet1Index", "System.Int32|-1"),
        ("playerPet2GroupId", "System.Int32|0"),
        ("playerPet2Index", "System.Int32|-1"),
        ("princeName", "System.String|a|왕자"),
        ("mountLevels", "System.String|{}"),
        ("mountTrainingSlotSetting", "System.String|{}"),
        ("characterItem", """System.String|{"0":[0,0,-1,-1,-1]}"""),
        ("statLevels", """System.String|{"Attack":6}"""),
        ("learningStat", "Game.StatKind|Undefined"),
        ("learningStatFinishTime", "System.DateTime|01/01/0001 00:00:00"),
        ("visitDict", """System.String|{"Stage[1]":true}"""),
        ("isIntroPlayed", "System.Boolean|True"),
        ("tutorialCompleteOrSkip", "System.Boolean|True"),
        ("tutorialEntryIndex", "System.Int32|-1"),
        ("playerNickName", "System.String|Rose"),
        ("accessRewardRound", "System.Int32|0"),
        ("lastAccessRewardDate", "System.Int64|662380416000000000"),
        ("leagueRewardReceivedAt", "System.DateTime|01/01/0001 00:00:00"),
        ("lastDataSavedAt", "System.DateTime|03/02/2026 18:05:09"),
        ("guid", "0f7c2a91-3b55-4e0d-9a8e-5d21c6f0b7a3"),
        ("timestamp", "1773230400.0166667"),
    ];

    /// <summary>
    /// Stays empty when a text is refused as damaged or as no further ahead. xUnit creates the
    /// class anew for each test case, so this list and the counter start fresh.
    /// </summary>
    private readonly List<UserDataConflictResolveResultType> _results = [];
    private int _parseErrors;

    [Fact]
    public void AnotherInstallationTakesTheWholeStateOverWhateverTheCultures()
    {
        var savedAt = new DateTime(2026, 3, 2, 18, 5, 9);
        Install();
        (data.playCount, data.glint, data.princeName, data.reviewStatus) = (3, 77, "a|왕자", ReviewStatus.Ready);
        data.SetCurrentMountItem(GiveMount(ConfigMount.Find(1, 1)));
        stat.SetStatLevel(StatKind.Attack, 6);
        Manager.ranking.RankingRegister_Local(2, 4500);
        Manager.visit.SetForStage(9, isVisit: true, save: true);
        // 2 March is written "03/02/2026", which a day-first culture would read as 3 February;
        // that makes a slip into the current culture visible.
        data.lastDataSavedAt = savedAt;
        // The identity is noted now because the second Install below starts a player with another
        // one.
        var (identity, text) = (data.guidForServer, InCulture("de-DE", data.SerializeServerProperties));

        var members = Decipher(text);
        var names = members.Properties().Select(member => member.Name).ToList();
        // The 38 fixed members take places 0 to 37, from coreDictStr to lastDataSavedAt. The
        // duplicate counts come later, and timestamp closes the text.
        Assert.Equal(("coreDictStr", "lastDataSavedAt", "timestamp"), (names[0], names[37], names[^1]));
        Assert.Equal("System.DateTime|03/02/2026 18:05:09", members["lastDataSavedAt"]);
        Assert.Equal("Game.ReviewStatus|Ready", members["reviewStatus"]);
        // German writes decimals with a comma, so a comma here would mean that the number followed
        // the culture.
        Assert.DoesNotContain(",", (string)members["timestamp"]!);

        Install();
        Assert.True(InCulture("en-GB", () => Apply(text)));

        Assert.Equal([OverwriteServerToLocal], _results);
        // The name contains the bar that also parts type from value, so only the first bar may
        // split: "System.String|a|왕자" gives "a|왕자".
        Assert.Equal((77, "a|왕자", ReviewStatus.Ready), (data.glint, data.princeName, data.reviewStatus));
        // The other installation's identity comes along with its progress, and its time of saving
        // becomes the local time of loading.
        Assert.Equal((identity, savedAt), (data.guidForServer, data.lastDataLoadedAt));
        Assert.Equal((1, 6), (stat.GetItemGrade(data.playerMount), stat.GetStatLevel(StatKind.Attack)));
        Assert.Equal(4500, Manager.ranking.GetBestScoreByStage(2));
        Assert.True(Manager.visit.GetForStage(9));
    }

    [Fact]
    public void ATextWrittenBeforeIsTakenOverAndWrittenBackAsItWas()
    {
        Install();
        var members = new JObject(WRITTEN_BEFORE.Select(member => new JProperty(member.name, member.value)));

        Assert.True(Apply(StringHelper.EncryptWithAES256(members.ToString())));

        Assert.Equal((640, 77, 3, "a|왕자"), (data.gold, data.glint, data.level, data.princeName));
        Assert.Equal((4500, "Rose"), (Manager.ranking.GetBestScoreByStage(2), data.playerNickName));
        var written = Decipher(data.SerializeServerProperties()).Properties();
        // Compares places 1 to 37. The core is left out because it is written back with more
        // entries than the small one given, and guid and timestamp because they belong to the
        // writer.
        Assert.Equal(
            WRITTEN_BEFORE[1..^2],
            written.Skip(1).Take(37).Select(member => (member.Name, (string)member.Value!))
        );
    }

    [Fact]
    public void ATextFurtherAheadFirstKeepsTheStateThatItReplaces()
    {
        Install(() => data.glint = 10);
        // Foreign copies the state as it is now, so the text carries 10 glint; the local state
        // moves on to 9000 only afterwards.
        var ahead = Foreign();
        (data.glint, data.playCount) = (9000, 3);

        Assert.True(Apply(ahead));

        Assert.Equal((10, 500), (data.glint, data.playCount));
        using var copy = new TempFolder();
        // The kept file has the form of the preferences themselves: under that name in an empty
        // folder, it opens as a store that the game can run on.
        File.Copy(
            Assert.Single(UserDataManager.FindReplacedStates(Application.dataFolder)),
            copy.PathOf("preferences.json")
        );
        using (var folder = DataFolder.Open(copy.path))
        using (var kept = PreferenceStore.Open(folder))
        {
            Install(preferences: kept);
            Assert.Equal((9000, 3), (data.glint, data.playCount));
            // Moves the game to another store before the using block closes this one.
            Install();
        }
    }

    [Fact]
    public void TextAfterTextNeverPushesOutAStatePlayedHere()
    {
        Install();
        string Ahead(int plays) => Foreign(("playCount", $"System.Int32|{plays}"));
        // All the texts are made before any gold is added, so each brings 0 gold, and gold in a
        // kept state shows that it was played here.
        var (fifty, sixty) = (Ahead(50), Ahead(60));
        var further = Enumerable.Range(61, UserDataManager.REPLACED_STATES_KEPT).Select(Ahead).ToList();
        data.AddGold(123_456, AddGoldType.Test);
        data.playCount = 10;

        // The second text replaces only what the first brought: the state played here stays kept.
        Assert.True(Apply(fifty));
        clock.Advance(TimeSpan.FromHours(1));
        // What the first text brought must still be known as such after a restart, or the second
        // would keep it as a played state.
        game.Restart();
        Assert.True(Apply(sixty));
        Assert.Equal([(123_456, 10)], KeptStates());

        // A state played here since a text came is kept beside it, and the newest ten stay.
        foreach (var text in further)
        {
            data.AddGold(1, AddGoldType.Test);
            clock.Advance(TimeSpan.FromHours(1));
            Assert.True(Apply(text));
        }
        // Each text replaces the single gold earned since the one before: 61 replaces (1, 60), 62
        // replaces (1, 61), and so on up to 70, which replaces (1, 69). These ten push out the
        // older state with 123,456 gold.
        Assert.Equal(
            Enumerable.Range(60, UserDataManager.REPLACED_STATES_KEPT).Select(plays => (1, plays)),
            KeptStates()
        );
    }

    /// <summary>
    /// The local state has 15 plays and 1 summon. Summons weigh more than plays: five plays fewer
    /// are not made up for by one summon more, but they are by two. The version is judged apart
    /// from progress: 2.2.0 asks for an update even with 0 plays, and 1.4.3 loses even with 99 of
    /// each.
    /// </summary>
    [Theory]
    [InlineData(10, 2, "2.1.8.0", null)]
    [InlineData(10, 3, "2.1.8.0", OverwriteServerToLocal)]
    [InlineData(0, 0, "2.2.0", NeedUpdateApp)]
    [InlineData(99, 99, "1.4.3", null)]
    public void OnlyMoreProgressFromAKnownVersionWins(
        int plays,
        int summons,
        string version,
        UserDataConflictResolveResultType? result
    )
    {
        Install(() => (data.playCount, data.summonCount) = (15, 1));
        var text = Foreign(
            ("playCount", $"System.Int32|{plays}"),
            ("summonCount", $"System.Int32|{summons}"),
            ("dataVersion", version)
        );

        Assert.Equal(result == OverwriteServerToLocal, Apply(text));
        // The cast to a nullable type makes "no report" come out as null instead of the enum's
        // zero value, and a second report would throw.
        Assert.Equal(result, _results.Cast<UserDataConflictResolveResultType?>().SingleOrDefault());
        // A text with this installation's own guid is refused although its 500 plays are far
        // ahead.
        Assert.False(Apply(Edit(Foreign(), ("guid", data.guid))));
    }

    [Fact]
    public void ADamagedTextChangesNothing()
    {
        Install();
        // The duplicate counts stand behind the fixed members, so by the time this one proves
        // unreadable, a reader that applied members as it went would already have changed
        // playCount.
        var lastDuplicate = ConfigMount.GetMounts()[^1].productId + "_dup";
        string[] damaged =
        [
            "not enciphered",
            StringHelper.EncryptWithAES256("[1]"),
            Foreign(("guid", null)),
            Foreign(("coreDictStr", "System.String|{\"gold\":")),
            Foreign(("coreDictStr", "System.String|{\"gold\":1,\"gold\":2}")),
            Foreign((lastDuplicate, "System.String|many")),
            Foreign((lastDuplicate, "System.Int32|many")),
        ];
        game.keepsErrors = true;

        foreach (var text in damaged)
        {
            // The number of stored keys is compared as well, so that a refused text leaves no new
            // entries behind either.
            var before = (Preferences.store.keys.Count, data.coreDictStr, data.playCount, data.lastDataLoadedAt);
            _parseErrors = 0;
            Assert.False(Apply(text));
            Assert.NotEqual(0, _parseErrors);
            Assert.Equal(
                before,
                (Preferences.store.keys.Count, data.coreDictStr, data.playCount, data.lastDataLoadedAt)
            );
        }
        Assert.Empty(_results);
        Assert.Empty(game.TakeErrors());
        // Only the first text fails at deciphering; the others decipher well and fail on their
        // content.
        Assert.Single(game.log, line => line.Contains("cannot be deciphered"));
    }

    /// <summary>
    /// Unlike a damaged core or duplicate count, such members do not cost the whole text. The four
    /// count as a single parse error between them: bestScore and playTime keep their local 11 and
    /// 12, and gold and level stay at the core's 0 and 1.
    /// </summary>
    [Fact]
    public void UnlistedTagsAndUnreadableValuesAreLeftOut()
    {
        Install(() => (data.bestScore, data.playTime) = (11, 12));
        var text = Foreign(
            ("bestScore", "System.Int32|abc"),
            ("playTime", "System.String|5"),
            ("gold", "System.Double|5"),
            ("level", "System.Int16|5")
        );

        Assert.True(Apply(text));

        Assert.Equal((1, 11, 12, 0, 1), (_parseErrors, data.bestScore, data.playTime, data.gold, data.level));
    }

    [Fact]
    public void ATextFromBeforeTheCoreDictionaryIsBroughtUpToDate()
    {
        Install();
        var (paid, unowned, invalid) = (ConfigMount.Find(0, 1)!, ConfigMount.Find(0, 2)!, ConfigMount.Find(0, 4)!);
        // Owned here before the text arrives, while the text gives 0 for it; a purchase must
        // survive that.
        data.SetHasItem(paid, ItemStatus.EarnByPayment);
        var text = Foreign(
            ("coreDictStr", null),
            ("dataVersion", null),
            ("gold", "System.Int32|640"),
            ("boostTicket", "System.Int32|2"),
            ("statLevels", """System.String|{"Defense":3}"""),
            (paid.productId, "System.Int32|0"),
            (unowned.productId, "System.Int32|2"),
            (invalid.productId, "System.Int32|5")
        );

        Assert.True(Apply(text));

        // Without a core, gold is taken from its own member, and the old boost tickets are
        // exchanged for glint at the configured rate.
        Assert.Equal(
            ("1.4.5", 640, 2 * Manager.config.setting.glintPerBoostTicket),
            (data.dataVersion, data.gold, data.glint)
        );
        Assert.Equal(3, stat.GetStatLevel(StatKind.Defense));
        // The first stays paid for in spite of the text's 0, the second is granted by its 2, and
        // the 5 of the third is no valid status and leaves it unowned.
        Assert.Equal(
            [ItemStatus.EarnByPayment, ItemStatus.EarnByPayment, ItemStatus.None],
            new[] { paid, unowned, invalid }.Select(data.GetHasItem)
        );
    }

    /// <summary>The local state as another installation, well ahead, would have written it.</summary>
    private static string Foreign(params (string, string?)[] changes) =>
        Edit(
            data.SerializeServerProperties(),
            [
                ("guid", "other"),
                ("playCount", "System.Int32|500"),
                ("lastDataSavedAt", "System.DateTime|01/02/2026 03:04:05"),
                .. changes,
            ]
        );

    /// <summary>The gold and plays of each kept state, oldest first.</summary>
    private static List<(int gold, int plays)> KeptStates() =>
        [
            .. UserDataManager
                .FindReplacedStates(Application.dataFolder)
                .Select(path => JObject.Parse(File.ReadAllText(path)))
                .Select(kept => ((int)JObject.Parse((string)kept["core"]!)["gold"]!, (int)kept["playCount"]!)),
        ];

    /// <summary>
    /// Returns whether the text was taken over. It decides by the social manager's own comparison,
    /// so the tests follow the rule used for cloud saves.
    /// </summary>
    private bool Apply(string text) =>
        data.ApplySerializedData(
            text,
            false,
            Manager.social.ConflictComparisonFunction,
            _results.Add,
            () => _parseErrors++
        );

    /// <summary>
    /// Runs the work under the named culture and puts the usual one back even if it throws, since
    /// tests that later run on this thread would otherwise inherit it.
    /// </summary>
    private static T InCulture<T>(string name, Func<T> work)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(name);
        try
        {
            return work();
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }
}

/*
 * Drives the game inside this process so that Assets gathers what was asked for, then turns its
 * missing and unused lists into faults. Run rehearses the shots, then loads the templates and
 * visits the stages, skins and mounts; the lists are read only after both, since anything loaded
 * later would still count as unused. Names found among the string literals of the game's assembly
 * are left out of the unused ones.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Thornwhirl.Workbench;

/// <summary>
/// Takes the game through every shot, template, stage, skin and mount, and then reports what it asked for in vain and
/// what it never asked for.
/// </summary>
internal static class AssetTour
{
    public static List<Fault> Run()
    {
        // The spread runs the lazy query to its end here; left unenumerated, no shot would be
        // taken before the lists are read.
        List<Fault> faults = [.. RehearseShots()];
        VisitEverything();

        // A name that the code spells out is in use, even on a path that the tour did not take.
        var spelled = LiteralsOfTheGame();
        faults.AddRange(Assets.missing.Select(what => new Fault("content", $"the game asks in vain for {what}")));
        faults.AddRange(
            Assets
                .unused.Where(name => !spelled.Contains(name))
                .Select(name => new Fault("content", $"nothing uses {name}"))
        );
        return faults;
    }

    private static IEnumerable<Fault> RehearseShots() =>
        ShotsCommand
            .all.Where(shot => !shot.call.Method.IsDefined(typeof(ContactSheetAttribute), inherit: false))
            .Where(shot => !ShotsCommand.Take(shot.name, shot.call, new Studio(shot.name, null, "en", "*")))
            .Select(shot => new Fault("tools/Workbench/shots", $"the shot {shot.name} fails"));

    private static void VisitEverything()
    {
        int visits;
        using (new GameDriver(Profiles.Beginner()))
        {
            foreach (var (bundle, name) in Assets.templateNames.ToList())
                _ = bundle is null ? Assets.Resource<SceneObject>(name) : Assets.FromBundle<SceneObject>(bundle, name);
            // The longest table sets the number of visits and the shorter ones wrap round: with 30
            // skins and 8 mounts there are 30 visits, and visit 9 rides mount row 9 % 8 = 1.
            visits = new[] { Manager.config.stage.Count, Manager.config.skin.Count, Manager.config.mount.Count }.Max();
        }

        foreach (int visit in Enumerable.Range(0, visits))
        {
            using var game = new GameDriver(Profiles.Beginner(() => Equip(visit)));
            game.WaitForLobby();
        }
    }

    private static void Equip(int visit)
    {
        var config = Manager.config;
        var skin = Nth(config.skin.Values, visit);
        Manager.userData.lastStage = Nth(config.stage.Values, visit).id;
        StagedRun.Wear(skin.characterId, skin.skinIndex);
        StagedRun.Mount(Nth(config.mount.Values, visit));
        // The pet is the row after the one ridden, so a visit shows two different mounts wherever
        // the table has more than one.
        StagedRun.Adopt(Pets.firstPet, Nth(config.mount.Values, visit + 1));

        static T Nth<T>(IEnumerable<T> rows, int n) => rows.ElementAt(n % rows.Count());
    }

    private static HashSet<string> LiteralsOfTheGame()
    {
        using var image = new PEReader(File.OpenRead(typeof(Manager).Assembly.Location));
        var metadata = image.GetMetadataReader();
        var literals = new HashSet<string>();
        // Offset 0 of the user string heap is its empty entry, so the walk starts at 1; a nil
        // handle marks the end.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            literals.Add(metadata.GetUserString(handle));
        return literals;
    }
}

/*
 * Checks how missions are resumed, drawn, counted and completed. The current mission listens for
 * the event named by its checkCode, so the tests raise that event and read the progress that is
 * kept in Manager.userData. The name is taken from the mission while it is current, since a
 * completed run or a new scene may put another in its place.
 */
namespace Thornwhirl.Game.Tests;

public class MissionTests : RunScenario
{
    private static MissionManager missions => MissionManager.instance;

    [Fact]
    public void TheTablesLastMissionResumesWithItsProgress()
    {
        int last = 0;
        Launch(() =>
        {
            // Without row 0 the highest id is no longer below the number of rows, so the mission
            // must be found by its id and not by a count.
            Manager.config.mission.Remove("0");
            last = Manager.userData.lastMissionIndex = Manager.config.mission.Values.Max(row => row.id);
            Manager.userData.lastMissionProgress = 1;
        });

        Assert.Equal((last, 1), (missions.curMission!.id, missions.curMissionCount));
        Assert.Equal(1, Manager.userData.lastMissionProgress);
    }

    [Fact]
    public void TheOnlyMissionComesAgain()
    {
        Launch(() => Manager.config.mission.FindAll(row => row.id != 3).ForEach(row => row.useMission = false));

        // The one usable mission is already current and must still be drawn.
        missions.SetRandomMission();

        Assert.Equal(3, missions.curMission!.id);
    }

    [Fact]
    public void EventsCountOnlyDuringARun()
    {
        Launch(() => Manager.userData.lastMissionIndex = 4);
        string counted = missions.curMission!.checkCode.name;

        // The amounts 1, 2 and 4 have distinct sums, so a total of 2 proves that just the event
        // during the run was counted.
        EventManager.TriggerEvent(counted, 1);
        run.Start();
        EventManager.TriggerEvent(counted, 2);
        director.GameOver();
        EventManager.TriggerEvent(counted, 4);

        Assert.Equal(2, Manager.userData.lastMissionProgress);
    }

    [Fact]
    public void TheCardOfTheMetresMissionKeepsUpWithTheRun()
    {
        Launch();
        StagedRun.SetMetresMission();
        run.isPaved = true;
        run.Start();
        game.WaitUntil(() => director.GetStageMeter() == 58);
        game.Step();

        Assert.True(game.Shows($"58 / {missions.curMission!.completeCount}"));
    }

    [Fact]
    public void AMissionDrawnWhileTheSceneFadesOutDoesNotGoOnCountingInTheNext()
    {
        RunAlone();
        director.ReloadScene();
        missions.SetMission(4);
        string counted = missions.curMission!.checkCode.name;
        run.WaitForLobby();

        EventManager.TriggerEvent(counted, 1);

        Assert.Equal(0, Manager.userData.lastMissionProgress);
    }

    [Fact]
    public void WithoutATileForThePrinceTheNextMissionFollowsAtOnce()
    {
        RunAlone();
        var cleared = Record("questClear");
        // The prince needs a tile to stand on. With none left, completion raises its event once
        // and goes straight on to the next mission.
        track.GetTiles().Clear();

        StagedRun.CompleteMission();

        Assert.Equal([1], cleared);
        Assert.NotNull(missions.curMission);
        Assert.False(princess.IsPrinceTime());
    }
}

/*
 * Builds both captions of a mission's thumbnail in the same place, then lets Show leave one of
 * them visible. Layout must have put "Thumbnail" directly under the row given to Show, since the
 * paths start there.
 */
namespace Thornwhirl.Game;

/// <summary>A mission row's "Thumbnail", 150 by 144, which tells whether it counts in one run or over all.</summary>
public static class MissionThumbnail
{
    private const int COUNTED_IN_ONE_RUN = 1;

    public static SceneObject Layout() =>
        Inset("Thumbnail")
            .Size(150, 144)
            .Children(
                Kind("Once", "stage_mission_once", Messages.StageCard.once),
                Kind("Total", "kit_scroll", Messages.StageCard.total)
            );

    public static void Show(SceneObject row, ConfigAchievement mission)
    {
        // Type 1 shows "Once"; any other type id falls to "Total".
        bool isInOneRun = mission.achievementCountTypeId == COUNTED_IN_ONE_RUN;
        row.Show("Thumbnail/Once", isInOneRun);
        row.Show("Thumbnail/Total", !isInOneRun);
    }

    private static SceneObject Kind(string name, string icon, MessageModel caption) =>
        Area(name)
            .Children(
                Icon("Icon", icon, 92).Top(10),
                Label("Text", Theme.ACCENT.Sized(24), caption).Size(134, 32).Bottom(8)
            );
}

/*
 * Builds the contents of the services' sheets: achievements, leaderboards and sharing. Each public
 * method turns its data into scene objects and passes them to ShowSheet, which opens a new
 * ServiceOverlay with a backdrop and a titled frame. The lists take their shape from the game's
 * config, and what the caller passes only marks or fills the entries. Nothing is kept between
 * calls, so an open sheet does not follow later changes to the data.
 */
using System.Globalization;
using Texts = Thornwhirl.Game.Messages.Services;

namespace Thornwhirl.Game;

public sealed partial class ServiceScreens
{
    /// <summary>
    /// The parts of a board are sized from this: the ribbon is 636 wide, the score rows 550 and the
    /// empty text 500.
    /// </summary>
    private const float BOARD_WIDTH = 620;

    /// <summary>
    /// An id in completedIds that matches no listed trophy changes neither the rows nor the count.
    /// </summary>
    public void ShowAchievements(IReadOnlySet<string> completedIds)
    {
        // The sort is stable, so finished trophies come first and each group keeps the order of
        // Trophies, with signing in at its head. The list is built once because the count and the
        // rows both read it.
        var rows = Trophies()
            .Select(trophy => (trophy.name, trophy.text, isDone: completedIds.Contains(trophy.id)))
            .OrderByDescending(entry => entry.isDone)
            .ToList();
        ShowSheet(
            "ServiceAchievements",
            Texts.achievements,
            [
                Label("Count", Theme.HEADING, $"{rows.Count(entry => entry.isDone)} / {rows.Count}").Top(104),
                ScrollList("Scroll View", 8, rows.Select(entry => AchievementRow(entry.name, entry.text, entry.isDone)))
                    .Stretch(80, 164, 80, 76),
            ]
        );
    }

    /// <summary>
    /// Draws a board for each configured princess, not for each entry of boards: a missing or null
    /// list becomes an empty board, and an id that belongs to no princess is ignored.
    /// </summary>
    public void ShowLeaderboards(IReadOnlyDictionary<string, List<ServiceScore>> boards) =>
        ShowSheet(
            "ServiceLeaderboards",
            Texts.leaderboards,
            [
                Node("Boards")
                    .Center(0, -18)
                    .Row(40)
                    .Children(
                        Manager.config.playerCharacter.Values.Select(princess =>
                            Leaderboard(
                                princess,
                                boards.GetValueOrDefault(Manager.social.GetLeaderBoardId(princess.id)) ?? []
                            )
                        )
                    ),
            ]
        );

    public void ShowShareSheet(string text, string imagePath, Action copyText, Action openFolder)
    {
        // Without a file at the path the sheet still opens, with no sprite in the picture's place
        // and the text and buttons working.
        var picture = File.Exists(imagePath) ? Texture.Decode("Shared", File.ReadAllBytes(imagePath)) : null;
        var words = Label("Words", Theme.MESSAGE.Sized(34), text).Stretch(40);
        // The text is shown literally, so "<b>" in it appears as those three characters instead of
        // making the rest bold.
        words.Require<Text>().richText = false;
        ShowSheet(
            "ShareSheet",
            Texts.share,
            [
                Node("Picture")
                    .Size(800, 520)
                    .TopLeft(90, 140)
                    .With(new Image { sprite = picture is null ? null : Sprite.Of(picture), preserveAspect = true }),
                Note("Note").Size(470, 480).TopRight(90, 160).Children(words),
                TextButton("OpenFolder", Hue.Orange, Texts.openFolder, openFolder).Size(460, 96).BottomLeft(260, 86),
                TextButton("CopyText", Hue.Green, Texts.copyText, Copy).Size(400, 96).BottomRight(125, 86),
            ]
        );

        void Copy()
        {
            // The note comes second, so it does not appear if copying throws. Reply shows it at
            // once, where Show could hold it back until a run is over.
            copyText();
            Toast.Reply(Texts.share, Texts.copied);
        }
    }

    private static void ShowSheet(string name, MessageModel title, params IEnumerable<SceneObject> content)
    {
        // The overlay is created before the frame because the frame's close action is bound to it.
        // Close needs the scene object that Open attaches, so it can only run after Open.
        var overlay = new ServiceOverlay();
        overlay.Open(name, Backdrop(), PopupFrame("Frame", 1480, 900, title, overlay.Close, content).Center(0, -30));
    }

    // Signing in earns the one trophy that is no achievement of the game's own.
    private static IEnumerable<(string id, MessageModel name, MessageModel text)> Trophies() =>
        Manager
            .config.achievement.FindAll(row => row.ready && !StringHelper.IsEmpty(row.achievementStoreKey))
            .Select(row => (Manager.social.ConvertAchievementKey(row.achievementStoreKey), row.name, row.explanation))
            .Prepend((SocialManager.SIGNED_IN_ACHIEVEMENT, Texts.signedInTitle, Texts.signedIn));

    private static SceneObject AchievementRow(string name, string text, bool isDone) =>
        ListRow("Achievement", isDone)
            .Children(
                Icon("Icon", isDone ? "kit_trophy" : "kit_lock", 84).Left(30),
                Label("Title", Theme.HEADING, name).Size(1080, 48).TopLeft(140, 16).AlignLeft(),
                Label("Text", Theme.BODY, text).Size(1080, 44).BottomLeft(140, 22).AlignLeft()
            );

    private static SceneObject Leaderboard(ConfigPlayerCharacter princess, List<ServiceScore> scores) =>
        Inset("Board")
            .Size(BOARD_WIDTH, 680)
            .Children(
                Ribbon("Princess", princess.id == 0 ? Hue.Red : Hue.Purple, princess.name)
                    .Width(BOARD_WIDTH + 16)
                    .Top(-6),
                scores.Count == 0
                    ? Label("Empty", Theme.BODY, Texts.noScores).Width(BOARD_WIDTH - 120)
                    : Node("Rows").Top(84).Column(2).Children(scores.OfType<ServiceScore>().Select(ScoreRow))
            );

    /// <summary>
    /// The rank is the position in the list, so scores must arrive best first: index 0 gets the
    /// crown and index 1 reads "2". The invariant culture keeps the day in Gregorian years whatever
    /// the player's locale.
    /// </summary>
    private static SceneObject ScoreRow(ServiceScore entry, int index) =>
        Node("Score")
            .Size(BOARD_WIDTH - 70, 56)
            .Children(
                index == 0
                    ? Icon("Rank", "kit_crown", 56).Left(0)
                    : Label("Rank", Theme.HEADING, $"{index + 1}").Size(56, 50).Left(0),
                Label("Points", Theme.ACCENT, Figures.Grouped(entry.score)).Size(270, 50).Left(70).AlignRight(),
                Label(
                        "Day",
                        Theme.SMALL,
                        Clock.ToLocal(entry.utcTime).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)
                    )
                    .Size(180, 50)
                    .Right(0)
                    .AlignRight()
            );
}

/*
 * Fills the league table from the ranking held in the user data and keeps its countdown running.
 * UpdateAll rebuilds the rows at each opening, with Fill writing one entry into each copy of the
 * template, while OnFrame rewrites the time left when the second changes.
 */
using static Thornwhirl.Game.RankingManager;

namespace Thornwhirl.Game;

/// <summary>The whole table of the running league.</summary>
public partial class RankingPopupCanvas : CanvasScript
{
    private static readonly Vector2 THUMBNAIL_SIZE = new(75, 74);

    private SceneObject _tPersonalInfoTemplate = null!;
    private SceneObject _goEmpty = null!;
    private Text _ttCounter = null!;
    /// <summary>
    /// No second of the day is -1, so the first frame counts as a change.
    /// </summary>
    private int _countedSecond = -1;

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        UpdateAll();
    }

    public override void OnEscapeKeyPress() => Hide();

    public void UpdateAll()
    {
        if (Manager.userData.rankByLeague is not { ranking: { } rows } league)
            return;
        // Once the league is over, a table with entries is left as it stands; an empty one still
        // goes on to show the empty message.
        if (League.IsPast(league.end_at) && rows.Count > 0)
            return;
        _tPersonalInfoTemplate.Rebuild(rows, Fill);
        _goEmpty.SetActive(rows.Count == 0);
    }

    protected override void OnFrame()
    {
        int second = (int)Clock.utcNow.TimeOfDay.TotalSeconds;
        if (
            Figures.Changes(ref _countedSecond, second) && Manager.userData.rankByLeague is { ranking: not null } league
        )
            _ttCounter.text = League.TimeLeft(league);
    }

    private static void Fill(SceneObject row, RankByLeague.Ranking entry)
    {
        var info = entry.info;
        row.Write("Score", entry.score);
        row.Write("UserInfo/UserName", info?.name);
        row.Write("UserInfo/UserLevel/Text", info?.level);
        row.Write("Rank/Text", entry.rank);
        row.Write("Reward/Glint/Text", entry.glint);
        row.Write("Reward/Gold/Text", entry.gold);
        League.MarkPlace(row.Child("Rank"), entry.rank);
        row.Show("Bg/Self", entry.me);
        // The two backgrounds overlap, so exactly one is shown: golden for the player's own row,
        // plain for others.
        row.Show("Bg/Normal", !entry.me);
        RankingSlots.Fill(row, info, THUMBNAIL_SIZE);
    }
}

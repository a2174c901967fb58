/*
 * Presents a Standing to one asker, parsing the stored runner whenever info is read.
 */
namespace Thornwhirl.Rankings;

internal class Row(Standing standing, int askerId)
{
    public RowInfo info => new(standing.name, Json.Read<Runner>(standing.runnerJson));
    public bool me => standing.playerId == askerId;
    public int score => standing.score;
    public int rank => standing.rank;
}

/*
 * Keeps one row for each player and stage in the database, and beside it a sorted list of places
 * for a stage once PlacesOf has loaded it. Submit writes a better score and then patches a loaded
 * list, so that both agree. Fetch takes the top from SQL, and only for an asker below it looks up
 * the rank in the list.
 */
namespace Thornwhirl.Rankings;

/// <summary>Each player's best score on each stage.</summary>
internal sealed class StageRankings
{
    public const int TOP_COUNT = 50;

    private readonly Database _database;

    // SQL can find a rank only by counting everyone above it. These sorted lists find it by bisection.
    private readonly Dictionary<int, List<Place>> _places = [];

    public StageRankings(Database database)
    {
        _database = database;
        // A rollback undoes rows that Submit has already put in a list, and another process writes
        // past the lists. Cleared, they are read again on the next need.
        database.CachesInvalidated += _places.Clear;
    }

    public void Submit(int stage, int playerId, Run run)
    {
        var previous = PlaceOf(stage, playerId);
        // Without an earlier score the comparison is false and the run is stored. An equal score
        // is dropped, which keeps the older id and its precedence among ties.
        if (previous?.score >= run.score)
            return;

        var id = _database.Number(
            "REPLACE INTO stage_scores (stage, player_id, score, runner) VALUES (@1, @2, @3, @4) RETURNING id",
            stage,
            playerId,
            run.score,
            Json.Write(run.runner)
        );
        // A list not loaded yet needs no patch: PlacesOf will read the new row with the others.
        if (!_places.TryGetValue(stage, out var places))
            return;

        if (previous != null)
            places.RemoveAt(places.BinarySearch(previous.Value));
        var place = new Place(run.score, id!.Value);
        // For an absent place BinarySearch returns the complement of its index. With scores 90 and
        // 70, a new 80 gives ~1, and ~ turns that back into 1.
        places.Insert(~places.BinarySearch(place), place);
    }

    /// <summary>The top of the ranking, followed by the asker if they stand below it.</summary>
    public List<Standing> Fetch(int stage, int askerId)
    {
        const string SELECT = $"SELECT {Standing.COLUMNS} FROM stage_scores AS entry WHERE stage = @1";

        var standings = Standing.Ranked(
            _database.Query($"{SELECT} {Standing.BEST_FIRST} LIMIT @2", Standing.Read, stage, TOP_COUNT)
        );
        if (!standings.Exists(standing => standing.playerId == askerId) && PlaceOf(stage, askerId) is { } place)
        {
            var own = _database.Query($"{SELECT} AND player_id = @2", Standing.Read, stage, askerId).Single();
            standings.Add(own with { rank = PlacesOf(stage).BinarySearch(place) + 1 });
        }
        return standings;
    }

    private Place? PlaceOf(int stage, int playerId) =>
        _database.Query(
            "SELECT score, id FROM stage_scores WHERE stage = @1 AND player_id = @2",
            Place.Read,
            stage,
            playerId
        )
            is [var place]
            ? place
            : null;

    private List<Place> PlacesOf(int stage)
    {
        const string SELECT = $"SELECT score, id FROM stage_scores WHERE stage = @1 {Standing.BEST_FIRST}";

        if (!_places.TryGetValue(stage, out var places))
            _places[stage] = places = _database.Query(SELECT, Place.Read, stage);
        return places;
    }

    /// <summary>Sorts as <see cref="Standing.BEST_FIRST"/> does.</summary>
    private readonly record struct Place(int score, long id) : IComparable<Place>
    {
        public static Place Read(System.Data.IDataRecord row) => new(row.GetInt32(0), row.GetInt64(1));

        public int CompareTo(Place other) =>
            score != other.score ? other.score.CompareTo(score) : id.CompareTo(other.id);
    }
}

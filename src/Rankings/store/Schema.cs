/*
 * Holds the SQL that Database runs on opening, the settings before the transaction that makes the
 * tables, because SQLite ignores a change of foreign_keys inside one. IF NOT EXISTS leaves present
 * tables as they are, so a column changed here does not reach an existing file.
 */
namespace Thornwhirl.Rankings;

internal static class Schema
{
    // A commit is in the system's hands before it returns, so it outlives the process. Only a power cut can take
    // back the last few, and never damages the file.
    public const string SETTINGS = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA foreign_keys = ON;
        PRAGMA cache_size = -65536;
        """;

    /// <summary>
    /// UNIQUE (player_id, stage) is what makes REPLACE drop a player's old row. AUTOINCREMENT never
    /// reuses an id, so the new row ranks after earlier equals. Index stage_order matches the order
    /// of Standing.BEST_FIRST and spares a sort.
    /// </summary>
    public const string TABLES = """
        CREATE TABLE IF NOT EXISTS players (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            uuid TEXT NOT NULL UNIQUE,
            name TEXT NOT NULL
        ) STRICT;

        CREATE TABLE IF NOT EXISTS stage_scores (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            stage INTEGER NOT NULL,
            player_id INTEGER NOT NULL REFERENCES players,
            score INTEGER NOT NULL,
            runner TEXT NOT NULL,
            UNIQUE (player_id, stage)
        ) STRICT;
        CREATE INDEX IF NOT EXISTS stage_order ON stage_scores (stage, score DESC, id);

        CREATE TABLE IF NOT EXISTS league_scores (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            ends_at INTEGER NOT NULL,
            league INTEGER NOT NULL,
            player_id INTEGER NOT NULL REFERENCES players,
            score INTEGER NOT NULL,
            runner TEXT NOT NULL,
            UNIQUE (player_id, ends_at)
        ) STRICT;
        CREATE INDEX IF NOT EXISTS league_order ON league_scores (ends_at, league, score DESC, id);

        CREATE TABLE IF NOT EXISTS grants (
            player_id INTEGER PRIMARY KEY REFERENCES players,
            gold INTEGER NOT NULL,
            glint INTEGER NOT NULL
        ) STRICT;
        """;
}

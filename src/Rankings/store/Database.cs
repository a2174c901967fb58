using Microsoft.Data.Sqlite;

namespace Thornwhirl.Rankings;

/// <summary>
/// One SQLite connection, lent to one transaction at a time. Statements are prepared once and take their values as
/// the parameters @1, @2 and so on.
/// </summary>
internal sealed class Database : IDisposable
{
    private readonly Lock _lock = new();
    private readonly SqliteConnection _connection;
    private readonly Dictionary<string, SqliteCommand> _statements = [];
    private long? _dataVersion;

    public Database(string file)
    {
        _connection = new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        try
        {
            _connection.Open();
            Execute(Schema.SETTINGS);
            InTransaction(() => Execute(Schema.TABLES));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Raised when what was read earlier may no longer hold: after a rollback or another process's write.</summary>
    public event Action? CachesInvalidated;

    public T InTransaction<T>(Func<T> work)
    {
        lock (_lock)
        {
            Execute("BEGIN IMMEDIATE");
            try
            {
                NoticeOtherWriters();
                var result = work();
                Execute("COMMIT");
                return result;
            }
            catch
            {
                CachesInvalidated?.Invoke();
                RollBack();
                throw;
            }
        }
    }

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object> values) => Prepare(sql, values).ExecuteNonQuery();

    /// <summary>The single number that a statement yields, if any.</summary>
    public long? Number(string sql, params ReadOnlySpan<object> values) =>
        Query(sql, row => row.GetValue(0) as long?, values).SingleOrDefault();

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object> values)
    {
        using var reader = Prepare(sql, values).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        lock (_lock)
        {
            foreach (var statement in _statements.Values)
                statement.Dispose();
            _connection.Dispose();
        }
    }

    private SqliteCommand Prepare(string sql, ReadOnlySpan<object> values)
    {
        if (!_statements.TryGetValue(sql, out var statement))
        {
            _statements[sql] = statement = new SqliteCommand(sql, _connection);
            for (var number = 1; number <= values.Length; number++)
                statement.Parameters.AddWithValue($"@{number}", null);
        }
        for (var index = 0; index < values.Length; index++)
            statement.Parameters[index].Value = values[index];
        return statement;
    }

    private void NoticeOtherWriters()
    {
        var version = Number("PRAGMA data_version");
        if (version != _dataVersion)
            CachesInvalidated?.Invoke();
        _dataVersion = version;
    }

    private void RollBack()
    {
        // After some failures, a full disk among them, SQLite has rolled back already.
        if (SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0)
            Execute("ROLLBACK");
    }
}

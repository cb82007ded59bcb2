using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Brenmoor.LevelServer;

/// <summary>The levels and user names, in one SQLite file. A change is on the disk when its method returns.</summary>
public sealed class LevelStore : IDisposable
{
    // A level starts with one download, its creator's own copy. "local_guid" is the guid it had on the creator's device.
    // The index on "id" lets a late page skip over bare numbers instead of whole levels.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        CREATE TABLE IF NOT EXISTS users (device TEXT PRIMARY KEY, name TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS levels (
            id INTEGER PRIMARY KEY,
            guid TEXT NOT NULL UNIQUE,
            device TEXT NOT NULL,
            local_guid TEXT NOT NULL,
            username TEXT NOT NULL,
            created TEXT NOT NULL,
            downloads INTEGER NOT NULL DEFAULT 1,
            content TEXT NOT NULL,
            UNIQUE (device, local_guid));
        CREATE INDEX IF NOT EXISTS levels_by_age ON levels (id);
        """;

    private readonly Lock _turn = new();
    private readonly SqliteConnection _connection;

    public LevelStore(string file)
    {
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        _connection.Open();
        Execute(Schema);
    }

    public int Count() => Query("SELECT count(*) FROM levels", row => row.GetInt32(0))[0];

    /// <summary>Levels in the reverse order of their uploads, without their creators' devices.</summary>
    public List<SharedLevel> NewestFirst(long skip, int take) => Query(
        """
        SELECT guid, created, content, downloads, username FROM levels
        WHERE id IN (SELECT id FROM levels INDEXED BY levels_by_age ORDER BY id DESC LIMIT $1 OFFSET $2)
        ORDER BY id DESC
        """,
        row => new SharedLevel(
            row.GetString(0),
            row.GetString(1),
            JsonSerializer.Deserialize<LevelContent>(row.GetString(2), SharedLevel.Format)!,
            DownloadCount: row.GetInt32(3),
            Username: row.GetString(4)),
        take,
        skip);

    /// <summary>Finds a level by the guid it was given here, or by the one it had on its creator's device.</summary>
    public Receipt? Find(string guid, string? device) => Query(
        "SELECT guid, username FROM levels WHERE guid = $1 OR (device = $2 AND local_guid = $1)",
        row => new Receipt(row.GetString(0), row.GetString(1)),
        guid,
        device).FirstOrDefault();

    /// <summary>Stores a level unless it is here already. Null when its creator has no user name yet.</summary>
    public Receipt? Add(SharedLevel level)
    {
        lock (_turn)
        {
            if (Find(level.Guid, level.IdCreator) is { } earlier)
            {
                return earlier;
            }

            Execute(
                """
                INSERT INTO levels (guid, device, local_guid, username, created, content)
                SELECT $1, device, $2, name, $3, $4 FROM users WHERE device = $5
                """,
                Guid.NewGuid().ToString(),
                level.Guid,
                level.DateCreated,
                JsonSerializer.Serialize(level.DataJson, SharedLevel.Format),
                level.IdCreator);
            return Find(level.Guid, level.IdCreator);
        }
    }

    public void SetUsername(string device, string name) => Execute("INSERT OR REPLACE INTO users (device, name) VALUES ($1, $2)", device, name);

    /// <summary>False when there is no such level.</summary>
    public bool CountDownload(string guid) => Execute("UPDATE levels SET downloads = downloads + 1 WHERE guid = $1", guid) > 0;

    public void Dispose() => _connection.Dispose();

    private int Execute(string sql, params object?[] values) => Run(sql, values, command => command.ExecuteNonQuery());

    private List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values) => Run(sql, values, command =>
    {
        using var rows = command.ExecuteReader();
        var results = new List<T>();
        while (rows.Read())
        {
            results.Add(read(rows));
        }

        return results;
    });

    private T Run<T>(string sql, object?[] values, Func<SqliteCommand, T> run)
    {
        lock (_turn)
        {
            using var command = new SqliteCommand(sql, _connection);
            command.Parameters.AddRange(values.Select((value, i) => new SqliteParameter($"${i + 1}", value ?? DBNull.Value)));
            return run(command);
        }
    }

    /// <summary>What a stored level is known by.</summary>
    public sealed record Receipt(string Guid, string Username);
}

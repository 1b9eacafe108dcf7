using Microsoft.Data.Sqlite;

namespace Velmora.Tests;

/// <summary>A temporary folder with a backend file that several players share, and the operator's view of that file.</summary>
public sealed class SharedBackend : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("velmora-online-").FullName;
    public string File => PathOf("shared.db");

    public string PathOf(params string[] names) => Path.Combine([Folder, .. names]);

    public ServiceRig Player(string name) => new(PathOf(name), options => options with { BackendFile = File });

    /// <summary>Runs statements as the operator and gives the first value they answer with.</summary>
    public object? Sql(string statements)
    {
        using SqliteConnection connection = Connect();
        return Run(connection, statements);
    }

    /// <summary>Holds the file's write lock until disposed.</summary>
    public IDisposable Lock()
    {
        SqliteConnection connection = Connect();
        Run(connection, "BEGIN EXCLUSIVE");
        return connection;
    }

    /// <summary>Adds players "Racer 1" and up, each with ten times their number as score. Somebody must have logged in before.</summary>
    public void AddRacers(int count, string board) => Sql(FormattableString.Invariant($"""
        WITH RECURSIVE numbers(n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM numbers WHERE n < {count})
        INSERT INTO players (id, device_digest, display_name, name_key) SELECT 'R' || n, n, 'Racer ' || n, 'RACER ' || n FROM numbers;
        INSERT INTO statistics (player_id, name, value) SELECT id, '{board}', device_digest * 10 FROM players WHERE id LIKE 'R%';
        """));

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private static object? Run(SqliteConnection connection, string statements)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = statements;
        return command.ExecuteScalar();
    }

    private SqliteConnection Connect()
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = File, Pooling = false }.ConnectionString);
        connection.Open();
        return connection;
    }
}

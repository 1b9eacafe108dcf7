using Microsoft.Data.Sqlite;

namespace Velmora.Services;

/// <summary>The backend's file, which several games may have open at once. Opened on first use; used by one thread.</summary>
/// <remarks>Statements are interpolated strings whose holes always become parameters, so no value can change what one does.</remarks>
internal sealed class Database(string path) : IDisposable
{
    // Two games that start together on a new file have to wait for each other to lay it out.
    private const int OpeningPatienceSeconds = 3;

    private SqliteConnection? connection;

    /// <summary>How long a statement waits for another game's lock. The driver counts in whole seconds.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(1);

    private int PatienceSeconds => Math.Max(1, (int)Math.Ceiling(Patience.TotalSeconds));

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(Sql sql)
    {
        using SqliteCommand command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(Sql sql, Func<SqliteDataReader, T> read)
    {
        using SqliteCommand command = Prepare(sql);
        using SqliteDataReader reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first column of the first row, or null when there is no row.</summary>
    public string? Text(Sql sql) => Query(sql, row => row.GetString(0)).FirstOrDefault();

    /// <summary>Does all of the work or none of it, with no other game writing in between.</summary>
    public void Transact(Action work)
    {
        using SqliteTransaction transaction = Connect().BeginTransaction();
        work();
        transaction.Commit();
    }

    public void Dispose()
    {
        connection?.Dispose();
        connection = null;
    }

    private SqliteCommand Prepare(Sql sql)
    {
        SqliteCommand command = Connect().CreateCommand();
        sql.ApplyTo(command);
        return command;
    }

    private SqliteConnection Connect()
    {
        connection ??= Open();
        connection.DefaultTimeout = PatienceSeconds;
        return connection;
    }

    private SqliteConnection Open()
    {
        var file = new FileInfo(path);
        file.Directory!.Create();
        var settings = new SqliteConnectionStringBuilder { DataSource = file.FullName, Pooling = false, DefaultTimeout = Math.Max(OpeningPatienceSeconds, PatienceSeconds) };
        var opened = new SqliteConnection(settings.ConnectionString);
        try
        {
            opened.Open();
            // Whatever a hand or another version of the game stored gets a key, however odd it is, so that one such name
            // fails no other player's query: one that no accepted name can have matches nothing.
            opened.CreateFunction("name_key", (string name) => PlayerNames.KeyOf(name), isDeterministic: true);
            opened.CreateFunction("name_typed_key", (string name) => PlayerNames.TypedKeyOf(name), isDeterministic: true);
            Schema.Apply(opened);
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }
}

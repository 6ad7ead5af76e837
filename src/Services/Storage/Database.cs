using Microsoft.Data.Sqlite;

namespace Corvale.Services.Storage;

/// <summary>The data folder's SQLite file, for one thread at a time. Parameters are written ?1, ?2 and so on.</summary>
public sealed class Database : IDisposable
{
    public const string FileName = "corvale.db";

    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection _connection;

    private Database(string path, SqliteOpenMode mode)
    {
        var address = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
        };
        _connection = new SqliteConnection(address.ToString());
        _connection.Open();
    }

    /// <summary>
    /// Opens the file, or makes it, with every table of <see cref="Schema" />. One that cannot be read is first set
    /// aside, and so is one that another program or a newer version of the game made.
    /// </summary>
    public static Database Open(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (File.Exists(path) && IsDamaged(path))
            DataFolder.SetAside(path, StorageTrouble.DamagedDataSetAside, "-wal", "-shm");

        var database = new Database(path, SqliteOpenMode.ReadWriteCreate);
        if (Schema.Misfit(database) is { } misfit)
        {
            database.Dispose();
            Log.Warning($"{path} {misfit}.");
            DataFolder.SetAside(path, StorageTrouble.OtherDataSetAside, "-wal", "-shm");
            database = new Database(path, SqliteOpenMode.ReadWriteCreate);
        }
        database.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");

        // This writes even to a file that needs nothing: a write-protected one opens without complaint, and would
        // otherwise pass for a lost connection at the login.
        database.InTransaction(() => Schema.Bring(database));
        return database;
    }

    public void Execute(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> readRow, params object?[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(readRow(reader));
        return rows;
    }

    /// <summary>All of the work reaches the disk before this returns, or none of it does.</summary>
    public void InTransaction(Action work)
    {
        using var transaction = _connection.BeginTransaction(deferred: true);
        work();
        transaction.Commit();
    }

    public void Dispose() => _connection.Dispose();

    private static bool IsDamaged(string path)
    {
        if (new FileInfo(path).Length == 0)
            return true;

        try
        {
            // Read-only, so that looking at a damaged file does not change it.
            using var database = new Database(path, SqliteOpenMode.ReadOnly);
            return database.Query("PRAGMA quick_check", row => row.GetString(0)) is not ["ok"];
        }
        catch (SqliteException failure)
        {
            return failure.SqliteErrorCode is Corrupt or NotADatabase;
        }
    }

    private SqliteCommand Command(string sql, object?[] values)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"?{i + 1}", values[i] ?? DBNull.Value);
        return command;
    }
}

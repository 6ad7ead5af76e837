using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Corvale.Services.Storage;

/// <summary>Preferences in the database. Changes that come close together are written together.</summary>
public sealed class PreferenceStore : IPreferenceStore, IDisposable
{
    public const string Table =
        "CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, value NOT NULL) WITHOUT ROWID;";

    private readonly Database _database;
    private readonly Worker _worker;
    private readonly ConcurrentDictionary<string, object?> _unwritten = new();

    public PreferenceStore(Database database, Worker worker)
    {
        (_database, _worker) = (database, worker);
        StorageTroubles.Retry += FlushAgain;
    }

    public IEnumerable<KeyValuePair<string, object>> ReadAll() =>
        _worker
            .Run(() => _database.Query("SELECT key, value FROM preferences", ReadPreference))
            .GetAwaiter()
            .GetResult();

    public void Write(string key, object? value)
    {
        _unwritten[key] = value;
        Flush();
    }

    public void Flush() => _worker.Run(WriteChanges);

    /// <summary>Gives the changes that the disk has refused one last try.</summary>
    public void Dispose()
    {
        StorageTroubles.Retry -= FlushAgain;
        Flush();
    }

    private void FlushAgain() => Flush();

    private static KeyValuePair<string, object> ReadPreference(SqliteDataReader row) =>
        new(
            row.GetString(0),
            row.GetValue(1) switch
            {
                long number => (int)number,
                double number => (float)number,
                var text => text,
            }
        );

    private void WriteChanges()
    {
        var changes = _unwritten.ToArray();
        if (changes.Length == 0)
            return;

        try
        {
            _database.InTransaction(() => Array.ForEach(changes, WriteChange));

            // A key that was changed again meanwhile has another value, and stays for the next round.
            foreach (var change in changes)
                _unwritten.TryRemove(change);
        }
        catch (SqliteException failure)
        {
            Log.Error("The preferences could not be written: " + failure.Message);
            StorageTroubles.Report(StorageTrouble.WriteFailed);
        }
    }

    private void WriteChange(KeyValuePair<string, object?> change)
    {
        // SQLite cannot hold a NaN, and one such value must not keep all the others from the disk.
        if (change.Value is null or float.NaN)
            _database.Execute("DELETE FROM preferences WHERE key = ?1", change.Key);
        else
            _database.Execute("REPLACE INTO preferences VALUES (?1, ?2)", change.Key, change.Value);
    }
}

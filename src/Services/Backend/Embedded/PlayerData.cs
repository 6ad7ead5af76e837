using Corvale.Services.Storage;

namespace Corvale.Services.Backend.Embedded;

/// <summary>Each player's texts by key: the hub save, the training timers and the tutorial's step.</summary>
internal sealed class PlayerData(Database database)
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS player_data (
            player TEXT NOT NULL,
            key TEXT NOT NULL,
            value TEXT NOT NULL,
            PRIMARY KEY (player, key)
        );
        """;

    // Entries that the disk refused, with null for a deletion. They go with the next write, and until then they
    // stand in for what is stored, so that the game reads back what it was told is kept.
    private readonly Dictionary<(string Player, string Key), string?> _refused = [];
    private Dictionary<(string Player, string Key), string?>? _writing;

    public bool HasRefused => _refused.Count > 0;

    public Answers.UserData Read(string player, IReadOnlyList<string?>? keys)
    {
        var stored = database
            .Query(
                "SELECT key, value FROM player_data WHERE player = ?1",
                row => KeyValuePair.Create(row.GetString(0), (string?)row.GetString(1)),
                player
            )
            .ToDictionary();
        foreach (var ((_, key), value) in _refused.Where(entry => entry.Key.Player == player))
            stored[key] = value;

        return new(
            stored
                .Where(entry => entry.Value is not null)
                .Where(entry => keys is null || keys.Contains(null) || keys.Contains(entry.Key))
                .ToDictionary(entry => entry.Key, entry => new Answers.UserRecord(entry.Value!))
        );
    }

    public Answers.Done Merge(string player, IReadOnlyDictionary<string, string?> entries)
    {
        _writing = new(_refused);
        foreach (var (key, value) in entries)
            _writing[(player, key)] = value;
        WriteAll(_writing);
        return new();
    }

    public void WriteRefused()
    {
        _writing = new(_refused);
        WriteAll(_writing);
    }

    /// <summary>Told after each transaction whether it reached the disk.</summary>
    public void Settle(bool isWritten)
    {
        if (_writing is null)
            return;

        _refused.Clear();
        if (!isWritten)
            foreach (var (entry, value) in _writing)
                _refused[entry] = value;
        _writing = null;
    }

    private void WriteAll(Dictionary<(string Player, string Key), string?> entries)
    {
        foreach (var ((player, key), value) in entries)
        {
            if (value is null)
                database.Execute("DELETE FROM player_data WHERE player = ?1 AND key = ?2", player, key);
            else
                database.Execute("REPLACE INTO player_data VALUES (?1, ?2, ?3)", player, key, value);
        }
    }
}

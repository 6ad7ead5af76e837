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

    public Answers.UserData Read(string player, IReadOnlyList<string?>? keys) =>
        new(
            database
                .Query(
                    "SELECT key, value FROM player_data WHERE player = ?1",
                    row => KeyValuePair.Create(row.GetString(0), new Answers.UserRecord(row.GetString(1))),
                    player
                )
                .Where(entry => keys is null || keys.Contains(null) || keys.Contains(entry.Key))
                .ToDictionary()
        );

    public Answers.Done Merge(string player, IReadOnlyDictionary<string, string?> entries)
    {
        foreach (var (key, value) in entries)
        {
            if (value is null)
                database.Execute("DELETE FROM player_data WHERE player = ?1 AND key = ?2", player, key);
            else
                database.Execute("REPLACE INTO player_data VALUES (?1, ?2, ?3)", player, key, value);
        }
        return new();
    }
}

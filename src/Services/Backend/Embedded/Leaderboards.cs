/*
 * Keeps one row per statistic and player in SQLite and ranks the players by it. Record raises the
 * rows; Page reads a slice of one statistic's ranking and has Entry complete each row with the
 * player's profile and statistics. The table in Tables must exist before either is called.
 */
using Corvale.Services.Storage;

namespace Corvale.Services.Backend.Embedded;

/// <summary>Each player's best value of each statistic, and the rankings by them.</summary>
internal sealed class Leaderboards(Database database, Accounts accounts)
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS statistics (
            name TEXT NOT NULL,
            player TEXT NOT NULL,
            value INTEGER NOT NULL,
            PRIMARY KEY (name, player)
        ) WITHOUT ROWID;
        """;

    public Answers.Done Record(string player, IEnumerable<Requests.Statistic> statistics)
    {
        // With 50 stored, a 30 leaves 50 and a 70 replaces it, so sending a value twice changes
        // nothing.
        foreach (var statistic in statistics)
            database.Execute(
                "INSERT INTO statistics VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET value = max(value, ?3)",
                statistic.StatisticName,
                player,
                statistic.Value
            );
        return new();
    }

    /// <summary>
    /// Positions count from zero over the whole ranking: a start of 20 gives the first row position
    /// 20. Ties are ordered by player, which keeps neighbouring pages consistent.
    /// </summary>
    public Answers.Ranking Page(string name, int start, int count) =>
        new([
            .. database
                .Query(
                    "SELECT player, value FROM statistics WHERE name = ?1 ORDER BY value DESC, player LIMIT ?2 OFFSET ?3",
                    row => (Player: row.GetString(0), Value: row.GetInt32(1)),
                    name,
                    count,
                    start
                )
                .Select((row, index) => Entry(row.Player, start + index, row.Value)),
        ]);

    private Answers.RankingEntry Entry(string player, int position, int value)
    {
        var statistics = database.Query(
            "SELECT name, value FROM statistics WHERE player = ?1",
            row => new Answers.PlayerStatistic(row.GetString(0), row.GetInt32(1)),
            player
        );
        var profile = accounts.Profile(player) with { Statistics = statistics };
        return new(player, profile.DisplayName, position, value, profile);
    }
}

/*
 * Reads the rank ladder from a data file and turns it into the RankRulesInfo used by the rank bar
 * and the end screen. Each rung's metal colour becomes a drawn badge.
 */
using Corvale.Content.Widgets;

namespace Corvale.Content.Matches;

/// <summary>The ladder of hub ranks, with a badge for each rung.</summary>
public static class MatchRules
{
    private const string BadgeOutline = "M50 3L91 18V52Q91 82 50 98Q9 82 9 52V18Z";
    private const string BadgeField = "M50 14L81 25V52Q81 74 50 87Q19 74 19 52V25Z";

    /// <summary>
    /// Read on first use and then kept, so callers share one object, and a later edit of the data
    /// file has no effect until a restart.
    /// </summary>
    public static RankRulesInfo Ranks => field ??= ReadRanks();

    private static RankRulesInfo ReadRanks()
    {
        var ladder = DataFile.Read<Ladder>("Matches/ranks.json");
        // The rungs keep the order of the file, so reordering them there reorders the ranks.
        return new()
        {
            _rankToUseSpecial = ladder.RankToUseSpecial,
            _rankToGoCamplex = ladder.RankToGoCamplex,
            _rank =
            [
                .. ladder.Ranks.Select(rung => new RankRulesInfo.RankData
                {
                    RankUp = rung.RankUp,
                    Badge = DrawBadge(rung.Badge),
                }),
            ],
        };
    }

    /// <summary>
    /// Order matters: the filled shapes come after the inked outline and cover the inner half of
    /// its stroke.
    /// </summary>
    private static Drawing DrawBadge(Color metal) =>
        new(
            100,
            100,
            new Figure(BadgeOutline, Palette.Ink).Stroked(6),
            new Figure(BadgeOutline, Brush.Down(metal.Lighter(0.45f), metal.Darker(0.15f))),
            new Figure(BadgeField, Brush.Down(Palette.TealDark, Palette.Teal))
        );

    /// <summary>
    /// The names and types here must match the data file.
    /// </summary>
    private sealed record Ladder(int RankToUseSpecial, int RankToGoCamplex, Rung[] Ranks);

    private sealed record Rung(int RankUp, Color Badge);
}

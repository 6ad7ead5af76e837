/*
 * Builds the rank bar and wires its parts into a RankControllerUI, which is given the rank rules
 * from MatchRules. Nothing here sets a rank or an experience figure: the badges, labels and fill
 * are left for the controller. Build lays the track down first and puts the two badges over its
 * ends.
 */
using Corvale.Content.Widgets;

namespace Corvale.Content.Matches;

/// <summary>The bar from the hub rank to the next. It adds the experience too, so only one may be up while points are scored.</summary>
public static class RankBar
{
    private const float BadgeSize = 120;

    public static Node Build()
    {
        var fill = Ui.Picture("Fill", Plates.BarFill, Palette.Experience).Inset(8).Ref(out Image bar);
        // The side margins are 24 less than a badge, so the track runs 24 under each one and shows
        // no gap. Being margins, they still hold when ExhibitionPostMatch resizes the bar to 840.
        // The two numbers are aligned towards the slash, so they stay close to it whatever their
        // length.
        var track = Ui.Picture("Track", Plates.Glass)
            .Fill(BadgeSize - 24, 22, BadgeSize - 24, 22)
            .With(
                fill,
                Ui.Number("Experience", size: 50)
                    .Outlined()
                    .Aligned(Anchor.Right)
                    .Sized(200, 56)
                    .At(Anchor.Centre, -118)
                    .Ref(out Label experience),
                Ui.Number("Slash", "/", 50).Outlined(),
                Ui.Number("Needed", size: 50)
                    .Outlined()
                    .Aligned(Anchor.Left)
                    .Sized(200, 56)
                    .At(Anchor.Centre, 118)
                    .Ref(out Label needed)
            );
        // Stays is needed because the controller keeps this same node as an effect: a Floater
        // without it would destroy the heading after the first rank-up. Being enabled again
        // restarts its float from zero.
        var fanfare = Ui.Group(
            "RankUp",
            Ui.Confetti(60).At(Anchor.Left, BadgeSize / 2),
            Ui.Heading("match_RankUp", 96)
                .Tinted(Palette.AmberLight)
                .Outlined()
                .Sized(640, 120)
                .CentredAt(Anchor.Top, 0, 48)
                .With(
                    new Floater
                    {
                        Seconds = 1.8f,
                        Rise = 70,
                        Stays = true,
                    }
                )
        );

        // The Badge calls assign the out variables that the controller below takes, so they must
        // come before it. The fanfare starts hidden.
        return Ui.Group(
                "RankBar",
                track,
                Badge(out var badge, out var rank).CentredAt(Anchor.Left, BadgeSize / 2),
                Badge(out var nextBadge, out var nextRank).Scaled(0.85f).CentredAt(Anchor.Right, -BadgeSize / 2),
                fanfare.Hide()
            )
            .Sized(900, BadgeSize)
            .At(Anchor.Centre)
            .With(
                new RankControllerUI
                {
                    _rankRulesInfo = MatchRules.Ranks,
                    _currentRankBadge = badge,
                    _nextRankBadge = nextBadge,
                    _currentLevel = rank,
                    _nextLevel = nextRank,
                    _currentTextExperience = experience,
                    _nextTextExperience = needed,
                    _rankBar = bar,
                    _rankUpEffects = [fanfare],
                }
            );
    }

    /// <summary>
    /// The icon has no picture of its own, so the badge stays blank until one is set through the
    /// out image.
    /// </summary>
    private static Node Badge(out Image badge, out Label rank) =>
        Ui.Icon(null, BadgeSize)
            .Named("Badge")
            .Ref(out badge)
            .With(Ui.Number("Rank", size: 52).Fill(24, 20, 24, 26).Ref(out rank).With(new BumpOnChange()));
}

/*
 * Builds the squad page as a three-column list of star cards with a legend below it. Whether a
 * CamplexManager is on the stage decides between two forms: with one, the legend shows and
 * disabled stars stay listed; without one, both go. StarSelector fills the list from the card
 * template and reports clicks, which Build connects to its handlers.
 */
using Corvale.Content.Sound;
using Corvale.Content.Widgets;

namespace Corvale.Content.Camplex;

/// <summary>The whole squad: the stars who are owned and, in the hub, those who can be hired.</summary>
public static class TeamPage
{
    public const string Name = "StarTeam";

    private const float LegendHeight = 60;

    public static void Build(Scene scene)
    {
        var canHire = Stage.Find<CamplexManager>() is not null;
        var body = HubPage.AddTo(scene, "roster_Title").With(new StarPageExit());
        // Goes last into the body, after the list and legend, and is handed to the selector as its
        // screenProtection.
        var protection = Ui.Group("Protection").With(new HitArea());
        body.With(
            Ui.ScrollList(out var cards, columns: 3).Fill(bottom: LegendHeight),
            Legend().SetShown(canHire),
            protection
        );

        var roster = body.Add(
            new StarSelector
            {
                starItem = RosterCard.Template,
                starItemParent = cards,
                screenProtection = protection,
                removeDisabled = !canHire,
            }
        );
        roster.SelectorCustomClick.Add(roster.OpenStar);
        roster.NotSelectorCustomClick.Add(roster.LockedStar);
        roster.NotSelectorCustomClick.Add(BuzzUnlessOwned);
    }

    private static void BuzzUnlessOwned(string starKey)
    {
        // An empty save entry means the star is not owned. An owned star that cannot be selected
        // also arrives here, but gets no denied sound.
        if (CamplexSaveManager.GetStar(starKey).IsEmpty)
            GameAudio.Play(SoundIds.Denied);
    }

    /// <summary>
    /// Makes one entry for each requirement, as wide as a roster card. Build keeps LegendHeight
    /// free below the list even when the legend is hidden.
    /// </summary>
    private static Node Legend() =>
        Ui.Row(
                "Legend",
                2 * Ui.Gap,
                [
                    .. RosterCard.Requirements.Select(kind =>
                        new Node("Entry")
                            .Sized(RosterCard.Width, LegendHeight)
                            .With(
                                Ui.WithIcon(
                                    Ui.Paragraph(kind.Key).Tinted(Palette.Mist),
                                    Ui.Icon(kind.Icon, 48, Palette.Mist)
                                )
                            )
                    ),
                ]
            )
            .Across(Anchor.Bottom, LegendHeight);
}

/*
 * Draws empty places behind a row of cards and hides each one as a card takes its spot. Behind
 * builds the places and attaches the component, which compares them with the number of cards every
 * frame, so nobody has to report a change.
 */
using Corvale.Content.Widgets;

namespace Corvale.Content.Camplex;

/// <summary>Stands a vacant place in each spot of a row that no star's card fills.</summary>
public sealed class Vacancies : Component
{
    private const int Places = 3;

    public required Node Cards { get; init; }

    public static Node Behind(Node cards) =>
        Ui.Group("Vacancies", [.. Enumerable.Range(0, Places).Select(Place)]).With(new Vacancies { Cards = cards });

    protected override void OnLateFrame()
    {
        // With one card, place 0 is hidden and places 1 and 2 show; with three or more, none show.
        // The loop relies on the group's children being exactly the places, in order from the
        // left.
        for (var i = 0; i < Places; i++)
            Node.Children[i].SetShown(i >= Cards.Children.Count);
    }

    private static Node Place(int index) =>
        Ui.Well("Vacancy", RosterCard.Width, RosterCard.Height)
            .At(Anchor.Left, Ui.Gap + index * (RosterCard.Width + 2 * Ui.Gap))
            .With(
                Ui.Icon(Icons.Shirt, 168, Palette.Teal).At(Anchor.Centre, 0, 60),
                Ui.Paragraph("train_Vacancy", 36).Tinted(Palette.Mist).Across(Anchor.Bottom, 108, 60, 24)
            );
}

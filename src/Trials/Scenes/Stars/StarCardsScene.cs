/*
 * Lays out a page of star cards with a button that fields the picked one, and works out the rests
 * on the spot. Build makes the cards through View, and its local functions Pick and Field share
 * one variable, the card now picked. A click on a card leads to Pick. The button leads to Field,
 * which reads the rests back from the cards, sets the new ones and then clears the pick.
 */
using Corvale.Content.Widgets;
using Corvale.Trials.Characters.Legacy;

namespace Corvale.Trials.Scenes;

/// <summary>The older star cards. A star who is fielded rests for some matches, and cannot be picked meanwhile.</summary>
public static class StarCardsScene
{
    private const int MatchesOfRest = 3;
    private const int CardCount = 6;

    public static void Build(Scene scene)
    {
        // The array is filled at once because the clicks, the grid and Field must share the same
        // cards; a lazy query would build new ones at each reading. Fewer than six stars give
        // fewer cards.
        StarCardConfig[] cards = [.. VellStar.Stars.Take(CardCount).Select(View)];
        StarCardConfig? picked = null;
        // A click on a resting card picks again whatever was picked before, so the selection stays
        // as it was, or stays empty.
        foreach (var card in cards)
            card.Node.Clickable(() => Pick(card.Cooldown == 0 ? card : picked));

        var page = Ui.Page("StarCards", "cards_Title", out var body);
        body.With(
            Ui.Grid("Cards", 3, 2 * Ui.Gap, [.. cards.Select(card => card.Node)]).Fill(bottom: 180),
            Ui.MainButton("btn_field", "cards_Play", Field).At(Anchor.Bottom)
        );
        scene.Add(Ui.Canvas("Canvas", Layers.Page).With(page));

        void Pick(StarCardConfig? card)
        {
            picked?.Unselect();
            picked = card;
            picked?.Select();
        }

        void Field()
        {
            if (picked is null)
                return;

            // A star fielded now gets 3; three later fieldings of others take it through 2 and 1
            // to 0, when it can be picked again. The pick is cleared after the loop because the
            // loop compares with it.
            foreach (var card in cards)
                card.Configure(null, card == picked ? MatchesOfRest : Math.Max(0, card.Cooldown - 1));
            Pick(null);
        }
    }

    private static StarCardConfig View(VellStar star, int place)
    {
        var node = Ui.Card(star.Name, 312, 480)
            .With(
                Ui.Picture("Backdrop", Plates.Rounded, Palette.TealLight).Fill(Ui.Gap, Ui.Gap, Ui.Gap, 180),
                Ui.Icon(star.activeIcon, 288).At(Anchor.Top, 0, -Ui.Gap),
                Ui.Number("Name", star.CardName, 44).Tinted(Palette.Ink).Across(Anchor.Bottom, 72, 96, Ui.Gap),
                Ui.Counter("Favourites", Icons.Star, out var favourites)
                    .Sized(180, 64)
                    .At(Anchor.Bottom, 0, 24)
                    .Ref(out Node favouritesBadge),
                Ui.Picture("Rest", Plates.Rounded, Palette.Ink.WithAlpha(0.78f))
                    .Ref(out Node rest)
                    .With(
                        Ui.Number("Cooldown", size: 160).Across(Anchor.Top, 200, -48).Ref(out Label cooldown),
                        Ui.Heading("cards_Resting", 52).Across(Anchor.Top, 64, -240, Ui.Gap).Ref(out Label resting)
                    ),
                Ui.Picture("Outline", Plates.Frame, Palette.Perfect).Ref(out Node outline),
                Ui.Picture("selection", Plates.Frame, Palette.Amber)
                    .With(Ui.Icon(Icons.Check, 84, Palette.Amber).At(Anchor.TopRight, -18, -18))
                    .Hide()
            );
        var view = node.Add(
            new StarCardConfig
            {
                _card = star,
                _starCooldownObject = rest,
                _starCurrentCooldown = cooldown,
                _resting = resting,
                _starFavoriteTricksObject = favouritesBadge,
                _starFavoriteTricks = favourites,
                _outlineEffectObject = outline,
            }
        );
        view.Configure(star, cooldown: 0);
        // Places 0 to 5 get 2, 3, 0, 1, 2 and 3, so the row of cards also shows a count of none.
        view.ConfigureFavoriteTricks((place + 2) % 4);
        return view;
    }
}

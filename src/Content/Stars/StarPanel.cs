/*
 * Builds the badge of the current star and the row of rank stars inside it. The nodes are laid out
 * first, and Ref picks out those that change, which are then handed to CurrentStarInfoUI. Nothing
 * here fills in a name, face or flag. RankStars is public and stands alone, giving back both its
 * row and the handler that lights it.
 */
using Corvale.Content.Widgets;

namespace Corvale.Content.Stars;

/// <summary>The badge that shows who the current star is.</summary>
public static class StarPanel
{
    private const int Ranks = 5;
    private const float Height = 180;

    public static Node Build(float width = 660)
    {
        // The portrait ends at Height - Gap, so the text starts two gaps to the right of it.
        const float textLeft = Height + Ui.Gap;
        // Both backgrounds fill the same square behind the face, and Archived starts hidden so
        // that only one shows.
        var portrait = Ui.Group(
                "Portrait",
                Ui.Picture("Active", new Plate(Palette.Lit(Palette.Amber), 22)).Ref(out Node active),
                Ui.Picture("Archived", new Plate(Palette.Lit(Palette.Slate), 22)).Hide().Ref(out Node archived),
                Ui.Picture("Face", null).Ref(out Image face)
            )
            .Sized(Height - 2 * Ui.Gap)
            .At(Anchor.Left, Ui.Gap);

        return Ui.Panel("CurrentStar", width, Height)
            .With(
                portrait,
                Ui.Number("Name", size: 68)
                    .Aligned(Anchor.Left)
                    .Shadowed()
                    .Fill(textLeft, 14, 24, 84)
                    .Ref(out Label name),
                Ui.Picture("Flag", null).Sized(72, 48).At(Anchor.BottomLeft, textLeft, 28).Ref(out Image flag),
                RankStars(48, out var rank).At(Anchor.BottomLeft, textLeft + 96, 28)
            )
            .With(
                new CurrentStarInfoUI
                {
                    _name = name,
                    _currentStarIcon = face,
                    _countryIcon = flag,
                    _rankStars = rank,
                    _activeBackground = active,
                    _archivedBackground = archived,
                }
            );
    }

    /// <summary>A row of stars, lit up to a rank.</summary>
    public static Node RankStars(float size, out RankStarsHandler handler)
    {
        // One white drawing serves as both the lit and the unlit sprite, so only the handler's two
        // tints tell them apart.
        var star = new Drawing(100, 100, Figure.Star(50, 53, 50, Color.White));
        Node[] icons = [.. Enumerable.Range(0, Ranks).Select(_ => Ui.Icon(star, size))];
        handler = new()
        {
            icons = Array.ConvertAll(icons, icon => icon.Get<Image>()),
            onSprite = star,
            offSprite = star,
            onColor = Palette.Amber,
            offColor = Palette.Mist.WithAlpha(0.3f),
        };
        // Each star is allowed a tenth more than its size: at 48 the row is 264 wide, while five
        // stars and four gaps of 4.8 take 259.2.
        return Ui.Row("Rank", size / 10, icons).Sized(Ranks * size * 1.1f, size).With(handler);
    }
}

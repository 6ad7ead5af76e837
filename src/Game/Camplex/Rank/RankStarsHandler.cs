/*
 * Lights as many icons as the rank, counted from the first, and gives the others the off sprite
 * and colour.
 */
namespace Corvale.Game.Camplex;

/// <summary>Shows a star's rank as a row of lit icons.</summary>
public sealed class RankStarsHandler : Component
{
    public required Image[] icons;
    public required Sprite onSprite;
    public required Sprite offSprite;
    public Color onColor = Color.White;
    public Color offColor = Color.White;

    public void SetRank(int value)
    {
        var frames = RankColorPalette.Frame;
        // The rank also picks the colour: rank 3 lights icons 0 to 2 in frames[3], and a rank
        // outside the palette uses onColor.
        var lit = value >= 0 && value < frames.Count ? frames[value] : onColor;
        for (int i = 0; i < icons.Length; i++)
        {
            icons[i].Sprite = i < value ? onSprite : offSprite;
            icons[i].Color = i < value ? lit : offColor;
        }
    }
}

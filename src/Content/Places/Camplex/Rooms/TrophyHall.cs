/*
 * Gives Pavilion the wall colours, marble floor and trophies of the last room. LayFloor stacks the
 * carpet over its border, the inlays and the tiles, one coat apart. Furnish alternates framed
 * shirts and plinths along both walls, with positions worked out from loop counters.
 */
using Corvale.Content.Modelling;
using Corvale.Content.Widgets;

namespace Corvale.Content.Places;

/// <summary>The last room: marble, a red carpet and the club's silverware.</summary>
internal sealed class TrophyHall : Pavilion
{
    private const float CarpetX = -2.9f;

    protected override (Color, Color, Color) Walls => (Color.Hex(0x17454F), Color.Hex(0x7A4630), Palette.Amber);

    public override void LayFloor(MeshBuilder b)
    {
        b.Paint(Color.Hex(0xC0364A)).Tile(new(CarpetX, 3 * Coat, 0), 1.7f, HubLayout.RoomDepth);
        // Wider than the carpet by 0.25 and one coat lower, so 0.125 of amber shows along each
        // side.
        b.Paint(Palette.Amber).Tile(new(CarpetX, 2 * Coat, 0), 1.95f, HubLayout.RoomDepth);
        // Counting from -3 to 3 in eighths of the room puts the four-sided inlays on the inner
        // corners of the 8 by 8 tiles and leaves the walls free.
        for (var row = -3; row <= 3; row++)
        for (var column = -3; column <= 3; column++)
            b.Paint(Palette.Teal)
                .Disc(new(column * HubLayout.RoomWidth / 8, Coat, row * HubLayout.RoomDepth / 8), 0.17f, sides: 4);
        Tiles(b, 8, 8, (column, row) => (column + row) % 2 == 0 ? Color.Hex(0xF5EEDD) : Color.Hex(0xE4D8BE));
    }

    protected override void Furnish(MeshBuilder b)
    {
        Color[] shirts = [Palette.TealLight, Palette.Amber, Palette.Teal, Palette.Resistance];
        using (OnBackWall(b, CarpetX))
            b.Crest(new(0, 1.45f, -0.04f), 1.8f);
        for (var i = 0; i < shirts.Length; i++)
        {
            using (OnBackWall(b, i * 1.7f - 0.5f))
                b.FramedShirt(shirts[i], Palette.Chalk);
            using (OnLeftWall(b, i * 2.4f - 4.1f, 0.35f))
                b.Plinth(0.7f + i * 0.13f, i % 2 == 0 ? Paints.Steel.Lighter(0.4f) : Palette.Amber);
        }
        // Fills the three gaps between four pieces: shirts hang at -0.5 and 1.2, so the first
        // plinth stands midway at 0.35. The index i + 1 below needs four shirts.
        for (var i = 0; i < 3; i++)
        {
            using (OnBackWall(b, i * 1.7f + 0.35f, 0.4f))
                b.Plinth(i == 1 ? 1.1f : 0.7f, Palette.Amber);
            using (OnLeftWall(b, i * 2.4f - 2.9f))
                b.FramedShirt(shirts[i + 1], Palette.Ink);
        }
        using (OnBackWall(b, -4.85f, 0.5f))
            b.PotPlant();
    }
}

/*
 * Gives Pavilion the wall colours, checked floor and furniture of a studio. Furnish mixes ordinary
 * pieces with neon shapes, which are painted with a glow of 1 in frames set close to the wall.
 */
using Corvale.Content.Modelling;
using Corvale.Content.Widgets;

namespace Corvale.Content.Places;

/// <summary>The third room: neon, mirrors and a wardrobe.</summary>
internal sealed class Studio : Pavilion
{
    protected override (Color, Color, Color) Walls => (Color.Hex(0x55429C), Color.Hex(0x372B70), Palette.Charisma);

    public override void LayFloor(MeshBuilder b)
    {
        b.Paint(Palette.Charisma).Disc(new(-2.7f, Coat, 2.4f), 1.3f, sides: 28);
        // Star faces -z, so a quarter turn about x lays it face up, one coat above its disc.
        using (b.At(new(-2.7f, 2 * Coat, 2.4f), new(90, 0, 0)))
            b.Paint(Palette.Chalk).Star(default, 1);
        // With an odd count both ways, the four corner tiles all take the lighter shade.
        Tiles(b, 11, 11, (column, row) => (column + row) % 2 == 0 ? Color.Hex(0xD9CDF2) : Color.Hex(0xBBA9E6));
    }

    protected override void Furnish(MeshBuilder b)
    {
        using (OnBackWall(b, 2, 0.04f))
        {
            // Thirteen points run from x = -3.1 to 3.14, and every second one is lifted from 2.15
            // to 2.35, which bends the tube into a zigzag.
            b.Paint(Palette.Control, 1)
                .Tube(
                    [.. Enumerable.Range(0, 13).Select(i => new Vector3(i * 0.52f - 3.1f, 2.15f + i % 2 * 0.2f, 0))],
                    0.04f,
                    4
                );
            b.Paint(Palette.AmberLight, 1).Star(new(0, 1.58f, 0), 0.46f, 0.06f);
        }
        foreach (var x in (ReadOnlySpan<float>)[0.1f, 3.9f])
            using (OnBackWall(b, x))
                b.Pane(1.2f, new(1.9f, 1.3f), Palette.AmberLight);
        using (OnBackWall(b, 2, 0.42f))
            b.Sofa(Palette.Amber);
        using (OnBackWall(b, -4.8f, 0.5f))
            b.PotPlant();
        using (OnLeftWall(b, 2.5f, 0.65f))
            b.ClothesRail();
        using (OnLeftWall(b, -1.4f, 0.36f))
            b.Sofa(Palette.Charisma);
        using (OnLeftWall(b, -4.4f, 0.36f))
            b.PotPlant();
        using (OnLeftWall(b, 0, 0.04f))
        {
            b.Paint(Palette.Charisma.Lighter(0.3f), 1).Box(new(0, 2.25f, 0), new(9.6f, 0.07f, 0.06f));
            // The stars land at -2.5, -1.4 and -0.3, so the middle one hangs above the sofa placed
            // at -1.4.
            for (var i = 0; i < 3; i++)
                b.Paint(Palette.Control, 1).Star(new(i * 1.1f - 2.5f, 1.6f, 0), 0.32f);
        }
    }
}

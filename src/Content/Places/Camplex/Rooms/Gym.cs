/*
 * Gives Pavilion the wall colours, floor and furniture of a gym. LayFloor lays the boards and
 * paints a round club badge over them, and Furnish lines the back and left walls. Wall pieces are
 * built inside using scopes, so each placement ends before the next one begins.
 */
using Corvale.Content.Modelling;
using Corvale.Content.Widgets;

namespace Corvale.Content.Places;

/// <summary>The first room: boards, lockers and weights.</summary>
internal sealed class Gym : Pavilion
{
    private const int Boards = 24;
    private const int Lengths = 8;

    protected override (Color, Color, Color) Walls => (Palette.TealLight, Palette.Teal, Palette.Amber);

    public override void LayFloor(MeshBuilder b)
    {
        // Each board spans two tiles, and every other row starts half a board in.
        Tiles(b, Lengths, Boards, (column, row) =>
        {
            // Both tiles of a board get the same seed and so the same grain: in row 0 columns 0
            // and 1 share one, in row 1 columns 1 and 2 do.
            var grain = new Dice(row * 31 + (column + row % 2) / 2 * 977).Fraction();
            return Color.Lerp(Color.Hex(0xE9BC7E), Color.Hex(0xD9A062), grain * 0.7f + row % 2 * 0.3f);
        });
        b.Paint(Palette.Teal).Disc(new(-2.7f, Coat, 2.4f), 1.3f, sides: 28);
        b.Paint(Palette.Amber).Disc(new(-2.7f, 2 * Coat, 2.4f), 1.2f, 1.12f, 28);
        // The crest is built facing -z, so a quarter turn about x lays it face up, and the 0.3
        // squeezes its stacked layers closer to the floor.
        using (b.At(new(-2.7f, 2 * Coat, 2.4f), new(90, 0, 0), new(1.5f, 1.5f, 0.3f)))
            b.Crest(default, 1);
    }

    protected override void Furnish(MeshBuilder b)
    {
        using (OnBackWall(b, 2))
            b.Crest(new(0, 1.72f, -0.03f), 1.15f);
        foreach (var x in (ReadOnlySpan<float>)[0.05f, 3.95f])
            using (OnBackWall(b, x))
                b.Pane(1.78f, new(2, 0.85f), Palette.Chalk);
        using (OnBackWall(b, 2, 0.35f))
            b.WeightRack();
        using (OnBackWall(b, -0.95f, 0.35f))
            b.WaterCooler();
        using (OnBackWall(b, 5.05f, 0.42f))
            b.PotPlant();
        using (OnBackWall(b, -4.75f, 0.5f))
            b.PotPlant();
        using (OnLeftWall(b, 2.4f, 0.3f))
            b.Lockers(6, Palette.Amber);
        using (OnLeftWall(b, -1, 0.35f))
            b.Bench(2.4f);
        using (OnLeftWall(b, -2.2f))
            b.Pane(1.75f, new(4, 0.9f), Palette.Chalk);
        b.Paint(Palette.Teal).Block(new(-5.15f, 0.48f, -0.5f), new(0.36f, 0.28f, 0.65f), 0.1f);
        // Height equals radius here and for the next ball, so both rest on the floor.
        b.Paint(Palette.Resistance).Sphere(new(-5.12f, 0.36f, -3.4f), 0.36f, 10);
        b.Paint(Palette.Control).Sphere(new(-5.15f, 0.3f, -4.3f), 0.3f, 10);
    }
}

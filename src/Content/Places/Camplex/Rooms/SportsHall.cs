/*
 * Gives Pavilion the wall colours, court and furniture of a sports hall. LayFloor works from the
 * top layer down: lines at three coats, goal areas at two, the court at one and the surround at
 * zero, so overlapping shapes never share a height. Furnish then lines the back and left walls.
 */
using Corvale.Content.Modelling;
using Corvale.Content.Widgets;

namespace Corvale.Content.Places;

/// <summary>The second room: a blue court, wall bars and the tactics board.</summary>
internal sealed class SportsHall : Pavilion
{
    private const float Line = 0.09f;

    protected override (Color, Color, Color) Walls => (Color.Hex(0xF1E6CF), Color.Hex(0xE8703F), Palette.Teal);

    public override void LayFloor(MeshBuilder b)
    {
        b.Paint(Palette.Chalk).Tile(new(0, 3 * Coat, 0), Line, 8.6f).Disc(new(0, 3 * Coat, 0), 1.5f, 1.5f - Line, 32);
        // The extra Line fills the corners, since the side lines are centred on the court's edge
        // and reach half a line beyond it.
        b.Tile(new(0, 3 * Coat, 4.3f), 9.6f + Line, Line).Tile(new(0, 3 * Coat, -4.3f), 9.6f + Line, Line);
        b.BothSides(() =>
        {
            // Chalk must be set inside the action: the first side ends in blue, and the second
            // would start with it.
            b.Paint(Palette.Chalk)
                .Tile(new(4.8f, 3 * Coat, 0), Line, 8.6f)
                .Disc(new(4.8f, 3 * Coat, 0), 2.2f, 2.2f - Line, 16, 180, 360);
            b.Paint(Color.Hex(0x5FB4E6)).Disc(new(4.8f, 2 * Coat, 0), 2.2f, 0, 16, 180, 360);
        });
        b.Paint(Color.Hex(0x3F95D6)).Tile(new(0, Coat, 0), 9.6f, 8.6f);
        b.Paint(Color.Hex(0x2C70B4)).BothSides(() => b.Tile(new(5.15f, 0, 0), 0.7f, 8.6f));
        // Still in the dark blue set above. The strips run from 4.3 to 4.775 + 0.475 = 5.25, which
        // is half of RoomDepth.
        b.Tile(new(0, 0, 4.775f), HubLayout.RoomWidth, 0.95f).Tile(new(0, 0, -4.775f), HubLayout.RoomWidth, 0.95f);
    }

    protected override void Furnish(MeshBuilder b)
    {
        using (OnBackWall(b, 2, 0.05f))
            b.TacticsBoard();
        foreach (var x in (ReadOnlySpan<float>)[-0.65f, 3.85f, 4.9f])
            using (OnBackWall(b, x, 0.1f))
                b.WallBars();
        using (OnBackWall(b, 2, 0.45f))
            b.Bench(2.2f);
        using (OnBackWall(b, -4.75f, 0.35f))
            b.DrinksFridge();
        using (OnLeftWall(b, 2.6f, 0.6f))
            b.BallRack();
        using (OnLeftWall(b, 2.4f))
            b.Pane(1.8f, new(3, 0.8f), Palette.Teal);
        using (OnLeftWall(b, -1.3f, 0.65f))
            b.GoalFrame(2.6f, 0.95f, 0.055f);
        using (OnLeftWall(b, -1.3f))
            b.Crest(new(0, 1.8f, -0.03f), 1.1f);
        for (var i = 0; i < 3; i++)
            b.Cone(new(-5.1f, 0, -3.4f - i * 0.6f));
    }
}

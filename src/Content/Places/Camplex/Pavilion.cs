/*
 * Builds the parts common to all rooms and leaves the floor, the wall colours and the furniture to
 * the subclasses. Raise adds the furniture, then the left and back walls, then low sills along the
 * front and right, which stay open to view. LayFloor is a separate call that Raise does not make.
 * Walls are drawn in a frame opened by OnLeftWall or OnBackWall, where x runs along the wall and z
 * = 0 is its inner face.
 */
using Corvale.Content.Modelling;
using Corvale.Content.Widgets;

namespace Corvale.Content.Places;

/// <summary>One room of the Camplex, built round its own centre: the shell that all share, and what each makes of it.</summary>
internal abstract class Pavilion
{
    public const float Thickness = 0.28f;
    public const float HalfWidth = HubLayout.RoomWidth / 2;
    public const float HalfDepth = HubLayout.RoomDepth / 2;

    /// <summary>Markings lie this far above the floor, and above one another.</summary>
    protected const float Coat = 0.004f;

    private const float Height = HubLayout.WallHeight;
    private const float DadoHeight = 0.9f;
    private const float DoorHeight = 2.15f;

    public static IReadOnlyList<Pavilion> All { get; } = [new Gym(), new SportsHall(), new Studio(), new TrophyHall()];

    protected abstract (Color Upper, Color Lower, Color Stripe) Walls { get; }

    public abstract void LayFloor(MeshBuilder b);

    public void Raise(MeshBuilder b, RoomLayout room)
    {
        Furnish(b);
        // This wall runs one thickness past the back wall's inner face and so closes the corner,
        // as the back wall itself ends at -HalfWidth.
        using (OnLeftWall(b, 0))
            Wall(b, -HalfDepth, HalfDepth + Thickness);
        using (OnBackWall(b, 0))
        {
            // The exit is given in the layout's coordinates, so it is moved by the room's centre
            // into those of the pavilion. A room without an exit gets an unbroken wall.
            if (room.Exit?.Moved(-room.Centre) is { } door)
            {
                Wall(b, -HalfWidth, door.MinX);
                Wall(b, door.MaxX, HalfWidth);
                // The gap follows the exit's own edges but the frame is as wide as
                // HubLayout.DoorWidth, so the two must agree.
                Doorway(b, door.Centre.X);
            }
            else
            {
                Wall(b, -HalfWidth, HalfWidth);
            }
        }

        const float Depth = -Grounds.LawnLevel;
        b.Paint(Palette.Chalk);
        // The front sill takes in both corners, and the right one starts where it ends. Both rise
        // from the lawn to a centimetre above the floor.
        b.Block(
            new(0, -Depth, -HalfDepth - Thickness / 2),
            new(2 * (HalfWidth + Thickness), Depth + 0.01f, Thickness),
            0.03f
        );
        b.Block(
            new(HalfWidth + Thickness / 2, -Depth, Thickness / 2),
            new(Thickness, Depth + 0.01f, 2 * HalfDepth + Thickness),
            0.03f
        );
    }

    protected abstract void Furnish(MeshBuilder b);

    /// <summary>Places what faces -z against the back wall, or some way out from it.</summary>
    protected static MeshBuilder.Scope OnBackWall(MeshBuilder b, float x, float outward = 0) =>
        b.At(x, 0, HalfDepth - outward);

    /// <summary>Places what faces -z against the left wall, facing the room.</summary>
    protected static MeshBuilder.Scope OnLeftWall(MeshBuilder b, float z, float outward = 0) =>
        b.At(outward - HalfWidth, 0, z, yaw: -90);

    /// <summary>Covers the floor with a grid of tiles, coloured by column and row.</summary>
    protected static void Tiles(MeshBuilder b, int columns, int rows, Func<int, int, Color> colorOf)
    {
        // Tiles are stretched to fill the room exactly, and the first is centred half a tile in
        // from the left and front edges.
        var (width, depth) = (HubLayout.RoomWidth / columns, HubLayout.RoomDepth / rows);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            b.Paint(colorOf(column, row))
                .Tile(new((column + 0.5f) * width - HalfWidth, 0, (row + 0.5f) * depth - HalfDepth), width, depth);
    }

    private void Wall(MeshBuilder b, float from, float to)
    {
        var (middle, length) = ((from + to) / 2, to - from);
        // The excess is added to the whole size, so half of it shows on each side: 0.06 stands out
        // by 3 centimetres.
        void Course(Color color, float bottom, float top, float proud) =>
            b.Paint(color)
                .Block(new(middle, bottom, Thickness / 2), new(length + proud, top - bottom, Thickness + proud));

        // The courses meet without gaps from the lawn to the top, so a changed bound must be
        // changed in its neighbour too.
        Course(Palette.Chalk, Height - 0.1f, Height, 0.06f);
        Course(Walls.Upper, DadoHeight + 0.14f, Height - 0.1f, 0);
        Course(Walls.Stripe, DadoHeight, DadoHeight + 0.14f, 0.02f);
        Course(Walls.Lower, Grounds.LawnLevel, DadoHeight, 0);
    }

    private void Doorway(MeshBuilder b, float x)
    {
        // Opens inside the back wall's frame and moves the origin to the middle of the wall's
        // thickness.
        using var placed = b.At(x, 0, Thickness / 2);
        // The coping on either side juts 0.03 into the gap, so this piece is 0.06 shorter than the
        // door is wide.
        b.Paint(Palette.Chalk)
            .Block(new(0, Height - 0.1f, 0), new(HubLayout.DoorWidth - 0.06f, 0.1f, Thickness + 0.06f));
        b.Paint(Walls.Stripe)
            .Block(new(0, DoorHeight, 0), new(HubLayout.DoorWidth, Height - 0.1f - DoorHeight, Thickness + 0.1f));
        // The posts reach 4 centimetres into the opening and 12 over the wall, which hides the cut
        // ends. They are slightly deeper than the lintel, so their faces do not coincide.
        b.BothSides(() =>
            b.Block(new(HubLayout.DoorWidth / 2 + 0.04f, 0, 0), new(0.16f, Height - 0.1f, Thickness + 0.12f))
        );
    }
}

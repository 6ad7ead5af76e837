/*
 * Makes scene nodes for slot markers, locked rooms and padlocks. Each call returns a new node, but
 * all nodes share the static meshes and materials here, so a change to one of those shows on all
 * of them. The private Build methods hold the shapes and are handed to the meshes as the way to
 * fill them. Sizes come from HubLayout, Pavilion and Grounds, so the marker and the cover follow
 * the rooms when those change.
 */
using Corvale.Content.Modelling;
using Corvale.Content.Widgets;

namespace Corvale.Content.Places;

/// <summary>The looks of what the Camplex's rules put into the rooms.</summary>
public static class HubArt
{
    private static readonly Mesh Marker = MeshBuilder.Lazy("SlotMarker", BuildMarker);
    private static readonly Mesh Cover = MeshBuilder.Lazy("LockedRoom", BuildCover);
    private static readonly Mesh LockBody = MeshBuilder.Lazy("Body", BuildLockBody);
    private static readonly Mesh Shackle = MeshBuilder.Lazy("Shackle", BuildShackle);
    /// <summary>
    /// Blending must stay transparent for the alpha in the marker's and the cover's paint to show.
    /// </summary>
    private static readonly Material Shade = new() { Blending = Blending.Transparent, Glow = 1 };
    private static readonly Material Metal = new() { Gloss = 0.8f, Glow = 0.2f };

    /// <summary>A machine's footprint with a plus in it, shown by the node's own renderer.</summary>
    public static Node SlotMarker() =>
        new Node("SlotMarker").With(new MeshRenderer { Mesh = Marker, Material = Shade });

    /// <summary>The shade over a whole room, already in its place, shown by the node's own renderer.</summary>
    public static Node LockedRoom(RoomLayout room) =>
        new Node("LockedRoom")
            .Placed(room.Centre)
            .With(
                new MeshRenderer
                {
                    Mesh = Cover,
                    Material = Shade,
                    Order = 1,
                }
            );

    /// <summary>A padlock two and a half metres tall that faces -z. Its child "Shackle" lifts to open it.</summary>
    public static Node Padlock()
    {
        var padlock = new Node("Padlock");
        // Body and shackle are added as separate models, so the shackle can move on its own.
        padlock.AddModel(LockBody, Metal);
        padlock.AddModel(Shackle, Metal);
        return padlock;
    }

    private static void BuildMarker(MeshBuilder b)
    {
        const float Corner = 0.4f;
        const float Line = 0.08f;
        // X and Z are the centres of the rounded corners, set in from the edges of the footprint
        // by the corner's radius.
        const float X = HubLayout.MachineWidth / 2 - Corner;
        const float Z = HubLayout.MachineDepth / 2 - Corner;
        using var lifted = b.At(0, 0.03f, 0);
        // The tint is pieced together from parts that only touch: this middle strip over the full
        // depth, a strip at either side between the corners, and four quarter discs. An overlap
        // would show as a darker patch, because the paint is see-through.
        b.Paint(Palette.Ink.WithAlpha(0.2f)).Tile(default, 2 * X, HubLayout.MachineDepth);
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var half = b.At(0, 0, 0, yaw);
            b.Paint(Palette.Ink.WithAlpha(0.2f)).Tile(new(X + Corner / 2, 0, 0), Corner, 2 * Z);
            b.BothSides(() => b.Disc(new(X, 0, Z), Corner, 0, 4, 0, 90));
        }
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var half = b.At(0, 0, 0, yaw);
            b.Paint(Palette.Chalk);
            // The outline keeps within the footprint: corner arcs and dashes have their outer edge
            // on its border and are one line's width broad.
            b.BothSides(() =>
                b.Disc(new(X, 0, Z), Corner, Corner - Line, 4, 0, 90)
                    .Tile(new(0.4f, 0, Z + Corner - Line / 2), 0.4f, Line)
                    .Tile(new(X + Corner - Line / 2, 0, 0.55f), Line, 0.55f)
            );
        }
        // The bright disc floats 9 centimetres above the dark one, and the plus lies a centimetre
        // above that. The two bars of the plus may overlap, since their paint is opaque.
        b.Paint(Palette.AmberDark).Disc(new(0, 0, 0), 0.6f);
        b.Paint(Palette.Amber).Disc(new(0, 0.09f, 0), 0.6f);
        b.Paint(Palette.Ink).Tile(new(0, 0.1f, 0), 0.7f, 0.2f).Tile(new(0, 0.1f, 0), 0.17f, 0.74f);
    }

    // Seen from outside, a box round the room has just the outline of the room's floor and walls.
    private static void BuildCover(MeshBuilder b)
    {
        // Allows for a wall on both sides and 5 centimetres more at each, which makes 0.66 in all,
        // so the cover's faces lie outside those of the walls. Its top is 2 centimetres above the
        // walls for the same reason.
        const float Margin = 2 * Pavilion.Thickness + 0.1f;
        b.Paint(Palette.Ink.WithAlpha(0.62f))
            .Block(
                new(0, Grounds.LawnLevel, 0),
                new(
                    HubLayout.RoomWidth + Margin,
                    HubLayout.WallHeight - Grounds.LawnLevel + 0.02f,
                    HubLayout.RoomDepth + Margin
                )
            );
    }

    private static void BuildLockBody(MeshBuilder b)
    {
        b.Paint(Palette.Amber).Block(default, new(1.9f, 1.5f, 0.7f), 0.22f);
        // The keyhole lies a centimetre before the body's face at -0.35. Its slot starts at 0.85,
        // inside the round part, so the two join.
        b.Paint(Palette.Ink).Polygon(new(0, 0.9f, -0.36f), 0.21f, 14);
        b.Prism(new(0, 0, -0.36f), 0, new(-0.07f, 0.85f), new(0.07f, 0.85f), new(0.14f, 0.36f), new(-0.14f, 0.36f));
    }

    private static void BuildShackle(MeshBuilder b)
    {
        // Eleven headings from -90 to 90 degrees in steps of 18 trace a half circle of radius
        // 0.56, with z used as height above 1.85.
        var bow = Enumerable
            .Range(-5, 11)
            .Select(i => MeshBuilder.Heading(i * 18) * 0.56f)
            .Select(h => new Vector3(h.X, 1.85f + h.Z, 0));
        // Both legs end inside the body, whose top is at 1.5, but the right one reaches down only
        // to 1.3. Lifted by more than 0.2, the shackle comes free there while the left leg, down
        // to 1, is still held.
        b.Paint(Paints.Steel.Lighter(0.4f)).Tube([new(-0.56f, 1, 0), .. bow, new(0.56f, 1.3f, 0)], 0.17f, 10);
    }
}

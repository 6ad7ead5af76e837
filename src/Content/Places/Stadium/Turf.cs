using Corvale.Content.Modelling;

namespace Corvale.Content.Places;

/// <summary>Mown grass round the origin, and the lines painted on it.</summary>
internal static class Turf
{
    private const float Stripe = 2.2f;
    private const int Grain = 256;

    // The blades are drawn out along z, so that they look upright from the height of a camera.
    private static readonly Vector2 GrainSize = new(1.5f, 3.6f);
    private static readonly Color Light = Color.Hex(0x74C24F);
    private static readonly Color Dark = Color.Hex(0x58AB45);

    public static Material Material { get; } = new() { Texture = new(Grain, Grain, Blades) { Repeats = true } };

    /// <param name="edgeShade">How much darker the grass is far from the origin, where the light is.</param>
    /// <param name="includes">Chooses among the square patches by their middles; all by default.</param>
    public static void Grass(this MeshBuilder b, FloorArea area, float edgeShade, Func<Vector3, bool>? includes = null)
    {
        var first = b.VertexCount;
        for (var row = (int)MathF.Floor(area.MinZ / Stripe); (row - 0.5f) * Stripe < area.MaxZ; row++)
        for (var column = (int)MathF.Floor(area.MinX / Stripe); column * Stripe < area.MaxX; column++)
        {
            var mown = (row & 1) * 0.78f + (column & 1) * 0.22f;
            var middle = new Vector3(column + 0.5f, 0, row) * Stripe;
            if (includes?.Invoke(middle) != false)
                b.Paint(Color.Lerp(Light, Dark, mown)).Tile(middle, Stripe, Stripe);
        }
        b.Edit(first, vertex =>
        {
            var away = Maths.SmoothFraction(
                0.5f,
                6.5f,
                (vertex.Position * new Vector3(1, 0, vertex.Position.Z < 0 ? 2 : 0.3f)).Length()
            );
            return Grained(vertex) with { Color = Color.Lerp(vertex.Color, Color.Hex(0x1C5A3C), away * edgeShade) };
        });
    }

    /// <summary>Paints whatever is built on the grass, in chalk.</summary>
    public static void Markings(this MeshBuilder b, Action build)
    {
        var first = b.VertexCount;
        b.Paint(Color.Hex(0xF2F8E8));
        using (b.At(0, 0.004f, 0))
            build();
        b.Edit(first, Grained);
    }

    private static Vertex Grained(Vertex vertex) =>
        vertex with
        {
            Uv = new Vector2(vertex.Position.X, vertex.Position.Z) / GrainSize,
        };

    private static Color Blades(Vector2 uv)
    {
        var blades = 0.55f * Noise.Tiled(uv, 128, 64) + 0.3f * Noise.Tiled(uv, 64, 96) + 0.15f * Noise.Tiled(uv, 9, 24);
        return Color.Lerp(new(0.76f, 0.83f, 0.78f), Color.White, Maths.Fraction(0.15f, 0.8f, blades));
    }
}

namespace Corvale.Content.Modelling;

/// <summary>Smooth, repeatable unevenness for textures.</summary>
public static class Noise
{
    /// <summary>From 0 to 1, over a grid of cells that joins up across the edges of the unit square.</summary>
    public static float Tiled(Vector2 uv, int columns, int rows)
    {
        var (x, y) = (uv.X * columns, uv.Y * rows);
        var (column, row) = ((int)x, (int)y);
        var (across, down) = (Maths.SmoothFraction(0, 1, x - column), Maths.SmoothFraction(0, 1, y - row));
        float Along(int line) =>
            float.Lerp(Hash(column % columns, line % rows), Hash((column + 1) % columns, line % rows), across);
        return float.Lerp(Along(row), Along(row + 1), down);
    }

    private static float Hash(int x, int y)
    {
        var bits = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        return ((bits ^ bits >> 13) * 0x297A2D39 >> 8) / (float)(1 << 24);
    }
}

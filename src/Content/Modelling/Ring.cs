namespace Corvale.Content.Modelling;

/// <summary>One cross-section of a loft: an ellipse in the x-z plane of its own rotation.</summary>
public readonly record struct Ring(Vector3 Centre, float RadiusX, float RadiusZ)
{
    public Ring(Vector3 centre, float radius)
        : this(centre, radius, radius) { }

    /// <summary>Turns the ring; unturned, it lies flat and suits a loft that runs up or down.</summary>
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    /// <summary>The bones that move this ring, where they differ from the builder's.</summary>
    public Skin? Skin { get; init; }

    /// <summary>The ring's colour, where it differs from the builder's. Repeat a ring for a crisp change.</summary>
    public Color? Color { get; init; }

    /// <summary>From 0, an ellipse, towards 1, a rectangle.</summary>
    public float Squareness { get; init; }

    /// <summary>The point at a fraction of the way round, from the front (+z) through the right (+x).</summary>
    public Vector3 PointAt(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        var toSquare = 1 / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
        var reach = float.Lerp(1, toSquare, Squareness);
        return Centre + Vector3.Transform(new Vector3(sin * RadiusX, 0, cos * RadiusZ) * reach, Rotation);
    }
}

namespace Corvale.Content.Stars;

/// <summary>The shape of a head. Faces differ in jaw and nose; above the ears all are alike, so any hair fits.</summary>
public sealed class Skull
{
    public const float Chin = 1.503f;
    public const float Crown = 1.769f;
    public const float EyeLevel = 1.634f;
    public const float EyeSpacing = 0.042f;
    public const float NoseTip = 1.596f;
    public const float MouthLevel = 1.56f;

    private const float DomeHalfWidth = 0.098f;
    private const float DomeHalfDepth = 0.108f;
    private const float Squareness = 0.16f;

    private readonly Contour _face;
    private readonly float _nose;

    public Skull(FaceLook look)
    {
        _nose = look.Nose;
        float Jaw(float halfWidth, float share) => halfWidth * float.Lerp(1, look.Jaw, share);
        _face = new(
            new(1.69f, DomeHalfWidth, 0.102f, -0.114f),
            new(Centre.Y, DomeHalfWidth, Centre.Z + DomeHalfDepth, Centre.Z - DomeHalfDepth),
            new(1.635f, 0.0965f, 0.099f, -0.11f),
            new(1.6f, Jaw(0.094f, 0.1f), 0.102f, -0.094f),
            new(1.565f, Jaw(0.085f, 0.4f), 0.101f, -0.066f),
            new(1.538f, Jaw(0.07f, 0.8f), 0.097f, -0.036f),
            new(1.518f, Jaw(0.047f, 1.2f), 0.093f, -0.002f),
            new(1.507f, Jaw(0.027f, 1.4f), 0.084f, 0.026f),
            new(Chin, 0, 0.058f, 0.058f)
        );
    }

    /// <summary>The middle of the dome, from which hair is laid out.</summary>
    public static Vector3 Centre { get; } = new(0, 1.665f, -0.006f);

    /// <summary>Sets a sculpted head, or its hair, on the neck: a little broader, lower and shorter in the chin.</summary>
    public static Vertex Seat(Vertex vertex)
    {
        var at = vertex.Position;
        var shorter = 0.15f * MathF.Max(0, MouthLevel - at.Y) + 0.004f * Curves.Ramp(EyeLevel, MouthLevel, at.Y);
        return vertex with { Position = new(at.X * 1.045f, at.Y - 0.014f + shorter, at.Z * 1.03f) };
    }

    /// <summary>The direction at an angle round the head, from the front through the right, and down from the crown.</summary>
    public static Vector3 Direction(float around, float down)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(down));
        return Modelling.MeshBuilder.Heading(around) * sin + Vector3.UnitY * cos;
    }

    /// <summary>The skin at an angle round the head and a height, with the features of the face.</summary>
    public Vector3 PointAt(float around, float y)
    {
        var section = SectionAt(y);
        var heading = Modelling.MeshBuilder.Heading(around);
        var reach = Reach(heading.X * heading.X, heading.Z * heading.Z);
        var point = new Vector3(
            heading.X * reach * section.HalfWidth,
            y,
            section.Middle + heading.Z * reach * section.HalfDepth
        );
        return point + Vector3.UnitZ * (Relief(MathF.Abs(point.X), y) * Curves.Ramp(0, 0.5f, heading.Z));
    }

    /// <summary>Where a line from the centre leaves the head, and then <paramref name="lift"/> further.</summary>
    public Vector3 Scalp(Vector3 direction, float lift)
    {
        direction = Vector3.Normalize(direction);
        var (inside, outside) = (0.05f, 0.2f);
        for (var step = 0; step < 12; step++)
        {
            var middle = (inside + outside) / 2;
            (inside, outside) = Contains(Centre + direction * middle) ? (middle, outside) : (inside, middle);
        }
        return Centre + direction * (outside + lift);
    }

    private static float Reach(float sinSquared, float cosSquared) => 1 + Squareness * 1.6f * sinSquared * cosSquared;

    private bool Contains(Vector3 point)
    {
        if (point.Y is <= Chin or >= Crown)
            return false;
        var section = SectionAt(point.Y);
        var (x, z) = (point.X / section.HalfWidth, (point.Z - section.Middle) / section.HalfDepth);
        var squared = x * x + z * z;
        return squared < 0.5f || MathF.Sqrt(squared) < Reach(x * x / squared, z * z / squared);
    }

    private Contour.Section SectionAt(float y)
    {
        if (y <= Centre.Y)
            return _face.At(y);
        var rise = (y - Centre.Y) / (Crown - Centre.Y);
        var width = MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(rise, 2.3f)));
        return new(y, DomeHalfWidth * width, Centre.Z + DomeHalfDepth * width, Centre.Z - DomeHalfDepth * width);
    }

    private float Relief(float x, float y)
    {
        var aboveTip = y - NoseTip;
        var nose =
            Curves.Bump(aboveTip, aboveTip > 0 ? 0.02f : 0.0095f)
            * Curves.Bump(x, (0.0105f + 0.0055f * Curves.Bump(aboveTip + 0.002f, 0.014f)) * _nose);
        var socket = Curves.Bump(x - EyeSpacing + 0.006f, 0.022f) * Curves.Bump(y - EyeLevel, 0.018f);
        var cheek = Curves.Bump(x - 0.05f, 0.024f) * Curves.Bump(y - 1.592f, 0.02f);
        var chin = Curves.Bump(x, 0.026f) * Curves.Bump(y - 1.522f, 0.014f);
        return 0.0195f * _nose * nose - 0.004f * socket + 0.004f * cheek + 0.003f * chin;
    }
}

namespace Corvale.Content.Modelling;

// Shapes with smooth surfaces.
public sealed partial class MeshBuilder
{
    private const float SamePlace = 1e-10f;

    /// <summary>
    /// A smooth sheet through a grid of points, asked for by column and row. Seen from its front, columns run to the
    /// right and rows downwards. A closed sheet joins its last column to its first.
    /// </summary>
    public MeshBuilder Surface(int columns, int rows, Func<int, int, Vector3> pointAt, bool closed = false)
    {
        var across = closed ? columns + 1 : columns;
        var points = new Vector3[columns, rows];
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            points[column, row] = pointAt(column, row);

        Vector3 Point(int column, int row) =>
            points[
                closed ? (column + columns) % columns : Math.Clamp(column, 0, columns - 1),
                Math.Clamp(row, 0, rows - 1)
            ];

        Vector3 Normal(int column, int row)
        {
            var right = Point(column + 1, row) - Point(column - 1, row);
            if (right.LengthSquared() >= SamePlace)
                return Vector3.Cross(right, Point(column, row + 1) - Point(column, row - 1));

            // The row is a single point, such as a pole: it faces away from the row beside it.
            var beside = row == 0 ? 1 : row - 1;
            var sum = Vector3.Zero;
            for (var i = 0; i < across - 1; i++)
                sum += Vector3.Cross(Point(i + 1, beside) - Point(i, row), Point(i, beside) - Point(i, row));
            return row == 0 ? sum : -sum;
        }

        var first = VertexCount;
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < across; column++)
            AddVertex(Point(column, row), Normal(column, row), new(column / (across - 1f), row / (rows - 1f)));

        bool Apart(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) >= SamePlace;
        for (var row = 0; row < rows - 1; row++)
        for (var column = 0; column < across - 1; column++)
        {
            var corner = first + row * across + column;
            var (topLeft, topRight) = (Point(column, row), Point(column + 1, row));
            var (bottomLeft, bottomRight) = (Point(column, row + 1), Point(column + 1, row + 1));
            if (Apart(topLeft, topRight) && Apart(topRight, bottomRight))
                AddTriangle(corner, corner + 1, corner + across + 1);
            if (Apart(bottomLeft, bottomRight) && Apart(topLeft, bottomLeft))
                AddTriangle(corner, corner + across + 1, corner + across);
        }
        return this;
    }

    /// <summary>A smooth skin over rings, given in either order. A ring of radius 0 closes an end.</summary>
    public MeshBuilder Loft(IReadOnlyList<Ring> rings, int sides = 12)
    {
        // The sign of the enclosed volume says which way the rings run, also where the outline doubles back.
        var volume = 0f;
        for (var i = 1; i < rings.Count; i++)
        {
            var (a, b) = (rings[i - 1], rings[i]);
            var rise = Vector3.Dot(b.Centre - a.Centre, Vector3.Transform(Vector3.UnitY, a.Rotation));
            volume += rise * (a.RadiusX * a.RadiusZ + b.RadiusX * b.RadiusZ);
        }
        var direction = volume > 0 ? 1f : -1f;

        var first = VertexCount;
        Surface(sides, rings.Count, (column, row) => rings[row].PointAt(0.5f + direction * column / sides), true);
        for (var i = first; i < _vertices.Count; i++)
        {
            var ring = rings[(i - first) / (sides + 1)];
            _vertices[i] = _vertices[i] with { Color = ring.Color ?? Color, Skin = ring.Skin ?? Skin };
        }
        return this;
    }

    /// <summary>An outline of (radius, height) points turned about the upright. Repeat a point for a crisp edge.</summary>
    public MeshBuilder Lathe(Vector3 foot, int sides, params Vector2[] outline) =>
        Loft([.. outline.Select(point => new Ring(foot + new Vector3(0, point.Y, 0), point.X))], sides);

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 12) =>
        Ellipsoid(centre, new Vector3(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 12)
    {
        var bands = Math.Max(2, sides * 2 / 3);
        var rings = new Ring[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / bands);
            var width = i == bands ? 0 : sin;
            rings[i] = new(centre + new Vector3(0, cos * radii.Y, 0), width * radii.X, width * radii.Z);
        }
        return Loft(rings, sides);
    }

    /// <summary>A rod with flat ends; with another end radius, a cone.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 12, float? endRadius = null)
    {
        var rotation = Maths.Between(Vector3.UnitY, to - from);
        var start = new Ring(from, radius) { Rotation = rotation };
        var end = new Ring(to, endRadius ?? radius) { Rotation = rotation };
        Loft([start, end], sides);
        Cap(start, -1, sides);
        Cap(end, 1, sides);
        return this;
    }

    /// <summary>A level hoop.</summary>
    public MeshBuilder Torus(Vector3 centre, float radius, float thickness, int segments = 20, int sides = 6) =>
        Surface(
            segments,
            sides + 1,
            (column, row) =>
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * row / sides);
                return centre
                    + Heading(-360f * column / segments) * (radius - cos * thickness)
                    + Vector3.UnitY * (sin * thickness);
            },
            closed: true
        );

    /// <summary>An open-ended pipe along a path.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6) => Tube(path, _ => radius, sides);

    /// <summary>A pipe whose radius is asked for along its path, from 0 at the start to 1 at the end.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides = 6)
    {
        var rings = new Ring[path.Count];
        var rotation = Quaternion.Identity;
        for (var i = 0; i < rings.Length; i++)
        {
            var along = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
            rotation = Maths.Between(Vector3.Transform(Vector3.UnitY, rotation), along) * rotation;
            rings[i] = new(path[i], radiusAt(i / (path.Count - 1f))) { Rotation = rotation };
        }
        return Loft(rings, sides);
    }

    private void Cap(Ring ring, float facing, int sides)
    {
        if (ring.RadiusX <= 0)
            return;
        var normal = Vector3.Transform(Vector3.UnitY * facing, ring.Rotation);
        var first = VertexCount;
        for (var i = 0; i < sides; i++)
            AddVertex(ring.PointAt(0.5f + facing * i / sides), normal);
        Fan(first, sides);
    }
}

namespace Corvale.Content.Modelling;

// Shapes with flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>A flat convex face, seen from the side from which its corners run clockwise.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        var first = VertexCount;
        foreach (var corner in corners)
            AddVertex(corner, normal);
        Fan(first, corners.Length);
        return this;
    }

    /// <summary>An upright rectangle seen from -z, showing the given part of the texture (all by default).</summary>
    public MeshBuilder Panel(Vector3 centre, Vector2 size, Vector2 uvMin = default, Vector2? uvMax = null)
    {
        var max = uvMax ?? Vector2.One;
        var (x, y) = (size.X / 2, size.Y / 2);
        var first = AddVertex(centre + new Vector3(-x, y, 0), -Vector3.UnitZ, uvMin);
        AddVertex(centre + new Vector3(x, y, 0), -Vector3.UnitZ, new(max.X, uvMin.Y));
        AddVertex(centre + new Vector3(x, -y, 0), -Vector3.UnitZ, max);
        AddVertex(centre + new Vector3(-x, -y, 0), -Vector3.UnitZ, new(uvMin.X, max.Y));
        Fan(first, 4);
        return this;
    }

    /// <summary>A level rectangle seen from above.</summary>
    public MeshBuilder Tile(Vector3 centre, float width, float depth)
    {
        using (At(centre, new(90, 0, 0)))
            return Panel(default, new(width, depth));
    }

    /// <summary>A level disc, or a band if it has an inner radius, seen from above; angles run from +z through +x.</summary>
    public MeshBuilder Disc(
        Vector3 centre,
        float radius,
        float inner = 0,
        int sides = 24,
        float from = 0,
        float to = 360
    )
    {
        for (var i = 0; i < sides; i++)
        {
            var a = Heading(float.Lerp(from, to, (float)i / sides));
            var b = Heading(float.Lerp(from, to, (i + 1f) / sides));
            if (inner > 0)
                Face(centre + a * inner, centre + a * radius, centre + b * radius, centre + b * inner);
            else
                Face(centre, centre + a * radius, centre + b * radius);
        }
        return this;
    }

    /// <summary>A box; a bevel softens its edges so that they catch the light.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0)
    {
        var half = size / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(bevel);
        var first = VertexCount;
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero;
                normal[axis] = sign[axis];
                AddVertex(centre + core * sign + normal * bevel, normal);
            }
        }

        int Of(int corner, int axis) => first + corner * 3 + axis;
        for (var axis = 0; axis < 3; axis++)
        {
            var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
            var (own, u, v) = (1 << axis, 1 << next, 1 << last);
            Outward(Of(0, axis), Of(u, axis), Of(u + v, axis), Of(v, axis));
            Outward(Of(own, axis), Of(own + u, axis), Of(7, axis), Of(own + v, axis));
            if (bevel <= 0)
                continue;
            foreach (var edge in (ReadOnlySpan<int>)[0, u, v, u + v])
                Outward(Of(edge, next), Of(edge + own, next), Of(edge + own, last), Of(edge, last));
        }
        for (var corner = 0; bevel > 0 && corner < 8; corner++)
            Outward(Of(corner, 0), Of(corner, 1), Of(corner, 2));
        return this;
    }

    /// <summary>A box that stands on the given point.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, float bevel = 0) =>
        Box(foot + new Vector3(0, size.Y / 2, 0), size, bevel);

    /// <summary>An x-y outline, clockwise from -z and all in sight of its own middle, given a thickness along z.</summary>
    public MeshBuilder Prism(Vector3 centre, float thickness, params ReadOnlySpan<Vector2> outline)
    {
        var middle = Vector2.Zero;
        foreach (var point in outline)
            middle += point / outline.Length;
        Vector3 Front(Vector2 point) => centre + new Vector3(point, -thickness / 2);
        Vector3 Back(Vector2 point) => centre + new Vector3(point, thickness / 2);
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            Face(Front(middle), Front(a), Front(b));
            if (thickness <= 0)
                continue;
            Face(Back(middle), Back(b), Back(a));
            Face(Front(a), Back(a), Back(b), Front(b));
        }
        return this;
    }

    /// <summary>The level direction at an angle from +z through +x.</summary>
    public static Vector3 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(sin, 0, cos);
    }

    private void Fan(int first, int count)
    {
        for (var i = 2; i < count; i++)
            AddTriangle(first, first + i - 1, first + i);
    }

    // Joins placed vertices whichever way round agrees with their normals.
    private void Outward(params ReadOnlySpan<int> corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            var (a, b, c) = (corners[0], corners[i - 1], corners[i]);
            var origin = _vertices[a].Position;
            var front = Vector3.Cross(_vertices[b].Position - origin, _vertices[c].Position - origin);
            if (front == Vector3.Zero)
                continue;
            var agrees = Vector3.Dot(front, _vertices[a].Normal + _vertices[b].Normal + _vertices[c].Normal) >= 0;
            _indices.AddRange(agrees ? [a, b, c] : [a, c, b]);
        }
    }
}

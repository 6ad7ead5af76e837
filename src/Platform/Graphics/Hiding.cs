namespace Corvale.Platform.Graphics;

/// <summary>
/// Finds the triangles of a shape that its own front hides from a camera looking along one line, without perspective.
/// Seen on the picture plane, each triangle that faces the eye is cut by the triangles that overlap it and lie nearer
/// all over their overlap, one after another, and is hidden once nothing of it is left. A triangle that is not sure to
/// be hidden is kept, so the depth buffer ends up holding the same surface at every sample, whatever the zoom or pan.
/// </summary>
internal static class Hiding
{
    /// <summary>By how many metres a triangle must be nearer all over to hide another: far more than depth can blur.</summary>
    private const double Gap = 1e-3;

    /// <summary>
    /// Pieces narrower than this many metres are what rounding leaves along an edge that two triangles share, which
    /// the rasteriser draws without a crack.
    /// </summary>
    private const double Seam = 1e-6;

    /// <summary>A triangle cut into more pieces than this, or into pieces with more corners, is kept as it is.</summary>
    private const int MostPieces = 32;

    private const int MostPieceCorners = 12;

    /// <summary>The grid that finds the triangles near a place has at most this many cells a side.</summary>
    private const int MostCellsAcross = 256;

    /// <summary>
    /// Says which of a shape's triangles, in their order, are hidden behind its others along a line of sight.
    /// </summary>
    public static bool[] Find(Geometry shape, Vector3 sight)
    {
        var plane = Plane.Across(sight);
        var faces = new Face[shape.TriangleCount];
        for (var i = 0; i < faces.Length; i++)
            faces[i] = Face.Of(shape, 3 * i, plane);
        var near = new Grid(faces);

        var hidden = new bool[faces.Length];
        var seen = new int[faces.Length];
        Array.Fill(seen, -1);
        List<Point[]> pieces = [];
        List<Point[]> cut = [];
        var overlap = new Point[MostPieceCorners + 3];
        var scratch = new Point[MostPieceCorners + 3];
        for (var i = 0; i < faces.Length; i++)
        {
            ref readonly var face = ref faces[i];
            if (!face.IsFacing)
                continue;
            pieces.Clear();
            pieces.Add([face.A, face.B, face.C]);
            foreach (var j in near.Around(face))
            {
                if (j == i || seen[j] == i)
                    continue;
                seen[j] = i;
                ref readonly var other = ref faces[j];
                if (!other.IsFacing || !other.Overlaps(face) || other.Nearest + Gap >= face.Farthest)
                    continue;
                if (!Cut(pieces, cut, face, other, overlap, scratch))
                    break;
                if (pieces.Count == 0)
                {
                    hidden[i] = true;
                    break;
                }
            }
        }
        return hidden;
    }

    /// <summary>
    /// Takes what lies behind <paramref name="other"/> out of each piece of <paramref name="face"/>. Returns false
    /// when the pieces grow past following.
    /// </summary>
    private static bool Cut(
        List<Point[]> pieces,
        List<Point[]> cut,
        in Face face,
        in Face other,
        Point[] overlap,
        Point[] scratch
    )
    {
        cut.Clear();
        foreach (var piece in pieces)
        {
            var count = Within(piece, other, overlap, scratch);
            if (count == 0 || IsSliver(overlap.AsSpan(0, count)) || !IsNearerAll(other, face, overlap.AsSpan(0, count)))
            {
                cut.Add(piece);
                continue;
            }
            // What is left is what lies outside one edge of the other triangle, and inside those before it.
            var rest = piece;
            ReadOnlySpan<(Point From, Point To)> edges = [(other.A, other.B), (other.B, other.C), (other.C, other.A)];
            foreach (var (from, to) in edges)
            {
                var outside = new Point[rest.Length + 1];
                var outsideCount = Clip(rest, from, to, keepsInside: false, outside);
                if (outsideCount > MostPieceCorners)
                    return false;
                if (outsideCount > 0 && !IsSliver(outside.AsSpan(0, outsideCount)))
                    cut.Add(outside[..outsideCount]);
                var insideCount = Clip(rest, from, to, keepsInside: true, scratch);
                if (insideCount == 0)
                    break;
                rest = scratch[..insideCount];
            }
        }
        pieces.Clear();
        pieces.AddRange(cut);
        return pieces.Count <= MostPieces;
    }

    /// <summary>Clips a piece to the inside of a triangle; returns how many corners the overlap has.</summary>
    private static int Within(Point[] piece, in Face triangle, Point[] into, Point[] scratch)
    {
        var count = Clip(piece, triangle.A, triangle.B, keepsInside: true, into);
        count = Clip(into.AsSpan(0, count), triangle.B, triangle.C, keepsInside: true, scratch);
        return Clip(scratch.AsSpan(0, count), triangle.C, triangle.A, keepsInside: true, into);
    }

    /// <summary>
    /// Keeps the part of a convex polygon on one side of the line through two points; the inside is to the left.
    /// Returns how many corners it has.
    /// </summary>
    private static int Clip(ReadOnlySpan<Point> polygon, Point from, Point to, bool keepsInside, Span<Point> into)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (here, next) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (sideHere, sideNext) = (Side(from, to, here), Side(from, to, next));
            if (!keepsInside)
                (sideHere, sideNext) = (-sideHere, -sideNext);
            if (sideHere >= 0)
                into[count++] = here;
            if (sideHere > 0 && sideNext < 0 || sideHere < 0 && sideNext > 0)
                into[count++] = here + (next - here) * (sideHere / (sideHere - sideNext));
        }
        return count < 3 ? 0 : count;
    }

    private static double Side(Point from, Point to, Point point) => (to - from).Cross(point - from);

    private static bool IsNearerAll(in Face nearer, in Face farther, ReadOnlySpan<Point> overlap)
    {
        foreach (var point in overlap)
            if (nearer.DepthAt(point) + Gap >= farther.DepthAt(point))
                return false;
        return true;
    }

    /// <summary>Twice the area over the perimeter: about the width of a long thin piece.</summary>
    private static bool IsSliver(ReadOnlySpan<Point> polygon)
    {
        var (area, perimeter) = (0.0, 0.0);
        for (var i = 0; i < polygon.Length; i++)
        {
            var (here, next) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            area += here.Cross(next);
            perimeter += (next - here).Length;
        }
        return Math.Abs(area) < Seam * perimeter;
    }

    private readonly record struct Point(double X, double Y)
    {
        public double Length => Math.Sqrt(X * X + Y * Y);

        public double Cross(Point other) => X * other.Y - Y * other.X;

        public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y);

        public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y);

        public static Point operator *(Point a, double scale) => new(a.X * scale, a.Y * scale);
    }

    /// <summary>Two axes across the line of sight, and the line itself, along which depth grows.</summary>
    private readonly record struct Plane(Vector3 Right, Vector3 Up, Vector3 Sight)
    {
        public static Plane Across(Vector3 sight)
        {
            sight = Vector3.Normalize(sight);
            var helper = MathF.Abs(sight.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
            var right = Vector3.Normalize(Vector3.Cross(helper, sight));
            return new(right, Vector3.Cross(sight, right), sight);
        }

        public (Point Place, double Depth) Project(Vector3 position) =>
            (new(Dot(position, Right), Dot(position, Up)), Dot(position, Sight));

        private static double Dot(Vector3 a, Vector3 b) => (double)a.X * b.X + (double)a.Y * b.Y + (double)a.Z * b.Z;
    }

    /// <summary>
    /// A triangle on the picture plane, its corners turned anticlockwise, with its depth as a plane over the picture.
    /// </summary>
    private readonly record struct Face(
        Point A,
        Point B,
        Point C,
        Point Min,
        Point Max,
        double Nearest,
        double Farthest
    )
    {
        /// <summary>Whether it faces the eye and covers more than a seam: only such a triangle hides or is hidden.</summary>
        public bool IsFacing { get; private init; }

        private (double X, double Y, double At) Slope { get; init; }

        public static Face Of(Geometry shape, int first, Plane plane)
        {
            var corners = shape.Vertices;
            var (a, b, c) = (
                corners.Position(shape.Indices[first]),
                corners.Position(shape.Indices[first + 1]),
                corners.Position(shape.Indices[first + 2])
            );
            var facesEye = Vector3.Dot(Vector3.Cross(b - a, c - a), plane.Sight) < 0;
            var ((pa, da), (pb, db), (pc, dc)) = (plane.Project(a), plane.Project(b), plane.Project(c));
            var twiceArea = (pb - pa).Cross(pc - pa);
            if (twiceArea < 0)
                ((pb, db), (pc, dc), twiceArea) = ((pc, dc), (pb, db), -twiceArea);
            var face = new Face(
                pa,
                pb,
                pc,
                new(Math.Min(pa.X, Math.Min(pb.X, pc.X)), Math.Min(pa.Y, Math.Min(pb.Y, pc.Y))),
                new(Math.Max(pa.X, Math.Max(pb.X, pc.X)), Math.Max(pa.Y, Math.Max(pb.Y, pc.Y))),
                Math.Min(da, Math.Min(db, dc)),
                Math.Max(da, Math.Max(db, dc))
            );
            if (!facesEye || IsSliver([pa, pb, pc]))
                return face;
            var (ab, ac) = (pb - pa, pc - pa);
            var slopeX = ((db - da) * ac.Y - (dc - da) * ab.Y) / twiceArea;
            var slopeY = ((dc - da) * ab.X - (db - da) * ac.X) / twiceArea;
            return face with { IsFacing = true, Slope = (slopeX, slopeY, da - slopeX * pa.X - slopeY * pa.Y) };
        }

        public double DepthAt(Point point) => Slope.X * point.X + Slope.Y * point.Y + Slope.At;

        public bool Overlaps(in Face other) =>
            Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
    }

    /// <summary>The triangles listed by the cells of a grid over the picture plane that their boxes reach.</summary>
    private sealed class Grid
    {
        private readonly Point _min;
        private readonly double _cellSize;
        private readonly int _across;
        private readonly int _down;
        private readonly int[] _starts;
        private readonly int[] _faces;

        public Grid(Face[] faces)
        {
            var (min, max, area, facing) = (
                new Point(double.MaxValue, double.MaxValue),
                new Point(double.MinValue, double.MinValue),
                0.0,
                0
            );
            foreach (var face in faces)
                if (face.IsFacing)
                {
                    (min, max) = (
                        new(Math.Min(min.X, face.Min.X), Math.Min(min.Y, face.Min.Y)),
                        new(Math.Max(max.X, face.Max.X), Math.Max(max.Y, face.Max.Y))
                    );
                    area += (face.Max.X - face.Min.X) * (face.Max.Y - face.Min.Y);
                    facing++;
                }
            _min = min;
            var size = max - min;
            _cellSize = Math.Max(Math.Sqrt(area / Math.Max(facing, 1)), Math.Max(size.X, size.Y) / MostCellsAcross);
            _cellSize = Math.Max(_cellSize, Seam);
            (_across, _down) = (CellsOver(size.X), CellsOver(size.Y));
            _starts = new int[_across * _down + 1];
            foreach (var face in faces)
                if (face.IsFacing)
                    foreach (var cell in Cells(face))
                        _starts[cell + 1]++;
            for (var i = 1; i < _starts.Length; i++)
                _starts[i] += _starts[i - 1];
            _faces = new int[_starts[^1]];
            var filled = _starts[..^1];
            for (var i = 0; i < faces.Length; i++)
                if (faces[i].IsFacing)
                    foreach (var cell in Cells(faces[i]))
                        _faces[filled[cell]++] = i;
        }

        /// <summary>The triangles listed in the cells that a triangle's box reaches, some more than once.</summary>
        public IEnumerable<int> Around(Face face)
        {
            foreach (var cell in Cells(face))
                for (var i = _starts[cell]; i < _starts[cell + 1]; i++)
                    yield return _faces[i];
        }

        private int CellsOver(double length) => Math.Clamp((int)(length / _cellSize) + 1, 1, MostCellsAcross + 1);

        private IEnumerable<int> Cells(Face face)
        {
            var (left, right) = (Cell(face.Min.X - _min.X, _across), Cell(face.Max.X - _min.X, _across));
            var (top, bottom) = (Cell(face.Min.Y - _min.Y, _down), Cell(face.Max.Y - _min.Y, _down));
            for (var y = top; y <= bottom; y++)
            for (var x = left; x <= right; x++)
                yield return y * _across + x;
        }

        private int Cell(double offset, int cells) => Math.Clamp((int)(offset / _cellSize), 0, cells - 1);
    }
}

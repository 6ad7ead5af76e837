using System.Runtime.InteropServices;

namespace Corvale.Platform.Graphics;

/// <summary>
/// Finds the triangles of a shape that its own front hides from a camera looking along one line, without perspective.
/// Seen on the picture plane, each triangle that faces the eye has cut out of it, one after another, what the triangles
/// that overlap it cover of it from nearer, and is hidden once nothing of it is left. A triangle that is not sure to be
/// hidden is kept, so the depth buffer ends up holding the same surface at every sample, whatever the zoom or pan, as
/// long as nothing of the shape comes as near as the camera's near plane.
/// </summary>
internal static class Hiding
{
    /// <summary>
    /// By how much a triangle must be nearer all over to hide another, in the shape's own metres: far more than depth
    /// can blur, even on a shape placed at a fifth of its size.
    /// </summary>
    private const double Gap = 1e-3;

    /// <summary>
    /// Pieces narrower than this are what rounding leaves along an edge that two triangles share, which the rasteriser
    /// draws without a crack: far wider than rounding, far narrower than the rasteriser's own steps.
    /// </summary>
    private const double Seam = 1e-9;

    /// <summary>A triangle cut into more pieces than this, or into pieces with more corners, is kept as it is.</summary>
    private const int MostPieces = 32;

    private const int MostPieceCorners = 12;

    /// <summary>The grid that finds the triangles near a place has at most this many cells a side.</summary>
    private const int MostCellsAcross = 256;

    /// <summary>Room for what a line leaves of a piece: at most two corners for each of the piece's.</summary>
    private const int Room = 2 * MostPieceCorners;

    /// <summary>
    /// Says which of a shape's triangles, in their order, are hidden behind its others along a line of sight.
    /// </summary>
    public static bool[] Find(Geometry shape, Vector3 sight)
    {
        var plane = Plane.Across(sight);
        var faces = new Face[shape.TriangleCount];
        for (var i = 0; i < faces.Length; i++)
            faces[i] = Face.Of(shape, 3 * i, plane);
        var grid = new Grid(faces);

        var hidden = new bool[faces.Length];
        List<int> near = [];
        var (pieces, cut) = (new Pieces(), new Pieces());
        Span<Point> cover = stackalloc Point[Room];
        for (var i = 0; i < faces.Length; i++)
        {
            ref readonly var face = ref faces[i];
            if (!face.IsFacing)
                continue;
            pieces.Clear();
            pieces.Add([face.A, face.B, face.C]);
            grid.Find(face, i, near);
            foreach (var j in near)
            {
                ref readonly var other = ref faces[j];
                if (j == i || !other.IsFacing || !other.Overlaps(face) || other.Nearest + Gap >= face.Farthest)
                    continue;

                // Where the two cross, only the part of the other on the near side of the crossing covers.
                var covered = Clip([other.A, other.B, other.C], new(other.Depth, face.Depth, Gap), cover);
                if (covered == 0 || IsSliver(cover[..covered]))
                    continue;
                if (!Cut(pieces, cover[..covered], cut))
                    break;
                (pieces, cut) = (cut, pieces);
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
    /// Puts into <paramref name="cut"/> what is left of the pieces outside a convex cover. Returns false when what
    /// is left grows past following.
    /// </summary>
    private static bool Cut(Pieces pieces, ReadOnlySpan<Point> cover, Pieces cut)
    {
        Span<Point> rest = stackalloc Point[Room];
        Span<Point> clipped = stackalloc Point[Room];
        cut.Clear();
        for (var p = 0; p < pieces.Count; p++)
        {
            var piece = pieces[p];
            if (!Overlaps(piece, cover, rest, clipped))
            {
                cut.Add(piece);
                continue;
            }
            // What is left is what lies outside one edge of the cover, and inside those before it.
            piece.CopyTo(rest);
            var left = piece.Length;
            for (var i = 0; i < cover.Length && left > 0; i++)
            {
                var edge = Line.Along(cover[i], cover[(i + 1) % cover.Length]);
                var outside = Clip(rest[..left], edge.Flipped, clipped);
                if (outside > MostPieceCorners)
                    return false;
                if (outside > 0 && !IsSliver(clipped[..outside]))
                    cut.Add(clipped[..outside]);
                left = Clip(rest[..left], edge, clipped);
                if (left > MostPieceCorners)
                    return false;
                clipped[..left].CopyTo(rest);
            }
            if (cut.Count > MostPieces)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether a convex piece and a convex cover share more than a seam, or might: a piece that rounding tangles is
    /// left for <see cref="Cut"/> to give up on.
    /// </summary>
    private static bool Overlaps(ReadOnlySpan<Point> piece, ReadOnlySpan<Point> cover, Span<Point> a, Span<Point> b)
    {
        piece.CopyTo(a);
        var count = piece.Length;
        for (var i = 0; i < cover.Length && count > 0; i++)
        {
            count = Clip(a[..count], Line.Along(cover[i], cover[(i + 1) % cover.Length]), b);
            if (count > MostPieceCorners)
                return true;
            var swapped = a;
            a = b;
            b = swapped;
        }
        return count > 0 && !IsSliver(a[..count]);
    }

    /// <summary>
    /// Puts into <paramref name="kept"/> the part of a convex polygon on the inside of a line, and returns how many
    /// corners it has: none unless it has some area. Rounding can leave a polygon a hair short of convex, which a line
    /// may cross more than twice, so there must be room for twice the corners.
    /// </summary>
    private static int Clip(ReadOnlySpan<Point> polygon, Line line, Span<Point> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (here, next) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (sideHere, sideNext) = (line.At(here), line.At(next));
            if (sideHere >= 0)
                kept[count++] = here;
            if (sideHere > 0 && sideNext < 0 || sideHere < 0 && sideNext > 0)
                kept[count++] = here + (next - here) * (sideHere / (sideHere - sideNext));
        }
        return count < 3 ? 0 : count;
    }

    /// <summary>Whether a piece is narrower than a seam: twice its area over its perimeter is about its width.</summary>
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

    /// <summary>
    /// A measure that grows evenly over the picture plane: how far a point lies inside a line, or a triangle's depth.
    /// </summary>
    private readonly record struct Line(double X, double Y, double Offset)
    {
        /// <summary>Inside where <paramref name="nearer"/> lies nearer than <paramref name="farther"/> by more than a gap.</summary>
        public Line(Line nearer, Line farther, double gap)
            : this(farther.X - nearer.X, farther.Y - nearer.Y, farther.Offset - nearer.Offset - gap) { }

        public Line Flipped => new(-X, -Y, -Offset);

        /// <summary>The line through two points, with the inside to the left of the way from one to the other.</summary>
        public static Line Along(Point from, Point to)
        {
            var way = to - from;
            return new(-way.Y, way.X, way.Y * from.X - way.X * from.Y);
        }

        public double At(Point point) => X * point.X + Y * point.Y + Offset;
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

        /// <summary>Its depth over the picture plane, for a triangle that faces the eye.</summary>
        public Line Depth { get; private init; }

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
            return face with { IsFacing = true, Depth = new(slopeX, slopeY, da - slopeX * pa.X - slopeY * pa.Y) };
        }

        public bool Overlaps(in Face other) =>
            Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
    }

    /// <summary>The convex pieces left of a triangle, their corners laid end to end.</summary>
    private sealed class Pieces
    {
        private readonly List<Point> _corners = [];
        private readonly List<(int First, int Count)> _pieces = [];

        public int Count => _pieces.Count;

        public ReadOnlySpan<Point> this[int index] =>
            CollectionsMarshal.AsSpan(_corners).Slice(_pieces[index].First, _pieces[index].Count);

        public void Add(ReadOnlySpan<Point> piece)
        {
            _pieces.Add((_corners.Count, piece.Length));
            _corners.AddRange(piece);
        }

        public void Clear()
        {
            _corners.Clear();
            _pieces.Clear();
        }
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

        // For each triangle, the last triangle whose neighbours it was found among.
        private readonly int[] _found;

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
                {
                    var cells = CellsOf(face);
                    for (var y = cells.Top; y <= cells.Bottom; y++)
                    for (var x = cells.Left; x <= cells.Right; x++)
                        _starts[y * _across + x + 1]++;
                }
            for (var i = 1; i < _starts.Length; i++)
                _starts[i] += _starts[i - 1];
            _faces = new int[_starts[^1]];
            var filled = _starts[..^1];
            for (var i = 0; i < faces.Length; i++)
                if (faces[i].IsFacing)
                {
                    var cells = CellsOf(faces[i]);
                    for (var y = cells.Top; y <= cells.Bottom; y++)
                    for (var x = cells.Left; x <= cells.Right; x++)
                        _faces[filled[y * _across + x]++] = i;
                }
            _found = new int[faces.Length];
            Array.Fill(_found, -1);
        }

        /// <summary>Lists, once each, the triangles in the cells that a triangle's box reaches.</summary>
        public void Find(in Face face, int faceIndex, List<int> near)
        {
            near.Clear();
            var cells = CellsOf(face);
            for (var y = cells.Top; y <= cells.Bottom; y++)
            for (var x = cells.Left; x <= cells.Right; x++)
            for (var i = _starts[y * _across + x]; i < _starts[y * _across + x + 1]; i++)
                if (_found[_faces[i]] != faceIndex)
                {
                    _found[_faces[i]] = faceIndex;
                    near.Add(_faces[i]);
                }
        }

        private int CellsOver(double length) => Math.Clamp((int)(length / _cellSize) + 1, 1, MostCellsAcross + 1);

        private (int Left, int Right, int Top, int Bottom) CellsOf(in Face face) =>
            (
                Cell(face.Min.X - _min.X, _across),
                Cell(face.Max.X - _min.X, _across),
                Cell(face.Min.Y - _min.Y, _down),
                Cell(face.Max.Y - _min.Y, _down)
            );

        private int Cell(double offset, int cells) => Math.Clamp((int)(offset / _cellSize), 0, cells - 1);
    }
}

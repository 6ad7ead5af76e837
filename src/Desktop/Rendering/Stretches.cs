namespace Corvale.Desktop.Rendering;

/// <summary>
/// A still mesh's triangles cut, in their own order, into stretches of a few dozen, each with the box that holds it,
/// so that a draw can leave out the stretches that lie wholly out of sight: a lawn or a row of trees that is seen in
/// part is shaded in part. What is left is drawn in the same order, so every pixel comes out as it would whole.
/// </summary>
internal sealed class Stretches
{
    /// <summary>Few enough for a tree or a bed of a lawn to have its own, enough that their boxes cost little to test.</summary>
    public const int TrianglesEach = 48;

    private readonly (Vector3 Min, Vector3 Max, float Sway)[] _boxes;
    private readonly uint _indexCount;

    public Stretches(Geometry shape)
    {
        _indexCount = (uint)shape.Indices.Length;
        _boxes = new (Vector3, Vector3, float)[(shape.TriangleCount + TrianglesEach - 1) / TrianglesEach];
        var corners = shape.Vertices.Packed;
        for (var i = 0; i < _boxes.Length; i++)
        {
            var end = Math.Min((i + 1) * TrianglesEach * 3, shape.Indices.Length);
            var first = corners[shape.Indices[i * TrianglesEach * 3]];
            var (min, max, sway) = (first.Position, first.Position, 0f);
            for (var index = i * TrianglesEach * 3; index < end; index++)
            {
                ref readonly var corner = ref corners[shape.Indices[index]];
                (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
                sway = Math.Max(sway, Math.Abs(corner.Sway));
            }
            _boxes[i] = (min, max, sway);
        }
        Firsts = new uint[_boxes.Length];
        Counts = new uint[_boxes.Length];
    }

    /// <summary>Where each run of stretches in sight begins, in indices, as last found.</summary>
    public uint[] Firsts { get; }

    /// <summary>How many indices each run of stretches in sight holds, as last found.</summary>
    public uint[] Counts { get; }

    /// <summary>
    /// Finds the runs of neighbouring stretches that the view may see of the mesh, placed by a matrix and swaying
    /// by at most so far along each axis of its own. Returns how many there are in <see cref="Firsts"/>.
    /// </summary>
    public int FindInSight(in Viewpoint view, in Matrix4x4 placing, Vector3 sway)
    {
        var runs = 0;
        var isContinued = false;
        sway = Vector3.Abs(sway);
        var toClip = placing * view.ViewProjection;
        for (var i = 0; i < _boxes.Length; i++)
        {
            var (min, max, reach) = _boxes[i];
            if (!Viewpoint.IsInClip(min - sway * reach, max + sway * reach, toClip))
            {
                isContinued = false;
                continue;
            }
            var first = (uint)(i * TrianglesEach * 3);
            var count = Math.Min(TrianglesEach * 3, _indexCount - first);
            if (isContinued)
                Counts[runs - 1] += count;
            else
                (Firsts[runs], Counts[runs], runs) = (first, count, runs + 1);
            isContinued = true;
        }
        return runs;
    }
}

namespace Corvale.Platform.Graphics;

/// <summary>A shape that renderers share. It is built when first needed, on any thread: touch no scene there.</summary>
public sealed class Mesh(string name, Func<Geometry> build)
{
    /// <summary>
    /// From coarse to fine, the metres that each simplified copy may be out by. The steps are short, so that the copy
    /// chosen for a size on the screen is never much finer than that size allows.
    /// </summary>
    private static readonly float[] Tolerances = [0.08f, 0.06f, 0.05f, 0.04f, 0.03f, 0.02f];

    /// <summary>
    /// How far apart, squared, two lines of sight of unit length may be and still be the same: what a thousandth of a
    /// millimetre a metre turns up in rounding, which shifts nothing by a sample.
    /// </summary>
    private const float SameSight = 1e-12f;

    private readonly Lazy<Geometry> _geometry = new(build);
    private readonly Mesh?[] _simplified = new Mesh?[Tolerances.Length];
    private Mesh? _silhouette;
    private (Vector3 Sight, Mesh Mesh)? _front;
    private (Vector3 Sight, Mesh Mesh)? _shown;
    private Task? _building;

    public string Name { get; } = name;
    public Geometry Geometry => _geometry.Value;
    public bool IsBuilt => _geometry.IsValueCreated;

    /// <summary>The metres by which this mesh may be out from the one it was copied from; none for one as built.</summary>
    public float Tolerance { get; private init; }

    /// <summary>For each bone of a skinned mesh, the matrix from the mesh's space to that bone's space at rest.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    /// <summary>The same shape with as few corners as it takes when only its shadow is drawn.</summary>
    public Mesh Silhouette =>
        _silhouette ??= new(Name, () => Simplifier.Weld(Geometry)) { BindPoses = BindPoses, Tolerance = Tolerance };

    /// <summary>Has the geometry built in the background. True once asking for it means no wait.</summary>
    public bool Prepare() => IsBuilt || (_building ??= Task.Run(() => Geometry)).IsCompleted;

    /// <summary>
    /// Has every simplified copy built in the background too, and with <paramref name="withSilhouettes"/> the
    /// silhouettes of all. True once they are all there.
    /// </summary>
    public bool PrepareCopies(bool withSilhouettes)
    {
        var isReady = Prepare() & (!withSilhouettes || Silhouette.Prepare());
        foreach (var tolerance in Tolerances)
        {
            var copy = Within(tolerance);
            isReady &= copy.Prepare() & (!withSilhouettes || copy.Silhouette.Prepare());
        }
        return isReady;
    }

    /// <summary>The plainest copy of this mesh that loses nothing larger than the given metres.</summary>
    public Mesh Within(float tolerance)
    {
        for (var level = 0; level < Tolerances.Length; level++)
            if (Tolerances[level] <= tolerance)
                return _simplified[level] ??= Simplified(Tolerances[level]);
        return this;
    }

    /// <summary>
    /// This mesh without its back, for a camera that always looks the same way. Only the first line of sight asked
    /// for, in the mesh's own space, gets such a copy.
    /// </summary>
    public Mesh SeenAlong(Vector3 sight)
    {
        var (known, front) = _front ??= (sight, FrontOf(sight));
        return Vector3.Dot(sight, known) > MathF.Cos(Simplifier.SightLeeway) ? front : this;
    }

    /// <summary>
    /// This mesh without its back, or what its front hides, for a camera that always looks the same way without
    /// perspective. Only the first line of sight asked for, in the mesh's own space, gets such a copy; one that has
    /// turned at all since gets the copy without the back, as what was hidden may show.
    /// </summary>
    public Mesh ShownAlong(Vector3 sight)
    {
        var (known, shown) = _shown ??= (sight, ShownOf(sight));
        return Vector3.DistanceSquared(sight, known) < SameSight ? shown : SeenAlong(sight);
    }

    private Mesh ShownOf(Vector3 sight) => new(Name, () => Simplifier.Shown(Geometry, sight)) { Tolerance = Tolerance };

    private Mesh FrontOf(Vector3 sight) => new(Name, () => Simplifier.Front(Geometry, sight)) { Tolerance = Tolerance };

    private Mesh Simplified(float cellSize) =>
        new(Name, () => Simplifier.Simplify(Geometry, cellSize)) { BindPoses = BindPoses, Tolerance = cellSize };
}

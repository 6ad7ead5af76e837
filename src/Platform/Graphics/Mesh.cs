namespace Corvale.Platform.Graphics;

/// <summary>A shape that renderers share. It is built when first needed, on any thread: touch no scene there.</summary>
public sealed class Mesh(string name, Func<Geometry> build)
{
    /// <summary>From coarse to fine, the metres that each simplified copy may be out by.</summary>
    private static readonly float[] Tolerances = [0.08f, 0.04f, 0.02f];

    private readonly Lazy<Geometry> _geometry = new(build);
    private readonly Mesh?[] _simplified = new Mesh?[Tolerances.Length];
    private Task? _building;

    public string Name { get; } = name;
    public Geometry Geometry => _geometry.Value;
    public bool IsBuilt => _geometry.IsValueCreated;

    /// <summary>For each bone of a skinned mesh, the matrix from the mesh's space to that bone's space at rest.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    /// <summary>Has the geometry built in the background. True once asking for it means no wait.</summary>
    public bool Prepare() => IsBuilt || (_building ??= Task.Run(() => Geometry)).IsCompleted;

    /// <summary>The plainest copy of this mesh that loses nothing larger than the given metres.</summary>
    public Mesh Within(float tolerance)
    {
        for (var level = 0; level < Tolerances.Length; level++)
            if (Tolerances[level] <= tolerance)
                return _simplified[level] ??= Simplified(Tolerances[level]);
        return this;
    }

    private Mesh Simplified(float cellSize) =>
        new(Name, () => Simplifier.Simplify(Geometry, cellSize)) { BindPoses = BindPoses };
}

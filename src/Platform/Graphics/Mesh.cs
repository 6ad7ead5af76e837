namespace Corvale.Platform.Graphics;

/// <summary>A shape that renderers share. It is built when first needed, on any thread: touch no scene there.</summary>
public sealed class Mesh(string name, Func<Geometry> build)
{
    private readonly Lazy<Geometry> _geometry = new(build);

    public string Name { get; } = name;
    public Geometry Geometry => _geometry.Value;
    public bool IsBuilt => _geometry.IsValueCreated;

    /// <summary>For each bone of a skinned mesh, the matrix from the mesh's space to that bone's space at rest.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];
}

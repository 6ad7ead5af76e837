using System.Runtime.InteropServices;

namespace Corvale.Content.Modelling;

/// <summary>Collects triangles into one mesh. What is added takes the current colour, bones, glow and placing.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _placing = Matrix4x4.Identity;
    private Matrix4x4 _normalPlacing = Matrix4x4.Identity;
    private bool _mirrored;

    public Color Color { get; set; } = Color.White;
    public Skin Skin { get; set; }
    public float Glow { get; set; }
    public float Sway { get; set; }
    public float SwayPhase { get; set; }
    public int VertexCount => _vertices.Count;

    /// <summary>A mesh that runs <paramref name="build"/> when it is first drawn.</summary>
    public static Mesh Lazy(string name, Action<MeshBuilder> build, Matrix4x4[]? bindPoses = null) => new(name, () =>
        {
            var builder = new MeshBuilder();
            build(builder);
            return builder.Build();
        }) { BindPoses = bindPoses ?? [] };

    public Geometry Build() => new(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));

    /// <summary>Sets the colour and glow of what follows.</summary>
    public MeshBuilder Paint(Color color, float glow = 0)
    {
        Color = color;
        Glow = glow;
        return this;
    }

    /// <summary>Moves, turns (degrees about z, then x, then y) and scales what is added until the scope ends.</summary>
    public Scope At(Vector3 position, Vector3 angles = default, Vector3? scale = null)
    {
        var radians = angles * (MathF.PI / 180);
        return At(
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z)
                * Matrix4x4.CreateTranslation(position)
        );
    }

    public Scope At(float x, float y, float z, float yaw = 0) => At(new Vector3(x, y, z), new Vector3(0, yaw, 0));

    public Scope At(Matrix4x4 placing)
    {
        var scope = new Scope(this, _placing);
        Place(placing * _placing);
        return scope;
    }

    /// <summary>Builds something on the right, then its mirror image on the left.</summary>
    public MeshBuilder BothSides(Action build)
    {
        build();
        using (At(Matrix4x4.CreateScale(-1, 1, 1)))
            build();
        return this;
    }

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default) =>
        AddVertex(
            new Vertex
            {
                Position = position,
                Normal = normal,
                Uv = uv,
                Color = Color,
                Skin = Skin,
                Glow = Glow,
                Sway = Sway,
                SwayPhase = SwayPhase,
            }
        );

    public int AddVertex(Vertex vertex)
    {
        vertex.Position = Vector3.Transform(vertex.Position, _placing);
        vertex.Normal = UnitOrUp(Vector3.TransformNormal(vertex.Normal, _normalPlacing));
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    /// <summary>Joins three vertices; the front is the side from which they run clockwise.</summary>
    public void AddTriangle(int a, int b, int c) => _indices.AddRange(_mirrored ? [a, c, b] : [a, b, c]);

    public MeshBuilder Merge(Geometry geometry)
    {
        var first = VertexCount;
        foreach (var vertex in geometry.Vertices)
            AddVertex(vertex);
        var indices = geometry.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        return this;
    }

    /// <summary>Changes every vertex added since <see cref="VertexCount"/> was <paramref name="first"/>.</summary>
    public MeshBuilder Edit(int first, Func<Vertex, Vertex> change)
    {
        for (var i = first; i < _vertices.Count; i++)
            _vertices[i] = change(_vertices[i]);
        return this;
    }

    /// <summary>
    /// Bends the normals of every vertex added since <paramref name="first"/> away from the middle of their bounds,
    /// so that flat faces take the light as if they bulged like an egg: 1 tips the normals at the edges by 45 degrees.
    /// </summary>
    public MeshBuilder Bulge(int first, float bulge)
    {
        var vertices = CollectionsMarshal.AsSpan(_vertices)[first..];
        if (vertices.IsEmpty)
            return this;
        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        var (middle, half) = ((min + max) / 2, (max - min) / 2);
        // A face has no depth to bulge into.
        var reach = new Vector3(Across(half.X), Across(half.Y), Across(half.Z)) * bulge;
        foreach (ref var vertex in vertices)
            vertex.Normal = UnitOrUp(vertex.Normal + (vertex.Position - middle) * reach);
        return this;

        static float Across(float half) => half > 1e-4f ? 1 / half : 0;
    }

    private static Vector3 UnitOrUp(Vector3 vector) =>
        vector.LengthSquared() > 1e-24f ? Vector3.Normalize(vector) : Vector3.UnitY;

    private void Place(Matrix4x4 placing)
    {
        _placing = placing;
        _mirrored = placing.GetDeterminant() < 0;
        _normalPlacing = Matrix4x4.Invert(placing, out var inverse) ? Matrix4x4.Transpose(inverse) : placing;
    }

    /// <summary>Restores the builder's placing when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Place(outer);
    }
}

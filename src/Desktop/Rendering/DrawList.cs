namespace Corvale.Desktop.Rendering;

/// <summary>A renderer that is due to be drawn, the mesh that stands for it, and how far away it is.</summary>
internal readonly record struct DrawItem(MeshRenderer Renderer, Mesh Mesh, float Depth);

/// <summary>Sorts out the renderers of one picture: which are in view, which cast shadows, and in what order.</summary>
internal sealed class DrawList
{
    /// <summary>Details smaller than this many pixels are left out of characters.</summary>
    private const float FinestDetail = 1.6f;

    /// <summary>The same for their shadows, which are blurred.</summary>
    private const float FinestShadowDetail = 3;

    /// <summary>How far, in any direction, a skinned mesh is taken to reach from its root bone.</summary>
    private static readonly Vector3 SkinnedReach = new(1.3f);

    private readonly List<DrawItem> _offered = [];

    public List<DrawItem> Opaque { get; } = [];
    public List<DrawItem> Blended { get; } = [];
    public List<DrawItem> Casters { get; } = [];

    /// <summary>How many opaque triangles are in view, whichever way they face.</summary>
    public int Triangles { get; private set; }

    public void Offer(MeshRenderer renderer)
    {
        if (renderer is { Mesh: { } mesh, IsOutOfDetail: false, Tint.A: > 0 } && renderer.Node.Scale != Vector3.Zero)
            _offered.Add(new(renderer, mesh, 0));
    }

    /// <summary>Fills the three lists from what has been offered since the last time.</summary>
    public void Arrange(in Viewpoint view, in Viewpoint sun)
    {
        Opaque.Clear();
        Blended.Clear();
        Casters.Clear();
        BuildMeshes(_offered);
        foreach (var (renderer, mesh, _) in _offered)
        {
            var (min, max, placing) = renderer is SkinnedMeshRenderer { RootBone: { } root }
                ? (-SkinnedReach, SkinnedReach, root.WorldMatrix)
                : (mesh.Geometry.Min, mesh.Geometry.Max, renderer.Node.WorldMatrix);
            var item = new DrawItem(renderer, mesh, view.DepthOf(Vector3.Transform((min + max) / 2, placing)));
            var isOpaque = renderer.Material.Blending == Blending.Opaque && renderer.Tint.A >= 1;
            if (view.Sees(min, max, placing))
                (isOpaque ? Opaque : Blended).Add(Thinned(item, view, FinestDetail));
            if (isOpaque && renderer.CastsShadows && sun.Sees(min, max, placing))
                Casters.Add(AsCaster(item, sun));
        }
        _offered.Clear();
        BuildMeshes(Opaque);
        BuildMeshes(Casters);
        Triangles = 0;
        for (var i = 0; i < Opaque.Count; i++)
        {
            Triangles += Opaque[i].Mesh.Geometry.TriangleCount;
            if (view.IsOrthographic)
                Opaque[i] = WithoutBack(Opaque[i], view);
        }

        // Near things first hide the pixels of far ones; what blends must come after what lies behind it.
        Opaque.Sort(static (a, b) => Precedence(a).CompareTo(Precedence(b)));
        Blended.Sort(static (a, b) => (a.Renderer.Order, b.Depth).CompareTo((b.Renderer.Order, a.Depth)));
    }

    // Characters go together, because every change of shader costs the driver.
    private static (int, bool, float) Precedence(DrawItem item) =>
        (item.Renderer.Order, item.Renderer is not SkinnedMeshRenderer, item.Depth);

    private static DrawItem AsCaster(DrawItem item, in Viewpoint sun) =>
        WithoutBack(item with { Mesh = Thinned(item, sun, FinestShadowDetail).Mesh.Silhouette }, sun);

    // A software rasteriser would light every corner before it finds that half of them face away.
    private static DrawItem WithoutBack(DrawItem item, in Viewpoint view) =>
        item.Renderer is not SkinnedMeshRenderer and { Material: { TwoSided: false } material }
        && material.Sway == Vector3.Zero
        && Matrix4x4.Invert(item.Renderer.Node.WorldMatrix, out var toMesh)
        && item.Mesh.SeenAlong(Vector3.Normalize(Vector3.TransformNormal(view.Forward, toMesh))) is var front
        && front.Prepare()
            ? item with
            {
                Mesh = front,
            }
            : item;

    private static DrawItem Thinned(DrawItem item, in Viewpoint view, float pixels) =>
        item.Renderer is SkinnedMeshRenderer
            ? item with
            {
                Mesh = item.Mesh.Within(pixels * view.PixelSizeAt(item.Depth) / item.Renderer.Node.Scale.Y),
            }
            : item;

    // A new scene brings many meshes at once, and they are built side by side.
    private static void BuildMeshes(List<DrawItem> items)
    {
        if (items.Exists(static item => !item.Mesh.IsBuilt))
            Parallel.ForEach(items.Select(item => item.Mesh).Distinct(), mesh => _ = mesh.Geometry);
    }
}

using System.Runtime.CompilerServices;

namespace Corvale.Desktop.Rendering;

/// <summary>
/// A renderer that is due to be drawn, the mesh that stands for it, how far away it is, and for a character the
/// triangles of that mesh that face the eye, or the key light where it casts a shadow.
/// </summary>
internal readonly record struct DrawItem(MeshRenderer Renderer, Mesh Mesh, float Depth, PosedFront? Front = null);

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
    private readonly ConditionalWeakTable<SkinnedMeshRenderer, PosedFront> _fronts = [];
    private readonly ConditionalWeakTable<SkinnedMeshRenderer, PosedFront> _sunFronts = [];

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

    /// <summary>
    /// Has the copies of a renderer's mesh that a picture may ask for made in the background: the simplified ones of a
    /// character, and the silhouettes of what casts shadows. Until they are there, the finer mesh stands in.
    /// </summary>
    /// <returns>Whether they are all there.</returns>
    public static bool PrepareCopies(MeshRenderer renderer)
    {
        if (renderer.Mesh is not { } mesh)
            return true;
        if (renderer is SkinnedMeshRenderer)
            return mesh.PrepareCopies(renderer.CastsShadows);
        return !renderer.CastsShadows || mesh.Silhouette.Prepare();
    }

    /// <summary>
    /// Fills the three lists from what has been offered since the last time. What lies out of sight has its copies
    /// made all the same, so that they are there by the time a pan or a zoom brings it in. Unless shadows are drawn,
    /// the casters' fronts to the light are left unfound.
    /// </summary>
    public void Arrange(in Viewpoint view, in Viewpoint sun, bool drawsShadows)
    {
        Opaque.Clear();
        Blended.Clear();
        Casters.Clear();
        BuildMeshes(_offered);
        foreach (var (renderer, mesh, _, _) in _offered)
        {
            var (min, max, placing) = Bounds(renderer, mesh);
            var item = new DrawItem(renderer, mesh, view.DepthOf(Vector3.Transform((min + max) / 2, placing)));
            var isOpaque = renderer.Material.Blending == Blending.Opaque && renderer.Tint.A >= 1;
            if (view.Sees(min, max, placing))
                (isOpaque ? Opaque : Blended).Add(Thinned(item, view, FinestDetail));
            else if (isOpaque && view.IsOrthographic)
                WithoutBack(item, view, hides: true);
            if (isOpaque && renderer.CastsShadows && AsCaster(item, sun) is var caster && sun.Sees(min, max, placing))
                Casters.Add(caster);
        }
        _offered.Clear();
        BuildMeshes(Opaque);
        BuildMeshes(Casters);
        Triangles = 0;
        for (var i = 0; i < Opaque.Count; i++)
        {
            Triangles += Opaque[i].Mesh.Geometry.TriangleCount;
            if (view.IsOrthographic)
                Opaque[i] = WithoutBack(Opaque[i], view, hides: true);
        }

        // Among surfaces drawn alike, near things first hide the pixels of far ones; what blends must come after what
        // lies behind it.
        Opaque.Sort(static (a, b) => Precedence(a).CompareTo(Precedence(b)));
        Blended.Sort(static (a, b) => (a.Renderer.Order, b.Depth).CompareTo((b.Renderer.Order, a.Depth)));

        // In the order of drawing, so that the first to be drawn is the first to be ready: the shadows come first.
        // Their corners are placed in the world as well, so that the characters' shadows are drawn as one.
        if (drawsShadows)
            FindFronts(Casters, _sunFronts, sun, places: true);
        FindFronts(Opaque, _fronts, view, places: false);
    }

    // A software rasteriser would light every corner of a character before it finds that half of them face away.
    private static void FindFronts(
        List<DrawItem> items,
        ConditionalWeakTable<SkinnedMeshRenderer, PosedFront> fronts,
        in Viewpoint view,
        bool places
    )
    {
        for (var i = 0; i < items.Count; i++)
            if (items[i] is { Renderer: SkinnedMeshRenderer { Material.TwoSided: false } skinned } item)
            {
                var front = fronts.GetValue(skinned, static _ => new());
                front.Start(skinned, item.Mesh, view, places);
                items[i] = item with { Front = front };
            }
    }

    // Characters go together, and so do surfaces that are drawn alike, because every change of shader costs the driver.
    private static (int, bool, int, float) Precedence(DrawItem item) =>
        (item.Renderer.Order, item.Renderer is not SkinnedMeshRenderer, SurfacePass.KindOf(item.Renderer), item.Depth);

    /// <summary>How far from the eye a renderer is, as its picture is sorted.</summary>
    public static float DepthOf(MeshRenderer renderer, Mesh mesh, in Viewpoint view)
    {
        var (min, max, placing) = Bounds(renderer, mesh);
        return view.DepthOf(Vector3.Transform((min + max) / 2, placing));
    }

    private static (Vector3 Min, Vector3 Max, Matrix4x4 Placing) Bounds(MeshRenderer renderer, Mesh mesh) =>
        renderer is SkinnedMeshRenderer { RootBone: { } root }
            ? (-SkinnedReach, SkinnedReach, root.WorldMatrix)
            : (mesh.Geometry.Min, mesh.Geometry.Max, renderer.Node.WorldMatrix);

    // A silhouette only joins corners, so the mesh itself casts the same shadow while its silhouette is being made.
    // Only the silhouette loses its back to the light: a mesh keeps its one copy without a back for the camera.
    private static DrawItem AsCaster(DrawItem item, in Viewpoint sun)
    {
        var thinned = Thinned(item, sun, FinestShadowDetail);
        var silhouette = thinned.Mesh.Silhouette;
        return silhouette.Prepare() ? WithoutBack(thinned with { Mesh = silhouette }, sun, hides: false) : thinned;
    }

    // A software rasteriser would light every corner before it finds that half of them face away, and the camera may
    // also be spared what the mesh's own front hides. The light is not: the edge of its view may cut into that front.
    private static DrawItem WithoutBack(DrawItem item, in Viewpoint view, bool hides) =>
        item.Renderer is not SkinnedMeshRenderer and { Material: { TwoSided: false } material }
        && material.Sway == Vector3.Zero
        && Matrix4x4.Invert(item.Renderer.Node.WorldMatrix, out var toMesh)
        && Vector3.Normalize(Vector3.TransformNormal(view.Forward, toMesh)) is var sight
        && (hides ? item.Mesh.ShownAlong(sight) : item.Mesh.SeenAlong(sight)) is var front
        && front.Prepare()
            ? item with
            {
                Mesh = front,
            }
            : item;

    // A simplified copy is made in the background the first time it is asked for; the finer mesh serves meanwhile.
    private static DrawItem Thinned(DrawItem item, in Viewpoint view, float pixels) =>
        item.Renderer is SkinnedMeshRenderer
        && item.Mesh.Within(pixels * view.PixelSizeAt(item.Depth) / item.Renderer.Node.Scale.Y) is var thinned
        && thinned.Prepare()
            ? item with
            {
                Mesh = thinned,
            }
            : item;

    // A new scene brings many meshes at once, and they are built side by side. Only a renderer's own mesh is waited for.
    private static void BuildMeshes(List<DrawItem> items)
    {
        if (items.Exists(static item => !item.Mesh.IsBuilt))
            Parallel.ForEach(items.Select(item => item.Mesh).Distinct(), mesh => _ = mesh.Geometry);
    }
}

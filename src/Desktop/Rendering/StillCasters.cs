namespace Corvale.Desktop.Rendering;

/// <summary>
/// Parts the shadow casters into those that stood still since the last frame and those that moved, and tells how the
/// map that is kept of the still ones must follow: not at all; slid with the light's view, filled in where that
/// uncovers, and given those that have come to a stop; or, when one that it holds has moved or gone, drawn afresh.
/// </summary>
internal sealed class StillCasters
{
    /// <summary>How far, in texels, a move of the light's view may come short of whole texels across and up.</summary>
    private const float Leeway = 0.01f;

    /// <summary>How far, in clip space, the light's view may have moved in depth: a small part of its depth's steps.</summary>
    private const float DepthLeeway = 1e-5f;

    private readonly Dictionary<MeshRenderer, (Mesh Mesh, Matrix4x4 Placing)> _drawn = [];
    private readonly HashSet<MeshRenderer> _stillNow = [];
    private Dictionary<MeshRenderer, (Mesh Mesh, Matrix4x4 Placing)> _before = [];
    private Dictionary<MeshRenderer, (Mesh Mesh, Matrix4x4 Placing)> _now = [];
    private Matrix4x4 _drawnSun;

    public List<DrawItem> Still { get; } = [];
    public List<DrawItem> Moving { get; } = [];

    /// <summary>
    /// True when the kept map must be drawn afresh: what stands still in it changed, or the light's view did otherwise
    /// than by a slide.
    /// </summary>
    public bool HaveChanged { get; private set; }

    /// <summary>
    /// When the light's view only moved sideways by whole texels, and what stands still is as it was: how many texels
    /// what the kept map holds moves, across and up. Otherwise none.
    /// </summary>
    public (int X, int Y)? Slide { get; private set; }

    /// <summary>The strips that a slide uncovers, in which the still casters are drawn again.</summary>
    public List<Strip> Uncovered { get; } = [];

    /// <summary>With a slide, the still casters that the kept map lacks, to be drawn into all of it.</summary>
    public List<DrawItem> Joined { get; } = [];

    public void Sort(List<DrawItem> casters, in Viewpoint sun)
    {
        Still.Clear();
        Moving.Clear();
        foreach (var item in casters)
        {
            // Skinned meshes and swaying leaves change shape without moving.
            var placing = item.Renderer.Node.WorldMatrix;
            var mayStand = item.Renderer is not SkinnedMeshRenderer && item.Renderer.Material.Sway == Vector3.Zero;
            if (mayStand)
                _now[item.Renderer] = (item.Mesh, placing);
            var stood = mayStand && _before.TryGetValue(item.Renderer, out var was) && was == (item.Mesh, placing);
            (stood ? Still : Moving).Add(item);
        }
        (_before, _now) = (_now, _before);
        _now.Clear();

        Slide = null;
        Uncovered.Clear();
        Joined.Clear();
        HaveChanged = sun.ViewProjection != _drawnSun || Still.Count != _drawn.Count;
        for (var i = 0; i < Still.Count && !HaveChanged; i++)
            HaveChanged = !_drawn.TryGetValue(Still[i].Renderer, out var drawn) || drawn != Placed(Still[i]);
        if (!HaveChanged)
            return;

        if (Slid(_drawnSun, sun.ViewProjection) is { } slide && StoodThrough(sun))
        {
            HaveChanged = false;
            Slide = slide;
            const int inside = ShadowMap.Inside;
            if (slide.X != 0)
                Uncovered.Add(new(slide.X > 0 ? 0 : inside + slide.X, 0, Math.Abs(slide.X), inside));
            if (slide.Y != 0)
                Uncovered.Add(new(0, slide.Y > 0 ? 0 : inside + slide.Y, inside, Math.Abs(slide.Y)));
        }
        _drawnSun = sun.ViewProjection;
        _drawn.Clear();
        foreach (var item in Still)
            _drawn[item.Renderer] = Placed(item);
    }

    /// <summary>Whether a still caster may cast a shadow into a strip of the map.</summary>
    public static bool Reaches(in DrawItem item, Strip strip, in Viewpoint sun)
    {
        // The strip, and a texel around it, stretched over the whole of clip space.
        var (left, bottom) = (Clip(strip.X - 1), Clip(strip.Y - 1));
        var (right, top) = (Clip(strip.X + strip.Width + 1), Clip(strip.Y + strip.Height + 1));
        var toStrip = new Matrix4x4(
            2 / (right - left),
            0,
            0,
            0,
            0,
            2 / (top - bottom),
            0,
            0,
            0,
            0,
            1,
            0,
            -(left + right) / (right - left),
            -(bottom + top) / (top - bottom),
            0,
            1
        );
        var geometry = item.Mesh.Geometry;
        return Viewpoint.IsInClip(
            geometry.Min,
            geometry.Max,
            item.Renderer.Node.WorldMatrix * sun.ViewProjection * toStrip
        );
    }

    private static float Clip(int texel) => texel * 2f / ShadowMap.Inside - 1;

    // Only the light's place may differ, across and up, by whole texels of the map and by less than the map.
    private static (int X, int Y)? Slid(in Matrix4x4 before, in Matrix4x4 now)
    {
        if ((now with { M41 = before.M41, M42 = before.M42, M43 = before.M43 }) != before)
            return null;
        if (MathF.Abs(now.M43 - before.M43) > DepthLeeway)
            return null;
        var moved = new Vector2(now.M41 - before.M41, now.M42 - before.M42) * (ShadowMap.Inside / 2f);
        var whole = Vector2.Round(moved);
        if (Vector2.Abs(moved - whole) is { X: > Leeway } or { Y: > Leeway })
            return null;
        var (x, y) = ((int)whole.X, (int)whole.Y);
        return Math.Abs(x) < ShadowMap.Inside && Math.Abs(y) < ShadowMap.Inside ? (x, y) : null;
    }

    private static (Mesh Mesh, Matrix4x4 Placing) Placed(in DrawItem item) =>
        (item.Mesh, item.Renderer.Node.WorldMatrix);

    // What the kept map holds must still be true: every still caster in it is where it was, and those that are gone
    // from it left for beyond its edges. Those that have come to a stop, or into the light's view, join it.
    private bool StoodThrough(in Viewpoint sun)
    {
        _stillNow.Clear();
        var kept = 0;
        foreach (var item in Still)
        {
            _stillNow.Add(item.Renderer);
            if (!_drawn.TryGetValue(item.Renderer, out var drawn))
                Joined.Add(item);
            else if (drawn == Placed(item))
                kept++;
        }
        var isTrue = kept == Still.Count - Joined.Count;
        if (isTrue && kept < _drawn.Count)
            foreach (var (renderer, (mesh, placing)) in _drawn)
            {
                var toClip = placing * sun.ViewProjection;
                isTrue &=
                    _stillNow.Contains(renderer) || !Viewpoint.IsInClip(mesh.Geometry.Min, mesh.Geometry.Max, toClip);
            }
        if (!isTrue)
            Joined.Clear();
        return isTrue;
    }
}

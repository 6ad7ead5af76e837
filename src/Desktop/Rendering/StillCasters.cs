namespace Corvale.Desktop.Rendering;

/// <summary>
/// Parts the shadow casters into those that stood still since the last frame and those that moved, and tells when the
/// still ones differ from those last drawn into the map that is kept of them.
/// </summary>
internal sealed class StillCasters
{
    private readonly List<(MeshRenderer Renderer, Mesh Mesh, Matrix4x4 Placing)> _drawn = [];
    private Dictionary<MeshRenderer, (Mesh Mesh, Matrix4x4 Placing)> _before = [];
    private Dictionary<MeshRenderer, (Mesh Mesh, Matrix4x4 Placing)> _now = [];
    private Matrix4x4 _drawnSun;

    public List<DrawItem> Still { get; } = [];
    public List<DrawItem> Moving { get; } = [];

    /// <summary>True when the still casters, or the light's view of them, are not those last drawn.</summary>
    public bool HaveChanged { get; private set; }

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

        HaveChanged = sun.ViewProjection != _drawnSun || Still.Count != _drawn.Count;
        for (var i = 0; i < Still.Count && !HaveChanged; i++)
            HaveChanged = _drawn[i] != (Still[i].Renderer, Still[i].Mesh, Still[i].Renderer.Node.WorldMatrix);
        if (!HaveChanged)
            return;
        _drawnSun = sun.ViewProjection;
        _drawn.Clear();
        foreach (var item in Still)
            _drawn.Add((item.Renderer, item.Mesh, item.Renderer.Node.WorldMatrix));
    }
}

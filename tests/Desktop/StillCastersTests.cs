using Corvale.Desktop.Rendering;

namespace Corvale.Tests;

public sealed class StillCastersTests
{
    private static readonly Viewpoint Sun = new(
        Vector3.Zero,
        Quaternion.Identity,
        Matrix4x4.CreateOrthographicLeftHanded(20, 20, -40, 40),
        768
    );

    private readonly StillCasters _casters = new();
    private readonly Mesh _mesh = new("box", () => throw new InvalidOperationException("never built"));

    [Fact]
    public void What_moves_is_drawn_live_and_the_kept_map_is_redrawn_only_when_what_stands_still_changes()
    {
        var (wall, crate) = (Caster(), Caster());
        List<DrawItem> casters = [wall, crate];

        Sort(casters);
        Assert.Empty(_casters.Still);

        Sort(casters);
        Assert.Equal([wall, crate], _casters.Still);
        Assert.True(_casters.HaveChanged);
        Sort(casters);
        Assert.False(_casters.HaveChanged);

        // A crate that is pushed leaves the kept map at once, and comes back to it where it stops.
        crate.Renderer.Node.Position = new(1, 0, 0);
        Sort(casters);
        Assert.Equal([wall], _casters.Still);
        Assert.Equal([crate], _casters.Moving);
        Assert.True(_casters.HaveChanged);
        Sort(casters);
        Assert.Equal([wall, crate], _casters.Still);
        Assert.True(_casters.HaveChanged);

        // So does one that goes out of the light's view and comes back having moved.
        Sort([wall]);
        crate.Renderer.Node.Position = new(2, 0, 0);
        Sort(casters);
        Assert.Equal([crate], _casters.Moving);

        // Another view of the light redraws all of it.
        Sort(casters);
        Sort(casters);
        Assert.False(_casters.HaveChanged);
        _casters.Sort(casters, new(Vector3.One, Quaternion.Identity, Matrix4x4.Identity, 768));
        Assert.True(_casters.HaveChanged);
    }

    [Fact]
    public void Characters_and_swaying_leaves_never_stand_still()
    {
        var star = Caster(new SkinnedMeshRenderer());
        var leaves = Caster(new MeshRenderer { Material = new() { Sway = new(0.1f, 0, 0) } });
        for (var i = 0; i < 3; i++)
            Sort([star, leaves]);
        Assert.Empty(_casters.Still);
        Assert.Equal([star, leaves], _casters.Moving);
    }

    private void Sort(List<DrawItem> casters) => _casters.Sort(casters, Sun);

    private DrawItem Caster(MeshRenderer? renderer = null)
    {
        renderer ??= new MeshRenderer();
        new Node("caster").Add(renderer);
        renderer.Mesh = _mesh;
        return new(renderer, _mesh, 0);
    }
}

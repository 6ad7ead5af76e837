/*
 * Exercises StillCasters, which sorts shadow casters into those that stand still, whose shadow map
 * can be kept, and those that move and are drawn live. Each sort is judged against the one before
 * it, so the tests are sequences of frames in which the order of calls matters. HaveChanged asks
 * for the whole kept map to be redrawn. Slide instead gives the texels by which the map can be
 * shifted, and then Uncovered and Joined tell what has to be added to it.
 */
using Corvale.Desktop.Rendering;

namespace Corvale.Tests;

public sealed class StillCastersTests
{
    /// <summary>
    /// The light sees 20 units across, from -10 to 10, which fall on the 766 texels of
    /// ShadowMap.Inside. One texel is therefore about 0.026 units.
    /// </summary>
    private static readonly Matrix4x4 SunProjection = Matrix4x4.CreateOrthographicLeftHanded(20, 20, -40, 40);
    private static readonly Viewpoint Sun = new(Vector3.Zero, Quaternion.Identity, SunProjection, 768);

    /// <summary>
    /// xUnit makes a new instance of this class for each case, so every sequence starts with
    /// nothing sorted before.
    /// </summary>
    private readonly StillCasters _casters = new();
    /// <summary>
    /// Two opposite corners and no triangles, as nothing is drawn here. A caster reaches half a
    /// unit from its node in each direction.
    /// </summary>
    private readonly Mesh _box = new("box", () =>
        new([new Vertex { Position = new(-0.5f) }, new Vertex { Position = new(0.5f) }], [])
    );

    [Fact]
    public void What_moves_is_drawn_live_and_the_kept_map_is_redrawn_only_when_what_stands_still_changes()
    {
        var (wall, crate) = (Caster(), Caster());
        List<DrawItem> casters = [wall, crate];

        // A caster seen for the first time has no earlier place to compare with, so it cannot
        // count as still before the second sort.
        Sort(casters);
        Assert.Empty(_casters.Still);

        Sort(casters);
        Assert.Equal([wall, crate], _casters.Still);
        Assert.Equal([wall, crate], _casters.Joined);
        Sort(casters);
        Assert.Null(_casters.Slide);
        Assert.False(_casters.HaveChanged);

        // A crate that is pushed leaves the kept map at once, and joins it again where it stops.
        crate.Renderer.Node.Position = new(1, 0, 0);
        Sort(casters);
        Assert.Equal([wall], _casters.Still);
        Assert.Equal([crate], _casters.Moving);
        // The kept map still holds the crate's shadow, so leaving it calls for a whole redraw.
        Assert.True(_casters.HaveChanged);
        Sort(casters);
        Assert.Equal([wall, crate], _casters.Still);
        // Joining is cheaper than leaving: a slide of (0, 0) keeps the map where it is, and only
        // the crate is drawn onto it.
        Assert.False(_casters.HaveChanged);
        Assert.Equal((0, 0), _casters.Slide);
        Assert.Equal([crate], _casters.Joined);

        // So does one that goes out of the light's view and comes back having moved.
        Sort([wall]);
        crate.Renderer.Node.Position = new(2, 0, 0);
        Sort(casters);
        Assert.Equal([crate], _casters.Moving);

        // Another view of the light redraws all of it.
        Sort(casters);
        // The first sort lets the crate settle and this one finds nothing new, so the change
        // asserted below can only come from the other viewpoint.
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
        // Neither node is moved, so by position alone both would be still from the second sort on.
        // The skinned renderer and the material's sway keep them out.
        Assert.Empty(_casters.Still);
        Assert.Equal([star, leaves], _casters.Moving);
    }

    [Fact]
    public void A_light_that_pans_by_whole_texels_slides_the_kept_map_and_draws_only_what_it_uncovers()
    {
        var wall = Caster();
        // The post spans 9.3 to 10.3 and so crosses the light's right edge at 10. Moving the light
        // by 3 texels puts that edge at about 10.08, and the strip between shows more of the post
        // but nothing of the wall.
        var post = Caster(at: new(9.8f, 0, 0));
        List<DrawItem> casters = [wall, post];
        SortTwice(casters, SunAt(0));

        _casters.Sort(casters, SunAt(3));
        Assert.False(_casters.HaveChanged);
        // The light moves right, so the kept picture moves left by as much and leaves 3 empty
        // columns at its right edge, from 763 up to 766.
        Assert.Equal((-3, 0), _casters.Slide);
        var strip = Assert.Single(_casters.Uncovered);
        Assert.Equal(new Strip(ShadowMap.Inside - 3, 0, 3, ShadowMap.Inside), strip);
        Assert.Empty(_casters.Joined);
        Assert.False(StillCasters.Reaches(wall, strip, SunAt(3)));
        Assert.True(StillCasters.Reaches(post, strip, SunAt(3)));

        // A caster that comes into the light's view joins the kept map as it comes to a stop.
        var shed = Caster(at: new(10.6f, 0, 0));
        // The shed starts at 10.1, just beyond the edge at 3 texels. At 40 the edge is at about
        // 11.04, so this is the first sight of the shed and it counts as moving.
        _casters.Sort([wall, post, shed], SunAt(40));
        Assert.Equal([shed], _casters.Moving);
        _casters.Sort([wall, post, shed], SunAt(41));
        Assert.Equal((-1, 0), _casters.Slide);
        Assert.Equal([shed], _casters.Joined);

        // One that leaves across the map's edge needs nothing, but one that goes from within it does.
        _casters.Sort([wall, shed], SunAt(-40));
        // From 41 to -40 is 81 texels. The right edge is now at about 8.96, short of the post's
        // near side at 9.3, so the post's shadow has slid off the map by itself.
        Assert.Equal((81, 0), _casters.Slide);
        _casters.Sort([shed], SunAt(-40));
        // The wall stood well inside the map, where its shadow would stay behind if the map were
        // only slid.
        Assert.True(_casters.HaveChanged);
    }

    /// <summary>
    /// In the last row the light goes 2 across and 5 up. That uncovers a column of full height and
    /// a row of full width, which overlap in a corner of 2 by 5 texels.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "763 0 3 766")]
    [InlineData(-3, 0, "0 0 3 766")]
    [InlineData(0, 2, "0 764 766 2")]
    [InlineData(2, 5, "764 0 2 766", "0 761 766 5")]
    public void A_slide_uncovers_the_strips_on_the_side_the_light_moves_to(int across, int up, params string[] strips)
    {
        List<DrawItem> casters = [Caster()];
        SortTwice(casters, SunAt(0));
        _casters.Sort(casters, SunAt(across, up: up));
        Assert.Equal((-across, -up), _casters.Slide);
        Assert.Equal(strips, _casters.Uncovered.Select(strip => $"{strip.X} {strip.Y} {strip.Width} {strip.Height}"));
    }

    [Theory]
    [InlineData(2.5f, 0f)] // not a whole texel
    [InlineData(0f, 0.5f)] // the light has come nearer
    [InlineData(800f, 0f)] // further than the map reaches
    public void A_light_that_moves_otherwise_redraws_the_kept_map(float texels, float nearer)
    {
        List<DrawItem> casters = [Caster()];
        SortTwice(casters, SunAt(0));
        _casters.Sort(casters, SunAt(texels, nearer));
        Assert.True(_casters.HaveChanged);
        Assert.Null(_casters.Slide);
    }

    [Fact]
    public void A_camera_panning_over_the_ground_moves_the_light_only_sideways_by_whole_texels()
    {
        var camera = Quaternion.CreateFromYawPitchRoll(0.6f, 0.9f, 0);
        var projection = Matrix4x4.CreateOrthographicLeftHanded(12, 20, -100, 100);
        Viewpoint SunOver(int step) =>
            ShadowMap.SunFor(new Lighting(), new(new(step * 0.07f, 30, step * 0.05f), camera, projection, 960));
        List<DrawItem> casters = [Caster()];

        // Moves of a few texels each, which must add up to the light's whole move: a grid a little off would drift.
        SortTwice(casters, SunOver(0));
        // The slides are summed from the last view that had none, and compared with the light's
        // whole move since then. Errors too small to see in one step would add up and show.
        var (slides, slid, start) = (0, Vector2.Zero, SunOver(0).ViewProjection);
        for (var step = 1; step <= 40; step++)
        {
            var sun = SunOver(step);
            _casters.Sort(casters, sun);
            if (_casters.Slide is not { } slide)
            {
                (slid, start) = (Vector2.Zero, sun.ViewProjection);
                continue;
            }
            slides++;
            slid += new Vector2(slide.X, slide.Y);
            // M41 and M42 hold the matrix's translation, in a space where the map runs from -1 to
            // 1. A move of 2 is thus the whole map, which is why it is multiplied by half of
            // ShadowMap.Inside to get texels.
            var moved = new Vector2(sun.ViewProjection.M41 - start.M41, sun.ViewProjection.M42 - start.M42);
            Assert.Equal(moved * ShadowMap.Inside / 2, slid, (a, b) => Vector2.Distance(a, b) < 0.05f);
        }
        // Without this the test would pass even if the map never slid and nothing was compared.
        Assert.InRange(slides, 35, 40);
    }

    private static Viewpoint SunAt(float texels, float nearer = 0, float up = 0) =>
        new(
            new Vector3(texels, up, 0) * 20 / ShadowMap.Inside + new Vector3(0, 0, nearer),
            Quaternion.Identity,
            SunProjection,
            768
        );

    /// <summary>
    /// The first sort meets the casters and the second finds them at rest, so a kept map for this
    /// sun is in place before the move under test.
    /// </summary>
    private void SortTwice(List<DrawItem> casters, in Viewpoint sun)
    {
        _casters.Sort(casters, sun);
        _casters.Sort(casters, sun);
    }

    private void Sort(List<DrawItem> casters) => _casters.Sort(casters, Sun);

    private DrawItem Caster(MeshRenderer? renderer = null, Vector3 at = default)
    {
        renderer ??= new MeshRenderer();
        new Node("caster") { Position = at }.Add(renderer);
        renderer.Mesh = _box;
        return new(renderer, renderer.Mesh, 0);
    }
}

/*
 * Checks which mesh and which triangles a DrawList gives the camera and the sun's shadow. Each
 * list test offers a renderer, arranges the list for two viewpoints, then reads Opaque for the
 * camera and Casters for the shadow. Copies of still meshes come from the thread pool, so those
 * tests repeat the frame until a copy turns up or ten seconds pass. Characters are judged by their
 * item's Front, whose Wait gives the indices to draw and whose TryPlaced gives corners already in
 * the world.
 */
using System.Diagnostics;
using Corvale.Content.Modelling;
using Corvale.Desktop.Rendering;
using DrawList = Corvale.Desktop.Rendering.DrawList;

namespace Corvale.Tests;

public sealed class DrawListTests
{
    /// <summary>
    /// Places in the triangles array of the character test, which finds them again as a triangle's
    /// first index divided by three. The order must match that array, and those from TurnedAway on
    /// follow the second bone.
    /// </summary>
    private const int Faces = 0;
    private const int FacesAway = 1;
    private const int NearlyEdgeOn = 2;
    private const int PastTheMargin = 3;
    private const int TurnedAway = 4;
    private const int TurnedToFace = 5;

    [Fact]
    public void A_caster_whose_silhouette_is_still_being_made_leaves_the_camera_its_copy_without_a_back()
    {
        var box = MeshBuilder.Lazy("Box", b => b.Box(Vector3.Zero, Vector3.One));
        var renderer = new MeshRenderer { Mesh = box, CastsShadows = true };
        new Node("crate").Add(renderer);
        var (camera, sun) = (Looking(new(1, -1, 1)), Looking(new(-1, -1, 0.5f)));
        var list = new DrawList();

        // The copies are made on the thread pool, which a full test run keeps busy.
        var drawn = box;
        for (var clock = Stopwatch.StartNew(); drawn == box && clock.Elapsed < TimeSpan.FromSeconds(10); )
        {
            // Offered afresh on each pass, as in a new frame. The Single below would fail if a
            // pass kept the items of the one before.
            list.Offer(renderer);
            list.Arrange(camera, sun, drawsShadows: true);
            drawn = Assert.Single(list.Opaque).Mesh;
            Thread.Sleep(10);
        }
        // When the time runs out without a copy, drawn is still the box and the test fails here.
        Assert.NotSame(box, drawn);
    }

    [Fact]
    public void The_camera_is_spared_what_a_still_mesh_hides_of_itself_but_its_shadow_is_not()
    {
        // A card behind a board, seen and lit along the same line.
        var mesh = MeshBuilder.Lazy("Board and card", b =>
        {
            b.Box(Vector3.Zero, new(2, 2, 0.1f));
            b.Box(new(0, 0, 1), new(1, 1, 0.1f));
        });
        var renderer = new MeshRenderer { Mesh = mesh, CastsShadows = true };
        new Node("board").Add(renderer);
        var view = Looking(Vector3.UnitZ);
        var list = new DrawList();
        // What the copies should come to, worked out here on the test's own thread: Shown leaves
        // out what is hidden, Front only what faces away.
        var (seen, cast) = (
            Simplifier.Shown(mesh.Geometry, Vector3.UnitZ),
            Simplifier.Front(mesh.Geometry, Vector3.UnitZ)
        );

        // The copies are made on the thread pool, which a full test run keeps busy.
        var (drawn, shadow) = (mesh, mesh);
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromSeconds(10); Thread.Sleep(10))
        {
            list.Offer(renderer);
            list.Arrange(view, view, drawsShadows: true);
            (drawn, shadow) = (Assert.Single(list.Opaque).Mesh, Assert.Single(list.Casters).Mesh);
            // The two copies may arrive on different passes, so both have to be in place before
            // the loop ends.
            if (drawn != mesh && shadow.Geometry.TriangleCount == cast.TriangleCount)
                break;
        }
        // The two triangles are the card's near face: it faces the eye, so Front keeps it, but the
        // board covers it, so Shown drops it.
        Assert.Equal(cast.TriangleCount - 2, seen.TriangleCount);
        Assert.Equal(seen.Indices, drawn.Geometry.Indices);
        Assert.Equal(cast.TriangleCount, shadow.Geometry.TriangleCount);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_renderers_copies_are_said_to_be_there_only_once_each_that_it_draws_has_been_made(
        bool isCharacter,
        bool castsShadows
    )
    {
        using var gate = new ManualResetEventSlim();
        var mesh = MeshBuilder.Lazy("Ball", b =>
        {
            // Holds the mesh unbuilt until the first answer is in. Were PrepareCopies to build it
            // on the calling thread, the test would hang here, as the gate opens only after that
            // call returns.
            gate.Wait();
            b.Sphere(Vector3.Zero, 1, sides: 160);
        });
        MeshRenderer renderer = isCharacter ? new SkinnedMeshRenderer() : new MeshRenderer();
        (renderer.Mesh, renderer.CastsShadows) = (mesh, castsShadows);

        var isReadyAtOnce = DrawList.PrepareCopies(renderer);
        gate.Set();
        // Only a still renderer without a shadow is ready at once, since it needs no copy.
        Assert.Equal(!isCharacter && !castsShadows, isReadyAtOnce);

        // A mesh this finely rounded takes a while to copy, which is when a readiness said too early shows.
        var clock = Stopwatch.StartNew();
        while (!DrawList.PrepareCopies(renderer) && clock.Elapsed < TimeSpan.FromSeconds(10))
            Thread.Sleep(1);
        // Getting this copy does not build it, or the cases without a character would fail below.
        // A character without a shadow, for one, needs this copy but neither silhouette.
        var finest = mesh.Within(0.02f);
        Assert.True(DrawList.PrepareCopies(renderer));
        Assert.Equal(castsShadows, mesh.Silhouette.IsBuilt);
        Assert.Equal(isCharacter, finest.IsBuilt);
        Assert.Equal(isCharacter && castsShadows, finest.Silhouette.IsBuilt);
    }

    /// <summary>
    /// The expected triangles stand in rising order, as the lists are compared in sequence.
    /// Mirroring swaps front and back, and a two-sided material keeps all six.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, new[] { Faces, NearlyEdgeOn, TurnedToFace })]
    [InlineData(false, false, false, new[] { Faces, TurnedToFace })]
    [InlineData(true, true, false, new[] { FacesAway, NearlyEdgeOn, PastTheMargin, TurnedAway })]
    [InlineData(true, false, true, new[] { Faces, FacesAway, NearlyEdgeOn, PastTheMargin, TurnedAway, TurnedToFace })]
    public void A_character_is_drawn_without_the_triangles_that_face_away_in_its_pose(
        bool isOrthographic,
        bool isMirrored,
        bool isTwoSided,
        int[] drawn
    )
    {
        // Each triangle has corners of its own; the last two follow a bone turned half round. Off to the side of the
        // eye, the one nearly edge-on to the line of sight is seen clearly from behind in perspective.
        var toward = new[] { new Vector3(0, 0.1f, 0), new(0.1f, 0, 0) };
        // The third triangle leans 0.003 over a depth of 0.1, so it faces away by about 0.03 and
        // is kept in the orthographic view; the fourth, at about 0.1, is dropped. In perspective
        // the line of sight to x = 0.5 from ten away slants by 0.05, which brings the third to
        // about 0.08, and it is dropped too.
        Vector3[][] triangles =
        [
            toward,
            [toward[1], toward[0]],
            [toward[0], new(-0.003f, 0, 0.1f)],
            [toward[0], new(-0.01f, 0, 0.1f)],
            toward,
            [toward[1], toward[0]],
        ];
        var corners = triangles
            .SelectMany(
                (far, triangle) =>
                    new[] { Vector3.Zero, far[0], far[1] }.Select(position => new Vertex
                    {
                        Position = position,
                        Skin = triangle < TurnedAway ? 0 : 1,
                    })
            )
            .ToArray();
        var mesh = new Mesh("piece", () => new(corners, [.. Enumerable.Range(0, corners.Length)]))
        {
            BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity],
        };
        Node[] bones = [new Node("still").Placed(new(0.5f, 0, 0)), new Node("turned").Placed(new(0.5f, 0, 0), 180)];
        var renderer = new SkinnedMeshRenderer
        {
            Mesh = mesh,
            Material = new() { TwoSided = isTwoSided },
            RootBone = bones[0],
            Bones = bones,
        };
        // The bones do not hang below this node, so its mirroring does not move the corners, only
        // changes which winding counts as the front.
        new Node("star") { LocalScale = new(isMirrored ? -1 : 1, 1, 1) }.Add(renderer);
        var eye = new Vector3(0, 0, -10);
        var projection = isOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2, 2, 1, 20)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(0.2f, 1, 1, 20);
        var view = new Viewpoint(eye, Quaternion.Identity, projection, 768);

        var list = new DrawList();
        list.Offer(renderer);
        list.Arrange(view, view, drawsShadows: true);

        var item = Assert.Single(list.Opaque);
        Assert.Same(mesh, item.Mesh);
        // An item without a Front is drawn whole, which is how the two-sided case comes to all its
        // triangles.
        var indices = item.Front?.Wait().ToArray() ?? [.. Enumerable.Range(0, corners.Length)];
        Assert.Equal(drawn, indices.Chunk(3).Select(triangle => triangle[0] / 3));
    }

    [Fact]
    public void A_character_is_drawn_without_waiting_for_a_thread_pool_that_is_busy()
    {
        var renderer = Piece(castsShadows: false);
        var list = new DrawList();
        var busy = new ManualResetEventSlim();
        try
        {
            // More work than the pool has threads, all of it queued ahead of the character's.
            for (var i = 0; i < ThreadPool.ThreadCount + 64; i++)
                ThreadPool.UnsafeQueueUserWorkItem(static busy => busy.Wait(), busy, preferLocal: false);
            list.Offer(renderer);
            list.Arrange(Looking(Vector3.UnitZ), Looking(Vector3.UnitZ), drawsShadows: true);

            var front = Assert.IsType<PosedFront>(Assert.Single(list.Opaque).Front);
            var drawn = Array.Empty<int>();
            // Waiting on a thread of its own turns a hang into a failed Join. With the pool's
            // threads all held, Wait has to come by its result without them.
            var drawing = new Thread(() => drawn = front.Wait().ToArray());
            drawing.Start();
            Assert.True(drawing.Join(TimeSpan.FromSeconds(2)));
            Assert.Equal([0, 1, 2], drawn);
        }
        finally
        {
            // Frees the pool's threads even when an assertion fails, or later tests would find
            // them still blocked.
            busy.Set();
        }
    }

    [Fact]
    public void A_characters_shadow_is_cast_without_the_triangles_that_face_away_from_the_light()
    {
        // Lit from behind.
        var renderer = Piece(castsShadows: true);
        var list = new DrawList();

        list.Offer(renderer);
        list.Arrange(Looking(Vector3.UnitZ), Looking(-Vector3.UnitZ), drawsShadows: true);

        // The shadow may be drawn from a copy with corners of its own.
        static Vector3[] Drawn(DrawItem item) =>
            [.. item.Front!.Wait().ToArray().Select(corner => item.Mesh.Geometry.Vertices.Position(corner))];
        Assert.Equal([Vector3.Zero, Vector3.UnitY, Vector3.UnitX], Drawn(Assert.Single(list.Opaque)));
        // The camera and the light look from opposite sides, so each keeps the triangle that the
        // other drops: the same three corners, wound the other way.
        Assert.Equal([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], Drawn(Assert.Single(list.Casters)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_characters_shadow_is_placed_in_the_world_and_wound_alike_whether_or_not_it_is_mirrored(
        bool isMirrored
    )
    {
        // Lit from behind, the bone moved along.
        var renderer = Piece(castsShadows: true);
        renderer.Bones[0].LocalPosition = new(2, 0, 0);
        if (isMirrored)
            renderer.Node.LocalScale = new(-1, 1, 1);
        var list = new DrawList();

        list.Offer(renderer);
        list.Arrange(Looking(Vector3.UnitZ), Looking(-Vector3.UnitZ), drawsShadows: true);

        // Only the shadow's corners come placed in the world; the camera's item still offers
        // indices alone.
        Assert.False(Assert.Single(list.Opaque).Front!.TryPlaced(out _));
        Assert.True(Assert.Single(list.Casters).Front!.TryPlaced(out var corners));
        // The triangle's corners moved two along x by the bone. Both cases expect one order, so
        // the winding must not depend on the mirroring.
        Assert.Equal([new(2, 0, 0), new(3, 0, 0), new(2, 1, 0)], corners.ToArray());
    }

    [Fact]
    public void A_characters_shadow_whose_corners_name_bones_that_it_lacks_is_left_to_the_driver_whole()
    {
        var renderer = Piece(castsShadows: true);
        // The corners still name bone 0, so there is no pose to tell front from back by, and both
        // triangles must stay.
        renderer.Bones = [];
        var list = new DrawList();

        list.Offer(renderer);
        list.Arrange(Looking(Vector3.UnitZ), Looking(-Vector3.UnitZ), drawsShadows: true);

        var front = Assert.Single(list.Casters).Front!;
        Assert.False(front.TryPlaced(out _));
        Assert.Equal([0, 1, 2, 0, 2, 1], front.Wait().ToArray());
    }

    // A triangle that faces the eye, and the same seen from behind.
    private static SkinnedMeshRenderer Piece(bool castsShadows)
    {
        // In the order 0, 1, 2 these face toward negative z, where Looking(Vector3.UnitZ) puts the
        // eye. Their Skin is left at its default, which names the first bone.
        Vertex[] corners =
        [
            new() { Position = Vector3.Zero },
            new() { Position = Vector3.UnitY },
            new() { Position = Vector3.UnitX },
        ];
        var mesh = new Mesh("piece", () => new(corners, [0, 1, 2, 0, 2, 1])) { BindPoses = [Matrix4x4.Identity] };
        var bone = new Node("bone");
        var renderer = new SkinnedMeshRenderer
        {
            Mesh = mesh,
            RootBone = bone,
            Bones = [bone],
            CastsShadows = castsShadows,
        };
        new Node("star").Add(renderer);
        return renderer;
    }

    /// <summary>
    /// The eye stands ten sights back from the origin. The depth range starts behind the eye, so
    /// the small meshes here lie well within the view.
    /// </summary>
    private static Viewpoint Looking(Vector3 sight) =>
        new(-10 * sight, Maths.Facing(sight), Matrix4x4.CreateOrthographicLeftHanded(20, 20, -40, 40), 768);
}

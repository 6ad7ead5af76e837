using Silk.NET.OpenGL;

namespace Corvale.Desktop.Rendering;

/// <summary>Draws meshes, each with the leanest shader that its material allows.</summary>
internal sealed unsafe class SurfacePass(GL gl)
{
    /// <summary>A software rasteriser fills the pixels of one batch on other cores while this one prepares the next.</summary>
    private const int TrianglesPerBatch = 5000;

    /// <summary>
    /// How many batches a software rasteriser may have unfinished when it is handed the next. It keeps each batch's
    /// triangles, sorted into its tiles, until it has filled their pixels and is given another batch; one being filled
    /// while the next is prepared keeps its cores as busy as more would, and it never holds a whole frame's triangles.
    /// </summary>
    private const int BatchesInHand = 1;

    /// <summary>Handing a mesh over again is a mere copy, so one stage's are gone before the next is shown.</summary>
    private const int FramesMeshesAreKept = 8;

    private readonly Dictionary<Features, Variant> _variants = [];
    private readonly FadingCache<Mesh, GpuMesh> _meshes = new(FramesMeshesAreKept);
    private readonly CornerBuffers _corners = new(gl);
    private readonly TextureStore _textures = new(gl);
    private readonly PlacedShadows _placed = new(gl);
    private readonly Vector4[] _boneRows = new Vector4[SkinnedMeshRenderer.MaxBones * 3];
    private readonly bool _limitsBatches = gl.IsSoftware();
    private readonly Queue<(int Number, nint Fence)> _unfinished = new(BatchesInHand + 1);
    private int _queuedTriangles;
    private int _batches;
    private bool _isDrawingMeanwhile;

    [Flags]
    private enum Features
    {
        None = 0,
        SKINNED = 1,
        TEXTURED = 2,
        SHADOWED = 4,
        SHINY = 8,
        DEPTH_ONLY = 16,
    }

    /// <summary>
    /// How far nearer than the point that it is sorted by a surface is taken to be, for the detail that its picture
    /// may show. A star is sorted by its hips.
    /// </summary>
    private const float NearestReach = 0.5f;

    /// <summary>
    /// Has a renderer's mesh and texture made in the background, the texture for a view that shows it at so many
    /// pixels a metre. True once both are there.
    /// </summary>
    public bool Prepare(MeshRenderer renderer, float pixelsPerMetre = 0) =>
        (renderer.Mesh?.Prepare() ?? true)
        & (renderer.Material.Texture is not { } texture || _textures.Prepare(texture, pixelsPerMetre));

    /// <summary>Whether what is drawn now is a photograph, which waits for the pictures that it needs.</summary>
    public bool IsPhotographing
    {
        set => _textures.IsPhotographing = value;
    }

    /// <summary>About the most pixels that a metre of the renderer's own surface takes, at this depth.</summary>
    public static float PixelsPerMetre(MeshRenderer renderer, float depth, in Viewpoint view) =>
        view.IsOrthographic || depth > NearestReach
            ? renderer.Node.Scale.Y / view.PixelSizeAt(depth - NearestReach)
            : float.PositiveInfinity;

    public void DrawDepth(in DrawItem item, in Viewpoint sun) => Draw(item, Features.DEPTH_ONLY, sun);

    /// <summary>
    /// Draws the depth of these into the shadow map: the characters whose fronts to the light placed their corners
    /// together, in as few draws as the batches allow, and the rest one by one.
    /// </summary>
    public void DrawDepth(List<DrawItem> items, in Viewpoint sun)
    {
        foreach (var item in items)
        {
            if (item.Front is { } front && front.TryPlaced(out var corners))
                _placed.Add(corners);
            else
                DrawDepth(item, sun);
            if (_queuedTriangles + _placed.Triangles >= TrianglesPerBatch)
                DrawPlaced();
        }
        DrawPlaced();
    }

    private void DrawPlaced()
    {
        _queuedTriangles += _placed.Triangles;
        _placed.Draw();
        if (_queuedTriangles >= TrianglesPerBatch && !_isDrawingMeanwhile)
            Submit();
    }

    public void DrawLit(in DrawItem item, bool hasShadows, in Viewpoint view)
    {
        if (item.Renderer.Material.Texture is { } texture)
            _textures.Bind(texture, PixelsPerMetre(item.Renderer, item.Depth, view));
        Draw(item, LitFeatures(item.Renderer, hasShadows), view);
    }

    /// <summary>
    /// Tells apart the renderers that are drawn with different shaders, apart from skinning, or with their backs, where
    /// shadows are drawn. Those alike cost the driver less drawn one after another.
    /// </summary>
    public static int KindOf(MeshRenderer renderer) =>
        (int)LitFeatures(renderer, hasShadows: true) * 2 + (renderer.Material.TwoSided ? 1 : 0);

    private static Features LitFeatures(MeshRenderer renderer, bool hasShadows)
    {
        var material = renderer.Material;
        var features = Features.None;
        if (material.Gloss > 0 || material.Rim > 0)
            features |= Features.SHINY;
        if (hasShadows && renderer.ReceivesShadows)
            features |= Features.SHADOWED;
        if (material.Texture is not null)
            features |= Features.TEXTURED;
        return features;
    }

    /// <summary>
    /// Called, on a software rasteriser, in place of waiting for it to fill a batch, until it has filled that batch,
    /// the next batch is full, or this draws nothing more: draws one more thing, if there is one, and says whether it
    /// did.
    /// </summary>
    public Func<bool>? Meanwhile { private get; set; }

    /// <summary>
    /// Lets the driver start on what has been drawn so far, then, on a software rasteriser, draws what is drawn
    /// <see cref="Meanwhile"/> or waits until it has no more than <see cref="BatchesInHand"/> batches left to fill.
    /// </summary>
    /// <returns>The batch's number, by which <see cref="MayBeFilling"/> knows it.</returns>
    public int Submit()
    {
        gl.Flush();
        _queuedTriangles = 0;
        var number = ++_batches;
        if (!_limitsBatches)
            return number;
        _unfinished.Enqueue((number, gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None)));
        while (_unfinished.Count > BatchesInHand)
        {
            // What is drawn meanwhile goes into the next batch, which is handed over by the draw after it.
            if (
                Meanwhile is { } draw
                && _queuedTriangles < TrianglesPerBatch
                && !_isDrawingMeanwhile
                && !IsFilled(_unfinished.Peek().Fence)
            )
            {
                _isDrawingMeanwhile = true;
                try
                {
                    if (draw())
                        continue;
                }
                finally
                {
                    _isDrawingMeanwhile = false;
                }
            }
            Forget(_unfinished.Dequeue().Fence, waits: true);
        }
        return number;
    }

    /// <summary>
    /// Whether the driver may still be filling a batch, or one before it: on a software rasteriser, until it has
    /// filled it; on others, which are not watched, always.
    /// </summary>
    public bool MayBeFilling(int batch)
    {
        if (!_limitsBatches)
            return true;
        foreach (var (number, fence) in _unfinished)
            if (number == batch)
                return !IsFilled(fence);
        return false;
    }

    /// <summary>
    /// On a software rasteriser, waits until it has filled a batch, and says whether that batch was still watched:
    /// one already waited for, and any on other drivers, are not.
    /// </summary>
    public bool AwaitFilled(int batch)
    {
        foreach (var (number, fence) in _unfinished)
            if (number == batch)
            {
                gl.ClientWaitSync(fence, SyncObjectMask.Bit, ulong.MaxValue);
                return true;
            }
        return false;
    }

    public void EndFrame()
    {
        while (_unfinished.TryDequeue(out var batch))
            Forget(batch.Fence, waits: false);
        _meshes.EndFrame();
        _textures.EndFrame();
    }

    private bool IsFilled(nint batch) =>
        gl.ClientWaitSync(batch, (SyncObjectMask)0, 0) is GLEnum.AlreadySignaled or GLEnum.ConditionSatisfied;

    private void Forget(nint batch, bool waits)
    {
        // A batch not yet handed over would never be finished, so the wait hands over whatever is still held.
        if (waits)
            gl.ClientWaitSync(batch, SyncObjectMask.Bit, ulong.MaxValue);
        gl.DeleteSync(batch);
    }

    private void Draw(in DrawItem item, Features features, in Viewpoint view)
    {
        var (renderer, material) = (item.Renderer, item.Renderer.Material);

        // Where a character's front was found, its bones were posed for this picture already: the shader gets those rows.
        ReadOnlySpan<Vector4> boneRows = default;
        if (item.Front is { } posed)
            boneRows = posed.BoneRows;
        else if (renderer is SkinnedMeshRenderer skinned)
            boneRows = _boneRows.AsSpan(0, Pose(skinned.Bones, item.Mesh.BindPoses, _boneRows) * 3);
        var boneCount = boneRows.Length / 3;
        if (boneCount > 0)
            features |= Features.SKINNED;
        if (!_variants.TryGetValue(features, out var variant))
            _variants[features] = variant = new(gl, features);

        var world = renderer.Node.WorldMatrix;

        variant.Program.Use();
        gl.UniformMatrix4(variant.World, 1, false, (float*)&world);
        gl.Uniform4(variant.Tint, (material.Color * renderer.Tint).ToVector());
        gl.Uniform4(variant.Finish, material.Gloss, material.Rim, material.Glow, Quality.BonesPerVertex > 1 ? 1 : 0f);
        gl.Uniform4(variant.Sway, new Vector4(material.Sway, Clock.Time * material.SwayRate % 1));
        gl.Uniform1(variant.Cover, material.Blending == Blending.Additive ? 0 : 1f);
        if (boneCount > 0)
        {
            fixed (Vector4* rows = boneRows)
                gl.Uniform4(variant.Bones, (uint)boneRows.Length, (float*)rows);
        }

        gl.Switch(EnableCap.CullFace, !material.TwoSided);
        gl.FrontFace(world.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (!_meshes.TryGet(item.Mesh, out var mesh))
            mesh = _meshes.Add(item.Mesh, new(gl, _corners, item.Mesh.Geometry));
        if (item.Front is { } front)
        {
            var indices = front.Wait();
            mesh.Draw(indices);
            _queuedTriangles += indices.Length / 3;
        }
        else if (boneCount > 0)
        {
            mesh.Draw();
            _queuedTriangles += item.Mesh.Geometry.TriangleCount;
        }
        else
        {
            _queuedTriangles += mesh.Draw(view, world, material.Sway);
        }
        if (_queuedTriangles >= TrianglesPerBatch && !_isDrawingMeanwhile)
            Submit();
    }

    /// <summary>Three rows a bone, each giving one coordinate of a point it moves. Returns how many bones there are.</summary>
    public static int Pose(Node[] bones, Matrix4x4[] bindPoses, Span<Vector4> boneRows)
    {
        var count = Math.Min(Math.Min(bones.Length, bindPoses.Length), SkinnedMeshRenderer.MaxBones);
        for (var i = 0; i < count; i++)
        {
            var rows = Matrix4x4.Transpose(bindPoses[i] * bones[i].WorldMatrix);
            (boneRows[i * 3], boneRows[i * 3 + 1], boneRows[i * 3 + 2]) = (rows.X, rows.Y, rows.Z);
        }
        return count;
    }

    /// <summary>The surface shader compiled with some features, whose names are its switches.</summary>
    private sealed class Variant
    {
        public Variant(GL gl, Features features)
        {
            var switches = features.ToString().Split(", ").Append($"MAX_BONES {SkinnedMeshRenderer.MaxBones}");
            Program = new(gl, "surface", switches);
            (World, Tint, Finish) = (Program.Locate("world"), Program.Locate("tint"), Program.Locate("finish"));
            (Sway, Cover, Bones) = (Program.Locate("sway"), Program.Locate("cover"), Program.Locate("bones"));
        }

        public ShaderProgram Program { get; }
        public int World { get; }
        public int Tint { get; }
        public int Finish { get; }
        public int Sway { get; }
        public int Cover { get; }
        public int Bones { get; }
    }
}

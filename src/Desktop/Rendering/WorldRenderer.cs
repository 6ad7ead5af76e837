using Silk.NET.OpenGL;

namespace Corvale.Desktop.Rendering;

/// <summary>Draws the 3D world. It only reads the scenes; what it holds goes with its OpenGL context.</summary>
public sealed class WorldRenderer(GL gl)
{
    private static readonly Color SidePanels = Color.Hex(0x061519);

    private readonly DrawList _list = new();
    private readonly SceneBlock _scene = new(gl);
    private readonly ShadowMap _shadows = new(gl);
    private readonly StillCasters _stillCasters = new();
    private readonly SurfacePass _surfaces = new(gl);
    private readonly SkyPass _sky = new(gl);
    private readonly SpeckPass _specks = new(gl);
    private readonly Smoothing _smoothing = new(gl);
    private readonly Dictionary<ModelPicture, MeshRenderer[]> _sittings = [];
    private bool _hasPhotographed;
    private bool _isPreparingSitting;
    private bool _hasBuiltBehind;
    private Camera? _lastCamera;
    private Func<bool>? _drawNextCharacter;
    private Viewpoint _charactersView;
    private int _nextCharacter;
    private int _charactersLeft;

    /// <summary>Called as a new stage comes into sight, before what the last one left over is given back.</summary>
    public Action? NewStage { private get; init; }

    /// <summary>Clears the window and draws the main camera's view, if there is one, into the viewport.</summary>
    public void Draw(Viewport viewport, bool isHidden)
    {
        ResetState();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, RenderTarget.Window);
        var camera = isHidden ? null : Camera.Main;
        if (camera is null || viewport is not { X: 0, Y: 0 })
            gl.ClearTo(SidePanels);
        if (camera is not null)
            DrawView(camera, Lighting.Current, viewport);

        if (isHidden)
            PrepareBehind(Camera.Main is { } next ? Viewpoint.Of(next, viewport.Height) : null);
        else
            _hasBuiltBehind = false;
        _surfaces.EndFrame();
        _hasPhotographed = false;
        _isPreparingSitting = false;
    }

    /// <summary>
    /// The time behind a loading screen or a page goes into the world that it is about to show. What making its meshes
    /// left over goes back as soon as they are all there, while the world is still out of sight, so that it is not
    /// piled under what the next page or stage brings. A world shown before then builds the rest in sight, and leaves
    /// the next page nothing of its own to give back.
    /// </summary>
    private void PrepareBehind(Viewpoint? view)
    {
        var isReady = true;
        foreach (var renderer in MeshRenderer.Running)
            isReady &=
                _surfaces.Prepare(renderer, view is { } seen ? PixelsPerMetre(renderer, seen) : 0)
                & DrawList.PrepareCopies(renderer);
        if (!isReady)
        {
            _hasBuiltBehind = true;
        }
        else if (_hasBuiltBehind)
        {
            _hasBuiltBehind = false;
            Heaps.Tidy();
        }
    }

    /// <summary>
    /// A model against a clear background: premultiplied RGBA, top row first. Unless it may wait, this gives none
    /// while the model is being made in the background, and at most one a frame, so that a page of portraits never stalls.
    /// Models are made ready one at a time, so that such a page does not hold all their pictures at once, half painted.
    /// </summary>
    public byte[]? Photograph(ModelPicture model, int side, bool mayWait)
    {
        if ((_hasPhotographed || _isPreparingSitting) && !mayWait)
            return null;
        if (!_sittings.TryGetValue(model, out var sitters))
            _sittings[model] = sitters = FinestRenderers(model.Build());

        var view = PhotographView(model, side);
        _surfaces.IsPhotographing = true;
        try
        {
            var isReady = true;
            foreach (var renderer in sitters)
                isReady &= _surfaces.Prepare(renderer, PixelsPerMetre(renderer, view));
            if (!isReady && !mayWait)
            {
                _isPreparingSitting = true;
                return null;
            }

            _sittings.Remove(model);
            _hasPhotographed = true;
            return Shoot(model, sitters, view);
        }
        finally
        {
            _surfaces.IsPhotographing = false;
        }
    }

    // Only a picture that has a half-size copy cares how near it is seen, and no mesh is built only to tell.
    private static float PixelsPerMetre(MeshRenderer renderer, in Viewpoint view) =>
        renderer.Material.Texture is { TexelsPerMetre: > 0 }
        && renderer.Mesh is { } mesh
        && (renderer is SkinnedMeshRenderer || mesh.IsBuilt)
            ? SurfacePass.PixelsPerMetre(renderer, DrawList.DepthOf(renderer, mesh, view), view)
            : 0;

    private static MeshRenderer[] FinestRenderers(Node tree)
    {
        var coarser = tree.FindAllBelow<DetailGroup>()
            .SelectMany(group => group.Levels.Skip(1))
            .SelectMany(level => level.Renderers);
        return [.. tree.FindAllBelow<MeshRenderer>().Where(renderer => renderer.Enabled).Except(coarser)];
    }

    private static Viewpoint PhotographView(ModelPicture model, int side)
    {
        var distance = Vector3.Distance(model.Eye, model.Target);
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(model.FieldOfView),
            1,
            distance / 10,
            distance * 10
        );
        return new(model.Eye, Maths.Facing(model.Target - model.Eye), projection, side);
    }

    private byte[] Shoot(ModelPicture model, MeshRenderer[] sitters, in Viewpoint view)
    {
        var side = view.PixelsHigh;
        var rotation = Maths.Facing(model.Target - model.Eye);
        foreach (var renderer in sitters)
            _list.Offer(renderer);
        _list.Arrange(view, view, drawsShadows: false);

        ResetState();
        using var smooth = new RenderTarget(gl, side, side, Smoothing.Samples);
        using var merged = new RenderTarget(gl, side, side, 0);
        smooth.Bind();
        gl.ClearTo(Color.Clear);
        _scene.Upload(view, view, new Lighting { ToKey = rotation.Rotate(Lighting.Studio.ToKey) });
        DrawAll(_list.Opaque, view, hasShadows: false);
        BeginBlending();
        DrawAll(_list.Blended, view, hasShadows: false);
        smooth.CopyTo(merged.Handle);
        var pixels = gl.ReadPicture(side, side);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, RenderTarget.Window);
        return pixels;
    }

    private void DrawView(Camera camera, Lighting light, Viewport viewport)
    {
        var view = Viewpoint.Of(camera, viewport.Height);
        var sun = ShadowMap.SunFor(light, view);
        foreach (var renderer in MeshRenderer.Running)
            if (renderer.Node.IsIn(camera.LayerMask))
                _list.Offer(renderer);
        var drawsShadows = Quality.Level == Quality.High;
        _list.Arrange(view, sun, drawsShadows);

        // A new camera means a new stage: its meshes have just been built, and a transition still covers it.
        if (camera != _lastCamera)
        {
            NewStage?.Invoke();
            Heaps.Tidy();
        }
        _lastCamera = camera;
        _scene.Upload(view, sun, light);

        var hasShadows = drawsShadows && _list.Casters.Count > 0;
        var mapBatch = hasShadows ? DrawShadowMap(sun) : 0;

        _smoothing.Begin(viewport, _list.Triangles);
        var isDrawnWhole = _smoothing.Clear(light.Horizon, mayDrawWhole: !view.IsOrthographic);

        // A software rasteriser makes the first draw that reads the shadow map wait until the map is finished, and
        // it falls behind with the surfaces that read it. The characters, who read none, are drawn while it is busy,
        // and what is left of them after. Nothing of theirs lies flat on the ground, so the ground's orders still hold
        // whenever they come. Where the game's thread falls behind, one of them waits for the map: see LetGoOfMap.
        if (hasShadows)
        {
            (_charactersView, _nextCharacter, _charactersLeft) = (view, 0, CountCharacters());
            var keptBack = _smoothing.Filters ? 1 : 0;
            while (_surfaces.MayBeFilling(mapBatch) && _charactersLeft > keptBack && DrawNextCharacter()) { }
            if (keptBack > 0)
                LetGoOfMap(mapBatch);
            _surfaces.Meanwhile = _drawNextCharacter ??= DrawNextCharacter;
            try
            {
                DrawAll(_list.Opaque, view, hasShadows, withCharacters: false);
            }
            finally
            {
                _surfaces.Meanwhile = null;
            }
            while (DrawNextCharacter()) { }
        }
        else
        {
            DrawAll(_list.Opaque, view, hasShadows);
        }
        _sky.Draw(view, light, isDrawnWhole);
        BeginBlending();
        _specks.DrawBlobs(camera.LayerMask, hasShadows);
        DrawAll(_list.Blended, view, hasShadows);
        _specks.DrawParticles(camera.LayerMask, view);
        _smoothing.End(viewport);
        _surfaces.Submit();
    }

    /// <returns>The number of the batch that finishes the map.</returns>
    private int DrawShadowMap(in Viewpoint sun)
    {
        _stillCasters.Sort(_list.Casters, sun);
        if (_stillCasters.HaveChanged)
        {
            _shadows.BeginStill();
            foreach (var item in _stillCasters.Still)
                _surfaces.DrawDepth(item, sun);
            _shadows.Begin();
        }
        else if (_stillCasters.Slide is { } slide)
        {
            _shadows.BeginSlid(slide);
            DrawUncovered(sun);
            _shadows.BeginFrameMap();
            DrawUncovered(sun);
        }
        else
        {
            _shadows.Begin();
        }
        _surfaces.DrawDepth(_stillCasters.Moving, sun);
        _shadows.End();
        return _surfaces.Submit();
    }

    /// <summary>Draws what a slide of the light's view uncovers, and the still casters new to the kept map.</summary>
    private void DrawUncovered(in Viewpoint sun)
    {
        foreach (var strip in _stillCasters.Uncovered)
        {
            _shadows.Uncover(strip);
            foreach (var item in _stillCasters.Still)
                if (StillCasters.Reaches(item, strip, sun))
                    _surfaces.DrawDepth(item, sun);
        }
        _shadows.LiftLimit();
        foreach (var item in _stillCasters.Joined)
            _surfaces.DrawDepth(item, sun);
    }

    /// <summary>
    /// A software rasteriser holds on to the finished shadow map until it starts on a batch handed over after it, and
    /// until then the first draw that reads the map waits for all that it has been handed, the characters drawn while
    /// the map was filled among them. Where the game's thread falls behind, one character is kept back for that, and
    /// drawn, once the map is finished, as the start of a new batch. Where the rasteriser falls behind, the game's
    /// thread had better wait in that draw: timed frame by frame, drawing on there made the frame longer.
    /// </summary>
    private void LetGoOfMap(int mapBatch)
    {
        // A batch of characters handed over since the map has let go of it already.
        if (_charactersLeft == 0 || !_surfaces.AwaitFilled(mapBatch))
            return;
        _surfaces.Submit();
        DrawNextCharacter();
    }

    private int CountCharacters()
    {
        var count = 0;
        foreach (var item in _list.Opaque)
            count += IsCharacter(item) ? 1 : 0;
        return count;
    }

    /// <summary>Draws the next of the opaque characters, in their order, if there is one left.</summary>
    private bool DrawNextCharacter()
    {
        while (_nextCharacter < _list.Opaque.Count)
            if (_list.Opaque[_nextCharacter++] is var item && IsCharacter(item))
            {
                _surfaces.DrawLit(item, hasShadows: true, _charactersView);
                _charactersLeft--;
                return true;
            }
        return false;
    }

    // A character takes no shadows, and reads no shadow map.
    private static bool IsCharacter(in DrawItem item) =>
        item.Renderer is SkinnedMeshRenderer { ReceivesShadows: false };

    private void DrawAll(List<DrawItem> items, in Viewpoint view, bool hasShadows, bool withCharacters = true)
    {
        foreach (var item in items)
        {
            if (!withCharacters && IsCharacter(item))
                continue;
            _surfaces.DrawLit(item, hasShadows, view);
            if (item.Renderer.Order < 0)
                _surfaces.Submit();
        }
    }

    // Shaders write premultiplied colour, so one formula serves transparent and additive surfaces alike.
    private void BeginBlending()
    {
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
    }

    private void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthRange(0, 1);
        // The last frame's blending turned depth writes off, and a frame drawn whole has no clear to turn them on.
        gl.DepthMask(true);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}

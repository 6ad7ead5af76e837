using Silk.NET.OpenGL;

namespace Corvale.Desktop.Rendering;

/// <summary>Gives each frame somewhere to be drawn, and brings it to the window with the best edges it can afford.</summary>
internal sealed class Smoothing(GL gl)
{
    public const int Samples = 4;

    // A software rasteriser pays for multisampling by the triangle. The gap keeps the choice from flickering.
    private const int TooManyTriangles = 32_000;
    private const int FewEnoughTriangles = 26_000;

    private readonly bool _isSoftware = gl.IsSoftware();
    private readonly EdgeFilter _filter = new(gl);
    private RenderTarget? _target;
    private bool _filters;

    /// <summary>The part of the depth range that the frame in the target took, if it was drawn whole.</summary>
    private DepthPart? _drawnWhole;

    /// <summary>
    /// Whether this frame is smoothed by the edge filter, which a software rasteriser does for a frame with many
    /// triangles: one in which the game's thread, handing them over, falls behind the rasteriser's threads.
    /// </summary>
    public bool Filters => _target is not null && _filters;

    public void Begin(Viewport viewport, int triangles)
    {
        var filters = _isSoftware && triangles > (_filters ? FewEnoughTriangles : TooManyTriangles);
        if (Quality.Level == Quality.Low)
        {
            DropTarget();
            BindWindow(viewport);
            return;
        }

        if (_target?.Width != viewport.Width || _target.Height != viewport.Height || filters != _filters)
        {
            _target?.Dispose();
            _target = new(gl, viewport.Width, viewport.Height, filters ? 0 : Samples);
            (_filters, _drawnWhole) = (filters, null);
        }
        _target.Bind();
    }

    /// <summary>
    /// Readies the frame's picture, as if cleared to the background. With <paramref name="mayDrawWhole"/> the caller
    /// can draw every sample anew, with a sky at the far plane behind all else, and it must where this says so.
    /// </summary>
    /// <remarks>
    /// A software rasteriser clears four samples a pixel, colour and depth, in a pass of its own that takes it longer
    /// than filling in what the other surfaces leave uncovered. A frame drawn whole needs no clearing of its colours,
    /// and, as frames take turns at two parts of the depth range, none of its depths, once the first has been.
    /// </remarks>
    /// <returns>Whether the caller must draw the whole picture.</returns>
    public bool Clear(Color background, bool mayDrawWhole)
    {
        if (!mayDrawWhole || !_isSoftware || _target is null || _filters)
        {
            _drawnWhole = null;
            gl.ClearTo(background);
            return false;
        }

        // A run of frames drawn whole starts from a clear, whose depths lie behind the lower part only.
        if (_drawnWhole is null)
            gl.ClearTo(background);
        var part = _drawnWhole?.Other ?? DepthPart.Lower;
        gl.DepthRange(part.Near, part.Far);
        gl.DepthFunc(part.NearerIsLess ? DepthFunction.Lequal : DepthFunction.Gequal);
        _drawnWhole = part;
        return true;
    }

    public void End(Viewport viewport)
    {
        if (_target is not null && _filters)
        {
            BindWindow(viewport);
            _filter.Draw(_target);
        }
        else
        {
            _target?.CopyTo(RenderTarget.Window, viewport.X, viewport.Y);
        }
    }

    private void DropTarget()
    {
        _target?.Dispose();
        (_target, _drawnWhole) = (null, null);
    }

    private void BindWindow(Viewport viewport)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, RenderTarget.Window);
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.Scissor(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.Enable(EnableCap.ScissorTest);
    }
}

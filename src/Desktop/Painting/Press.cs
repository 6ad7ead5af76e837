/*
 * Turns rectangles and single triangle corners into one vertex list, cut into runs that share
 * texture, sampler and clip, so that each run costs one draw call. For each shape Clip and
 * ToPixels are set first, then Use, then Add; Print uploads the list, draws the runs in the order
 * they were added and empties both lists for the next frame. Corners are transformed and tinted as
 * they are added, so later changes to ToPixels or the tint leave them alone. A run holds only a
 * texture's name, so stamps can be filled any time before Print.
 */
using System.Runtime.InteropServices;
using Corvale.Desktop.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Corvale.Desktop.Painting;

/// <summary>Collects a frame's stamps and plain shapes as triangles, and prints them onto the window in one go.</summary>
internal sealed unsafe class Press
{
    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly int _windowUniform;
    private readonly GpuTexture _white;
    private readonly (uint Exact, uint Smooth) _samplers;
    private readonly uint _array;
    private readonly uint _buffer;
    private readonly List<Corner> _corners = [];
    private readonly List<(Setting Setting, int First)> _runs = [];
    /// <summary>
    /// Both are set by Use and read by each corner added after it; they outlast Print, until the
    /// next Use.
    /// </summary>
    private Stamp? _stamp;
    private Vector4 _tint;

    public Press(GL gl)
    {
        _gl = gl;
        _program = new(gl, "stamp");
        _windowUniform = _program.Locate("window");
        // White everywhere, so plain shapes go through the same shader as stamps and take their
        // colour from the tint alone.
        _white = new(gl, new(Stamp.LeastSide, Stamp.LeastSide, _ => Color.White) { Shrinks = false });
        _samplers = (Sampler(GLEnum.Nearest), Sampler(GLEnum.Linear));
        (_array, _buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        // Slot 0 reads position and texture place as four floats at byte 0, slot 1 the tint at
        // byte 16, with 32 bytes a corner.
        for (var slot = 0u; slot < 2; slot++)
        {
            var offset = (nint)(slot * sizeof(Vector4));
            gl.VertexAttribPointer(slot, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), offset);
            gl.EnableVertexAttribArray(slot);
        }
    }

    /// <summary>In pixels from the window's top left.</summary>
    public SKRectI Clip { get; set; }

    /// <summary>From the units of what is added to the window's pixels.</summary>
    public Matrix3x2 ToPixels { get; set; }

    /// <summary>Chooses what the next shapes are cut from: a stamp, or with none the plain colour.</summary>
    public void Use(Stamp? stamp, Color tint)
    {
        (_stamp, _tint) = (stamp, tint.WithAlpha(1).ToVector() * Maths.Clamp01(tint.A));
        // Reads Clip and ToPixels as they are now, so a change to either after this call does not
        // reach the run. The tint stays out of the setting, as it travels with each corner and
        // need not split a run.
        var setting = new Setting(stamp?.Texture ?? _white.Handle, stamp is null || LiesOnPixels(stamp), Clip);
        // Only the latest run can be continued: shapes on stamps A, B, A make three runs, since
        // blending depends on their order.
        if (_runs.Count == 0 || _runs[^1].Setting != setting)
            _runs.Add((setting, _corners.Count));
    }

    public void Add(SKRect place) => Add(place, place);

    /// <summary>Stretches a part of the stamp over a place.</summary>
    public void Add(SKRect part, SKRect place)
    {
        var first = CornerAt(new(place.Left, place.Top), new(part.Left, part.Top));
        var opposite = CornerAt(new(place.Right, place.Bottom), new(part.Right, part.Bottom));
        // Two triangles share the diagonal from top left to bottom right, which makes six corners
        // a rectangle.
        _corners.AddRange(first, CornerAt(new(place.Right, place.Top), new(part.Right, part.Top)), opposite);
        _corners.AddRange(first, opposite, CornerAt(new(place.Left, place.Bottom), new(part.Left, part.Bottom)));
    }

    /// <summary>Adds one corner of a triangle.</summary>
    public void Add(Vector2 point, float cover = 1) => _corners.Add(CornerAt(point, point, cover));

    public void Print(int width, int height)
    {
        Prepare(width, height);
        for (var i = 0; i < _runs.Count; i++)
        {
            var ((texture, isExact, clip), first) = _runs[i];
            // A run ends where the next begins, and the last one at the end of the list.
            var end = i + 1 < _runs.Count ? _runs[i + 1].First : _corners.Count;
            _gl.UseTexture(ShaderProgram.PictureUnit, texture);
            _gl.BindSampler(ShaderProgram.PictureUnit, isExact ? _samplers.Exact : _samplers.Smooth);
            // OpenGL counts the scissor's y from the bottom: in a window 600 high, a clip from 100
            // to 250 starts at 350.
            _gl.Scissor(clip.Left, height - clip.Bottom, (uint)clip.Width, (uint)clip.Height);
            _gl.DrawArrays(PrimitiveType.Triangles, first, (uint)(end - first));
        }
        // A bound sampler overrides the texture's own filtering, so it is taken off for whatever
        // uses this unit next.
        _gl.BindSampler(ShaderProgram.PictureUnit, 0);
        _gl.Disable(EnableCap.ScissorTest);
        _runs.Clear();
        _corners.Clear();
    }

    private void Prepare(int width, int height)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, RenderTarget.Window);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        _gl.Enable(EnableCap.ScissorTest);
        // Suits premultiplied colours, which the tint already is: white at alpha 0.5 is 0.5 in all
        // four parts, and a cover of 0.5 halves them all again.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _program.Use();
        _gl.Uniform2(_windowUniform, (float)width, height);
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData<Corner>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(_corners),
            BufferUsageARB.StreamDraw
        );
    }

    // Such a stamp needs no filtering, which is most of what a software rasteriser would spend on it.
    private bool LiesOnPixels(Stamp stamp) =>
        ToPixels == Matrix3x2.CreateScale(stamp.Density) with { Translation = Vector2.Round(ToPixels.Translation) };

    private Corner CornerAt(Vector2 place, Vector2 inStamp, float cover = 1) =>
        new(Vector2.Transform(place, ToPixels), _stamp?.Locate(inStamp) ?? default, _tint * cover);

    private uint Sampler(GLEnum filter)
    {
        var sampler = _gl.GenSampler();
        _gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)filter);
        _gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)filter);
        _gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        _gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
        return sampler;
    }

    private readonly record struct Setting(uint Texture, bool IsExact, SKRectI Clip);

    /// <summary>
    /// The order of the fields is the vertex layout that the constructor describes to the driver,
    /// so the two must change together.
    /// </summary>
    private readonly record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Tint);
}

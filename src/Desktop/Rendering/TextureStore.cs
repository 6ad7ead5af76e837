using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Corvale.Platform.Graphics.Texture;

namespace Corvale.Desktop.Rendering;

/// <summary>
/// The textures in use, and those being painted ahead of their first use. A texture that says how finely it lies is
/// drawn from a copy of half its size wherever that gives the same pixels; the whole one is kept only while views
/// close enough to need it go on asking for it, as a photograph does for a frame.
/// </summary>
internal sealed class TextureStore(GL gl)
{
    private const int FramesKept = 7200;
    private const int FramesWholeCopiesAreKept = 10;

    private readonly Dictionary<Texture, Task<SKBitmap>> _painting = [];
    private readonly FadingCache<(Texture Texture, bool IsWhole), GpuTexture> _uploaded = new(FramesKept);
    private readonly FadingCache<(Texture Texture, bool IsWhole), GpuTexture> _wholeCopies = new(
        FramesWholeCopiesAreKept,
        framesBetweenLooks: 1
    );

    /// <summary>
    /// Whether a surface seen at so many pixels a metre may show the texture's finest copy. Below half its texels a
    /// metre, the driver's level of detail is at least a half and picks no finer copy than the next.
    /// </summary>
    public static bool NeedsWhole(Texture texture, float pixelsPerMetre) =>
        !HasHalf(texture) || pixelsPerMetre > texture.TexelsPerMetre / 2;

    public void Bind(Texture texture, float pixelsPerMetre)
    {
        var key = (texture, NeedsWhole(texture, pixelsPerMetre));
        if (!CacheOf(key).TryGet(key, out var copy))
            copy = CacheOf(key).Add(key, key.Item2 ? Whole(texture) : Half(texture));
        copy.Bind();
    }

    /// <summary>Has a texture painted in the background. True once binding it means no wait.</summary>
    public bool Prepare(Texture texture, float pixelsPerMetre)
    {
        var key = (texture, NeedsWhole(texture, pixelsPerMetre));
        return CacheOf(key).TryGet(key, out _)
            || !key.Item2 && _wholeCopies.TryGet((texture, true), out _)
            || Painting(texture).IsCompleted;
    }

    public void EndFrame()
    {
        _uploaded.EndFrame();
        _wholeCopies.EndFrame();
    }

    private static bool HasHalf(Texture texture) => texture.Shrinks && texture.TexelsPerMetre > 0;

    private FadingCache<(Texture, bool), GpuTexture> CacheOf((Texture Texture, bool IsWhole) key) =>
        key.IsWhole && HasHalf(key.Texture) ? _wholeCopies : _uploaded;

    private GpuTexture Whole(Texture texture) => new(gl, texture, TakePainting(texture));

    private GpuTexture Half(Texture texture)
    {
        if (_wholeCopies.TryGet((texture, true), out var whole))
            return GpuTexture.HalfOf(gl, texture, whole);
        using var painted = Whole(texture);
        return GpuTexture.HalfOf(gl, texture, painted);
    }

    private Task<SKBitmap> Painting(Texture texture)
    {
        if (!_painting.TryGetValue(texture, out var painting))
            _painting[texture] = painting = Task.Run(() => GpuTexture.Paint(texture));
        return painting;
    }

    private SKBitmap? TakePainting(Texture texture) => _painting.Remove(texture, out var ahead) ? ahead.Result : null;
}

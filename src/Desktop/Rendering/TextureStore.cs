using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Corvale.Platform.Graphics.Texture;

namespace Corvale.Desktop.Rendering;

/// <summary>
/// The textures in use, and those being painted ahead of their first use. A texture that says how finely it lies is
/// drawn from a copy of half its size wherever that gives the same pixels. Its whole copy is kept for the world like
/// any other, but one that only photographs asked for goes after their frame, for a photograph is kept as its pixels.
/// </summary>
internal sealed class TextureStore(GL gl)
{
    private const int FramesKept = 7200;

    private readonly Dictionary<Texture, Task<SKBitmap>> _painting = [];
    private readonly FadingCache<(Texture Texture, bool IsWhole), GpuTexture> _uploaded = new(FramesKept);
    private readonly FadingCache<Texture, GpuTexture> _photographed = new(1, framesBetweenLooks: 1);

    /// <summary>
    /// Whether what is drawn now is a photograph, which waits for the copies that it needs. The world makes do with
    /// the half copy while the whole one is painted, as it does with a mesh's coarser copy.
    /// </summary>
    public bool IsPhotographing { private get; set; }

    /// <summary>
    /// Whether a surface seen at so many pixels a metre may show the texture's finest copy. A software rasteriser takes
    /// the level of detail from the largest step of either texture coordinate along either way across the screen,
    /// which is at least half the picture's largest stretch; below its texels a metre over 2√2, that level is at least
    /// a half, and picks no finer copy than the next.
    /// </summary>
    public static bool NeedsWhole(Texture texture, float pixelsPerMetre) =>
        !HasHalf(texture) || pixelsPerMetre > texture.TexelsPerMetre / (2 * MathF.Sqrt(2));

    public void Bind(Texture texture, float pixelsPerMetre) =>
        Copy(texture, NeedsWhole(texture, pixelsPerMetre)).Bind();

    /// <summary>Has a texture painted in the background. True once binding it means no wait.</summary>
    public bool Prepare(Texture texture, float pixelsPerMetre)
    {
        var isWhole = NeedsWhole(texture, pixelsPerMetre);
        return _uploaded.TryGet((texture, isWhole), out _)
            || isWhole && IsPhotographing && _photographed.TryGet(texture, out _)
            || !isWhole && HoldsWhole(texture)
            || Painting(texture).IsCompleted;
    }

    public void EndFrame()
    {
        _uploaded.EndFrame();
        _photographed.EndFrame();
    }

    private static bool HasHalf(Texture texture) => texture.Shrinks && texture.TexelsPerMetre > 0;

    private GpuTexture Copy(Texture texture, bool isWhole)
    {
        if (_uploaded.TryGet((texture, isWhole), out var copy))
            return copy;
        if (!HasHalf(texture))
            return _uploaded.Add((texture, true), Whole(texture));
        if (!isWhole)
            return _uploaded.Add((texture, false), Half(texture));
        if (IsPhotographing)
            return _photographed.TryGet(texture, out copy) ? copy : _photographed.Add(texture, Whole(texture));
        // The world keeps for itself a whole copy that a photograph has just made.
        if (_photographed.TryTake(texture, out copy))
            return _uploaded.Add((texture, true), copy);
        if (_uploaded.TryGet((texture, false), out var half) && !Painting(texture).IsCompleted)
            return half;
        return _uploaded.Add((texture, true), Whole(texture));
    }

    private GpuTexture Whole(Texture texture) => new(gl, texture, TakePainting(texture));

    private GpuTexture Half(Texture texture)
    {
        if (_uploaded.TryGet((texture, true), out var whole) || _photographed.TryGet(texture, out whole))
            return GpuTexture.HalfOf(gl, texture, whole);
        using var painted = Whole(texture);
        return GpuTexture.HalfOf(gl, texture, painted);
    }

    // Looks without counting as a use, so that a whole copy is not kept for the half copy's sake. A photograph's own
    // goes after its frame, so only the photograph may count on it.
    private bool HoldsWhole(Texture texture) =>
        _uploaded.Keys.Contains((texture, true)) || IsPhotographing && _photographed.Keys.Contains(texture);

    private Task<SKBitmap> Painting(Texture texture)
    {
        if (!_painting.TryGetValue(texture, out var painting))
            _painting[texture] = painting = Task.Run(() => GpuTexture.Paint(texture));
        return painting;
    }

    private SKBitmap? TakePainting(Texture texture) => _painting.Remove(texture, out var ahead) ? ahead.Result : null;
}

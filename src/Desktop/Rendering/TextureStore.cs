using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Corvale.Platform.Graphics.Texture;

namespace Corvale.Desktop.Rendering;

/// <summary>The textures in use, and those being painted ahead of their first use.</summary>
internal sealed class TextureStore(GL gl)
{
    private const int FramesKept = 7200;

    private readonly Dictionary<Texture, Task<SKBitmap>> _painting = [];
    private readonly FadingCache<Texture, GpuTexture> _uploaded = new(FramesKept);

    public void Bind(Texture texture)
    {
        if (!_uploaded.TryGet(texture, out var copy))
            copy = _uploaded.Add(
                texture,
                new(gl, texture, _painting.Remove(texture, out var ahead) ? ahead.Result : null)
            );
        copy.Bind();
    }

    /// <summary>Has a texture painted in the background. True once binding it means no wait.</summary>
    public bool Prepare(Texture texture)
    {
        if (_uploaded.TryGet(texture, out _))
            return true;
        if (!_painting.TryGetValue(texture, out var painting))
            _painting[texture] = painting = StartPainting(texture);
        return painting.IsCompleted;
    }

    public void EndFrame() => _uploaded.EndFrame();

    private static Task<SKBitmap> StartPainting(Texture texture) => Task.Run(() => GpuTexture.Paint(texture));
}

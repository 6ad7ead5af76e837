using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvale.Desktop.Windowing;

/// <summary>The game's icon: a ball over an amber swoosh, on club teal. The window shows it, and so does the Mac's bundle.</summary>
public static unsafe class WindowIcon
{
    private const int Size = 128;
    private static readonly SKPoint BallCentre = new(64, 54);

    internal static void Set(SDL_Window* window)
    {
        using var bitmap = Draw(Size);
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        var surface = SDL_CreateSurfaceFrom(Size, Size, format, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>The icon as a square picture of that many pixels a side, with a clear margin round it.</summary>
    public static SKBitmap Draw(int size, int margin = 0)
    {
        var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(margin, margin);
        canvas.Scale((size - 2f * margin) / Size);
        Draw(canvas);
        return bitmap;
    }

    private static void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = 0xFF0F5C63 };
        using var swoosh = SKPath.ParseSvgPathData("M14 78 Q64 150 114 78 Q64 124 14 78 Z");
        using var patch = SKPath.ParseSvgPathData("M0 -14 L13.3 -4.3 L8.2 11.3 L-8.2 11.3 L-13.3 -4.3 Z");
        using var rimPatch = SKPath.ParseSvgPathData("M-1 -13 V-25 L-13 -33.6 Q0 -38.4 13 -33.6 L1 -25 V-13 Z");
        canvas.DrawRoundRect(0, 0, Size, Size, 28, 28, paint);
        paint.Color = 0xFFFFB52E;
        canvas.DrawPath(swoosh, paint);
        paint.Color = 0xFFF6F3EA;
        canvas.DrawCircle(BallCentre, 37, paint);
        paint.Color = 0xFF0A2229;
        canvas.Translate(BallCentre);
        canvas.DrawPath(patch, paint);
        for (var i = 0; i < 5; i++)
        {
            canvas.DrawPath(rimPatch, paint);
            canvas.RotateDegrees(72);
        }
    }
}

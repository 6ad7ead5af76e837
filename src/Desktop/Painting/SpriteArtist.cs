/*
 * Paints drawings and plates onto a Skia canvas and measures plates for those who must make room
 * for them or stretch them. Figures and layers are painted in list order, later ones on top, each
 * with a paint from PaintFor. Nothing is kept between calls, which matters because stamps may be
 * drawn on several threads at once.
 */
using SkiaSharp;

namespace Corvale.Desktop.Painting;

/// <summary>Draws the vector sprites.</summary>
internal static class SpriteArtist
{
    /// <summary>Draws in the drawing's own view box.</summary>
    public static void Draw(SKCanvas canvas, Drawing drawing)
    {
        foreach (var figure in drawing.Figures)
        {
            using var path = SKPath.ParseSvgPathData(figure.Path)
                ?? throw new FormatException($"'{figure.Path}' is not a path.");
            // Where a path's outlines overlap an even number of times, a hole is left.
            path.FillType = SKPathFillType.EvenOdd;
            using var paint = PaintFor(figure.Brush, path.TightBounds, figure.StrokeWidth);
            canvas.DrawPath(path, paint);
        }
    }

    public static void Draw(SKCanvas canvas, Plate plate, SKRect box)
    {
        foreach (var layer in plate.Layers)
        {
            // A positive inset shrinks the layer and a negative one grows it. The radius is then
            // held to half the shorter side: a radius of 20 in a rectangle 96 by 26 becomes 13.
            var rect = SKRect.Inflate(box, -layer.Inset, -layer.Inset);
            rect.Offset(0, layer.Drop);
            var radius = MathF.Min(layer.Radius, MathF.Min(rect.Width, rect.Height) / 2);
            using var paint = PaintFor(layer.Brush, rect, layer.StrokeWidth);
            canvas.DrawRoundRect(rect, radius, radius, paint);
        }
    }

    /// <summary>How far the plate reaches beyond its box.</summary>
    public static float Overhang(Plate plate)
    {
        var overhang = 0f;
        for (var i = 0; i < plate.Layers.Count; i++)
        {
            var layer = plate.Layers[i];
            // Half the stroke lies outside the edge, and the drop counts for all sides alike:
            // stroke 4, inset 1 and drop 3 give 2 - 1 + 3 = 4.
            overhang = MathF.Max(overhang, layer.StrokeWidth / 2 - layer.Inset + MathF.Abs(layer.Drop));
        }
        return overhang;
    }

    /// <summary>How wide the plate's ends are: between them, every column looks the same.</summary>
    public static float EndWidth(Plate plate, float height)
    {
        var width = 0f;
        for (var i = 0; i < plate.Layers.Count; i++)
        {
            var layer = plate.Layers[i];
            // Such a gradient changes from column to column, so no middle part could be stretched.
            if (layer.Brush.Gradient is Gradient.Rightward or Gradient.Outward)
                return float.PositiveInfinity;
            // Follows the radius limit in Draw, by height alone: height 30, radius 20 and inset 2
            // give a corner of 13 and an end of 15.
            var corner = MathF.Min(layer.Radius, height / 2 - layer.Inset);
            width = MathF.Max(width, layer.Inset + MathF.Max(corner, layer.StrokeWidth));
        }
        return width;
    }

    /// <summary>
    /// The caller disposes of the paint, which holds its own reference to the shader. A stroke
    /// width of zero fills the shape.
    /// </summary>
    private static SKPaint PaintFor(Brush brush, SKRect bounds, float strokeWidth)
    {
        SKColor[] colors = [brush.From.ToSkia(), brush.To.ToSkia()];
        const SKShaderTileMode Clamp = SKShaderTileMode.Clamp;
        using var shader = brush.Gradient switch
        {
            Gradient.Down => SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), colors, Clamp),
            Gradient.Rightward => SKShader.CreateLinearGradient(
                new(bounds.Left, 0),
                new(bounds.Right, 0),
                colors,
                Clamp
            ),
            Gradient.Outward => SKShader.CreateRadialGradient(
                new(bounds.MidX, bounds.MidY),
                MathF.Max(bounds.Width, bounds.Height) / 2,
                colors,
                Clamp
            ),
            _ => null,
        };
        // Without a gradient only the brush's first colour counts. With one the paint is opaque
        // white, because its alpha would otherwise thin the shader's colours.
        return new()
        {
            IsAntialias = true,
            Color = shader is null ? colors[0] : SKColors.White,
            Shader = shader,
            IsStroke = strokeWidth > 0,
            StrokeWidth = strokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }
}

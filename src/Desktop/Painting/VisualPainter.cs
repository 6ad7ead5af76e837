using SkiaSharp;

namespace Corvale.Desktop.Painting;

/// <summary>Paints one visual at a time, onto a canvas whose y runs down.</summary>
internal sealed class VisualPainter(StampShop stamps) : IDisposable
{
    private const int FramesTintsAreKept = 60;
    private const float ParticleStampSize = 96;

    /// <summary>How far a stamp may be enlarged before a finer one is made.</summary>
    private const float MostEnlargement = 1.2f;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly SKPaint _paint = new() { StrokeCap = SKStrokeCap.Round };
    private readonly FadingCache<SKColor, SKColorFilter> _tints = new(FramesTintsAreKept);

    public void Paint(SKCanvas canvas, in PlacedVisual placed, Matrix3x2 screenToPixels)
    {
        var toPixels = FlipY * placed.ToScreen * screenToPixels;
        var zoom = MathF.Sqrt(MathF.Abs(placed.ToScreen.GetDeterminant()));
        if (!(zoom > 0))
            return;

        // In steps of two, so that a node that swells and shrinks keeps its stamp.
        var density = screenToPixels.M11 * MathF.Pow(2, MathF.Ceiling(MathF.Log2(zoom / MostEnlargement)));
        switch (placed.Visual)
        {
            case Image { Fill: > 0, Color.A: > 0 } image when placed.Rect is { Width: > 0, Height: > 0 }:
                PaintImage(canvas, image, placed, toPixels, density);
                break;
            case Label { Color.A: > 0, Lines.Runs.Count: > 0 } label:
                var corner = label.Corner(placed.Rect);
                MoveTo(canvas, corner.X, -corner.Y, toPixels);
                UseStampPaint(Color.White.WithAlpha(label.Color.A), placed.Alpha);
                Print(canvas, stamps.Of(label, density));
                break;
            case Line line:
                canvas.SetMatrix((placed.ToScreen * screenToPixels).ToSkia());
                PaintLine(canvas, line, placed.Alpha);
                break;
            case Trail trail:
                canvas.SetMatrix(screenToPixels.ToSkia());
                PaintTrail(canvas, trail, placed.Alpha);
                break;
            case ParticleEmitter emitter:
                PaintParticles(canvas, emitter, placed, screenToPixels);
                break;
        }
    }

    public void EndFrame() => _tints.EndFrame();

    public void Dispose()
    {
        _paint.Dispose();
        _tints.Dispose();
    }

    private void PaintImage(SKCanvas canvas, Image image, in PlacedVisual placed, Matrix3x2 toPixels, float density)
    {
        var box = image.Sprite switch
        {
            Drawing { Stretches: false } drawing => placed.Rect.Fitted(drawing.Size).ToSkia(),
            ModelPicture => placed.Rect.Fitted(Vector2.One).ToSkia(),
            _ => placed.Rect.ToSkia(),
        };
        var size = box.Size;
        MoveTo(canvas, box.Left, box.Top, toPixels);
        if (image is { FillMode: FillMode.Radial } && (image.Fill < 1 || image.Arc != (0, 360)))
        {
            PaintSector(canvas, image, stamps.Of(image.Sprite ?? Specks.Square, size, density), size, placed.Alpha);
            return;
        }

        canvas.Save();
        if (image.Fill < 1)
            canvas.ClipRect(
                image.FillMode == FillMode.Horizontal
                    ? new SKRect(0, 0, size.Width * image.Fill, size.Height)
                    : new SKRect(0, size.Height * (1 - image.Fill), size.Width, size.Height)
            );

        if (image.Sprite is null)
        {
            UsePlainPaint(image.Color, placed.Alpha, isSmooth: toPixels.M12 != 0);
            canvas.DrawRect(SKRect.Create(size), _paint);
        }
        else
        {
            UseStampPaint(image.Color, placed.Alpha);
            if (image.Sprite is Plate plate)
                PrintPlate(canvas, plate, size, density);
            else
                Print(canvas, stamps.Of(image.Sprite, size, density));
        }
        canvas.Restore();
    }

    // A wide plate is a narrow stamp pulled apart in the middle, so a growing bar needs no new one.
    private void PrintPlate(SKCanvas canvas, Plate plate, SKSize size, float density)
    {
        var end = MathF.Ceiling(SpriteArtist.EndWidth(plate, size.Height) * density + 2) / density;
        if (size.Width <= 2 * end)
        {
            Print(canvas, stamps.Of(plate, size, density));
            return;
        }

        var stamp = stamps.Of(plate, new(2 * end, size.Height), density);
        var (area, pixels) = (stamp.Area, stamp.Pixels);
        var (seam, gap) = ((end - area.Left) / area.Width * pixels.Width, size.Width - 2 * end);
        Slice(0, seam, area.Left, end);
        Slice(seam - 0.5f, seam + 0.5f, end, end + gap);
        Slice(seam, pixels.Right, end + gap, area.Right + gap);

        void Slice(float fromPixel, float toPixel, float left, float right) =>
            canvas.DrawImage(
                stamp.Image,
                new SKRect(fromPixel, 0, toPixel, pixels.Bottom),
                new SKRect(left, area.Top, right, area.Bottom),
                Stamp.Smooth,
                _paint
            );
    }

    private void PaintSector(SKCanvas canvas, Image image, Stamp stamp, SKSize size, float alpha)
    {
        const float Top = -90;
        var (from, to) = (image.Arc.From, MathF.Min(image.Arc.To, image.Fill * 360));
        if (to <= from)
            return;

        var scale = stamp.Pixels.Width / stamp.Area.Width;
        var centre = new Vector2(size.Width / 2 - stamp.Area.Left, size.Height / 2 - stamp.Area.Top) * scale;
        var reach = centre.Length();
        canvas.Translate(stamp.Area.Location);
        canvas.Scale(1 / scale);
        UseStampPaint(image.Color, alpha);
        (_paint.Shader, _paint.IsAntialias) = (stamp.Shader, true);
        canvas.DrawArc(
            SKRect.Create(centre.X - reach, centre.Y - reach, 2 * reach, 2 * reach),
            Top + from,
            to - from,
            useCenter: true,
            _paint
        );
        _paint.Shader = null;
    }

    private void PaintLine(SKCanvas canvas, Line line, float alpha)
    {
        UsePlainPaint(line.Color, alpha, isSmooth: true);
        for (var i = line.IsClosed ? 0 : 1; i < line.Points.Count; i++)
            Stroke(canvas, line.Points[(i + line.Points.Count - 1) % line.Points.Count], line.Points[i], line.Width);
    }

    private void PaintTrail(SKCanvas canvas, Trail trail, float alpha)
    {
        UsePlainPaint(trail.Color, alpha, isSmooth: true);
        for (var i = 1; i < trail.Marks.Count; i++)
        {
            var freshness = Maths.Fraction(trail.Seconds, 0, Clock.RealTime - trail.Marks[i].Time);
            Stroke(canvas, trail.Marks[i - 1].Point, trail.Marks[i].Point, trail.Width * freshness);
        }
    }

    private void PaintParticles(
        SKCanvas canvas,
        ParticleEmitter emitter,
        in PlacedVisual placed,
        Matrix3x2 screenToPixels
    )
    {
        // Particles move in the space of the node's position, which for a canvas in the world is not the screen.
        var zoom = MathF.Sqrt(MathF.Abs(placed.ToScreen.GetDeterminant())) / MathF.Abs(emitter.Node.Scale.X);
        var toPixels =
            Matrix3x2.CreateTranslation(-emitter.Node.Position.AsVector2())
            * Matrix3x2.CreateScale(zoom)
            * Matrix3x2.CreateTranslation(placed.ToScreen.Translation)
            * screenToPixels;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var angle = float.DegreesToRadians(particle.Angle);
            var flutter = emitter.Shape == ParticleShape.Confetti ? 0.6f * MathF.Cos(2.3f * angle) : 1;
            var shape =
                Matrix3x2.CreateTranslation(new(-ParticleStampSize / 2))
                * Matrix3x2.CreateScale(new Vector2(1, flutter) * emitter.SizeOf(particle) / ParticleStampSize)
                * Matrix3x2.CreateRotation(angle);
            canvas.SetMatrix(
                (shape * Matrix3x2.CreateTranslation(emitter.PositionOf(particle).AsVector2()) * toPixels).ToSkia()
            );
            UseStampPaint(ParticleEmitter.ColorOf(particle), placed.Alpha);
            Print(
                canvas,
                stamps.Of(Specks.Of(emitter.Shape), new(ParticleStampSize, ParticleStampSize), screenToPixels.M11)
            );
        }
    }

    /// <summary>Puts the origin at a point of the node, on a whole pixel if its stamps are shown unscaled.</summary>
    private static void MoveTo(SKCanvas canvas, float x, float y, Matrix3x2 toPixels)
    {
        var matrix = Matrix3x2.CreateTranslation(x, y) * toPixels;
        if (matrix.M12 == 0)
            matrix.Translation = Vector2.Round(matrix.Translation);
        canvas.SetMatrix(matrix.ToSkia());
    }

    private void Print(SKCanvas canvas, Stamp stamp) => canvas.DrawImage(stamp.Image, stamp.Area, Stamp.Smooth, _paint);

    private void Stroke(SKCanvas canvas, Vector2 from, Vector2 to, float width)
    {
        _paint.StrokeWidth = width;
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, _paint);
    }

    private void UsePlainPaint(Color color, float alpha, bool isSmooth) =>
        (_paint.Color, _paint.ColorFilter, _paint.IsAntialias) = (
            color.WithAlpha(color.A * alpha).ToSkia(),
            null,
            isSmooth
        );

    private void UseStampPaint(Color tint, float alpha)
    {
        UsePlainPaint(Color.White.WithAlpha(tint.A), alpha, isSmooth: false);
        var opaque = tint.WithAlpha(1).ToSkia();
        if (opaque != SKColors.White)
            _paint.ColorFilter = _tints.TryGet(opaque, out var filter)
                ? filter
                : _tints.Add(opaque, SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate));
    }
}

using SkiaSharp;

namespace Corvale.Desktop.Painting;

/// <summary>Hands one visual at a time to the press, in units whose y runs down.</summary>
internal sealed class VisualPainter(StampShop stamps, Press press)
{
    private const float ParticleStampSize = 96;

    /// <summary>How far a stamp may be enlarged before a finer one is made.</summary>
    private const float MostEnlargement = 1.2f;

    /// <summary>The pixels at each end of a stretched shape that are drawn as they are.</summary>
    private const float EdgePixels = 2;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private static readonly SKRect Everywhere = new(-1e9f, -1e9f, 1e9f, 1e9f);

    public void Paint(in PlacedVisual placed, Matrix3x2 screenToPixels)
    {
        var toPixels = FlipY * placed.ToScreen * screenToPixels;
        var zoom = MathF.Sqrt(MathF.Abs(placed.ToScreen.GetDeterminant()));
        if (!(zoom > 0))
            return;

        var density = screenToPixels.M11 * PowerOfTwoFor(zoom);
        switch (placed.Visual)
        {
            case Image { Sprite: ScreenStill still } when stamps.StillTaken != still.Taken || !stamps.HasStill:
                break;
            case Image { Fill: > 0, Color.A: > 0 } image when placed.Rect is { Width: > 0, Height: > 0 }:
                PaintImage(image, placed, toPixels, density);
                break;
            case Label { Color.A: > 0, Lines.Runs.Count: > 0 } label:
                var corner = label.Corner(placed.Rect);
                MoveTo(corner.X, -corner.Y, toPixels);
                Print(stamps.Of(label, density), Color.White.WithAlpha(label.Color.A * placed.Alpha));
                break;
            case Line line:
                PaintLine(line, placed.ToScreen * screenToPixels, Faded(line.Color, placed), density);
                break;
            case Trail trail:
                PaintTrail(trail, screenToPixels, Faded(trail.Color, placed));
                break;
            case ParticleEmitter emitter:
                PaintParticles(emitter, placed, screenToPixels);
                break;
        }
    }

    // In steps of two, so that what swells and shrinks keeps its stamp.
    private static float PowerOfTwoFor(float size) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(size / MostEnlargement)));

    private static Color Faded(Color color, in PlacedVisual placed) => color.WithAlpha(color.A * placed.Alpha);

    private static SKRect FilledPart(Image image, SKSize size) =>
        image switch
        {
            { Fill: >= 1 } => Everywhere,
            { FillMode: FillMode.Horizontal } => new(0, 0, size.Width * image.Fill, size.Height),
            _ => new(0, size.Height * (1 - image.Fill), size.Width, size.Height),
        };

    private void PaintImage(Image image, in PlacedVisual placed, Matrix3x2 toPixels, float density)
    {
        var box = image.Sprite switch
        {
            Drawing { Stretches: false } drawing => placed.Rect.Fitted(drawing.Size).ToSkia(),
            ModelPicture => placed.Rect.Fitted(Vector2.One).ToSkia(),
            _ => placed.Rect.ToSkia(),
        };
        var (size, tint) = (box.Size, Faded(image.Color, placed));
        MoveTo(box.Left, box.Top, toPixels);
        if (image is { FillMode: FillMode.Radial } && (image.Fill < 1 || image.Arc != (0, 360)))
            PaintSector(image, stamps.Of(image.Sprite ?? Specks.Square, size, density), tint);
        else if (image.Sprite is Plate plate)
            PaintPlate(plate, size, density, tint, FilledPart(image, size));
        else if (image.Sprite is null && toPixels.M12 == 0)
            Print(null, tint, SKRect.Intersect(SKRect.Create(size), FilledPart(image, size)));
        else if (image.Sprite is null && MathF.Min(size.Width, size.Height) >= 2 * EdgePixels / density)
            PaintTurnedRectangle(size, density, tint, FilledPart(image, size));
        else
        {
            var stamp = stamps.Of(image.Sprite ?? Specks.Square, size, density);
            Print(stamp, tint, SKRect.Intersect(stamp.Area, FilledPart(image, size)));
        }
    }

    // A wide plate is a narrow stamp pulled apart in the middle, so a growing bar needs no new one.
    private void PaintPlate(Plate plate, SKSize size, float density, Color tint, SKRect window)
    {
        var end = MathF.Ceiling(SpriteArtist.EndWidth(plate, size.Height) * density + 2) / density;
        var narrow = MathF.Min(size.Width, 2 * end);
        var stamp = stamps.Of(plate, new(narrow, size.Height), density);
        press.Use(stamp, tint);
        press.AddWidened(stamp.Area, narrow / 2, MathF.Round((size.Width - narrow) * density) / density, window);
    }

    // A turned rectangle of one colour has drawn pixels only at its edges: a few pixels' square, pulled apart both ways.
    // A stripe across the screen would otherwise hold millions. A narrower one is stamped whole: stamps are told apart
    // by their size in whole pixels, so one a fraction of a pixel narrower than the square would be drawn with its stamp.
    private void PaintTurnedRectangle(SKSize size, float density, Color tint, SKRect window)
    {
        var narrow = 2 * EdgePixels / density;
        var stamp = stamps.Of(Specks.Edges, new(narrow, narrow), density);
        press.Use(stamp, tint);
        press.AddStretched(
            stamp.Area,
            new(narrow / 2, narrow / 2),
            new(size.Width - narrow, size.Height - narrow),
            window
        );
    }

    private void PaintSector(Image image, Stamp stamp, Color tint)
    {
        var (from, to) = (image.Arc.From, MathF.Min(image.Arc.To, image.Fill * 360));
        if (to <= from)
            return;
        press.Use(stamp, tint);
        press.AddSector(stamp.Area, from, to, 1 / stamp.Density);
    }

    private void PaintLine(Line line, Matrix3x2 toPixels, Color color, float density)
    {
        for (var i = line.IsClosed ? 0 : 1; i < line.Points.Count; i++)
        {
            var from = line.Points[(i + line.Points.Count - 1) % line.Points.Count];
            Stroke(from, line.Points[i], line.Width, toPixels, color, density);
        }
    }

    private void PaintTrail(Trail trail, Matrix3x2 toPixels, Color color)
    {
        for (var i = 1; i < trail.Marks.Count; i++)
        {
            var width = trail.Width * Maths.Fraction(trail.Seconds, 0, Clock.RealTime - trail.Marks[i].Time);
            Stroke(trail.Marks[i - 1].Point, trail.Marks[i].Point, width, toPixels, color, toPixels.M11);
        }
    }

    private void PaintParticles(ParticleEmitter emitter, in PlacedVisual placed, Matrix3x2 screenToPixels)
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
            press.ToPixels = shape * Matrix3x2.CreateTranslation(emitter.PositionOf(particle).AsVector2()) * toPixels;
            Print(
                stamps.Of(Specks.Of(emitter.Shape), new(ParticleStampSize, ParticleStampSize), screenToPixels.M11),
                Faded(ParticleEmitter.ColorOf(particle), placed)
            );
        }
    }

    // A stroke with round ends is a disc pulled apart.
    private void Stroke(Vector2 from, Vector2 to, float width, Matrix3x2 toPixels, Color color, float density)
    {
        if (width <= 0)
            return;
        var (size, way) = (PowerOfTwoFor(MathF.Max(width, 1)), to - from);
        var disc = stamps.Of(Specks.Of(ParticleShape.Disc), new(size, size), density);
        press.ToPixels =
            Matrix3x2.CreateTranslation(new(-size / 2))
            * Matrix3x2.CreateScale(width / size)
            * Matrix3x2.CreateRotation(MathF.Atan2(way.Y, way.X))
            * Matrix3x2.CreateTranslation(from)
            * toPixels;
        press.Use(disc, color);
        press.AddWidened(disc.Area, size / 2, way.Length() * size / width, Everywhere);
    }

    /// <summary>Puts the origin at a point of the node, on a whole pixel unless the node is turned.</summary>
    private void MoveTo(float x, float y, Matrix3x2 toPixels)
    {
        var matrix = Matrix3x2.CreateTranslation(x, y) * toPixels;
        press.ToPixels = matrix.M12 == 0 ? matrix with { Translation = Vector2.Round(matrix.Translation) } : matrix;
    }

    private void Print(Stamp stamp, Color tint) => Print(stamp, tint, stamp.Area);

    private void Print(Stamp? stamp, Color tint, SKRect part)
    {
        press.Use(stamp, tint);
        press.Add(part);
    }
}

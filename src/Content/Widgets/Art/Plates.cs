/*
 * Defines the shared backgrounds as immutable layered shapes, built once when the class is first
 * used. Layers are listed from back to front, so shadows come first and rims last. Corner radii
 * mostly derive from Radius, so changing it reshapes nearly the whole kit.
 */
namespace Corvale.Content.Widgets;

/// <summary>The stretchable grounds of the kit. The white ones are meant to be tinted.</summary>
public static class Plates
{
    public const float Radius = 28;

    /// <summary>
    /// Must stay above Panel: static fields are initialised in the order they are written, and
    /// Panel would otherwise read an unset colour.
    /// </summary>
    private static readonly Color Shade = Palette.Ink.WithAlpha(0.28f);

    public static readonly Plate Rounded = new(Color.White, Radius);
    public static readonly Plate Pill = new(Color.White, Plate.Round);
    /// <summary>
    /// A negative inset moves the edge outwards. Adding the same 6 to the radius keeps its corners
    /// concentric with those of a Rounded plate.
    /// </summary>
    public static readonly Plate Frame = new(new PlateLayer(Color.White, Radius + 6, Inset: -6, StrokeWidth: 8));

    /// <summary>
    /// Radii follow the insets around a body of 40: the shadow grows by 4 to 44 and the rim shrinks
    /// by 2 to 38, so the corners stay parallel.
    /// </summary>
    public static readonly Plate Panel = new(
        new PlateLayer(Shade, Radius + 16, Inset: -4, Drop: 14),
        new PlateLayer(Brush.Down(Palette.Teal, Palette.TealDark), Radius + 12),
        new PlateLayer(Brush.Down(Palette.TealLight, Palette.Teal), Radius + 10, Inset: 2, StrokeWidth: 4)
    );

    /// <summary>
    /// The darker layer has the same shape but sits 10 lower, so it shows as a thick bottom edge.
    /// </summary>
    public static readonly Plate Card = new(
        new PlateLayer(Color.Hex(0xB9B8A8), Radius, Drop: 10),
        new PlateLayer(Brush.Down(Color.Hex(0xFFFDF7), Color.Hex(0xEDE8D9)), Radius)
    );

    /// <summary>A recess in a panel.</summary>
    public static readonly Plate Well = new(
        new PlateLayer(Palette.Ink.WithAlpha(0.5f), Radius),
        new PlateLayer(Palette.TealLight.WithAlpha(0.25f), Radius - 1, Inset: 1.5f, StrokeWidth: 3)
    );

    /// <summary>Dark glass, for what floats over the pitch.</summary>
    public static readonly Plate Glass = new(
        new PlateLayer(Palette.Ink.WithAlpha(0.9f), Plate.Round),
        new PlateLayer(Palette.Chalk.WithAlpha(0.2f), Plate.Round, Inset: 1.5f, StrokeWidth: 3)
    );

    /// <summary>
    /// Runs from white to light grey, so a tinted bar keeps its shading.
    /// </summary>
    public static readonly Plate BarFill = new(Brush.Down(Color.White, Color.Hex(0xD2D2D2)), Plate.Round);

    /// <summary>
    /// Marked opaque, so it needs solid colours and square corners; a rounded one would leave its
    /// corners uncovered.
    /// </summary>
    public static readonly Plate Backdrop = new(Brush.Down(Palette.Teal, Palette.Ink), 0) { IsOpaque = true };

    /// <summary>White at the top, clear at the bottom.</summary>
    public static readonly Plate FadeDown = new(Brush.Down(Color.White, Color.White.WithAlpha(0)), 0);

    /// <summary>
    /// The clear end is still white, so only the opacity changes along the fade and a tint stays
    /// even.
    /// </summary>
    public static readonly Plate FadeUp = new(Brush.Down(Color.White.WithAlpha(0), Color.White), 0);
}

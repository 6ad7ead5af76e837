/*
 * Fits a box to the usable part of the screen by moving its anchors. Every frame Refresh takes the
 * area from the screen, or from a simulated notch, and calls Apply only when it differs from the
 * last one. The event at the end of Refresh is raised either way. ConformX and ConformY choose the
 * axes that follow the area; the other axis fills the screen.
 */
namespace Corvale.Game.Core;

/// <summary>Keeps its box inside the part of the screen that no notch or rounded corner covers.</summary>
public sealed class SafeArea : Component
{
    // Upright and lying, in fractions of the screen.
    private static readonly Notch NSA_iPhoneX = new(
        new(0, 0.04187192f, 1, 0.9039409f),
        new(0.054187194f, 0.056f, 0.89162564f, 0.944f)
    );
    private static readonly Notch NSA_iPhoneXsMax = new(
        new(0, 0.03794643f, 1, 0.9129464f),
        new(0.04910714f, 0.050724637f, 0.90178573f, 0.9492754f)
    );
    private static readonly Notch NSA_Pixel3XL_LSL = new(new(0, 0, 1, 0.94222975f), new(0, 0, 0.94222975f, 1));
    private static readonly Notch NSA_Pixel3XL_LSR = new(
        new(0, 0, 1, 0.94222975f),
        new(0.05777027f, 0, 0.94222975f, 1)
    );

    public bool ConformX = true;
    public bool ConformY = true;

    private Box? Panel;
    private Rect LastSafeArea;

    public delegate void OnRefreshSafeArea();

    /// <summary>Raised every frame, whether or not the area changed.</summary>
    public event OnRefreshSafeArea? refreshSafeArea;

    public enum SimDevice
    {
        None = 0,
        iPhoneX = 1,
        iPhoneXsMax = 2,
        Pixel3XL_LSL = 3,
        Pixel3XL_LSR = 4,
    }

    /// <summary>A development aid: lays the screens out as if round the notch of this device.</summary>
    public static SimDevice Sim { get; set; }

    public bool IsConformX => ConformX;
    public bool IsConformY => ConformY;

    public void Refresh()
    {
        var area = GetSafeArea();
        if (area != LastSafeArea)
            Apply(area);
        refreshSafeArea?.Invoke();
    }

    protected override void OnCreated()
    {
        Panel = Node.Find<Box>();
        if (Panel is not null)
        {
            Refresh();
            return;
        }
        // Without a box there is nothing to anchor, so the node goes too, not just this component.
        Log.Error($"Cannot apply safe area: {Node.Name} has no box");
        Node.Destroy();
    }

    protected override void OnFrame() => Refresh();

    private static Rect GetSafeArea()
    {
        var notch = Sim switch
        {
            SimDevice.iPhoneX => NSA_iPhoneX,
            SimDevice.iPhoneXsMax => NSA_iPhoneXsMax,
            SimDevice.Pixel3XL_LSL => NSA_Pixel3XL_LSL,
            SimDevice.Pixel3XL_LSR => NSA_Pixel3XL_LSR,
            _ => null,
        };
        if (notch is null)
            return Screen.SafeArea;

        // A square screen counts as lying. The fractions scale with the real screen: for iPhoneX
        // on 1000 by 2000, y is about 83.7 and the height about 1807.9.
        var share = Screen.Size.X < Screen.Size.Y ? notch.Portrait : notch.Landscape;
        return new(share.Min * Screen.Size, share.Size * Screen.Size);
    }

    private void Apply(Rect area)
    {
        // Remember the area before the axes are widened below. Refresh compares it with an
        // unwidened one, so storing the widened area would make every frame apply and log again.
        LastSafeArea = area;
        if (!ConformX)
            area = area with { X = 0, Width = Screen.Width };
        if (!ConformY)
            area = area with { Y = 0, Height = Screen.Height };

        // Anchors are fractions of the screen, so pixels are divided by its size; an axis that
        // does not conform runs from 0 to 1.
        Panel?.AnchorMin = area.Min / Screen.Size;
        Panel?.AnchorMax = area.Max / Screen.Size;
        Log.Info(
            $"New safe area applied to {Node.Name}: x={area.X}, y={area.Y}, w={area.Width}, h={area.Height}"
                + $" on full extents w={Screen.Width}, h={Screen.Height}"
        );
    }

    private sealed record Notch(Rect Portrait, Rect Landscape);
}

namespace Corvale.Content.Widgets;

/// <summary>The sorting orders of all canvases, bottom to top.</summary>
public static class Layers
{
    public const int WorldHud = 0;
    public const int Menu = 10;
    public const int Match = 20;

    /// <summary>A full-screen overlay, over which the header stays in view.</summary>
    public const int Page = 30;
    public const int Header = 40;
    public const int Overlay = 50;
    public const int Story = 70;

    /// <summary>The tutorial's dimmer. It lifts what it points at to the next order.</summary>
    public const int Tutorial = 90;
    public const int TutorialHint = 95;
    public const int Transition = 100;
    public const int Advertisement = 110;
    public const int Alert = 120;
    public const int Debug = 130;
}

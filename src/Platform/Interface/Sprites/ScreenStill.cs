namespace Corvale.Platform.Interface;

/// <summary>
/// The screen as it was shown in the frame in which the still was last taken. Until the window has kept that frame,
/// an image of it shows nothing.
/// </summary>
public sealed class ScreenStill : Sprite
{
    private ScreenStill() { }

    public static ScreenStill Screen { get; } = new() { Name = "ScreenStill" };

    /// <summary>How many stills have been asked for; the window keeps the frame of the last.</summary>
    public int Taken { get; private set; }

    public void Take() => Taken++;
}

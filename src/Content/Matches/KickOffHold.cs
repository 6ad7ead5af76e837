using Corvale.Content.Cameras;

namespace Corvale.Content.Matches;

/// <summary>Holds the tap catcher while the camera glides from the menu to the pitch, so that no press kicks off unseen.</summary>
public sealed class KickOffHold : Component
{
    public required TapInput Catcher { get; init; }

    // The first frame's presses come after this, and before the frame's steps.
    protected override void OnFirstFrame() => Hold();

    protected override void OnLateFrame() => Hold();

    private void Hold()
    {
        Catcher.IsHeld = !MatchCamera.ShowsPitch();
        if (!Catcher.IsHeld)
            Enabled = false;
    }
}

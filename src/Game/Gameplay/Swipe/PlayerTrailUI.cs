/*
 * Follows the finger with a trail between EnableUI and the next disabling. EnableUI only sets a
 * flag; OnFrame then moves, shows or clears the trail.
 */
namespace Corvale.Game.Gameplay;

/// <summary>Draws a trail under the finger while a swipe is asked for.</summary>
public sealed class PlayerTrailUI : SwipeWidget
{
    public required Trail _playerTrail;

    private bool _canRenderTrail;

    /// <summary>
    /// The last touch listed wins; without touches, the pointer position is used.
    /// </summary>
    public static Vector2 TouchPosition =>
        Touchscreen.Touches is [.., var last] ? last.Position : Touchscreen.PointerPosition;
    public static bool PlayerIsTouchingScreen => Touchscreen.IsPressed;

    public void DisbaleUI()
    {
        _canRenderTrail = false;
        _playerTrail.Node.Hide();
    }

    protected override void OnCreated() => DisbaleUI();

    protected override void OnFrame()
    {
        if (!_canRenderTrail)
            return;

        // Placed before the node is shown below, so it appears at the finger.
        if (PlayerIsTouchingScreen)
            _playerTrail.Node.Position = new(TouchPosition, 0);
        else
            _playerTrail.Clear();
        _playerTrail.Node.SetShown(PlayerIsTouchingScreen);
    }

    protected override void EnableUI(SwipeInfo swipe) => _canRenderTrail = true;

    protected override void DisableUI() => DisbaleUI();
}

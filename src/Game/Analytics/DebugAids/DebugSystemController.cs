/*
 * Destroys the tools panel on the first frame and hides the button and the label. Late frames then
 * poll for a PlayFab id, and once there is one they show the button and fill the label, which
 * stays hidden. The fifth click copies the id, shows the label and hides the button.
 */
namespace Corvale.Game.Analytics;

/// <summary>Removes the debug panel, and lets support get the player's id with five clicks on a hidden button.</summary>
public sealed class DebugSystemController : Component
{
    private const int ClicksToReveal = 5;

    public required Node debugTools;
    public required Button debugButton;
    public required Label txtID;

    private bool m_initialized;
    private int m_click;

    public void OnClick()
    {
        // Tests for equality, so a sixth click does nothing.
        if (++m_click != ClicksToReveal)
            return;
        Clipboard.Copy(PlayfabNetworkService.PlayFabID);
        txtID.Node.Show();
        debugButton.Node.Hide();
    }

    protected override void OnFirstFrame()
    {
        txtID.Node.Hide();
        debugButton.Node.Hide();
        debugButton.Clicked.Listen(OnClick);
        debugTools.Destroy();
    }

    protected override void OnLateFrame()
    {
        if (m_initialized || PlayfabNetworkService.PlayFabID.Length == 0)
            return;
        m_initialized = true;
        debugButton.Node.Show();
        txtID.Text = PlayfabNetworkService.PlayFabID;
    }
}

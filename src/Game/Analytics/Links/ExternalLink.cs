namespace Corvale.Game.Analytics;

/// <summary>Opens an address for a button.</summary>
public sealed class ExternalLink : Component
{
    public void OnClick(string? address)
    {
        if (!string.IsNullOrEmpty(address))
            Browser.Open(address);
    }
}

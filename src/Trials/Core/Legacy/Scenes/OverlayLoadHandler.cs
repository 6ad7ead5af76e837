namespace Corvale.Trials.Core.Legacy;

/// <summary>Lets a button open an overlay without a word to the header.</summary>
public sealed class OverlayLoadHandler : Component
{
    public void Open(string overlayName) => BaseSceneManager.instance.AddOverlayAsync(overlayName);
}

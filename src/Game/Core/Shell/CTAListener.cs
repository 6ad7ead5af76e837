namespace Corvale.Game.Core;

/// <summary>What a button does to draw the eye while it is the one call to action.</summary>
public sealed class CTAListener : Component
{
    public ActionList OnActivateCTA = [];
    public ActionList OnDeactivateCTA = [];
}

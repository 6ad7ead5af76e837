/*
 * Holds the current call to action in one shared instance, and runs the old listener's
 * deactivation before the new one's activation.
 */
namespace Corvale.Game.Core;

/// <summary>Keeps at most one call to action active.</summary>
public sealed class CTASelector
{
    private static CTASelector? _instance;

    public static CTASelector Instance => _instance ??= new();

    public CTAListener? Selected { get; private set; }

    public static void Activate(CTAListener? listener)
    {
        Deactivate();
        Instance.Selected = listener;
        // A disabled listener still becomes the selected one, but its action is not run.
        if (listener is { IsDestroyed: false, Enabled: true })
            listener.OnActivateCTA.Invoke();
    }

    public static void Deactivate()
    {
        if (Instance.Selected is { IsDestroyed: false, Enabled: true } selected)
            selected.OnDeactivateCTA.Invoke();
        Instance.Selected = null;
    }
}

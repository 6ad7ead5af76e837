namespace Corvale.Trials.Modes.Legacy;

/// <summary>Makes a button start the reveal of newly bought machines and rooms.</summary>
public sealed class StartShowcaseButtonUI : GameEventListener
{
    public required Button _showcaseButton;

    protected override void AddListeners() => _showcaseButton.Clicked.Listen(StartShowcase);

    protected override void RemoveListeners() => _showcaseButton.Clicked.StopListening(StartShowcase);

    private static void StartShowcase() => Bus.Publish(new CamplexEvents.Showcase.StartEvent());
}

namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>Shows a tap catcher of its own while a lesson waits for the tap that goes on.</summary>
public sealed class TutorialTapController : GameEventListener
{
    public required Node _tapInput;

    protected override void OnCreated() => _tapInput.Hide();

    protected override void AddListeners()
    {
        Hear<LevelEvents.TutorialStartEvent>(OnTutorialStarted);
        Hear<CommandEvents.StartEvent>(OnCommandStarted);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnTutorialStarted(LevelEvents.TutorialStartEvent start) => _tapInput.Show();

    private void OnCommandStarted(CommandEvents.StartEvent start) => _tapInput.Hide();
}

/*
 * Opens the dialogue when a lesson brings in a kind of command not met before, and opens it again
 * with the error box after a failure. _allInputs remembers the kinds already introduced for as
 * long as this component lives. The end of the level hides both boxes.
 */
namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>The coach's dialogue: introduces each kind of command once, and speaks up after a failed lesson.</summary>
public sealed class DialogueTutorialUI : GameEventListener
{
    public required Node _dialogueObject;
    public required Node _errorDialogueBox;
    public Node? _skipDialogueBox;

    private readonly HashSet<Type> _allInputs = [];

    /// <summary>Failures in the current lesson.</summary>
    public int FailCounter { get; private set; }

    protected override void OnCreated() => _dialogueObject.Hide();

    protected override void AddListeners()
    {
        Hear<LevelEvents.TutorialStartEvent>(OnTutorialStarted);
        Hear<LevelEvents.TutorialFailedEvent>(OnTutorialFailed);
        Hear<LevelEvents.EndEvent>(OnLevelEnded);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnTutorialStarted(LevelEvents.TutorialStartEvent start)
    {
        // Add returns false for a type already in the set. A second lesson of the same kind
        // therefore stops here and leaves the boxes and FailCounter as they were.
        if (!_allInputs.Add(start.InputType))
            return;

        _errorDialogueBox.Hide();
        _skipDialogueBox?.Hide();
        _dialogueObject.Show();
        FailCounter = 0;
    }

    private void OnTutorialFailed(LevelEvents.TutorialFailedEvent failure)
    {
        FailCounter++;
        _dialogueObject.Show();
        _errorDialogueBox.Show();
    }

    private void OnLevelEnded(LevelEvents.EndEvent end)
    {
        _dialogueObject.Hide();
        _errorDialogueBox.Hide();
    }
}

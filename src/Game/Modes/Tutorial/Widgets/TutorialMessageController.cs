/*
 * Fills and opens the message box, then hands its callback one answer: true from continue, false
 * from cancel. The base class drops repeated answers.
 */
namespace Corvale.Game.Modes;

/// <summary>The tutorial's message box.</summary>
public sealed class TutorialMessageController : TutorialWidget
{
    public required Label txtContent;
    public required Button btnContinue;
    public required Button btnCancel;

    public enum MessageType
    {
        Ok,
        Ok_Cancel,
    }

    public void Show(string? text, MessageType type, Action<bool>? callback, Node[]? extras)
    {
        txtContent.Text = text ?? "";
        btnCancel.Node.SetShown(type == MessageType.Ok_Cancel);
        btnContinue.Clicked.Listen(() => Close(true));
        btnCancel.Clicked.Listen(() => Close(false));
        Open(callback);
        GameAudio.Play("sfx.popup_open", CorvaleAudioTypes.SFX);
        LiftIntoView(extras);
        // Makes TutorialInputBlocker uncover the hub, as a hint is now up.
        TutorialController.m_showing = true;
    }

    private void Close(bool answer)
    {
        // Plays on each press, even one whose answer is then dropped.
        GameAudio.Play("sfx.popup_open_2", CorvaleAudioTypes.SFX);
        Answer(answer);
    }
}

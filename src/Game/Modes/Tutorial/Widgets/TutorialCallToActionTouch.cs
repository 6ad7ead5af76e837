namespace Corvale.Game.Modes;

/// <summary>A hand at a place on the screen. A touch anywhere answers it.</summary>
public sealed class TutorialCallToActionTouch : TutorialWidget
{
    public required Node handHint;
    public required Node textCanvas;
    public required Label txtMessage;

    public void Show(Vector2 position, string? text, Action<bool>? callback, Node[]? extras)
    {
        handHint.Get<Box>().Offset = position;
        Say(text, textCanvas, txtMessage);
        Open(callback);
        LiftIntoView(extras);
        TutorialController.m_showing = true;
    }

    public void OnClick() => Answer(true);
}

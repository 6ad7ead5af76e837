namespace Corvale.Game.Modes;

/// <summary>Shows the arcade's clock.</summary>
public sealed class ArcadeTimerUI : Component
{
    public Label? _timer;

    public void UpdateTimer(string text) => _timer?.Text = text;
}

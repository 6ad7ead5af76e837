namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>Keeps a defeat screen's retry buttons out of sight.</summary>
public sealed class LevelDefeatUI : Component
{
    public Node? _retryButton;
    public Node? _retryAdButton;

    protected override void OnCreated()
    {
        _retryButton?.Hide();
        _retryAdButton?.Hide();
    }
}

namespace Corvale.Trials.Modes.Legacy;

/// <summary>Says that the saga map has no further level. It stays hidden until something shows it.</summary>
public sealed class SagaLastLevelPopup : GameEventListener
{
    public void OnCloseButtonClick() => Node.Hide();

    protected override void OnCreated() => Node.Hide();

    protected override void AddListeners() { }

    protected override void RemoveListeners() { }
}

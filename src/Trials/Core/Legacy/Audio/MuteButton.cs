namespace Corvale.Trials.Core.Legacy;

/// <summary>An icon that shows one switch of the saga save's settings, and flips it when clicked.</summary>
public abstract class MuteButton : Component, IClickHandler
{
    public required Image _icon;
    public required Sprite _iconOn;
    public required Sprite _iconOff;

    private bool _isOn;

    protected abstract bool IsSavedAsOn { get; }

    public void OnPointerClick(PointerData pointer)
    {
        Apply(!_isOn);
        Show(!_isOn);
    }

    protected abstract void Apply(bool isOn);

    protected override void OnFirstFrame() => Show(IsSavedAsOn);

    private void Show(bool isOn) => (_isOn, _icon.Sprite) = (isOn, isOn ? _iconOn : _iconOff);
}

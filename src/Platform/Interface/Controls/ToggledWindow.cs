namespace Corvale.Platform.Interface;

/// <summary>A window that is on or off: its node is shown exactly while it is on.</summary>
public sealed class ToggledWindow : Component
{
    public ActionList TurnedOff { get; init; } = [];

    public bool IsOn
    {
        get => Node.IsShown;
        set
        {
            if (value == IsOn)
                return;
            Node.SetShown(value);
            if (!value)
                TurnedOff.Invoke();
        }
    }

    public void TurnOn() => IsOn = true;

    public void TurnOff() => IsOn = false;
}

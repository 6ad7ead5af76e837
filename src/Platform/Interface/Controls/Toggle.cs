/*
 * Turns a click on a usable control into an assignment to IsOn, whose setter notifies Changed.
 */
namespace Corvale.Platform.Interface;

/// <summary>A switch that each click flips.</summary>
public sealed class Toggle : Control, IClickHandler
{
    private bool _isOn;

    public ActionList<bool> Changed { get; init; } = [];

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;
            // Stored before the call, so listeners that read IsOn see the new value.
            _isOn = value;
            Changed.Invoke(value);
        }
    }

    public void OnPointerClick(PointerData pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }
}

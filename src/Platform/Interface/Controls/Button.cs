namespace Corvale.Platform.Interface;

/// <summary>Runs its actions when it is pressed and released.</summary>
public class Button : Control, IClickHandler
{
    public ActionList Clicked { get; set; } = [];

    public void OnPointerClick(PointerData pointer)
    {
        if (IsUsable)
            Clicked.Invoke();
    }
}

namespace Corvale.Game.Core;

/// <summary>An invisible area that runs an action on its next press, and only that one.</summary>
public sealed class Touchable : HitArea, IPressHandler
{
    private Action? m_callback;

    public void AddListener(Action? callback) => m_callback = callback;

    public void OnPointerDown(PointerData pointer)
    {
        m_callback?.Invoke();
        m_callback = null;
    }
}

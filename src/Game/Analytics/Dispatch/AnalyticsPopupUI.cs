/*
 * Sends one fixed event through the current AnalyticsController whenever the component is enabled,
 * or only the first time when _registerOnce is set.
 */
namespace Corvale.Game.Analytics;

/// <summary>Reports that its node has been shown.</summary>
public class AnalyticsPopupUI : Component
{
    public required string _groupName;
    public required string _parameterName;
    public required string _name;
    public bool _registerOnce;

    private bool _registered;

    public virtual void RegisterEvent() =>
        AnalyticsController.CurrentInstance?.SendData(_groupName, _parameterName, _name);

    protected override void OnEnabled()
    {
        if (_registered)
            return;

        // Stays false without _registerOnce, so the check above then lets every showing through.
        _registered = _registerOnce;
        RegisterEvent();
    }
}

/*
 * Keeps one instance alive across scenes and passes each event to the providers in
 * _analyticsControllers, in list order. OnCreated claims the place and OnFirstFrame starts the
 * providers, so a subclass has to fill the list before the first frame. Senders reach the instance
 * through CurrentInstance and have to allow for null.
 */
namespace Corvale.Game.Analytics;

/// <summary>Hands every analytics event to each provider, and turns numbers into the labels of their segments.</summary>
public abstract class AnalyticsController : GameEventListener
{
    public AnalyticsInfo? _analyticsInfo;

    protected readonly List<IAnalyticsController> _analyticsControllers = [];

    public static AnalyticsController? CurrentInstance
    {
        // Reads as null once the stored instance no longer exists, which lets a later one claim
        // the place in OnCreated.
        get => field.Exists() ? field : null;
        private set;
    }

    /// <summary>The glossary's label for a value; empty when there is no glossary.</summary>
    public string Label(string key, float value) => _analyticsInfo?.GetValueFromGlossary(key, value) ?? "";

    public virtual void InitializeAnalytics() => _analyticsControllers.ForEach(provider => provider.Initialize());

    public virtual void SendData(
        string? groupName,
        string? parameterName,
        string name,
        AnalyticsEventType eventType = AnalyticsEventType.SimpleString,
        float? numberValue = null,
        IReadOnlyDictionary<string, object?>? data = null
    )
    {
        foreach (var provider in _analyticsControllers)
            provider.CallEvent(groupName ?? "", parameterName ?? "", name, eventType, numberValue, data);
    }

    protected override void OnCreated()
    {
        if (CurrentInstance is not null)
        {
            Node.DestroyNow();
            return;
        }

        CurrentInstance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnFirstFrame()
    {
        // Keeps an instance that did not claim the place from starting the providers.
        if (CurrentInstance == this)
            InitializeAnalytics();
    }
}

namespace Corvale.Game.Analytics;

/// <summary>The shapes of an analytics event.</summary>
public enum AnalyticsEventType
{
    /// <summary>The group names the event, and the name is the text of its one parameter.</summary>
    SimpleString,

    /// <summary>The name names the event, and the map holds its parameters.</summary>
    PassingObjectValue,

    /// <summary>The group names the event, and the number is the value of its one parameter.</summary>
    PassingNumberValue,
}

/// <summary>Turns each shape of event into the call of one analytics service.</summary>
public interface IAnalyticsController
{
    void Initialize();

    void CallEvent(
        string groupName,
        string parameterName,
        string name,
        AnalyticsEventType eventType,
        float? numberValue,
        IReadOnlyDictionary<string, object?>? data
    );
}

/*
 * Switches on Firebase collection once the dependency check reports success, and turns each event
 * into typed parameters. Map entries pass through DataToParameters to ToParameter, where the text
 * of a value decides whether it goes out as a number or as text. Object events with a null or
 * empty map, and number events without a number, match no case and are not sent.
 */
using System.Globalization;

namespace Corvale.Game.Analytics;

/// <summary>The provider for Firebase Analytics.</summary>
public sealed class FirebaseAnalyticsController : IAnalyticsController
{
    private static IFirebaseService? Service => AnalyticsServices.Firebase;

    /// <summary>Whatever reads as a number travels as one, zero-padded texts included.</summary>
    public static List<TypedParameter> DataToParameters(IReadOnlyDictionary<string, object?>? data) =>
        data?.Select(entry => ToParameter(entry.Key, entry.Value)).ToList() ?? [];

    public void Initialize() =>
        Service?.CheckDependencies(status =>
        {
            if (status == DependencyStatus.Available)
                Service.SetCollecting(true);
            else
                Log.Error($"Could not resolve all Firebase dependencies: {status}");
        });

    public void CallEvent(
        string groupName,
        string parameterName,
        string name,
        AnalyticsEventType eventType,
        float? numberValue,
        IReadOnlyDictionary<string, object?>? data
    )
    {
        switch (eventType)
        {
            case AnalyticsEventType.SimpleString:
                // Bypasses ToParameter, so a name such as "12" stays text here.
                Service?.Send(groupName, new TypedParameter(parameterName, name));
                break;
            case AnalyticsEventType.PassingObjectValue when data is { Count: > 0 }:
                Service?.Send(name, DataToParameters(data));
                break;
            case AnalyticsEventType.PassingNumberValue when numberValue is not null:
                Service?.Send(groupName, new TypedParameter(parameterName, null, numberValue));
                break;
        }
    }

    private static TypedParameter ToParameter(string name, object? value)
    {
        // The invariant culture writes 2.5 with a point whatever the device's language, so the
        // parse below reads it back unchanged. A null becomes a text that does not parse.
        var text = value is null ? "{null}" : Convert.ToString(value, CultureInfo.InvariantCulture);
        // "007" goes out as 7, and "1,250" as 1250 because this overload accepts thousands
        // separators, but "007Coins" stays text.
        return double.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? new(name, null, number)
            : new(name, text);
    }
}

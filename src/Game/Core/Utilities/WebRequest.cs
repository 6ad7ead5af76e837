using Newtonsoft.Json;

namespace Corvale.Game.Core;

/// <summary>Fetches JSON documents and hands them back parsed.</summary>
public sealed class WebRequest : SingletonBehaviour<WebRequest>
{
    /// <summary>Calls back with the value, the text and true; or on any failure with nothing, "" and false.</summary>
    public void GetWebRequest<T>(string uri, Action<T?, string, bool> callback) => Run(Request(uri, callback));

    private static IEnumerable<Wait> Request<T>(string uri, Action<T?, string, bool> callback)
    {
        var download = Internet.Link.Get(uri);
        yield return Wait.Until(() => download.IsCompleted);

        var answer = download.Result;
        if (answer.Outcome == WebOutcome.Success && TryParse<T>(answer.Body, out var value))
            callback(value, answer.Body, true);
        else
            callback(default, "", false);
    }

    private static bool TryParse<T>(string json, out T? value)
    {
        try
        {
            value = JsonConvert.DeserializeObject<T>(json);
            return value is not null;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }
}

/*
 * Sends one web request on the first frame, waits without blocking until it completes, and then
 * logs the outcome. The parsed answer is kept in a field on success alone.
 */
namespace Corvale.Trials.Backend.Prototype;

/// <summary>Tries the world-time service out, and logs what it answers.</summary>
public sealed class TestingTimezoneRequest : Component
{
    public TimezoneData? _timezone;

    protected override void OnFirstFrame() => Run(Fetch(GlobalTimer.URI_DATETIME_REQUEST));

    private IEnumerable<Wait> Fetch(string uri)
    {
        var download = Internet.Link.Get(uri);
        yield return Wait.Until(() => download.IsCompleted);

        // The last part of the address labels the log lines: "a/b/c" gives "c".
        var page = uri.Split('/')[^1];
        var answer = download.Result;
        switch (answer.Outcome)
        {
            case WebOutcome.Success:
                Log.Info($"{page}:\nReceived: {answer.Body}");
                _timezone = BaseServiceData.ReadJSON<TimezoneData>(answer.Body);
                break;
            case WebOutcome.HttpError:
                Log.Error($"{page}: HTTP Error: {answer.Error}");
                break;
            default:
                Log.Error($"{page}: Error: {answer.Error}");
                break;
        }
    }
}

using Corvale.Services.Storage;
using Newtonsoft.Json;

namespace Corvale.Services.Analytics;

/// <summary>Stands in for an analytics service: one JSON line an event, in the data folder. Nothing leaves the machine.</summary>
internal abstract class Journal(string folder, string service, Worker worker) : IDisposable
{
    private readonly RollingFile _file = new(Path.Combine(folder, "analytics", service + ".jsonl"), worker);

    public void Dispose() => _file.Dispose();

    protected void Record(string eventName, IEnumerable<KeyValuePair<string, object?>>? parameters)
    {
        var (time, copied) = (Clock.UtcNow, parameters?.ToArray() ?? []);
        _file.Append(() =>
            JsonConvert.SerializeObject(
                new
                {
                    time,
                    @event = eventName,
                    parameters = copied.ToDictionary(),
                }
            )
        );
    }
}

/*
 * Records Singular events, given either as a set of attributes or as one named value, which
 * becomes a list of one entry.
 */
namespace Corvale.Services.Analytics;

/// <inheritdoc cref="Journal" />
internal sealed class SingularJournal(string folder, Worker worker)
    : Journal(folder, "singular", worker),
        ISingularService
{
    public void Send(string eventName, string name, object? value) => Record(eventName, [new(name, value)]);

    public void Send(string eventName, IReadOnlyDictionary<string, object?> attributes) =>
        Record(eventName, attributes);
}

/*
 * Records Firebase events while collecting is on, which it is from the start; events sent while it
 * is off are dropped.
 */
namespace Corvale.Services.Analytics;

/// <inheritdoc cref="Journal" />
internal sealed class FirebaseJournal(string folder, Worker worker)
    : Journal(folder, "firebase", worker),
        IFirebaseService
{
    private readonly Worker _worker = worker;
    /// <summary>
    /// Volatile, so that a change made on one thread is seen by a sender on another.
    /// </summary>
    private volatile bool _isCollecting = true;

    public void CheckDependencies(Action<DependencyStatus> onChecked) =>
        _worker.Run(() => onChecked(DependencyStatus.Available));

    public void SetCollecting(bool isCollecting) => _isCollecting = isCollecting;

    public void Send(string eventName, params IReadOnlyList<TypedParameter> parameters)
    {
        // A parameter's number is recorded where it has one, otherwise its text.
        if (_isCollecting)
            Record(
                eventName,
                parameters.Select(each => KeyValuePair.Create(each.Name, (object?)each.Number ?? each.Text))
            );
    }
}

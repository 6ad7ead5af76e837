namespace Corvale.Services;

/// <summary>A thread that does jobs one after another, so that the frame never waits for them.</summary>
public sealed class Worker : IDisposable
{
    // A job stays in the queue until it is done, so an empty queue means an idle worker.
    private readonly Queue<Task> _jobs = new();
    private readonly Thread _thread;
    private bool _isClosing;

    public Worker(string name)
    {
        _thread = new Thread(Work) { Name = name, IsBackground = true };
        _thread.Start();
    }

    /// <summary>A job's failure goes into its task, and the worker goes on.</summary>
    public Task<T> Run<T>(Func<T> job) => Enqueue(new Task<T>(job));

    /// <inheritdoc cref="Run{T}" />
    public Task Run(Action job) => Enqueue(new Task(job));

    public void WaitUntilIdle()
    {
        lock (_jobs)
            while (_jobs.Count > 0)
                Monitor.Wait(_jobs);
    }

    /// <summary>Does the jobs in hand, and takes no more.</summary>
    public void Dispose()
    {
        lock (_jobs)
        {
            _isClosing = true;
            Monitor.PulseAll(_jobs);
        }
        _thread.Join();
    }

    private T Enqueue<T>(T job)
        where T : Task
    {
        lock (_jobs)
        {
            if (!_isClosing)
                _jobs.Enqueue(job);
            Monitor.PulseAll(_jobs);
        }
        return job;
    }

    private void Work()
    {
        while (NextJob() is { } job)
        {
            job.RunSynchronously(TaskScheduler.Default);
            lock (_jobs)
            {
                _jobs.Dequeue();
                Monitor.PulseAll(_jobs);
            }
        }
    }

    private Task? NextJob()
    {
        lock (_jobs)
        {
            while (_jobs.Count == 0 && !_isClosing)
                Monitor.Wait(_jobs);
            return _jobs.TryPeek(out var job) ? job : null;
        }
    }
}

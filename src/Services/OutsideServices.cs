using Corvale.Services.Advertising;
using Corvale.Services.Analytics;
using Corvale.Services.Backend;
using Corvale.Services.Backend.Embedded;
using Corvale.Services.Storage;

namespace Corvale.Services;

/// <summary>Opens everything that stands behind the platform's service interfaces, on one data folder, and installs it.</summary>
public sealed class OutsideServices : IDisposable
{
    private readonly Stack<IDisposable> _opened = new();
    private readonly List<Worker> _workers = [];

    /// <param name="route">Lets the host put something of its own between the client and the transport.</param>
    /// <exception cref="StartupException">The folder or its settings cannot be used.</exception>
    public OutsideServices(
        string dataFolder,
        TitleContent title,
        Func<IBackendTransport, IBackendTransport>? route = null
    )
    {
        try
        {
            DataFolder.Use(dataFolder, () => Install(dataFolder, title, route ?? (transport => transport)));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Blocks until everything asked for so far is done. The next frame then gets all the answers.</summary>
    public void WaitUntilIdle() => _workers.ForEach(worker => worker.WaitUntilIdle());

    /// <summary>Finishes the pending writes, then closes the files.</summary>
    public void Dispose()
    {
        while (_opened.TryPop(out var opened))
            opened.Dispose();
    }

    private void Install(string folder, TitleContent title, Func<IBackendTransport, IBackendTransport> route)
    {
        var settings = ServiceSettings.Current = SettingsFile.Read(folder);
        var isHosted = settings.ProductionTitleId.Length > 0;

        var files = StartWorker("Files");
        Keep(new LogFile(folder, files));
        CrashReports.Store = Keep(new CrashFolder(folder));
        Device.DataFolder = folder;

        var database = Keep(Database.Open(folder));
        Device.Id = DeviceIdFile.ReadOrCreate(folder, database);
        var storage = StartWorker("Storage");
        Preferences.Use(Keep(new PreferenceStore(database, storage)));

        IBackendTransport transport = isHosted
            ? Keep(new HostedTransport(settings.BackendAddress))
            : Keep(new EmbeddedBackend(database, storage, title));
        Cloud.Client = new BackendClient(route(transport));
        Ads.Service = new HouseAdService();
        Internet.Link = Keep(new InternetLink(probesLocally: !isHosted));

        AnalyticsServices.Firebase = Keep(new FirebaseJournal(folder, files));
        AnalyticsServices.Singular = Keep(new SingularJournal(folder, files));
        AnalyticsServices.Facebook = Keep(new FacebookJournal(folder, files));
        AnalyticsServices.Engine = Keep(new EngineJournal(folder, files));
    }

    private Worker StartWorker(string name)
    {
        _workers.Add(Keep(new Worker(name)));
        return _workers[^1];
    }

    private T Keep<T>(T opened)
        where T : IDisposable
    {
        _opened.Push(opened);
        return opened;
    }
}

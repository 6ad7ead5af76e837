using Corvale.Desktop;
using Corvale.Desktop.Windowing;

namespace Corvale.Playtest;

/// <summary>Someone in front of the running game. Time passes only while they wait or act.</summary>
public sealed partial class Player : IDisposable
{
    private const float Patience = 30;

    private readonly Installation _installation;
    private readonly Session _session;

    internal Player(Installation installation, LaunchOptions options)
    {
        _installation = installation;
        Clock.Source = installation.Clock;
        Device.MemoryMegabytes = 8192;

        foreach (var line in HarmlessErrors.Lines)
            Log.Expect(line);

        _session = new Session(options, Connection.To);
        Internet.Link = Connection;
        Window = installation.Album is { } album ? new GameWindow(album.Size) : null;
    }

    public LogWatch Log { get; } = new();

    public Connection Connection { get; } = new();

    public GameWindow? Window { get; }

    /// <summary>The length of each next frame, in seconds.</summary>
    public Func<float> FrameTime { get; set; } = () => 1 / 60f;

    /// <summary>Runs a frame in place of the plain engine step: the way to draw or to measure every frame.</summary>
    public Action<float> Step { get; set; } = Engine.Step;

    public void Frame()
    {
        CloseInterstitial();
        var seconds = FrameTime();
        _installation.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Connection.DeliverDueAnswers();
        Step(seconds);
        Log.ThrowOnErrors();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    /// <summary>Waits by the device's clock, whatever the game's time scale.</summary>
    public void Wait(float seconds) => TryWaitUntil(() => false, seconds);

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        var deadline = Clock.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            if (Clock.UtcNow >= deadline)
                return false;
            Frame();
        }
        return true;
    }

    public void WaitUntil(Func<bool> condition, string what, float seconds = Patience)
    {
        if (!TryWaitUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for {what}");
    }

    /// <summary>Whether an active node has that name, or a path that ends in "a/b/c".</summary>
    public bool Sees(string path) => Stage.Find(path) is not null;

    public Node WaitFor(string path, float seconds = Patience) => WaitFor(() => Stage.Find(path), $"'{path}'", seconds);

    public T WaitFor<T>(float seconds = Patience)
        where T : class => WaitFor(Stage.Find<T>, $"a {typeof(T).Name}", seconds);

    public T WaitFor<T>(Func<T?> find, string what, float seconds = Patience)
        where T : class
    {
        T? found = null;
        TryWaitUntil(() => (found = find()) is not null, seconds);
        return found ?? throw Failure($"Waited {seconds} s in vain for {what}");
    }

    public void WaitUntilGone(string path, float seconds = Patience) =>
        WaitUntil(() => !Sees(path), $"'{path}' to go", seconds);

    public bool IsIn(string scene) => Stage.FindScene(scene) is not null;

    public void WaitForScene(string scene, float seconds = Patience) =>
        WaitUntil(() => IsIn(scene), $"the scene '{scene}'", seconds);

    public void WaitUntilClosed(string scene, float seconds = Patience) =>
        WaitUntil(() => !IsIn(scene), $"the scene '{scene}' to close", seconds);

    /// <summary>Waits until the menu of either stage is up and uncovered.</summary>
    public void WaitForMenu()
    {
        WaitUntil(() => IsIn("ExhibitionMenu") || IsIn("CamplexMenu"), "the menu");
        WaitForTransitions();
    }

    public void WaitForTransitions() =>
        WaitUntil(
            () => HitTest.At(Screen.Size / 2)?.FindAbove<TransitionController>() is null,
            "the transition to end"
        );

    /// <summary>The text of the first label on or under a node.</summary>
    public string Read(string path) =>
        WaitFor(path).FindBelow<Label>()?.Text ?? throw Failure($"'{path}' shows no text");

    /// <summary>A list that fills with the events of a class from now on.</summary>
    public List<T> Record<T>()
        where T : EventBase
    {
        WaitUntil(() => GameEventManager.Instance.Exists(), "the event bus");
        List<T> events = [];
        GameEventManager.Bus.Subscribe<T>(events.Add);
        return events;
    }

    /// <summary>Turns to another window for a while, which freezes the game while the clocks run on.</summary>
    public void GoAway(TimeSpan time)
    {
        Engine.SetFocus(false);
        _installation.Clock.Advance(time);
        Engine.SetFocus(true);
        Frame();
    }

    /// <summary>Lets the screen settle, then saves a picture if there is a window. The time passes either way.</summary>
    public void Snap(string caption, float settle = 0.5f)
    {
        Wait(settle);
        if (_installation.Album is { } album)
            Window?.SavePng(album.NextPath(caption));
    }

    /// <summary>Takes a picture at even steps of game time while <paramref name="frame"/> plays on, and saves them side by side.</summary>
    public void Film(string caption, int pictures, float seconds, Action frame)
    {
        var start = Clock.Time;
        using var strip = _installation.Album is { } album ? new Strip(album, pictures) : null;
        for (var i = 0; i < pictures; i++)
        {
            while (Clock.Time < start + seconds * i / (pictures - 1))
                frame();
            if (Window is not null)
                strip?.Add(Window.Capture());
        }
        strip?.Save(caption);
    }

    public void Check(bool condition, string expectation)
    {
        if (!condition)
            throw Failure($"Expected that {expectation}");
    }

    public void Dispose()
    {
        _session.Dispose();
        Window?.Dispose();
    }

    /// <summary>What to throw when the game does not go on: it says where the game stands, and saves a picture.</summary>
    public PlaytestException Failure(string problem)
    {
        Snap("failure", settle: 0);
        return new(
            $"{problem}. Scenes: {string.Join(", ", Stage.Loaded)}. Log: {string.Join(" | ", Log.Lines.TakeLast(5))}"
        );
    }
}

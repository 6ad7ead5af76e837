namespace Corvale.Tests;

/// <summary>The command controller and the miss filter with no star and no screen, and a record of what they say.</summary>
public sealed class BareLevel
{
    private readonly List<string> _heard = [];

    public BareLevel(float forgiveness = 0)
    {
        Root.With(
            new CorvaleCommandController(),
            new CommandCommunicationController { _cancelMissChance = forgiveness }
        );
        Record<CommandEvents.PerfectEvent>("perfect");
        Record<CommandEvents.SpecialEvent>("special");
        Record<CommandEvents.FailEvent>("miss");
        Record<CommandEvents.TimeEndEvent>("touch");
    }

    public Node Root { get; } = Stage.Add("Level");

    /// <summary>The recorded events so far, as words.</summary>
    public string Heard => string.Join(' ', _heard);

    /// <summary>A window of one second at half speed, whose last 0.6 are perfect.</summary>
    public static T Command<T>()
        where T : CommandInfo, new() =>
        new()
        {
            _timeCommand = 1,
            _timePerfect = 0.6f,
            _timeScale = 0.5f,
        };

    public static TrickCard Card(CommandInfo command, string name = "Trick") =>
        new()
        {
            _cardName = name,
            _commandInfo = command,
            _animation = new() { _initialClip = new("Initial", 0.4f), _finalClip = new("Final", 0.4f) },
        };

    public static void Open(CommandInfo command) =>
        GameEventManager.Bus.Publish(
            new LevelEvents.TrickChangeEvent<TrickCard>(command.GetType(), false, Card(command))
        );

    public static void Tap() => GameEventManager.Bus.Publish(new TapEvents.TapEvent(PointerData.At(Vector2.Zero)));

    /// <summary>Every event of a kind from now on.</summary>
    public List<T> Record<T>()
        where T : EventBase
    {
        var heard = new List<T>();
        GameEventManager.Bus.Subscribe<T>(heard.Add);
        return heard;
    }

    public void Record<T>(string word)
        where T : EventBase => GameEventManager.Bus.Subscribe<T>(_ => _heard.Add(word));

    public CorvaleTapInputController AddTapJudge() =>
        Root.Add(
            new CorvaleTapInputController
            {
                _tapFeedbackTemplate = new("Ring", () => new("Ring")),
                _maxSpecialTime = 0.5f,
            }
        );
}

namespace Corvale.Playtest;

/// <summary>What was done to the game, kept for the report of a failure.</summary>
/// <param name="echo">Hears every line at once.</param>
internal sealed class Diary(Action<string>? echo)
{
    private const int LinesKept = 12;

    private readonly Queue<string> _lines = new();

    public IEnumerable<string> LastLines => _lines;

    public void Note(string deed)
    {
        var line = $"frame {Clock.Frame}: {deed}";
        echo?.Invoke(line);
        _lines.Enqueue(line);
        if (_lines.Count > LinesKept)
            _lines.Dequeue();
    }

    /// <summary>Passes the game's own log to the echo, between the deeds.</summary>
    public void ReadAlong()
    {
        if (echo is null)
            return;
        Log.Written += entry => echo($"    {entry.Message}");
        Stage.SceneLoaded += scene => echo($"    frame {Clock.Frame}: scene {scene.Name}");
    }
}

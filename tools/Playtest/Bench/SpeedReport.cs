using System.Text.Json.Serialization;

namespace Corvale.Playtest.Bench;

/// <summary>How one scene ran.</summary>
internal sealed record SceneFigures(
    double FrameP50Ms,
    double FrameP99Ms,
    double LogicP50Ms,
    long AllocBytesPerFrame,
    int Gen2
);

/// <summary>How many times the floor's frame a scene's takes.</summary>
internal sealed record FloorMultiple(double P50, double P99);

/// <summary>The figures of a <see cref="SpeedRun"/>.</summary>
/// <param name="RehearsedMs">When the sounds and clips made in the background at start-up were all made.</param>
/// <param name="Scenes">Every scene played, the floor among them.</param>
/// <param name="Loads">The longest frame of each overlay's opening and each match's start.</param>
internal sealed record SpeedReport(
    double FirstFrameMs,
    double MenuMs,
    double RehearsedMs,
    long PeakRssMb,
    double EmptyFrameMs,
    OrderedDictionary<string, SceneFigures> Scenes,
    [property: JsonIgnore] OrderedDictionary<string, double> Loads
) : IReport
{
    /// <summary>The longest that a frame may take, at sixty a second, in all but one frame of a hundred.</summary>
    public const double FrameBudgetMs = 16.7;

    public double WorstLoadFrameMs => Loads.Values.Max();

    /// <summary>How many times the floor's frame each scene's takes, at the median and the 99th percentile.</summary>
    public OrderedDictionary<string, FloorMultiple> TimesFloor
    {
        get
        {
            var floor = Scenes[SpeedRun.FloorName];
            return new(
                Scenes.Select(scene =>
                    KeyValuePair.Create(
                        scene.Key,
                        new FloorMultiple(
                            Math.Round(scene.Value.FrameP50Ms / floor.FrameP50Ms, 2),
                            Math.Round(scene.Value.FrameP99Ms / floor.FrameP99Ms, 2)
                        )
                    )
                )
            );
        }
    }

    /// <summary>The scenes whose 99th percentile is over budget.</summary>
    public IEnumerable<string> TooSlow =>
        Scenes.Where(scene => scene.Value.FrameP99Ms > FrameBudgetMs).Select(scene => scene.Key);

    public string ToTable() =>
        $"""
            first frame        {FirstFrameMs, 7:0} ms
            menu, less intro   {MenuMs, 7:0} ms
            sounds made        {RehearsedMs, 7:0} ms
            peak memory        {PeakRssMb, 7} MB
            empty frame        {EmptyFrameMs, 7:0.00} ms
            worst load frame   {WorstLoadFrameMs, 7:0.0} ms
            {string.Join('\n', Loads.Select(load => $"  {load.Key, -17}{load.Value, 7:0.0} ms"))}

            scene        frame p50   frame p99   x floor   logic p50   bytes/frame   full collections
            {string.Join('\n', Scenes.Select(scene => Row(scene.Key, scene.Value, TimesFloor[scene.Key])))}
            """;

    private static string Row(string name, SceneFigures scene, FloorMultiple timesFloor) =>
        $"{name, -10}{scene.FrameP50Ms, 9:0.00} ms{scene.FrameP99Ms, 9:0.00} ms"
        + $"{$"{timesFloor.P50:0.00}/{timesFloor.P99:0.00}", 10}{scene.LogicP50Ms, 9:0.000} ms"
        + $"{scene.AllocBytesPerFrame, 14}{scene.Gen2, 19}";
}

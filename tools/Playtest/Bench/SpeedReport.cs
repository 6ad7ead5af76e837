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

/// <summary>The figures of a <see cref="SpeedRun"/>.</summary>
/// <param name="Loads">The longest frame of each overlay's opening and each match's start.</param>
internal sealed record SpeedReport(
    double FirstFrameMs,
    double MenuMs,
    long PeakRssMb,
    double FloorMs,
    OrderedDictionary<string, SceneFigures> Scenes,
    [property: JsonIgnore] OrderedDictionary<string, double> Loads
) : IReport
{
    public double WorstLoadFrameMs => Loads.Values.Max();

    public string ToTable() =>
        $"""
            first frame        {FirstFrameMs, 7:0} ms
            menu, less intro   {MenuMs, 7:0} ms
            peak memory        {PeakRssMb, 7} MB
            empty frame        {FloorMs, 7:0.00} ms
            worst load frame   {WorstLoadFrameMs, 7:0.0} ms
            {string.Join('\n', Loads.Select(load => $"  {load.Key, -17}{load.Value, 7:0.0} ms"))}

            scene        frame p50   frame p99   logic p50   bytes/frame   full collections
            {string.Join('\n', Scenes.Select(scene => Row(scene.Key, scene.Value)))}
            """;

    private static string Row(string name, SceneFigures scene) =>
        $"{name, -10}{scene.FrameP50Ms, 9:0.00} ms{scene.FrameP99Ms, 9:0.00} ms{scene.LogicP50Ms, 9:0.000} ms"
        + $"{scene.AllocBytesPerFrame, 14}{scene.Gen2, 19}";
}

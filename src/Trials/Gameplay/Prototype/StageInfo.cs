namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>Names the scenes of a stage.</summary>
public sealed class StageInfo : Asset
{
    public string StageDayPath = "";
    public string StageDayName = "";
    public string StageNightPath = "";
    public string StageNightName = "";

    /// <summary>The scene to play in. It is the day's at every hour.</summary>
    public string GetStageByHour() => StageDayName;
}

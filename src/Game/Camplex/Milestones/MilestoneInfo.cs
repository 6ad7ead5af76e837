namespace Corvale.Game.Camplex;

/// <summary>The thresholds of every kind of progress.</summary>
public sealed class MilestoneInfo : Asset
{
    public MilestoneData[] _milestones = [];

    public MilestoneData? GetMilestoneData(string id) => Array.Find(_milestones, milestone => milestone.ID == id);
}

public sealed record MilestoneData(string ID, MilestoneValueData[] Datas);

/// <summary>A threshold, and the label of having reached it.</summary>
public sealed record MilestoneValueData(string Result, float ValueToReach);

namespace Corvale.Game.Backend;

/// <summary>The hub's counters. They are not saved, and start afresh with every load.</summary>
public sealed class CorvaleNetworkStatistics : NetworkStatistics
{
    public int RoomCount { get; set; } = 1;
    public int SkillCount { get; set; }
    public int EventCount { get; set; }
    public int MissedEvents { get; set; }
}

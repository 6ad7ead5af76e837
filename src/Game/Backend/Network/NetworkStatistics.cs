namespace Corvale.Game.Backend;

/// <summary>A player's score. Flags can be hit and asked about, but none is recorded.</summary>
public class NetworkStatistics
{
    public int Score { get; set; }

    public bool DidHit(string flag, int count = 1) => false;

    public void HitFlag(string flag) { }
}

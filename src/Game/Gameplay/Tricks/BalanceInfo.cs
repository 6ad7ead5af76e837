namespace Corvale.Game.Gameplay;

/// <summary>A stall, held on the balance bar.</summary>
public class BalanceInfo : CommandInfo
{
    /// <summary>Seconds left to the star's animation before the countdown starts.</summary>
    public float _timeWaiting;
}

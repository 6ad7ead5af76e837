namespace Corvale.Game.Gameplay;

/// <summary>A timed tap. The ball arrives exactly as the window closes.</summary>
public class TapInfo : CommandInfo
{
    public override void Validate() => _timeBallTravel = _timeCommand;
}

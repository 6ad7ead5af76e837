namespace Corvale.Game.Gameplay;

/// <summary>A swipe over numbered points. The ball arrives exactly as the window closes.</summary>
public class SwipeInfo : CommandInfo
{
    public int[] _swipePoints = [];

    public override CommandInfo Clone()
    {
        var copy = (SwipeInfo)base.Clone();
        copy._swipePoints = [.. _swipePoints];
        return copy;
    }

    public override void Validate() => _timeBallTravel = _timeCommand;
}

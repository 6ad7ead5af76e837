namespace Corvale.Game.Gameplay;

/// <summary>One trick: how the star plays it, and what the player must answer.</summary>
public class TrickCard : Card
{
    public required AnimationClipInfo _animation;
    public required CommandInfo _commandInfo;

    public AnimationClipInfo AnimationInfo => _animation;

    public CommandInfo CommandInfo
    {
        get => _commandInfo;
        set => _commandInfo = value;
    }

    /// <summary>A copy whose timing a match may change without touching the shared card.</summary>
    public TrickCard Clone()
    {
        var copy = (TrickCard)MemberwiseClone();
        copy._animation = _animation.Clone();
        copy._commandInfo = _commandInfo.Clone();
        return copy;
    }
}

namespace Corvale.Game.Modes;

/// <summary>An invented player in the mock ranking.</summary>
public sealed class RankingMockEntity : Asset
{
    public int Score;
    public Sprite? Avatar;
}

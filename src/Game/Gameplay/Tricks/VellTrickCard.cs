namespace Corvale.Game.Gameplay;

/// <summary>The club's trick card.</summary>
public class VellTrickCard : TrickCard
{
    public int Cost = 1;
}

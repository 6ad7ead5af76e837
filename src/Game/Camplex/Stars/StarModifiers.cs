namespace Corvale.Game.Camplex;

/// <summary>A star's base values, and what each attribute level adds to them.</summary>
public sealed class StarModifiers
{
    public int energyStart;
    public int energyUpgrade;
    public int fansStart;
    public int extraFanPercentage;
    public int stallTimeDiscountStart;
    public float stallTimeDiscountPercentage;
    public int swipeDurationStart;
    public float swipeDurationPercentage;
}

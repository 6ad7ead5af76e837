namespace Corvale.Platform.Interface;

/// <summary>Shows nothing, and takes the presses on its box.</summary>
public class HitArea : Visual
{
    public HitArea() => TakesInput = true;
}

namespace Corvale.Platform.Timing;

/// <summary>Reshapes a progress from 0 to 1.</summary>
public delegate float Easing(float progress);

/// <summary>The easing curves in use.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);

    /// <summary>Draws back a little before it sets off.</summary>
    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    /// <summary>Runs a little past the end and settles.</summary>
    public static float OutBack(float t) => 1 - InBack(1 - t);
}

namespace Corvale.Game.Characters;

/// <summary>The arithmetic of a ballistic arc.</summary>
public static class BallPhysics
{
    private const int TrajectorySteps = 60;

    /// <summary>The launch velocity that takes the ball from where it is to a target in the given time.</summary>
    public static Vector3 SetInitialVelocity(Node ball, float ballMovementTime, Vector3 target, Vector3 gravity)
    {
        var way = target - ball.Position;
        var overGround = way with { Y = 0 };
        return CalculateInitialVelocityXZ(overGround, overGround.Length(), ballMovementTime)
            + CalculateInitialVelocityY(-way.Y, ballMovementTime, gravity.Y);
    }

    /// <summary>The arc's point at half time, which is its top when both ends are equally high.</summary>
    public static Vector3 GetMaxHeightPosition(
        Vector3 initialPosition,
        Vector3 initialVelocity,
        Vector3 gravity,
        float timeToTarget
    ) => PointAfter(initialPosition, initialVelocity, gravity, timeToTarget / 2);

    /// <summary>Shows the arc as a green line for as long as the flight lasts.</summary>
    public static void DrawTrajectory(
        Vector3 initialPosition,
        Vector3 initialVelocity,
        Vector3 gravity,
        float timeToTarget,
        Vector3 targetPosition
    )
    {
        var arc = Enumerable
            .Range(0, TrajectorySteps)
            .Select(i => PointAfter(initialPosition, initialVelocity, gravity, timeToTarget * i / TrajectorySteps));
        DebugLine.Draw([.. arc, targetPosition], new Color(0, 1, 0), timeToTarget);
    }

    public static Vector3 CalculateInitialVelocityXZ(Vector3 directionXZ, float dxz, float t) =>
        directionXZ.Direction() * dxz / t;

    /// <summary>The upward velocity with which a ball, <paramref name="yo"/> above its target, meets it after <paramref name="t"/>.</summary>
    public static Vector3 CalculateInitialVelocityY(float yo, float t, float a) =>
        Vector3.UnitY * (-yo - a * t * t / 2) / t;

    private static Vector3 PointAfter(Vector3 start, Vector3 velocity, Vector3 gravity, float time) =>
        start + velocity * time + gravity * (time * time / 2);
}

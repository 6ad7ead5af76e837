/*
 * Adds 100 degrees a second, scaled by frame time, to the yaw read on the first frame, keeping the
 * starting tilt.
 */
namespace Corvale.Trials.Core.Legacy;

/// <summary>Spins its node about the vertical.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private Vector3 angle;

    protected override void OnFirstFrame() => angle = Node.Rotation.ToEuler();

    protected override void OnFrame()
    {
        angle.Y += DegreesPerSecond * Clock.Delta;
        Node.Rotation = Maths.Euler(angle);
    }
}

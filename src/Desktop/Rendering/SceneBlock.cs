/*
 * Packs the camera, the sun's view and the lighting into one buffer at binding point 0, replaced
 * whole by each Upload, which must therefore precede the draws that rely on it.
 */
using Silk.NET.OpenGL;

namespace Corvale.Desktop.Rendering;

/// <summary>The uniform block that tells every shader of the view and the light.</summary>
internal sealed class SceneBlock(GL gl)
{
    private readonly uint _buffer = gl.GenBuffer();

    public void Upload(in Viewpoint view, in Viewpoint sun, Lighting light)
    {
        var (seen, shadow) = (view.ViewProjection, sun.ViewProjection);
        // Sixteen rows of four floats, whose order the shaders' block must match. The eye's w
        // tells a position (1) from a direction (0).
        ReadOnlySpan<Vector4> rows =
        [
            seen.X,
            seen.Y,
            seen.Z,
            seen.W,
            shadow.X,
            shadow.Y,
            shadow.Z,
            shadow.W,
            view.IsOrthographic ? new(-view.Forward, 0) : new(view.Eye, 1),
            new(light.ToKey.Direction(), 0),
            new(light.Key, 0),
            new(light.SkyFill, 0),
            new(light.GroundFill, 0),
            new(light.Rim, 0),
            light.Haze.ToVector(),
            new(light.HazeStart, 1 / (light.HazeEnd - light.HazeStart), light.HazeStrength, 0),
        ];
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, rows, BufferUsageARB.StreamDraw);
    }
}

/*
 * Draws blob shadows flat on the ground and particles turned to face the view, as textured
 * squares. Both public draws turn what the layer mask lets through into corners by way of Add,
 * then call Flush, which uploads the shared corner list, draws it in one call and empties it. The
 * shapes come from a single texture, shaded once in the constructor with one column for each
 * shape. Tints carry colour already multiplied by alpha.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Corvale.Platform.Graphics.Texture;

namespace Corvale.Desktop.Rendering;

/// <summary>Draws particles and blob shadows, each kind as one batch of small squares.</summary>
internal sealed unsafe class SpeckPass
{
    private const int ShapePixels = 64;
    /// <summary>
    /// Keeps the square from lying in the same plane as the ground.
    /// </summary>
    private const float BlobLift = 0.015f;
    private const float BlobSpreadPerMetre = 0.3f;
    private const float BlobUnderCastShadow = 0.8f;
    private static readonly Vector3 BlobColor = new(0.01f, 0.04f, 0.06f);
    private static readonly int ShapeCount = Enum.GetValues<ParticleShape>().Length;

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly GpuTexture _shapes;
    private readonly uint _array;
    private readonly uint _buffer;
    private readonly List<Corner> _corners = [];

    public SpeckPass(GL gl)
    {
        _gl = gl;
        _program = new(gl, "speck");
        // A shape's numeric value picks its column, so the values of ParticleShape must run from 0
        // without gaps.
        _shapes = new(gl, new Texture(ShapePixels * ShapeCount, ShapePixels, ShadeShapes) { Shrinks = false });
        (_array, _buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        var (slot, offset) = (0u, 0);
        // These are the floats in Corner's position, tint and texture place, at byte offsets 0, 12
        // and 28 of a 36-byte corner. Each pointer also records the buffer bound above, so that
        // must be bound first.
        foreach (var floats in (ReadOnlySpan<int>)[3, 4, 2])
        {
            gl.VertexAttribPointer(slot, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), offset);
            gl.EnableVertexAttribArray(slot++);
            offset += floats * sizeof(float);
        }
    }

    public void DrawBlobs(int layerMask, bool hasCastShadows)
    {
        foreach (var blob in BlobShadow.Running)
        {
            if (!blob.Node.IsIn(layerMask))
                continue;
            var above = blob.Node.Position;
            // A grounded blob lies at its node's own height and so keeps its full strength; for
            // others the ground is taken to be at height 0.
            var ground = blob.IsGrounded ? above.Y : 0;
            // The shadow widens and pales with height: 2 metres up, the spread is 1.6, so the
            // radius grows 1.6 times and the strength falls to 0.625 of itself. A node below the
            // ground counts as being on it.
            var spread = 1 + MathF.Max(0, above.Y - ground) * BlobSpreadPerMetre;
            var strength = blob.Strength / spread * (hasCastShadows ? BlobUnderCastShadow : 1);
            var radius = blob.Radius * spread * blob.Node.Scale.X;
            var (across, along) = (Vector3.UnitX * radius, Vector3.UnitZ * radius);
            Add(
                above with
                {
                    Y = ground + BlobLift,
                },
                across,
                along,
                ParticleShape.Glow,
                new Vector4(BlobColor, 1) * strength
            );
        }
        Flush();
    }

    public void DrawParticles(int layerMask, in Viewpoint view)
    {
        foreach (var emitter in ParticleEmitter.Running)
        {
            if (emitter.Particles.IsEmpty || !emitter.Node.IsIn(layerMask) || emitter.IsOnCanvas)
                continue;
            foreach (ref readonly var particle in emitter.Particles)
            {
                var color = ParticleEmitter.ColorOf(particle);
                // With blending for premultiplied colour, an alpha of 0 covers nothing behind it,
                // so an additive particle only adds its light.
                var tint = new Vector4(color.R, color.G, color.B, emitter.IsAdditive ? 0 : 1) * color.A;
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
                var half = emitter.SizeOf(particle) / 2;
                // Turns the view's right and up axes together, so the square stays facing the
                // view: at 90 degrees, across points up and along points left. Both are half a
                // side long, as Add reaches out from the centre both ways.
                var across = (view.Right * cos + view.Up * sin) * half;
                var along = (view.Up * cos - view.Right * sin) * half;
                // Confetti seems to flip as it spins: its height shrinks to nothing, then turns
                // negative, which mirrors the square. One full flip takes about 157 degrees of the
                // particle's angle.
                var tumble = emitter.Shape == ParticleShape.Confetti ? MathF.Cos(particle.Angle / 25) : 1;
                Add(emitter.PositionOf(particle), across, along * tumble, emitter.Shape, tint);
            }
        }
        Flush();
    }

    private static Color ShadeShapes(Vector2 uv)
    {
        // Finds the place within the shape's own column, folded so that the centre is 0 and the
        // edges are 1. With five columns, a uv.X of 0.5 scales to 2.5: column 2, at its middle.
        var point = Vector2.Abs(new Vector2(uv.X * ShapeCount % 1, uv.Y) * 2 - Vector2.One);
        var reach = point.Length();
        // The measure compared sets the outline: plain distance gives round shapes, the sum of
        // square roots a four-pointed star with hollow sides, the larger of two axes a rectangle
        // 1.7 times as wide as tall, and the distance from radius 0.86 a ring.
        var cover = (ParticleShape)(int)(uv.X * ShapeCount) switch
        {
            ParticleShape.Glow => Maths.SmoothFraction(0.97f, 0.05f, reach),
            ParticleShape.Disc => Maths.Fraction(0.95f, 0.85f, reach),
            ParticleShape.Spark => Maths.Fraction(1.08f, 0.86f, MathF.Sqrt(point.X) + MathF.Sqrt(point.Y)),
            ParticleShape.Confetti => Maths.Fraction(0.95f, 0.85f, MathF.Max(point.X, point.Y * 1.7f)),
            _ => Maths.Fraction(0.09f, 0.04f, MathF.Abs(reach - 0.86f)),
        };
        return Color.White.WithAlpha(cover);
    }

    private void Add(Vector3 centre, Vector3 across, Vector3 along, ParticleShape shape, Vector4 tint)
    {
        var (left, right) = ((float)shape / ShapeCount, ((float)shape + 1) / ShapeCount);
        var first = new Corner(centre - across - along, tint, new(left, 0));
        var opposite = new Corner(centre + across + along, tint, new(right, 1));
        // Two triangles share the diagonal from first to opposite, making six corners a square
        // with no index buffer.
        _corners.AddRange(first, new(centre + across - along, tint, new(right, 0)), opposite);
        _corners.AddRange(first, opposite, new(centre - across + along, tint, new(left, 1)));
    }

    private void Flush()
    {
        if (_corners.Count == 0)
            return;

        _program.Use();
        _shapes.Bind();
        // Mirrored confetti and blobs seen from either side wind differently, and culling would
        // drop some of them.
        _gl.Disable(EnableCap.CullFace);
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData<Corner>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(_corners),
            BufferUsageARB.StreamDraw
        );
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_corners.Count);
        // Without this the next batch would draw these squares again. The list keeps its capacity
        // for reuse.
        _corners.Clear();
    }

    /// <summary>
    /// Uploaded as raw memory, so the order and types of its fields must match the attributes set
    /// up in the constructor.
    /// </summary>
    private readonly record struct Corner(Vector3 Position, Vector4 Tint, Vector2 Uv);
}

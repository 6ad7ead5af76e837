/*
 * Builds the skin of the arms, hands and legs, taking shape from a Physique and bone weights from
 * Weights. Arms and Legs describe only the right limb, inside a callback given to Pair, which adds
 * the mirrored left one. Arms wraps the arm first, then moves the origin to the wrist bone, where
 * Hand lofts a palm and attaches four fingers and a thumb.
 */
using Corvale.Content.Modelling;

namespace Corvale.Content.Stars;

/// <summary>The bare arms, hands and legs.</summary>
public static class Limbs
{
    /// <summary>
    /// Shared with the palm's loft, so that hand and wrist have the same number of sides where they
    /// meet.
    /// </summary>
    public const int ArmSides = 10;
    public const int LegSides = 12;

    private const float ArmSlant = 15;

    public static void Arms(MeshBuilder mesh, Physique build, Color skin) =>
        mesh.Pair(right =>
        {
            right.Wrap(
                build.Arm,
                ArmSides,
                Weights.Arm,
                new(1.3f, skin.Flushed(0.3f)),
                new(1.245f, skin.Flushed(0.14f)),
                new(1.2f, skin),
                new(1.16f, skin),
                new(1.13f, skin.Flushed(0.05f)),
                new(1.1f, skin),
                new(1.06f, skin),
                new(1, skin),
                new(0.93f, skin),
                new(0.89f, skin, -0.001f)
            );
            // The palm's loft gives no weights of its own and takes this default; each digit
            // replaces it in its own edit.
            right.Paint(skin).Skin = Weights.Only(Bone.RightHand);
            // The scale applies to whatever is drawn before the scope ends, so the lengths in Hand
            // are for a build whose Hand is 1.
            using (right.At(Skeleton.BindPosition(Bone.RightHand), new(0, 0, ArmSlant), new Vector3(build.Hand)))
                Hand(right, skin);
        });

    /// <summary>The legs from inside the shorts to inside the socks.</summary>
    public static void Legs(MeshBuilder mesh, Physique build, Color skin) =>
        mesh.Pair(right =>
            right.Wrap(
                build.Leg,
                LegSides,
                Weights.Leg,
                new(build.ShortsHem + 0.02f, skin.Flushed(0.32f)),
                new(build.ShortsHem - 0.025f, skin.Flushed(0.07f)),
                new(0.605f, skin),
                new(0.56f, skin),
                new(0.53f, skin),
                new(0.5f, skin.Flushed(0.07f)),
                new(0.47f, skin.Flushed(0.03f)),
                new(0.44f, skin.Flushed(0.08f)),
                new(0.4f, skin, -0.004f)
            )
        );

    // Hangs from the wrist, relaxed, with the palm towards -x and the thumb towards +z.
    private static void Hand(MeshBuilder mesh, Color skin)
    {
        // The last ring has no size, which closes the palm just past the knuckles.
        mesh.Loft(
            [
                new(new(0, 0.012f, 0), 0.018f, 0.024f),
                new(new(0, -0.012f, 0), 0.02f, 0.029f),
                new(new(0, -0.042f, 0.002f), 0.02f, 0.039f) { Squareness = 0.2f },
                new(new(0, -0.076f, 0.001f), 0.016f, 0.041f) { Squareness = 0.35f },
                new(new(-0.003f, -0.092f, 0.001f), 0.009f, 0.034f) { Squareness = 0.35f },
                new(new(-0.004f, -0.094f, 0), 0),
            ],
            ArmSides
        );

        // Ordered from the finger furthest from the thumb to the one beside it, as z grows with
        // the index.
        ReadOnlySpan<float> lengths = [0.062f, 0.077f, 0.082f, 0.075f];
        for (var i = 0; i < lengths.Length; i++)
        {
            // Runs from -0.02825 for the first finger to 0.03025 for the last.
            var across = (i - 1.5f) * 0.0195f + 0.001f;
            // Falls from 1.25 to 0.71, so the fingers bend less the nearer they are to the thumb.
            var curl = 1.25f - 0.18f * i;
            // The palm reaches down to -0.094, so a finger's open root starts hidden inside it.
            var knuckle = new Vector3(0.001f, -0.074f, across);
            Digit(
                0.012f,
                Weights.Finger,
                knuckle,
                knuckle + new Vector3(-0.12f * curl, -0.55f, across * 1.5f) * lengths[i],
                knuckle + new Vector3(-0.45f * curl, -0.95f, across * 2) * lengths[i]
            );
        }
        Digit(
            0.0145f,
            Weights.Thumb,
            new(-0.004f, -0.018f, 0.014f),
            new(-0.014f, -0.05f, 0.046f),
            new(-0.024f, -0.088f, 0.056f)
        );

        void Digit(float radius, Func<float, Skin> weights, params Vector3[] joints)
        {
            // Taken before the tube is added, so that the edit touches this digit alone.
            var first = mesh.VertexCount;
            float[] stops = [0, 0.5f, 0.88f, 0.98f, 1];
            float[] widths = [1, 0.95f, 0.8f, 0.45f, 0];
            mesh.Tube(
                [.. stops.Select(stop => Curves.Through(joints, stop))],
                t => radius * Curves.Along(widths, t),
                5
            );
            mesh.Edit(first, vertex =>
            {
                // Uv.Y counts rings evenly while the rings are not evenly spaced: at the second of
                // five, 0.25 turns back into 0.5 of the length.
                var along = Curves.Along(stops, vertex.Uv.Y);
                return vertex with { Color = skin.Flushed(0.08f * along), Skin = weights(along) };
            });
        }
    }
}

/*
 * Builds a star's hair, with a method for each style. Build makes a Barber for the star's skull,
 * runs the one style the look asks for, adds a beard if wanted and lastly seats the result on the
 * neck. A style first covers the scalp with Cap, then adds any locks, tresses and ornaments.
 * Places are given as degrees round from the front, positive to the right, degrees down from the
 * crown and a lift in metres, or else as plain coordinates of the sculpted head, so they hold only
 * before the seating.
 */
using Corvale.Content.Modelling;

namespace Corvale.Content.Stars;

/// <summary>Each hair style, stroke by stroke.</summary>
public static class Haircuts
{
    /// <summary>
    /// Degrees down from the crown at which the hair ends, from the forehead round to the nape. 90
    /// is level with Skull.Centre, so 58 stays above it and 138 lies well below.
    /// </summary>
    private static readonly float[] ShortLine = [58, 58, 58, 62, 80, 112, 98, 100, 118, 130, 136, 138, 138];
    private static readonly float[] RoundLine = [55, 56, 60, 68, 84, 102, 98, 102, 120, 130, 134, 136, 136];

    public static void Build(MeshBuilder mesh, HairLook look, FaceLook face)
    {
        mesh.Skin = Weights.Only(Bone.Head);
        var barber = new Barber(mesh, new Skull(face), look);
        var shaved = Color.Lerp(look.Color, face.Skin, 0.4f);
        // Two styles also need the shaved colour, which lies 40 percent of the way from hair to
        // skin. A style without an arm of its own falls to Braids.
        Action<Barber> cut = look.Style switch
        {
            HairStyle.Quiff => hair => Quiff(hair, shaved),
            HairStyle.Tousled => Tousled,
            HairStyle.Ponytail => Ponytail,
            HairStyle.Spikes => Spikes,
            HairStyle.Puffs => Puffs,
            HairStyle.FlatTop => hair => FlatTop(hair, shaved),
            HairStyle.Bob => Bob,
            _ => Braids,
        };
        cut(barber);
        if (look.Beard)
            barber.Beard();
        // Moves the vertices from index 0 on, just as HeadMesh moves the head, so the hair still
        // fits. It must run once and last, on a mesh that was empty before, or other vertices
        // shift too.
        mesh.Edit(0, Skull.Seat);
    }

    private static void Quiff(Barber hair, Color shaved)
    {
        hair.Cap(ShortLine, direction => 0.004f + 0.014f * Curves.Ramp(0.3f, 0.85f, direction.Y), shaved);

        // From a parting on the left, a wave rises over the brow and falls away to the right.
        hair.Lock(0.03f, new(-44, 56, -0.002f), new(-14, 55, 0.016f), new(20, 56, 0.023f), new(54, 60, 0.028f));
        hair.Lock(0.032f, new(-42, 56, 0), new(-20, 44, 0.028f), new(18, 41, 0.036f), new(54, 45, 0.046f));
        hair.Lock(0.034f, new(-52, 50, 0), new(-36, 31, 0.027f), new(24, 21, 0.036f), new(74, 33, 0.046f));
        hair.Lock(0.034f, new(-72, 46, 0.002f), new(-76, 22, 0.023f), new(100, 10, 0.028f), new(104, 38, 0.031f));
        hair.Lock(0.034f, new(-100, 46, 0.002f), new(-128, 28, 0.019f), new(170, 26, 0.023f), new(136, 48, 0.023f));
        hair.Lock(0.032f, new(-122, 50, 0.002f), new(-156, 46, 0.015f), new(168, 62, 0.016f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            hair.Lock(0.024f, new(44 * side, 58, -0.002f), new(78 * side, 52, 0.008f), new(130 * side, 64, 0.008f));
    }

    private static void Tousled(Barber hair)
    {
        hair.Cap(ShortLine, direction => 0.007f + 0.008f * MathF.Max(0, direction.Y));
        // The outermost tips hang lowest: from i = -2 to 2 they lie 84, 73, 76, 73 and 84 degrees
        // down. The term i & 1 is 1 for -1 as well.
        for (var i = -2; i <= 2; i++)
            hair.Lock(
                0.025f,
                new(i * 20 - 20, 14, 0.008f),
                new(i * 22 - 6, 46, 0.022f),
                new(i * 23 + 8, 76 - 5 * (i & 1) + 2 * i * i, 0.012f)
            );
        for (var i = 0; i < 9; i++)
        {
            // Runs from 72 to 288 degrees, round the back, and leaves the face free. The reach is
            // longest, 122 degrees, where around is 180.
            var around = 72 + 27f * i;
            var reach = 96 + 26 * Curves.Bump(around - 180, 60);
            hair.Lock(
                0.03f,
                new(around, 36, 0.006f),
                new(around + 4, reach - 28, 0.017f),
                new(around + 12, reach, 0.02f)
            );
        }
        for (var i = 0; i < 6; i++)
            hair.Lock(
                0.032f,
                new(170, 12, 0.004f),
                new(60 * i + 15, 26, 0.021f),
                new(60 * i + 30, 56, 0.028f + 0.005f * (i & 1))
            );
        hair.Lock(0.014f, new(170, 20, 0.008f), new(150, 16, 0.04f), new(60, 16, 0.056f));
    }

    private static void Spikes(Barber hair)
    {
        // Lowers the front hairline from 58 to 71 degrees, so that no bare scalp shows above the
        // headband at 69.
        hair.Cap([.. ShortLine.Select(down => MathF.Max(down, 71))], _ => 0.007f);
        hair.Headband(69, 98, 5.5f, 0.012f);
        for (var i = 0; i < 9; i++)
        {
            var around = 40f * i;
            // 0 in front and 1 behind, so the roots slope from 64 to 92 degrees and keep just
            // above the headband, given as 69 and 98.
            var behind = (1 - MeshBuilder.Heading(around).Z) / 2;
            hair.Lock(
                0.036f,
                new(around, 64 + 28 * behind, -0.004f),
                new(around + 3, 48 + 26 * behind, 0.014f),
                new(around + 10, 36 + 30 * behind, 0.045f)
            );
        }
        for (var i = 0; i < 6; i++)
            hair.Lock(0.036f, new(60 * i + 18, 52, -0.002f), new(60 * i + 22, 30, 0.02f), new(60 * i + 40, 19, 0.056f));
        hair.Lock(0.015f, new(-12, 50, 0.01f), new(-20, 62, 0.025f), new(-28, 82, 0.014f));
        hair.Lock(0.013f, new(8, 50, 0.01f), new(10, 61, 0.024f), new(16, 77, 0.015f));
    }

    private static void FlatTop(Barber hair, Color shaved)
    {
        const float TopAboveCentre = 0.138f,
            HeadRadius = 0.106f;
        hair.Cap(
            [60, 60, 60, 62, 80, 112, 98, 100, 116, 126, 130, 132, 132],
            direction =>
            {
                // The hair fills a flat-topped cylinder: its lift is the distance along the
                // direction to the top or the wall, whichever is nearer, less the head's radius.
                // Straight up, 0.138 - 0.106 gives 32 mm; near the rim the limit of 50 mm holds,
                // and level with the centre 4 mm is left. The floors of 0.01 keep both divisions
                // away from zero.
                var toTop = TopAboveCentre / MathF.Max(direction.Y, 0.01f);
                var toWall = 0.103f / MathF.Max(0.01f, MathF.Sqrt(1 - MathF.Min(1, direction.Y * direction.Y)));
                return MathF.Max(
                    0.004f,
                    MathF.Min(0.05f, MathF.Min(toTop, toWall) - HeadRadius) * Curves.Ramp(0, 0.3f, direction.Y)
                );
            },
            shaved
        );
    }

    private static void Ponytail(Barber hair)
    {
        hair.Cap(RoundLine, _ => 0.008f);
        SweepBack(hair, new(180, 52, 0.008f));
        hair.Lock(0.034f, new(-30, 38, 0.006f), new(8, 53, 0.017f), new(46, 70, 0.016f), new(70, 104, 0.008f));
        hair.Lock(0.026f, new(-28, 46, 0.004f), new(-4, 62, 0.012f), new(34, 79, 0.009f));
        hair.Lock(0.02f, new(-20, 42, 0.006f), new(-46, 62, 0.015f), new(-64, 88, 0.012f), new(-68, 122, 0.01f));

        // The same angles as the place passed to SweepBack, so the swept locks end at the ring;
        // change them together.
        var tie = hair.At(180, 52, 0.016f);
        using (hair.Mesh.At(tie, new(-52, 0, 0)))
            hair.Mesh.Paint(hair.Look.Accent).Torus(default, 0.022f, 0.009f, 10, 5);
        for (var i = -1; i <= 1; i++)
        {
            var drop = 0.25f - 0.04f * Math.Abs(i);
            hair.Tress(
                0.034f,
                0.034f,
                tie + new Vector3(0, -0.01f, 0.012f),
                tie + new Vector3(0.012f * i + 0.014f, 0.048f, -0.036f),
                tie + new Vector3(0.026f * i + 0.062f, 0.002f, -0.076f),
                tie + new Vector3(0.02f * i + 0.088f, -drop * 0.6f, -0.056f),
                tie + new Vector3(0.026f * i + 0.112f, -drop, -0.05f)
            );
        }
    }

    private static void Puffs(Barber hair)
    {
        hair.Cap(RoundLine, _ => 0.008f);
        hair.Headband(52, 112, 4, 0.013f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            hair.Puff(hair.At(108 * side, 46, 0.042f), 0.06f);
        Earrings(hair, 0.014f);
    }

    private static void Bob(Barber hair)
    {
        hair.Cap(RoundLine, _ => 0.012f);
        for (var i = 0; i < 11; i++)
        {
            var around = 68 + 22.4f * i;
            var outwards = MeshBuilder.Heading(around);
            // Below this point the head narrows, so the last two points hang from it and not from
            // the scalp: 85 mm almost straight down, then 42 mm inwards at a drop of 145 mm.
            var widest = hair.At(around, 92, 0.016f);
            hair.Tress(
                0.038f,
                0.015f,
                hair.At(around, 6, 0.006f),
                hair.At(around, 48, 0.016f),
                widest,
                widest + outwards * 0.001f - Vector3.UnitY * 0.085f,
                widest - outwards * 0.042f - Vector3.UnitY * 0.145f
            );
        }
        for (var i = -2; i <= 2; i++)
            hair.Lock(
                0.033f,
                new(i * 14 + 36, 12, 0.008f),
                new(i * 21 + 12, 48, 0.017f),
                new(i * 23 - 12, 80 - 4 * i + i * i, 0.007f)
            );
        hair.Mesh.Paint(hair.Look.Accent)
            .Tube([hair.At(44, 64, 0.026f), hair.At(56, 63, 0.031f), hair.At(70, 60, 0.029f)], 0.005f, 5);
    }

    private static void Braids(Barber hair)
    {
        hair.Cap(RoundLine, _ => 0.006f);
        SweepBack(hair, new(180, 26, 0.008f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            hair.Lock(
                0.03f,
                new(-4 * side, 40, 0.006f),
                new(24 * side, 55, 0.016f),
                new(52 * side, 72, 0.012f),
                new(70 * side, 98, 0.006f)
            );
        var knot = hair.At(180, 26, 0.04f);
        hair.Mesh.Paint(hair.Look.Color).Ellipsoid(knot, new(0.04f, 0.036f, 0.04f), 8);
        // Five strands, a fifth of a turn apart, climb from 130 to 20 degrees down while turning
        // through 110 degrees, which winds them round the knot.
        for (var i = 0; i < 5; i++)
            hair.Tress(
                0.024f,
                0.02f,
                knot + Skull.Direction(72 * i, 130) * 0.036f,
                knot + Skull.Direction(72 * i + 40, 80) * 0.036f,
                knot + Skull.Direction(72 * i + 110, 20) * 0.04f
            );
        using (hair.Mesh.At(hair.At(180, 26, 0.014f), new(-26, 0, 0)))
            hair.Mesh.Paint(hair.Look.Accent).Torus(default, 0.034f, 0.008f, 12, 5);
        hair.Mesh.Pair(right =>
        {
            Vector3[] path =
            [
                hair.At(60, 76, 0.004f),
                hair.At(68, 96, 0.009f),
                new(0.097f, 1.6f, 0.04f),
                new(0.094f, 1.535f, 0.044f),
            ];
            // With 14 gaps between the rings the cosine is 1 at even rings and -1 at odd ones, so
            // the radius swings between 12 and 7 mm and gives the braid its bulges.
            const int Rings = 15;
            right
                .Paint(hair.Look.Color)
                .Tube(
                    [.. Enumerable.Range(0, Rings).Select(i => Curves.Through(path, i / (Rings - 1f)))],
                    t => 0.0095f + 0.0025f * MathF.Cos(t * (Rings - 1) * MathF.PI),
                    5
                );
            right.Paint(hair.Look.Accent).Sphere(path[^1], 0.011f, 6);
        });
    }

    // Locks drawn tight from the hairline to the place where they are tied.
    private static void SweepBack(Barber hair, Vector3 tie)
    {
        // The left locks are the right ones with the angle negated, so the two sides match only if
        // the tie lies in the middle of the back, at 180, as both callers pass it.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            hair.Lock(0.028f, new(10 * side, 48, 0), new(34 * side, 24, 0.01f), new(150 * side, 22, 0.01f), tie);
            hair.Lock(0.024f, new(42 * side, 56, 0), new(70 * side, 44, 0.01f), new(128 * side, 40, 0.01f), tie);
            hair.Lock(0.024f, new(62 * side, 84, 0), new(94 * side, 68, 0.008f), new(138 * side, 56, 0.009f), tie);
            hair.Lock(0.028f, new(122 * side, 116, 0), new(140 * side, 90, 0.007f), tie);
            hair.Lock(0.028f, new(162 * side, 130, 0), new(166 * side, 94, 0.007f), tie);
        }
    }

    private static void Earrings(Barber hair, float radius) =>
        hair.Mesh.Pair(right =>
        {
            // The centre hangs one radius under 1.598, so the ring's top stays at that height for
            // any radius. HeadMesh centres the ear at 1.619, and the two must move together.
            using (right.At(new(0.1f, 1.598f - radius, 0), new(0, -50, 90)))
                right.Paint(hair.Look.Accent).Torus(default, radius, 0.0025f, 10, 4);
        });
}

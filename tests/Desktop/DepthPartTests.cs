using Corvale.Desktop.Rendering;

namespace Corvale.Tests;

public sealed class DepthPartTests
{
    public static TheoryData<string> Parts => ["lower", "upper"];

    // Depths of the view's volume from -1 to 1, on the steps a float has near its far end too.
    private static readonly float[] Depths =
    [
        .. Enumerable.Range(0, 401).Select(i => i / 200f - 1),
        .. Enumerable.Range(1, 64).Select(i => BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(1f) - i)),
    ];

    [Theory]
    [MemberData(nameof(Parts))]
    public void All_that_the_last_frame_left_lies_behind_all_that_this_one_draws_the_sky_included(string name)
    {
        var part = Named(name);
        var last = part.Other;

        foreach (var drawn in Depths)
        foreach (var left in Depths)
            Assert.True(Passes(part, Stored(part, drawn), Stored(last, left)), $"{drawn} behind {left}");

        // The sky lies at the far plane, where nothing nearer of the frame's own lets it through.
        foreach (var drawn in Depths.Where(depth => Stored(part, depth) != Stored(part, 1)))
            Assert.False(Passes(part, Stored(part, 1), Stored(part, drawn)), $"sky over {drawn}");
    }

    [Theory]
    [MemberData(nameof(Parts))]
    public void Surfaces_compare_as_they_would_over_the_whole_range(string name)
    {
        var part = Named(name);
        var whole = new DepthPart(0, 1);
        var random = new Random(7);
        for (var i = 0; i < 200_000; i++)
        {
            // Surfaces close together anywhere beyond the near plane, most of them far off, where the steps of the
            // stored depths tell them apart or not.
            var near = i % 2 == 0 ? random.NextSingle() : 1 - random.NextSingle() * 0.01f;
            var far = Math.Min(
                1,
                BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(near) + random.Next(-3, 4))
            );
            Assert.Equal(
                Passes(whole, Stored(whole, near), Stored(whole, far)),
                Passes(part, Stored(part, near), Stored(part, far))
            );
        }
    }

    private static DepthPart Named(string name) => name == "lower" ? DepthPart.Lower : DepthPart.Upper;

    // The window's mapping, rounded once to the float that is stored.
    private static float Stored(DepthPart part, float inVolume) =>
        (float)((part.Far - part.Near) / 2 * inVolume + (part.Near + part.Far) / 2);

    // Ties pass, so that of two surfaces at one depth the later shows.
    private static bool Passes(DepthPart part, float drawn, float stored) =>
        part.NearerIsLess ? drawn <= stored : drawn >= stored;
}

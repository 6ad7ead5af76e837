using Corvale.Desktop.Rendering;

namespace Corvale.Tests;

public sealed class DepthHalfTests
{
    public static TheoryData<string> Halves => ["lower", "upper"];

    // Depths of the view's volume from -1 to 1, on the steps a float has near its far end too.
    private static readonly float[] Depths =
    [
        .. Enumerable.Range(0, 401).Select(i => i / 200f - 1),
        .. Enumerable.Range(1, 64).Select(i => BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(1f) - i)),
    ];

    [Theory]
    [MemberData(nameof(Halves))]
    public void All_that_the_last_frame_left_lies_behind_all_that_this_one_draws_the_sky_included(string name)
    {
        var half = Named(name);
        var last = half.Other;

        foreach (var drawn in Depths)
        foreach (var left in Depths)
            Assert.True(Passes(half, Stored(half, drawn), Stored(last, left)), $"{drawn} behind {left}");

        // The sky lies at the far plane, where nothing nearer of the frame's own lets it through.
        foreach (var drawn in Depths.Where(depth => Stored(half, depth) != Stored(half, 1)))
            Assert.False(Passes(half, Stored(half, 1), Stored(half, drawn)), $"sky over {drawn}");
    }

    [Theory]
    [MemberData(nameof(Halves))]
    public void Surfaces_compare_as_they_would_over_the_whole_range(string name)
    {
        var half = Named(name);
        var whole = new DepthHalf(0, 1);
        var random = new Random(7);
        for (var i = 0; i < 200_000; i++)
        {
            // Surfaces far off and close together, where the steps of the stored depths tell them apart or not.
            var near = 1 - random.NextSingle() * 0.01f;
            var far = Math.Min(
                1,
                BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(near) + random.Next(-3, 4))
            );
            Assert.Equal(
                Passes(whole, Stored(whole, near), Stored(whole, far)),
                Passes(half, Stored(half, near), Stored(half, far))
            );
        }
    }

    private static DepthHalf Named(string name) => name == "lower" ? DepthHalf.Lower : DepthHalf.Upper;

    // The window's mapping, rounded once to the float that is stored.
    private static float Stored(DepthHalf half, float inVolume) =>
        (float)((half.Far - half.Near) / 2 * inVolume + (half.Near + half.Far) / 2);

    // Ties pass, so that of two surfaces at one depth the later shows.
    private static bool Passes(DepthHalf half, float drawn, float stored) =>
        half.NearerIsLess ? drawn <= stored : drawn >= stored;
}

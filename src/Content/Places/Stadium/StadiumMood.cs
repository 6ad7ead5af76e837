/*
 * Holds the two sets of values from which Stadium.Build makes its day and dusk scenes. Light is a
 * function, so each build gets a Lighting of its own, while the cloud mesh belongs to the mood and
 * is shared between builds. IsFloodlit decides more than the lamps' glare: it also brings out the
 * stars and raises the rate of the flashes in the crowd.
 */
using Corvale.Content.Modelling;

namespace Corvale.Content.Places;

/// <summary>What tells the stadium by day from the stadium at dusk.</summary>
internal sealed record StadiumMood(
    Func<Lighting> Light,
    Mesh Clouds,
    Color StandTint,
    float GrassShade,
    bool IsFloodlit
)
{
    /// <summary>
    /// In both moods ToKey has a negative z, the side that the star is filmed from, and a length of
    /// about 1.
    /// </summary>
    public static StadiumMood Day { get; } =
        new(
            () =>
                new()
                {
                    ToKey = new(-0.2f, 0.78f, -0.6f),
                    Key = new(0.9f, 0.8f, 0.62f),
                    SkyFill = new(0.42f, 0.5f, 0.62f),
                    GroundFill = new(0.33f, 0.36f, 0.26f),
                    Rim = new(0.45f, 0.48f, 0.5f),
                    Haze = Color.Hex(0x86C8EE),
                    HazeStart = 8,
                    HazeEnd = 60,
                    HazeStrength = 0.33f,
                    Horizon = Color.Hex(0xD2EEF5),
                    MidSky = Color.Hex(0x7CC6F0),
                    Zenith = Color.Hex(0x3489DB),
                },
            Sky.Clouds(Color.Hex(0xCFE6F6), Color.White, puffiness: 1),
            Color.White,
            GrassShade: 0.22f,
            IsFloodlit: false
        );

    /// <summary>
    /// The key moves across to +x and lower than by day, and the clouds are pressed to 0.4 of their
    /// height, with bellies brighter than their tops.
    /// </summary>
    public static StadiumMood Dusk { get; } =
        new(
            () =>
                new()
                {
                    ToKey = new(0.55f, 0.62f, -0.56f),
                    Key = new(0.92f, 0.78f, 0.62f),
                    SkyFill = new(0.27f, 0.29f, 0.46f),
                    GroundFill = new(0.24f, 0.25f, 0.24f),
                    Rim = new(0.95f, 0.55f, 0.42f),
                    Haze = Color.Hex(0x5A4A82),
                    HazeStart = 6,
                    HazeEnd = 60,
                    HazeStrength = 0.42f,
                    Horizon = Color.Hex(0xFFB067),
                    MidSky = Color.Hex(0xB95F8E),
                    Zenith = Color.Hex(0x232863),
                },
            Sky.Clouds(Color.Hex(0xFFAE86), Color.Hex(0xA85C94), puffiness: 0.4f),
            new(0.95f, 0.9f, 0.95f),
            GrassShade: 0.55f,
            IsFloodlit: true
        );
}

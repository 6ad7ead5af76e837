namespace Corvale.Content.Places;

/// <summary>What tells the Camplex by day from the Camplex at dusk, when only its rooms and lamps are bright.</summary>
internal sealed record CamplexMood(Vector3 ToKey, Vector3 Key, Vector3 SkyFill, Color Outdoors, bool AreLampsLit)
{
    public static CamplexMood Day { get; } =
        new(new(0.54f, 0.7f, -0.5f), new(0.78f, 0.69f, 0.52f), new(0.5f, 0.56f, 0.66f), Color.White, false);

    public static CamplexMood Dusk { get; } =
        new(
            new(0.72f, 0.62f, -0.34f),
            new(0.98f, 0.72f, 0.42f),
            new(0.42f, 0.42f, 0.56f),
            new(0.5f, 0.54f, 0.84f),
            true
        );

    public Lighting Light() =>
        new()
        {
            ToKey = ToKey,
            Key = Key,
            SkyFill = SkyFill,
            GroundFill = new(0.54f, 0.5f, 0.45f),
        };
}

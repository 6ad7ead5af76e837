namespace Corvale.Content.Places;

/// <summary>The soft shadows and lamplight of all that never moves, worked out into a texture for the ground.</summary>
internal static class GroundLight
{
    private const int TexelsPerMetre = 11;
    private const float LampReach = 3.4f;
    private const float RoomSpill = 2.2f;
    private const float PitchSpill = 4.5f;

    private static readonly FloorArea Area = Grounds.Extent;
    private static readonly Color Shadow = new(0.6f, 0.68f, 0.8f);
    private static readonly Color Nook = new(0.62f, 0.66f, 0.72f);

    public static Vertex Mapped(Vertex vertex) =>
        vertex with
        {
            Uv = new((vertex.Position.X - Area.MinX) / Area.Width, (vertex.Position.Z - Area.MinZ) / Area.Depth),
        };

    /// <param name="outdoors">The light on the ground away from rooms and lamps.</param>
    public static Texture Bake(IReadOnlyList<Mesh> standing, Vector3 toKey, Color outdoors) =>
        new((int)Area.Width * TexelsPerMetre, (int)Area.Depth * TexelsPerMetre, () =>
            Shading(standing, toKey, outdoors)
        )
        {
            Shrinks = false,
        };

    // The masks take megabytes, and the texture is painted again only after long out of sight: they are not kept.
    private static Func<Vector2, Color> Shading(IReadOnlyList<Mesh> standing, Vector3 toKey, Color outdoors)
    {
        var (sun, sky, lamps) = (Shadows(standing, toKey, 1), Shadows(standing, Vector3.UnitY, 4), Lamplight());
        return uv =>
            Color.Lerp(outdoors, Color.White, lamps[uv])
            * Color.Lerp(Color.White, Shadow, sun[uv])
            * Color.Lerp(Color.White, Nook, sky[uv] * 0.7f);
    }

    private static GroundMask Shadows(IReadOnlyList<Mesh> standing, Vector3 toLight, int softness)
    {
        var mask = new GroundMask(Area, TexelsPerMetre);
        Parallel.ForEach(standing, mesh => mask.Cast(mesh.Geometry, toLight));
        mask.Blur(softness);
        return mask;
    }

    private static GroundMask Lamplight()
    {
        var mask = new GroundMask(Area, TexelsPerMetre);
        foreach (var lamp in Grounds.Lamps)
            mask.Pool(FloorArea.Around(lamp, 0, 0), LampReach);
        mask.Pool(FloorArea.Around(Grounds.FountainTop, 4, 4), LampReach);
        foreach (var pitch in Grounds.Pitches)
            mask.Pool(pitch.Grown(-1.5f), PitchSpill);
        foreach (var room in HubLayout.Rooms)
            mask.Pool(room.Floor with { MinX = room.Floor.MinX + 0.6f, MaxZ = room.Floor.MaxZ - 0.6f }, RoomSpill);
        return mask;
    }
}

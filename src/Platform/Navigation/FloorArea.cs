namespace Corvale.Platform.Navigation;

/// <summary>A rectangle on the ground, with its sides along the world's x and z.</summary>
public readonly record struct FloorArea(float MinX, float MinZ, float MaxX, float MaxZ)
{
    public float Width => MaxX - MinX;
    public float Depth => MaxZ - MinZ;
    public Vector3 Centre => new((MinX + MaxX) / 2, 0, (MinZ + MaxZ) / 2);

    public static FloorArea Around(Vector3 centre, float width, float depth) =>
        new(centre.X - width / 2, centre.Z - depth / 2, centre.X + width / 2, centre.Z + depth / 2);

    public bool Contains(Vector3 point) => point.X >= MinX && point.X <= MaxX && point.Z >= MinZ && point.Z <= MaxZ;

    /// <summary>This area with every side moved outwards; a negative margin shrinks it.</summary>
    public FloorArea Grown(float margin) => new(MinX - margin, MinZ - margin, MaxX + margin, MaxZ + margin);

    public FloorArea Moved(Vector3 offset) => new(MinX + offset.X, MinZ + offset.Z, MaxX + offset.X, MaxZ + offset.Z);
}

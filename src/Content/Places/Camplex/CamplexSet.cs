/*
 * Puts the scenery of the Camplex into a scene through Build, which hangs every model under one
 * root lit by the given mood. The meshes are static and shared by all builds, while tints and the
 * ground material depend on the mood. Floors and lawn are flat meshes whose vertices are mapped to
 * a baked light texture, so they must use the material that Build makes for them.
 */
using Corvale.Content.Modelling;

namespace Corvale.Content.Places;

/// <summary>The Camplex as scenery: four pavilions in their grounds. Slots, machines and locks are not part of it.</summary>
internal static class CamplexSet
{
    private const int FloorOrder = -2;
    private const int LawnOrder = -1;

    private static readonly Material Breeze = new() { Sway = new(0, 0.05f, 0), SwayRate = 0.9f };
    private static readonly Mesh Floors = Flat("Floors", LayFloors);
    private static readonly Mesh Lawn = Flat("Lawn", Grounds.Lay);
    private static readonly Mesh Lettering = MeshBuilder.Lazy("Lettering", Grounds.Letter);
    private static readonly Mesh Halos = MeshBuilder.Lazy("Halos", BuildHalos);
    private static readonly Mesh[] Rooms =
    [
        .. HubLayout.Rooms.Select(room => MeshBuilder.Lazy("Pavilion", b => Raise(b, room))),
    ];
    private static readonly Mesh[] Scenery = [.. Grounds.Scenery()];
    /// <summary>
    /// The key is a record and compares by value, so equal moods share one baked texture, which is
    /// kept for later builds.
    /// </summary>
    private static readonly Dictionary<CamplexMood, Material> GroundMaterials = [];

    public static void Build(Scene scene, CamplexMood mood)
    {
        var root = scene.Add("CamplexSet").With(mood.Light());
        // Baking happens only at the first build in a mood. Rooms, scenery and forecourt are
        // handed to it, so a new mesh that should mark the ground has to join this list as well as
        // being added below.
        if (!GroundMaterials.TryGetValue(mood, out var ground))
            GroundMaterials[mood] = ground = new()
            {
                Texture = GroundLight.Bake([.. Rooms, .. Scenery, Grounds.Forecourt], mood.ToKey, mood.Outdoors),
            };

        var floors = root.AddModel(Floors, ground);
        (floors.Order, floors.ReceivesShadows) = (FloorOrder, true);
        root.AddModel(Lawn, ground).Order = LawnOrder;
        root.AddModel(Lettering, Signs.Material);
        foreach (var room in Rooms)
            root.AddModel(room);
        foreach (var patch in Scenery)
            root.AddModel(patch).Tint = mood.Outdoors.Lighter(0.15f);
        root.AddModel(Grounds.Forecourt, Breeze).Tint = mood.Outdoors.Lighter(0.7f);
        root.AddModel(Grounds.LampPosts);
        if (mood.AreLampsLit)
            root.AddModel(Halos, Paints.Light);
        root.Add("Fountain").Placed(Grounds.FountainTop).Add(Spray());
    }

    /// <summary>
    /// The edit starts at vertex 0 and comes after laying, so it reaches all that was laid; before
    /// it, there would be nothing to map.
    /// </summary>
    private static Mesh Flat(string name, Action<MeshBuilder> lay) => MeshBuilder.Lazy(name, b =>
        {
            lay(b);
            b.Edit(0, GroundLight.Mapped);
        });

    private static void LayFloors(MeshBuilder b)
    {
        foreach (var room in HubLayout.Rooms)
        {
            using (b.At(room.Centre))
                Pavilion.All[room.Id].LayFloor(b);
            // The path is paved outside the room's placement because its points are not relative
            // to the room's centre.
            if (room.Exit is { } path)
                Grounds.Pave(b, path, 0);
        }
    }

    private static void Raise(MeshBuilder b, RoomLayout room)
    {
        using (b.At(room.Centre))
            Pavilion.All[room.Id].Raise(b, room);
    }

    private static void BuildHalos(MeshBuilder b)
    {
        b.Paint(Color.Hex(0xFFD9A0).WithAlpha(0.7f));
        // The height of 2.15 matches the globe in Garden.LampPost and must change with it. Each
        // halo is turned to the camera's angles, then moved 0.3 along its own -z, which clears the
        // globe's radius of 0.21.
        foreach (var lamp in Grounds.Lamps)
            using (b.At(lamp + Vector3.UnitY * 2.15f, new(HubLayout.CameraPitch, HubLayout.CameraYaw, 0)))
                b.Halo(-Vector3.UnitZ * 0.3f, 1);
    }

    private static ParticleEmitter Spray() =>
        new()
        {
            Rate = 45,
            Loops = true,
            Spread = 24,
            Speed = (2, 2.5f),
            Gravity = new(0, -7, 0),
            Lifetime = (0.9f, 1),
            Size = (0.07f, 0.13f),
            Shape = ParticleShape.Disc,
            Colors = [Color.White, Color.Hex(0xB6ECF8)],
        };
}

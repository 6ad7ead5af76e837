/*
 * Turns the room layouts into nodes that can be walked on, tapped and unlocked. AddTo lays one
 * ground for all the rooms, then Room gives each its obstacles, its slots and, except for room 0,
 * a lock. The lock lies over the whole floor as obstacle and collider, and plays Hovering until
 * "Play" starts Unlocking. The RoomData returned carries the slots and locks on to the caller.
 */
using Corvale.Content.Places;
using Corvale.Content.Sound;
using Corvale.Content.Widgets;

namespace Corvale.Content.Camplex;

/// <summary>The working parts of the rooms: ground to walk on, slots to tap, and locks.</summary>
public static class HubRooms
{
    private const float UnlockSeconds = 1.4f;
    private const float RattleSeconds = 0.8f;
    private const float MachineEndDepth = 0.6f;

    /// <summary>Above the walls and towards the camera, which sees it over the middle of the room.</summary>
    private static readonly Vector3 PadlockSpot = new(1, 2.8f, -3);

    /// <summary>
    /// The result keeps the order of HubLayout.Rooms.
    /// </summary>
    public static RoomData[] AddTo(Node parent)
    {
        var rooms = HubLayout.Rooms;
        // Exits join the floors in a single ground, so that a walker can pass between rooms.
        // OfType drops the rooms whose exit is null.
        parent.Add(
            new WalkableGround([
                .. rooms.Select(room => room.Floor),
                .. rooms.Select(room => room.Exit).OfType<FloorArea>(),
            ])
        );
        return [.. rooms.Select(room => Room(parent.Add($"Room {room.Id}"), room))];
    }

    private static RoomData Room(Node node, RoomLayout room)
    {
        foreach (var area in room.Props)
            node.Add(new Obstacle(area));

        SlotBehaviour[] slots = [.. room.Slots.Select((spot, index) => Slot(node, $"Slot {room.Id}.{index}", spot))];
        // Room 0 is open from the start, so its lock is null and users of RoomData must allow for
        // that.
        return new(room.Id, slots, room.Id == 0 ? null : Lock(node, room));
    }

    private static SlotBehaviour Slot(Node room, string name, Vector3 spot)
    {
        var slot = room.Add(name).Placed(spot, HubLayout.SlotYaw);
        slot.Add(new Obstacle(HubLayout.Footprint(spot)) { PlatformHeight = HubLayout.MachineTop });

        // Consoles and backdrops stand at a machine's ends, so stars step on and off at its sides.
        var end = Vector3.UnitZ * (HubLayout.MachineDepth - MachineEndDepth) / 2;
        // Each end block is centred so that its outer face is flush with the machine's end. With a
        // depth of 2 the shift would be (2 - 0.6) / 2 = 0.7, and the block would reach from 0.4 to
        // 1.
        slot.Add(new Obstacle(FloorArea.Around(spot + end, HubLayout.MachineWidth, MachineEndDepth)));
        slot.Add(new Obstacle(FloorArea.Around(spot - end, HubLayout.MachineWidth, MachineEndDepth)));

        return slot.Add(
            new SlotBehaviour
            {
                _mesh = slot.Add(HubArt.SlotMarker()).Get<MeshRenderer>(),
                _trigger = slot.Add(Machines.TapArea()),
                _soundID = SoundIds.Select,
            }
        );
    }

    private static RoomDisableBehaviour Lock(Node parent, RoomLayout room)
    {
        var cover = parent.Add(HubArt.LockedRoom(room)).Get<MeshRenderer>();
        var blocker = parent.Add("Blocker").Placed(room.Centre);
        var padlock = blocker.Add("Lock").Placed(PadlockSpot, HubLayout.CameraYaw).With(HubArt.Padlock());
        var shower = blocker.Add("Shower").Hide().With(Sparks.Shower(Palette.Perfect, reach: 4));

        // One clip serves both the graph and _unlockClip, so the behaviour refers to the very clip
        // that is played.
        var unlock = Unlocking(cover, shower);
        var graph = new AnimatorGraph();
        graph.State("Locked", Hovering()).To(graph.State("Unlocking", unlock), 0.1f).On("Play");

        // Higher than the slots' tap areas, so that it takes their taps.
        var lid = new BoxCollider { Size = new(room.Floor.Width, 1, room.Floor.Depth), Centre = new(0, 0.5f, 0) };
        // The lid reaches from the ground up to 1, against 0.7 for the slots' tap areas. The
        // threshold is the id plus one: room 1 asks for a count of 2.
        return blocker.Add(
            new RoomDisableBehaviour
            {
                _unlockAtRoomCount = room.Id + 1,
                _lock = padlock,
                _lockAnimator = padlock.Add(new Animator(graph)),
                _unlockClip = unlock,
                _target = blocker,
                _render = cover,
                _obstacle = blocker.Add(new Obstacle(room.Floor)),
                _colliders = [blocker.Add(lid)],
            }
        );
    }

    /// <summary>
    /// A sine of 0.1 to each side over 3 s, which ends where it began. It moves the Padlock node
    /// inside Lock, so Lock keeps its place at PadlockSpot.
    /// </summary>
    private static AnimationClip Hovering() =>
        new("Hovering", 3, () => [Track.Position("Padlock", time => new(0, 0.1f * MathF.Sin(time / 3 * MathF.Tau), 0))])
        {
            Loops = true,
        };

    /// <summary>The padlock rattles, then shoots off as the lights come on.</summary>
    private static AnimationClip Unlocking(MeshRenderer cover, Node shower)
    {
        // The share of the flight that is done: 0 at 0.8 s, 0.5 at 1.1 s and 1 at 1.4 s. The shake
        // swells with time until 0.8 s and is then damped by 1 - Gone, while the turn, the rise,
        // the shrinking and the fading of the cover all follow Gone. The shackle opens just
        // before, from 0.65 s to 0.8 s.
        static float Gone(float time) => Maths.Fraction(RattleSeconds, UnlockSeconds, time);
        return new("Unlocking", UnlockSeconds, () =>
            [
                Track.Rotation("Padlock", time =>
                    Maths.Euler(0, 360 * Gone(time), 16 * time * (1 - Gone(time)) * MathF.Sin(time * 38))
                ),
                Track.Position("Padlock", time => new(0, 3 * Ease.InBack(Gone(time)), 0)),
                Track.Position("Shackle", time =>
                    new(0, 0.45f * Maths.Fraction(RattleSeconds - 0.15f, RattleSeconds, time), 0)
                ),
                Track.Scale("Padlock", time => Vector3.One * (1 - 0.99f * Ease.InBack(Gone(time)))),
                Track.Effect("", (_, time) => cover.Tint = Color.White.WithAlpha(1 - Gone(time))),
            ]
        )
        {
            // The sparks start at 0.8 s, the moment the padlock takes off.
            Events = [new(RattleSeconds, _ => shower.Show())],
        };
    }
}

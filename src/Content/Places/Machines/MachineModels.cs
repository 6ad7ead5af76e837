/*
 * Puts together a machine's model from a coloured mat, the body and moving parts of its Machine,
 * and an animator. Build makes new nodes and a new graph on each call but reuses the meshes and
 * the working clip, which are kept per attribute. Icon returns a picture that gets its model from
 * the same Build.
 */
using Corvale.Content.Modelling;
using Corvale.Content.Widgets;

namespace Corvale.Content.Places;

/// <summary>The training machines. A star stands at the origin of one and faces +z, where the camera is.</summary>
public static class MachineModels
{
    /// <summary>
    /// Both transitions read this one flag, so whoever sets it starts and stops the machine.
    /// </summary>
    private const string IsPlaying = "isPlaying";
    private const float StopSeconds = 0.25f;

    /// <summary>
    /// Must stay above the two dictionaries below: static fields are set in the order they are
    /// written, and those read its keys. A new machine needs an entry only here.
    /// </summary>
    private static readonly Dictionary<Attributes, Machine> Machines = new()
    {
        [Attributes.Resistance] = new Treadmill(),
        [Attributes.Charisma] = new Podium(),
        [Attributes.Style] = new DanceFloor(),
        [Attributes.Control] = new ReboundWall(),
    };

    private static readonly Dictionary<Attributes, Mesh> Mats = Machines.Keys.ToDictionary(
        attribute => attribute,
        attribute => MeshBuilder.Lazy("Mat", b => Mat(b, Palette.Of(attribute)))
    );

    private static readonly Dictionary<Attributes, Sprite> Pictures = Machines.Keys.ToDictionary(
        attribute => attribute,
        Sprite (attribute) => new ModelPicture(() => Build(attribute), new(-5.2f, 5, 8), new(0, 0.9f, 0), 23)
    );

    /// <summary>A machine whose animator moves its parts while the flag "isPlaying" is set.</summary>
    public static Node Build(Attributes attribute)
    {
        // An attribute without an entry throws a KeyNotFoundException.
        var machine = Machines[attribute];
        var model = new Node("Model");
        model.AddModel(Mats[attribute]).ReceivesShadows = true;
        model.AddModel(machine.Body).CastsShadows = true;
        machine.AddMovingParts(model);

        var graph = new AnimatorGraph();
        var (idle, working) = (graph.State("Idle", new AnimationClip("Idle", 0)), graph.State("Working", machine.Work));
        // Work starts with no blend, while stopping takes a quarter of a second.
        idle.To(working, 0).When(IsPlaying);
        working.To(idle, StopSeconds).Unless(IsPlaying);
        model.Add(new Animator(graph));
        return model;
    }

    public static Sprite Icon(Attributes attribute) => Pictures[attribute];

    private static void Mat(MeshBuilder b, Color color)
    {
        const float Width = HubLayout.MachineWidth;
        const float Depth = HubLayout.MachineDepth;
        // The block's top is at 0.03, so this dark tile lies 0.01 above it and leaves a rim of 0.1
        // in the full colour.
        b.Paint(Color.Lerp(color, Color.Hex(0x22384A), 0.85f)).Tile(new(0, 0.04f, 0), Width - 0.2f, Depth - 0.2f);
        b.Paint(color).Block(new(0, -0.03f, 0), new(Width, 0.06f, Depth), 0.025f);
    }
}

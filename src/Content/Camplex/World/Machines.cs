using Corvale.Content.Places;
using Corvale.Content.Widgets;

namespace Corvale.Content.Camplex;

/// <summary>The machine cards, and what turns a machine's model into a machine of the hub.</summary>
public static class Machines
{
    /// <summary>Low, so that a tap on a star who is training reaches the star.</summary>
    private const float TapHeight = 0.7f;

    public static IEnumerable<Asset> Cards() =>
        DataFile
            .Read<Entry[]>("Camplex/machines.json")
            .Select(
                (entry, index) =>
                    new EquipmentCard
                    {
                        Name = entry.ID,
                        ID = entry.ID,
                        _cardName = entry.Name,
                        attributeType = entry.Trains,
                        OrderIndex = index,
                        icon = Icons.Of(entry.Trains),
                        previewImage = MachineModels.Icon(entry.Trains),
                        models = [new Template(entry.Name, () => Build(entry.Trains))],
                    }
            );

    /// <summary>What a tap on a slot, or on the machine that takes its place, must hit.</summary>
    public static BoxCollider TapArea() =>
        new()
        {
            Size = new(HubLayout.MachineWidth, TapHeight, HubLayout.MachineDepth),
            Centre = new(0, TapHeight / 2, 0),
        };

    private static Node Build(Attributes attribute)
    {
        var machine = new Node("Machine");
        var model = machine.Add(MachineModels.Build(attribute));
        var zone = new BoxCollider
        {
            IsTrigger = true,
            Size = new(0.05f, 2, 0.05f),
            Centre = Vector3.UnitY,
        };
        var behaviour = new EquipmentBehaviour
        {
            _offset = HubLayout.MachineDepth / 2 + 0.6f,
            _root = model,
            _spawnParticle = machine.Add(Unveiling(model, Palette.Of(attribute))),
            _triggerZone = zone,
            _actorSpot = machine.Add("ActorSpot").Placed(new(0, HubLayout.MachineTop, 0)),
            _animators = [.. model.FindAllBelow<Animator>(includeHidden: true)],
        };
        return machine.With(TapArea(), zone, behaviour);
    }

    /// <summary>A shower of sparks, in which the model springs up.</summary>
    private static Node Unveiling(Node model, Color color)
    {
        const float seconds = 0.5f;
        var spring = new AnimationClip("Spring", seconds, () =>
            [Track.Effect("", (_, time) => model.Scaled(0.2f + 0.8f * Ease.OutBack(time / seconds)))]
        );
        return new Node("Unveiling").With(new Animator(spring), Sparks.Shower(color, reach: 1));
    }

    private sealed record Entry(string ID, string Name, Attributes Trains);
}

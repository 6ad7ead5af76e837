using Corvale.Content.Modelling;

namespace Corvale.Content.Places;

/// <summary>The look of one kind of machine: a body that stands still, and parts that move while it works.</summary>
internal abstract class Machine
{
    protected const float Top = HubLayout.MachineTop;

    public Mesh Body => field ??= MeshBuilder.Lazy("Body", BuildBody);

    public AnimationClip Work => field ??= new("Working", Cycle, Movements) { Loops = true };

    /// <summary>The seconds after which the movements repeat.</summary>
    protected abstract float Cycle { get; }

    public abstract void AddMovingParts(Node model);

    protected abstract void BuildBody(MeshBuilder b);

    protected abstract IEnumerable<Track> Movements();

    /// <summary>Adds a part that is seen only while a movement gives it a size.</summary>
    protected static Node AddEffect(Node model, Mesh mesh, Material? material = null)
    {
        var effect = model.AddModel(mesh, material).Node;
        effect.LocalScale = Vector3.Zero;
        return effect;
    }
}

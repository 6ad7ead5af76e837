namespace Corvale.Trials.Characters.Legacy;

/// <summary>Names a character's face mesh. The face itself is moved by the animator's "Facial" slot.</summary>
public sealed class PlayerFacialAnimation : Component
{
    public MeshRenderer? _skinnedMeshHead;
}

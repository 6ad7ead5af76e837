namespace Corvale.Content.Stars;

/// <summary>Everything that a star's model is made from.</summary>
public sealed record StarLook(GenderType Gender, FaceLook Face, HairLook Hair, KitLook Kit);

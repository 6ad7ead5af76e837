namespace Corvale.Content.Stars;

/// <summary>What can be worn on the arms.</summary>
public enum ExtraKind
{
    Armband,
    Wristbands,
    LongSleeves,
}

/// <summary>A star's personal addition to the kit.</summary>
public sealed record ExtraLook(ExtraKind Kind, Color Color);

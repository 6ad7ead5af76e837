namespace Corvale.Trials.Characters.Legacy;

/// <summary>The broad kinds of choice in a character's look.</summary>
public enum CosmeticType
{
    Gender,
    Shirt,
    Pants,
    Socks,
    Head,
}

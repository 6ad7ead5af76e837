namespace Corvale.Game.Characters;

/// <summary>The build that a character has, or that an outfit item is cut for.</summary>
public enum GenderType
{
    Any,
    Male,
    Female,
}

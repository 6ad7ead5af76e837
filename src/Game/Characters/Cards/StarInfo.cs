namespace Corvale.Game.Characters;

/// <summary>Where a star comes from, and when they were born.</summary>
public sealed class StarInfo
{
    public Sprite? countryFlag;
    public string birthdate = "";
}

/*
 * Holds a star's card data and finds a card by name among the resources.
 */
namespace Corvale.Game.Characters;

/// <summary>The card that presents one star.</summary>
public class StarCard : Card
{
    public const string StarCardsFolder = "PlayfabData/Stars";

    public StarInfo info = new();
    public bool archived;
    public StarSkill? skill;

    /// <summary>
    /// Goes through the whole folder on each call; the name must match exactly, and null means no
    /// such card.
    /// </summary>
    public static StarCard? GetStarCard(string starName) =>
        Resources.LoadAll<StarCard>(StarCardsFolder).FirstOrDefault(card => card.Name == starName);
}

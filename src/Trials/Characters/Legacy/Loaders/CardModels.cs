namespace Corvale.Trials.Characters.Legacy;

/// <summary>Finds the model that a star card is named after.</summary>
internal static class CardModels
{
    public static Template Of(StarCard card) =>
        LoadingManager.instance.LoadStar<Template>(card.Name)
        ?? throw new InvalidOperationException($"The card '{card.Name}' has no model.");
}

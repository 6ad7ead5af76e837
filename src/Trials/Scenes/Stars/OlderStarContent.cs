using Corvale.Content.Animators;
using Corvale.Content.Stars;
using Corvale.Trials.Characters.Legacy;

namespace Corvale.Trials.Scenes;

/// <summary>The resources of stars and outfits that no route of the game leads to.</summary>
public static class OlderStarContent
{
    public static void Register()
    {
        OutfitStock.Register();

        // The older loaders take a ready-dressed model, named after its card.
        Resources.RegisterFolder(StarCard.StarCardsFolder, () => Resources.LoadAll<StarCard>("VellStars"));
        foreach (var star in Squad.Current.Stars)
            Resources.Register(star.Key, () => new Template(star.Key, () => Animated(star.Key)));
    }

    private static Node Animated(string starKey)
    {
        var star = StarMotion.AddTo(StarModels.Dressed(starKey), StarAnimators.Hub).Node;
        var face = star.FindAllBelow<MeshRenderer>().FirstOrDefault(piece => piece.Node.Name == "Head");
        return star.With(new PlayerFacialAnimation { _skinnedMeshHead = face });
    }
}

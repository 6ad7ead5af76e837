/*
 * Provides a star's body on creation and announces it in an ActorLoadedEvent. Depending on
 * _getStarFromScene, it either looks up a body in the scene or copies the first card's model and
 * adds body parts to it. Both ways end in Announce, which gathers the pivots and sends them with
 * _currentStarCard.
 */
using QLXGameLogic;

namespace Corvale.Trials.Characters.Legacy;

/// <summary>Places the model of the first star card, or adopts the one that the scene already holds.</summary>
public sealed class StarActorLoader : Component
{
    private const string SceneActor = "ActorSystem Corvale";

    public ActorList _actor;
    public bool _getStarFromScene;
    public string _starCardsPath = "";
    private Node? _summonPosition;
    private StarCard? _currentStarCard;

    public static StarCard? GetStarCard(string cardId) => StarCard.GetStarCard(cardId);

    protected override void OnCreated()
    {
        _summonPosition = Node;
        // Read before the branch, because the event carries the card for an adopted body as well.
        // In that case it may be null.
        _currentStarCard = GetCurrentStarCard();
        if (_getStarFromScene)
            AdoptSceneActor();
        else if (_currentStarCard is not null)
            InstantiateActor(_currentStarCard, _summonPosition);
    }

    /// <summary>
    /// Takes whichever card LoadAll returns first. With no cards the result is null, and OnCreated
    /// then places and announces nothing unless it adopts a body.
    /// </summary>
    private static StarCard? GetCurrentStarCard() =>
        Resources.LoadAll<StarCard>(StarCard.StarCardsFolder).FirstOrDefault();

    private void AdoptSceneActor()
    {
        var system = Stage.Find(SceneActor) ?? throw new InvalidOperationException($"The scene has no '{SceneActor}'.");
        // The body is found by position, through three first children, so a node put before or
        // between them changes what is adopted.
        var body = system.Children[0].Children[0].Children[0];
        Announce(body, body.GetChild(BodyPartController.RootName));
    }

    private void InstantiateActor(StarCard card, Node spot)
    {
        // The copy goes under the spot's parent, which makes it a sibling of this node and not a
        // child.
        var body = CardModels.Of(card).Copy(spot.Position, spot.Rotation, spot.Parent);
        var pivots = BodyPartController.InstantiateBodyPart(body);
        // The parts are added before the announcement, so that listeners receive a body that
        // already has them.
        pivots.InstantiateBodyPartsWithInfo();
        Announce(body, pivots.Node);
    }

    private void Announce(Node body, Node pivotRoot)
    {
        // Only nodes with the pivot tag count as body parts; others in the tree under pivotRoot
        // are left out.
        var actor = new Actor
        {
            body = body,
            bodyParts = [.. pivotRoot.Tree().Where(node => node.Tag == BodyPartController.PivotTag)],
        };
        Bus.Publish(new ActorLoaderEvents.ActorLoadedEvent(actor, _currentStarCard));
    }
}

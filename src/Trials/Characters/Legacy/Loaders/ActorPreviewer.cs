/*
 * Shows one star's model at a time under an anchor node. A StarSelectedEvent removes the former
 * model, copies in the model of the chosen card and gathers its animators, which
 * ChangeAnimationClip then works on.
 */
namespace Corvale.Trials.Characters.Legacy;

/// <summary>A stage that shows the model of whichever star card is selected.</summary>
public sealed class ActorPreviewer : GameEventListener
{
    public Node? _anchor;
    public AnimatorInfo? _animationInfo;
    private StarCard? _star;
    private AnimatorData? _actorAnimations;

    private Node Anchor => _anchor ??= Node;

    /// <summary>
    /// Does nothing before the first selection. A new selection replaces _actorAnimations, so later
    /// calls go to the new model.
    /// </summary>
    public void ChangeAnimationClip(string slotName, AnimationClip? clip) => _actorAnimations?.FillSlot(slotName, clip);

    protected override void OnFirstFrame() => Bus.Publish(new ActorLoaderEvents.ActorLoadedEvent(null, null));

    protected override void AddListeners() => Hear<ActorUIEvents.StarSelectedEvent>(OnActorSelected);

    protected override void RemoveListeners() => StopHearing();

    private void OnActorSelected(ActorUIEvents.StarSelectedEvent selected)
    {
        _star = selected.Actor;
        ClearPreview();
        LoadPreview(_star);
    }

    /// <summary>
    /// Takes the first child of the anchor to be the former model; an empty anchor is left alone.
    /// </summary>
    private void ClearPreview() => Anchor.Children.FirstOrDefault()?.Destroy();

    /// <summary>
    /// CardModels.Of throws for a card without a model, and by then the former model has already
    /// been destroyed.
    /// </summary>
    private void LoadPreview(StarCard card) =>
        SetupAnimators(CardModels.Of(card).Copy(Anchor.Position, Anchor.Rotation, Anchor));

    private void SetupAnimators(Node model) => _actorAnimations = AnimatorData.For(model.FindAllBelow<Animator>());
}

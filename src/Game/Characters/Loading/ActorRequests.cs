namespace Corvale.Game.Characters;

/// <summary>What every loader does to get a character into its scene.</summary>
internal static class ActorRequests
{
    private const int BallRigIndex = 2;

    /// <summary>Has the key's character built, or introduces the one that is already there.</summary>
    public static void BuildOrReuse(string actorKey, bool withBall)
    {
        if (BaseCosmeticController.GetActor(actorKey) is not { Character: { } character } actor)
        {
            Bus.Publish(new CosmeticEvents.ActorSetupEvent(actorKey));
            return;
        }
        Bus.Publish(new AnimatorEvents.RegisterAnimatorEvent(actorKey, actor.Animators, false));
        if (withBall)
            SendBallTargets(character);
    }

    public static void SendBallTargets(Node character) =>
        Bus.Publish(
            new BallEvents.SetupEvent(
                [.. character.FindAllBelow<BodypartInfo>()],
                character.Children[BallRigIndex].Children[0]
            )
        );
}

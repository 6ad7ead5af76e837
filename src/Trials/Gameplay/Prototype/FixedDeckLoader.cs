namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>Starts a level with copies of the cards that the scene names.</summary>
public sealed class FixedDeckLoader : ExhibitionLoader
{
    public required TrickCard[] _deck;
    public required int _trickCounter;

    protected override void LoadLevel() =>
        Bus.Publish(
            new LevelEvents.Configuration.LevelSetupEvent<TrickCard>(
                [.. _deck.Select(card => card.Clone())],
                _trickCounter
            )
        );
}

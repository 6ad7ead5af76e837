/*
 * Builds the level's setup on the first frame: it settles which rules apply, turns the star's
 * Resistance level into energy and publishes both deck and energy in one LevelSetupEvent.
 */
namespace Corvale.Game.Gameplay;

/// <summary>Starts a level with fresh copies of the normal tricks and the current star's energy.</summary>
public sealed class RandomExhibitionLoader : Component
{
    public const string DeckFolder = "Tricks/Normal";

    public int _currentAmount = 10;
    public int _extraAmount = 3;
    public AttributesRulesInfo? _rules;

    public static TrickCard[] GetTricks() => [.. Resources.LoadAll<TrickCard>(DeckFolder).Select(card => card.Clone())];

    public void LoadExhibition()
    {
        if (_rules is null)
            return;

        int energy = GetActorCurrentEnergy(CamplexSaveManager.GetCurrentStar().LevelOf(Attributes.Resistance));
        Bus.Publish(new LevelEvents.Configuration.LevelSetupEvent<TrickCard>(GetTricks(), energy));
    }

    /// <summary>
    /// Without rules the energy grows in a straight line: with the default amounts, level 2 gives
    /// 10 + 2 * 3 = 16.
    /// </summary>
    public int GetActorCurrentEnergy(int skillLevel) =>
        _rules?.GetCurrentEnergy(skillLevel) ?? _currentAmount + skillLevel * _extraAmount;

    protected override void OnFirstFrame()
    {
        // Rules must be settled before loading, which does nothing while they are null.
        _rules = CorvaleExhibitionDebugController.Rules ?? _rules;
        LoadExhibition();
    }
}

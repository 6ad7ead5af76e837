/*
 * Shows earnings as short texts copied from templates onto the canvas. The first frame works out
 * the coin and score amounts from the rules and the current star's levels, and they are kept from
 * then on. Score events bring their own points but take their coins from those stored amounts,
 * while arcade events bring their own seconds.
 */
namespace Corvale.Game.Gameplay;

/// <summary>Floats up what a hit has earned: points, coins, or seconds on the arcade's clock.</summary>
public sealed class CorvaleTextFeedbackUI : GameEventListener
{
    public required Node _canvas;
    public required Template _normal;
    public required Template _special;
    public required Template _coins;
    public required Template _timer;
    public AttributesRulesInfo? _rules;

    private int _addedScore;
    private int _addedSpecialScore;
    private int _addedCoins;
    private int _addedSpecialCoins;

    public void OnCommandPerfect(CommandEvents.PerfectEvent perfect)
    {
        CreateText(_normal, $"{_addedScore}");
        CreateText(_coins, $"{_addedCoins}");
    }

    public void OnCommandSpecial(CommandEvents.SpecialEvent special)
    {
        CreateText(_special, $"{_addedSpecialScore}");
        CreateText(_coins, $"{_addedSpecialCoins}");
    }

    protected override void OnFirstFrame()
    {
        // Rules from the debug controller win over the ones set on this component. With neither,
        // the amounts stay 0.
        _rules = CorvaleExhibitionDebugController.Rules ?? _rules;
        if (_rules is null)
            return;

        // Style drives the points and charisma the coins; the flag picks the special amount. The
        // levels are read only here, so a later change to them does not alter the texts.
        var star = CamplexSaveManager.GetCurrentStar();
        int style = star.LevelOf(Attributes.Style);
        int charisma = star.LevelOf(Attributes.Charisma);
        _addedScore = _rules.GetCurrentScoreAmount(style, false);
        _addedSpecialScore = _rules.GetCurrentScoreAmount(style, true);
        _addedCoins = _rules.GetCurrentCoinsAmount(charisma, false);
        _addedSpecialCoins = _rules.GetCurrentCoinsAmount(charisma, true);
    }

    protected override void AddListeners()
    {
        Hear<CorvaleScoreEvents.UpdateAddedScoreEvent>(OnAddedScoreUpdated);
        Hear<ArcadeEvents.AddedSecondsEvent>(OnArcadeAddedSeconds);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnAddedScoreUpdated(CorvaleScoreEvents.UpdateAddedScoreEvent added)
    {
        // At least two digits are shown: 5 becomes 05, while 120 stays as it is.
        CreateText(added.UsingSpecial ? _special : _normal, $"{added.AddedScore:00}");
        // In arcade mode a hit shows no coins.
        if (!added.OnArcadeMode)
            CreateText(_coins, $"{(added.UsingSpecial ? _addedSpecialCoins : _addedCoins):00}");
    }

    private void OnArcadeAddedSeconds(ArcadeEvents.AddedSecondsEvent added) =>
        CreateText(_timer, $"+{added.AddedSeconds:00}");

    private void CreateText(Template template, string text) =>
        template.Copy(_canvas).Get<TextHolder>().Label.Text = text;
}

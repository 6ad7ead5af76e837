using Corvale.Content.Rules;
using Corvale.Content.Sound;
using Corvale.Content.Widgets;

namespace Corvale.Content.Matches;

/// <summary>
/// What every kind of match is put together from. Its logic wakes, and hears events, in the order of adding: the
/// score, the cast, the feedback, the manager, the judges, and the loader last.
/// </summary>
public sealed class MatchSet
{
    private readonly CorvaleCommandController _commands = new();

    public MatchSet(Scene scene)
    {
        // The catcher comes first, so that it lies under all else that takes a press.
        Hud = scene.Add(Ui.Canvas("MatchHud", Layers.Match));
        Catcher = Hud.Add(Ui.Group("TapCatcher").With(new HitArea())).Add(new TapInput());
        Catcher.Node.Add(new KickOffHold { Catcher = Catcher });
        Logic = scene.Add("Match");
    }

    public Node Hud { get; }
    public Node Logic { get; }
    public TapInput Catcher { get; }

    /// <summary>Adds logic that runs after all that was added before.</summary>
    public Node Add(string name, params ReadOnlySpan<Component> components) => Logic.Add(name).With(components);

    /// <summary>Adds the words, numbers, particles and sounds that answer each result.</summary>
    public void AddFeedback()
    {
        var texts = Hud.Add(Ui.Group("FloatingTexts"));
        Add("Feedback", FloatingTexts.Words(texts), FloatingTexts.Numbers(texts), BallEffects.Feedback(), Sounds());
    }

    public CorvaleExhibitionCallToAction AddTapHint()
    {
        var hint = Hud.Add(TapHint.Build(_commands));
        return Logic.Add("TapHint").Add(new CorvaleExhibitionCallToAction { _callToAction = hint });
    }

    /// <summary>Adds the club's tap judge, and what tells every judge of its commands.</summary>
    public void AddTapJudge(bool onArcade) =>
        AddTapJudge(
            new CorvaleTapInputController
            {
                _tapInput = Catcher,
                _tapFeedbackTemplate = TapRing.Club,
                _maxSpecialTime = 0.6f,
                _amountToReduce = 0.1f,
                _isOnArcade = onArcade,
                _disabledTapOnFail = !onArcade,
            }
        );

    public void AddTapJudge(Component judge) => Add("Judges", _commands, new CommandCommunicationController(), judge);

    /// <summary>Adds what starts the level. It goes last, when everything else is ready to hear of it.</summary>
    public void AddLoader() => Add("Loader", new RandomExhibitionLoader { _rules = GameRules.Attributes });

    private static ExhibitionAudioFeedback Sounds() =>
        new()
        {
            _hitNormalTrickID = SoundIds.Touch,
            _hitSpecialTrickID = SoundIds.SpecialTouch,
            _hitMissTrickID = SoundIds.Miss,
            _crowdNormalReactID = SoundIds.Cheer,
            _crowdSpecialReactID = SoundIds.Ovation,
            _crowdMissReactID = SoundIds.Groan,
            _loseEnergyID = SoundIds.EnergyOut,
            _rankUpID = SoundIds.RankUp,
            _celebrateID = SoundIds.Win,
            _failID = SoundIds.Lose,
        };
}

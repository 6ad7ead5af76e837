/*
 * Sets up the scene of a drill match played with a fixed deck of tricks. Build makes a MatchSet
 * and hangs the pieces on it, from the interface to the deck loader, while private builders supply
 * the circles drawn in the world. Taps have two catchers: the lesson's own goes to
 * TutorialTapController, and the match's goes to the tap judge along with the ring template. One
 * PrototypeDrill is shared by the exit button and the match.
 */
using Corvale.Content.Animators;
using Corvale.Content.Matches;
using Corvale.Content.Widgets;
using Corvale.Trials.Characters.Prototype;
using Corvale.Trials.Gameplay.Prototype;

namespace Corvale.Trials.Scenes;

/// <summary>The prototype level, with every one of its timing widgets on the ball.</summary>
public static class PrototypeLevel
{
    public const string Name = "PrototypeLevel";

    // The prototype's driver keeps one flight time for a whole run, and these tricks share theirs.
    private static readonly string[] Deck =
    [
        "InstepLeft",
        "InstepRight",
        "InsideLeft",
        "InsideRight",
        "HeelLeft",
        "HeelRight",
    ];

    private static readonly Template Ring = TapRing.Of(pieces => new PrototypeTapFeedbackController
    {
        _canvas = pieces.Canvas,
        _timeArea = pieces.Time,
        _perfectArea = pieces.Perfect,
        _specialArea = pieces.Special,
        _perfectEffect = pieces.Halo,
    });

    public static void Build(Scene scene)
    {
        var match = new MatchSet(scene);
        // Made ahead of the interface because the exit button in the readouts is bound to this
        // instance's ExitLevel; the same object must be the one added under "Manager" below.
        var level = new PrototypeDrill { _hitsToWin = 6 };
        var lessonCatcher = Ui.Group("LessonCatcher").With(new HitArea(), new TapInput());
        match.Hud.With(lessonCatcher, PrototypeScreens.Readouts(level.ExitLevel), PrototypeScreens.Coach());

        match.Add("Score", new PrototypeScoreManager());
        MatchCast.AddTo(match.Logic, new PrototypeAnimationController { _animationInfo = StarAnimators.Info });
        match.AddFeedback();
        match.Logic.With(LineRings(), Circles());
        match.Add("Manager", level, new TutorialTapController { _tapInput = lessonCatcher });
        match.AddTapJudge(
            new PrototypeTapInputController
            {
                _tapInput = match.Catcher,
                _tapFeedbackTemplate = Ring,
                _maxSpecialTime = 0.6f,
            }
        );
        match.Hud.With(PrototypeScreens.ExtraMovements(), PrototypeScreens.Results());
        // The six names become six cards in the order of Deck. The counter is set apart from the
        // deck, so adding a name leaves it at 10.
        match.Add("Loader", new FixedDeckLoader { _deck = [.. Deck.Select(TrickCards.Get)], _trickCounter = 10 });
    }

    private static Node LineRings()
    {
        // A radius of 1 at scale 0.42 puts this ring just outside the time line, which is built
        // with a radius of 0.38 and no scaling.
        var perfect = Circle("PerfectLine", Palette.Perfect.WithAlpha(0.4f), radius: 1, width: 0.1f).Scaled(0.42f);
        var time = Circle("TimeLine", Palette.Chalk, radius: 0.38f, width: 0.012f);
        return new Node("LineRings")
            .With(perfect, time)
            .With(new TapFeedbackUI { _perfectLineRender = perfect.Get<Line>(), _timeLineRender = time.Get<Line>() });
    }

    private static Node Circles()
    {
        // Both circles are built at one size, 1.4 x 0.1 = 0.14, and are told apart by width and
        // alpha.
        var target = Circle("PerfectCircle", Palette.Amber, radius: 1.4f, width: 0.2f).Scaled(0.1f);
        var closing = Circle("ClosingCircle", Palette.Amber.WithAlpha(0.6f), radius: 1.4f, width: 0.06f).Scaled(0.1f);
        return new Node("Circles")
            .With(target, closing)
            .With(new CommandFeedbackController { _ballCirclePerfect = target, _ballCircle = closing });
    }

    /// <summary>
    /// The line sits on the returned node itself, beside its canvas, so LineRings can fetch it from
    /// there with Get.
    /// </summary>
    private static Node Circle(string name, Color color, float radius, float width)
    {
        var line = Line.Circle(radius, width);
        line.Color = color;
        return new Node(name)
            .At(Anchor.BottomLeft)
            .With(new Canvas { SortingOrder = Layers.WorldHud, InWorld = true }, line);
    }
}

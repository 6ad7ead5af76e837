/*
 * The stage puts the animation driver, a ball and a star together and lets a test play a match by
 * publishing events. The constructor wires these up and starts two recordings, of kicks and of the
 * current state. A test then calls Start, answers with Perfect, Special or Miss, and uses Until to
 * run frames up to a condition. Nothing moves between those calls, since time passes only when the
 * rig is told to run.
 */
using Corvale.Content.Animators;
using static Corvale.Game.Core.GameEventManager;

namespace Corvale.Tests;

/// <summary>A bodiless star with the real graph, driver and ball. The test plays the match manager and the judge.</summary>
internal sealed class TrickStage
{
    /// <summary>
    /// The ball's flight time in seconds. Start and the cards both use it, so waiting this long
    /// after a kick brings the ball to its contact.
    /// </summary>
    public const float Travel = 1.15f;

    private readonly Rig _rig;

    public TrickStage(Rig rig)
    {
        _rig = rig;
        TrickClipSets.Register();
        // The driver and the ball have to be on the stage before AddStar, because that publishes
        // the set-up and registration events only once.
        Stage.Add("Driver").Add(new CorvaleExhibitionAnimationController { _animationInfo = StarAnimators.Info });

        var ball = new Node("Ball");
        ball.Add(new Ball { _render = ball.Add("Model").Add(new MeshRenderer()), _rigid = ball.Add(new RigidBody()) });
        Ball = Stage.Add(ball);
        Star = AddStar();

        Bus.Subscribe<ExhibitionAnimationEvents.ChangeTrickEvent>(e => Kicks.Add(e.TrickKey?.Name));
        Bus.Subscribe<AnimatorEvents.EnterStateEvent>(e => State = (GameplayAnimatorState)e.AnimationState);
        rig.Frames();
    }

    public Node Ball { get; }

    public Animator Star { get; }

    /// <summary>The trick that each kick aimed at; none for a ball sent home.</summary>
    public List<string?> Kicks { get; } = [];

    public GameplayAnimatorState State { get; private set; }

    /// <summary>
    /// It is static and registers under a fixed key, so a test can add a second star that takes
    /// over the first one's entry. The Star property keeps the first.
    /// </summary>
    public static Animator AddStar()
    {
        var star = Stage.Add("Star");
        var animatedBall = star.Add("BallRig").Add("AnimatedBall");
        var animator = star.With(new AnimatorInstance()).Add(new Animator(StarAnimators.Match));
        // The body parts must exist before the set-up event below, which collects them from the
        // star.
        BodyPartController.InstantiateBodyPart(star).InstantiateBodyPartsWithInfo();
        Bus.Publish(new BallEvents.SetupEvent([.. star.FindAllBelow<BodypartInfo>()], animatedBall));
        Bus.Publish(new AnimatorEvents.RegisterAnimatorEvent("ExhibitionActor", [animator], false));
        return animator;
    }

    /// <summary>
    /// The window stays open, unlike in Special, so the caller must call CloseWindow itself and can
    /// let something else happen before it.
    /// </summary>
    public static void Perfect(string next)
    {
        Bus.Publish(new CommandEvents.PerfectEvent(new TapInfo()));
        Bus.Publish(new LevelEvents.TrickSuccessEvent<TrickCard>(Card(next), Card(next), false));
    }

    public static void Special(string special, string next)
    {
        Bus.Publish(new CommandEvents.SpecialEvent(new TapInfo()));
        Bus.Publish(new LevelEvents.TrickSuccessEvent<TrickCard>(Card(special), Card(next), true));
        CloseWindow();
    }

    public static void CloseWindow() => Bus.Publish(new CommandEvents.TimeEndEvent());

    public static void Miss() => Bus.Publish(new LevelEvents.TrickFailEvent<TrickCard>(Card("Head"), Card("Head")));

    /// <summary>Kicks off, and plays until the ball leaves for the first trick.</summary>
    public void Start(string first)
    {
        // Earlier runs leave their kicks in the list, so the wait is for one more than there were,
        // not for the first.
        var kicks = Kicks.Count;
        Bus.Publish(new ExhibitionAnimationEvents.StartTrickEvent(TrickClipSets.Get(first), Travel));
        Until(() => Kicks.Count > kicks);
    }

    public void Until(GameplayAnimatorState state) => Until(() => State == state);

    public void Until(Func<bool> condition)
    {
        // The condition is checked before any frame runs, so a state already reached returns at
        // once. Each call has 300 frames, and then fails with the state the star is stuck in.
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < 300, $"The star stalled in {State}.");
            _rig.Frames();
        }
    }

    private static TrickCard Card(string move) =>
        new()
        {
            _animation = TrickClipSets.Get(move).Clone(),
            _commandInfo = new TapInfo { _timeBallTravel = Travel },
        };
}

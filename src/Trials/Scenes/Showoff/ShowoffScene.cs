/*
 * Build assembles the HUD, the camera and a timeline player for the star that already stands on
 * the stage. Director writes the whole show through ShowoffRoutine, and ShowoffController gets the
 * player together with a two-state animator graph. The stall timer is shared: the HUD displays it,
 * the routine shows and hides it, and the player's Stopped handler hides it again. A star must
 * therefore be on the stage before Build runs.
 */
using Corvale.Content.Animators;
using Corvale.Content.Matches;
using Corvale.Content.Motion;
using Corvale.Content.Widgets;
using Corvale.Trials.Characters.Legacy;

namespace Corvale.Trials.Scenes;

/// <summary>The current star runs through some showpieces alone, to be paused, skipped or seen again.</summary>
public static class ShowoffScene
{
    public const string Name = "Showoff";

    /// <summary>
    /// Used for both the countdown and the length of the stall's loop, so the two last equally
    /// long.
    /// </summary>
    private const float StallSeconds = 2;
    private const float Fade = 0.08f;

    /// <summary>
    /// These are keys for TrickMoves.Get, and their order here is the order in which they are
    /// performed.
    /// </summary>
    private static readonly string[] Specials = ["OrbitRight", "Rainbow", "ShoulderRoll", "Pirouette"];

    public static void Build(Scene scene)
    {
        var timer = Ui.Counter("StallTimer", Icons.Stopwatch, out var countdown).At(Anchor.Top, 0, -240).Hide();
        timer.Add(new TimerStallShowoffUI { _countdown = countdown, _timer = StallSeconds });
        scene.Add(
            Ui.Canvas("ShowoffHud", Layers.Match)
                .With(Ui.Banner("showoff_Title").At(Anchor.Top, 0, -72), timer, Controls())
        );

        var camera = scene.Add("ShowoffCamera").Placed(new(1.8f, 1.4f, -5.2f)).With(new Camera { FieldOfView = 44 });
        camera.LookAt(Vector3.UnitY * 1.3f);

        // The two renamed idles name the graph's states and also go to the controller as its empty
        // states, so both places must get the same pair.
        var (first, second) = (StarClips.Idle.Renamed("First"), StarClips.Idle.Renamed("Second"));
        var director = Director(timer);
        scene
            .Add("Showoff")
            .With(
                director,
                new ShowoffController
                {
                    _director = director,
                    _showoffAnimator = Graph(first, second),
                    _emptyFirstState = first,
                    _emptySecondState = second,
                },
                new CorvaleExhibitionActorLoader()
            );
    }

    private static Node Controls()
    {
        // The panel is made before the buttons because their click handlers capture it. Showing
        // and hiding it is done here; the attached components are separate from that and sit on
        // the panel and on the resume button.
        var pausePanel = Ui.Dialog("PausePanel", "showoff_Paused", 372, out var body, width: 792).Hide();
        var resume = Ui.MainButton("btn_resume", "showoff_Resume", () => pausePanel.Hide(), Icons.Play);
        body.Add(resume.At(Anchor.Centre).With(new ResumeShowoffButton()));
        pausePanel.Add(new PauseShowoffUI { _okButton = resume });

        var skipFace = Ui.Group(
            "Face",
            Ui.Icon(Icons.Skip).At(Anchor.Right, -36),
            Ui.Heading("showoff_Skip", 56).Fill(24, 0, 108, 0)
        );
        var skip = Ui.Glass("btn_skip", 312, Ui.ButtonHeight).With(skipFace);
        skip.Add(new SkipShowoffButton { _image = skip.Get<Image>(), _text = skipFace });

        return Ui.Group(
            "Controls",
            Ui.IconButton("btn_pause", Icons.Pause, () => pausePanel.Show()).At(Anchor.BottomLeft, 48, 72),
            Ui.IconButton("btn_restart", Icons.Replay).At(Anchor.BottomLeft, 216, 72).With(new RestartShowoffButton()),
            skip.At(Anchor.BottomRight, -48, 72),
            pausePanel
        );
    }

    private static TimelinePlayer Director(Node timer)
    {
        // The search takes place during Build, and a missing star stops the scene at once instead
        // of leaving a timeline with nothing to move.
        var star = Stage.Find<AnimatorInstance>()?.Node
            ?? throw new InvalidOperationException("No star is in the stadium.");
        var ball = MatchCast.AddBallModel(star).Node;
        var routine = new ShowoffRoutine(ball, star);
        // Written before any clip, this cue sits at time zero and announces the ball and the show
        // ahead of the kick-off's own cue.
        routine.Cue(() =>
        {
            GameEventManager.Bus.Publish(new BallEvents.StartEvent(ball));
            GameEventManager.Bus.Publish(new ShowoffEvents.ShowoffPlay());
        });
        routine.KickOff(StarClips.Kickoffs[0]);
        foreach (var special in Specials)
            routine.Special(TrickMoves.Get(special));
        routine.Stall(TrickMoves.Get("NeckStall"), StallSeconds, timer);
        routine.Play(StarClips.Celebrations[^1]);

        var director = new TimelinePlayer(routine.Timeline) { PlaysByItself = true };
        // A stop during the stall would come before the cue that hides the timer, and could leave
        // the ball in flight or parented to the animated node. So the timer is hidden and the ball
        // put down here, wherever the timeline stood, before the idle clip is announced.
        director.Stopped += _ =>
        {
            timer.Hide();
            routine.Rest();
            GameEventManager.Bus.Publish(
                new ShowoffEvents.ShowoffAnimationStarted(triggerNext: false, 1, StarClips.Idle)
            );
        };
        return director;
    }

    private static AnimatorGraph Graph(AnimationClip firstClip, AnimationClip secondClip)
    {
        // One trigger swaps the two states back and forth, so a new clip can fade in from the
        // state that is not playing. Each state has its own speed parameter, so the speeds can
        // differ during the fade.
        var graph = new AnimatorGraph();
        var first = graph.State(firstClip.Name, firstClip).AtSpeedOf(ShowoffController.FirstSpeed);
        var second = graph.State(secondClip.Name, secondClip).AtSpeedOf(ShowoffController.SecondSpeed);
        first.To(second, Fade).On(ShowoffController.NextAnimation);
        second.To(first, Fade).On(ShowoffController.NextAnimation);
        return StarAnimators.WithFace(graph);
    }
}

/*
 * Plays a timeline over the title card, in which each span sets scale, offset or turn directly
 * from its progress. The ball's span is the longest and gives the intro its length of 1.8 seconds.
 * ApplicationInitialization sits on the same node as the player and names the loading scene as the
 * next one.
 */
using Corvale.Content.Widgets;

namespace Corvale.Content.Shell;

/// <summary>The first scene: the crest pops up, the name slides in, and a ball bounces across the pitch.</summary>
public static class IntroScene
{
    public const string Name = "Intro";
    public const float Seconds = 1.8f;

    public static void Build(Scene scene)
    {
        var card = TitleCard.Build();
        var ball = card.Add(Ui.Icon(Icons.Ball, 150).Named("Ball").CentredAt(Anchor.BottomLeft, -200));
        // Scaled to nothing at once, because its span starts only at 0.05 seconds and it would
        // show at full size until then.
        var crest = card.GetChild("Crest").Scaled(0);
        scene.Add(Ui.Canvas("IntroCanvas", Layers.Menu).With(card));

        var timeline = new Timeline(
            Name,
            TimelineClip.Span(0.05f, 0.5f, progress => crest.Scaled(Ease.OutBack(progress))),
            SlideIn(card.GetChild("Club"), start: 0.3f, fromX: -Screen.Width),
            SlideIn(card.GetChild("Game"), start: 0.45f, fromX: Screen.Width),
            TimelineClip.Span(0, Seconds, progress => Bounce(ball, progress))
        );
        scene
            .Add("Intro")
            .With(
                new TimelinePlayer(timeline) { PlaysByItself = true },
                new ApplicationInitialization { _initialScene = LoadingScene.Name }
            );
    }

    private static TimelineClip SlideIn(Node node, float start, float fromX)
    {
        var box = node.Get<Box>();
        // Moves the node off the screen now, before its span begins. Place changes only X, so the
        // height from the layout is kept.
        Place(0);
        return TimelineClip.Span(start, 0.4f, Place);

        void Place(float progress) => box.Offset = box.Offset with { X = fromX * (1 - Ease.OutBack(progress)) };
    }

    private static void Bounce(Node ball, float progress)
    {
        // The cosine touches zero at 1/6, 1/2 and 5/6 of the way, which makes three bounces. The
        // peaks shrink from 330 to 150: the ball starts at 630, lands at 300, and rises to 570
        // after the first bounce.
        var height = MathF.Abs(MathF.Cos(progress * MathF.PI * 3)) * float.Lerp(330, 150, progress);
        // Two full turns on the way across. The ball is 150 wide and placed by its centre, so 120
        // beyond each edge hides it at both ends.
        ball.Turned(-720 * progress).Get<Box>().Offset = new(
            float.Lerp(-120, Screen.Width + 120, progress),
            300 + height
        );
    }
}

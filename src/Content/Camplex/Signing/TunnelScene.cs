/*
 * Stages the new star's entrance as a short film. Build sets up the tunnel, the star, a camera,
 * hidden flashes and a hidden caption, then describes the action as a timeline over them. Walk
 * moves the star, the light on it and the camera together; StepOut and Arrive fire once each at
 * set moments; a last span lets the camera drift while the star poses. The timeline is wrapped in
 * a player and given to StarRewardLoader as its director.
 */
using Corvale.Content.Motion;
using Corvale.Content.Places;
using Corvale.Content.Sound;
using Corvale.Content.Stars;
using Corvale.Content.Widgets;

namespace Corvale.Content.Camplex;

/// <summary>The new star walks out of the dark into the floodlights, to flashes and a rising crowd.</summary>
public static class TunnelScene
{
    private const float StartZ = -3.6f;
    private const float EndZ = 2.4f;
    private const float PoseSeconds = 2.2f;
    private const string Celebrate = "Celebrate";

    private static readonly Color Gloom = new(0.12f, 0.17f, 0.22f);

    /// <summary>
    /// The distance is 6, so the walk lasts 6 divided by the walking speed. Deriving the time keeps
    /// the feet from sliding over the ground when the speed or the end points change.
    /// </summary>
    private static float WalkSeconds => (EndZ - StartZ) / StarClips.WalkSpeed;

    public static void Build(Scene scene)
    {
        // Without a queued star the scene falls back on the first VellStar, so at least one must
        // exist.
        var card = StarRewardInstantTrainUI.QueuedStar ?? Resources.LoadAll<VellStar>("VellStars")[0];
        TunnelSet.Build(scene.Add("Set"));
        var star = scene.Add(StarModels.Dressed(card.ID));
        var animator = star.Add(new Animator(Moves()));
        var camera = scene.Add("Camera").With(new Camera { FieldOfView = 52 });
        var flashes = scene.Add(Flashes());
        var caption = Caption(card);
        scene.Add(Ui.Canvas("Titles", Layers.Menu)).With(caption);

        MeshRenderer[] body = [.. star.FindAllBelow<MeshRenderer>(includeHidden: true)];
        // The star moves evenly from -3.6, so it crosses z = 0 after 3.6 divided by its speed, 60
        // percent of the way, and the flashes start there. In the final span Film receives values
        // from 1 to 1.08, which relies on Lerp carrying on past its end point.
        var timeline = new Timeline(
            "Entrance",
            TimelineClip.At(0, () => GameAudio.Play(SoundIds.Tunnel)),
            TimelineClip.Span(0, WalkSeconds, Walk),
            TimelineClip.At(-StartZ / StarClips.WalkSpeed, StepOut),
            TimelineClip.At(WalkSeconds, Arrive),
            TimelineClip.Span(WalkSeconds, PoseSeconds, progress => Film(1 + 0.08f * Ease.Out(progress)))
        );
        // Puts the star, its tint and the camera in their opening state before the timeline first
        // runs.
        Walk(0);

        var director = scene.Add("Director");
        director.Add(new StarRewardLoader { _director = director.Add(new TimelinePlayer(timeline)) });

        void Walk(float progress)
        {
            // The position must be set first, since both the tint and Film's aim read it. The star
            // keeps the full gloom up to z = -2.2 and has its true colours from 0.3 on.
            star.Position = new(0, 0, float.Lerp(StartZ, EndZ, progress));
            foreach (var renderer in body)
                renderer.Tint = Color.Lerp(Gloom, Color.White, Maths.SmoothFraction(-2.2f, 0.3f, star.Position.Z));
            Film(Ease.InOut(progress));
        }

        // The camera backs out of the tunnel's mouth, and swings aside to look up at the star.
        void Film(float progress)
        {
            camera.Position = Vector3.Lerp(new(0, 1.3f, 0.4f), new(0.6f, 0.85f, EndZ + 3.5f), progress);
            camera.LookAt(star.Position + new Vector3(0, 1.15f, 0));
        }

        void StepOut()
        {
            flashes.Show();
            GameAudio.Play(SoundIds.Flash);
        }

        void Arrive()
        {
            animator.SetTrigger(Celebrate);
            caption.Show();
            GameAudio.Play(SoundIds.Win);
        }
    }

    private static AnimatorGraph Moves()
    {
        var graph = new AnimatorGraph();
        var walk = graph.State("Walk", StarClips.Walk);
        // Celebrate names both this state and the trigger that leads to it, which Arrive sets.
        var celebration = graph.State(Celebrate, StarClips.Celebrations[0]);
        walk.To(celebration, 0.2f).On(Celebrate);
        celebration.To(graph.State("Idle", StarClips.Idle), 0.2f).AtEnd();
        return graph;
    }

    private static Node Flashes() =>
        new Node("Flashes")
            .Placed(new(0, 2.6f, 0.6f))
            .Hide()
            .With(
                new ParticleEmitter
                {
                    Rate = 16,
                    Loops = true,
                    Shape = ParticleShape.Spark,
                    IsAdditive = true,
                    Area = new(2.4f, 1.4f, 0.2f),
                    Speed = (0, 0),
                    Size = (0.2f, 0.55f),
                    Lifetime = (0.12f, 0.22f),
                }
            );

    private static Node Caption(VellStar card)
    {
        // The banner gets no text key, because the name comes straight from the card.
        var banner = Ui.Banner(null, 900).At(Anchor.Bottom, 0, 168).Ref(out Label name);
        name.Text = card._cardName;
        return Ui.Group(
                "Caption",
                Ui.Picture("Shade", Plates.FadeUp, Palette.Ink.WithAlpha(0.85f))
                    .Across(Anchor.Bottom, 520)
                    .With(new Entrance()),
                Ui.Confetti(),
                banner.SlidingIn(-600, 0),
                Ui.Icon(card.info.countryFlag, 132).At(Anchor.Bottom, 0, 12).PoppingIn(0.2f)
            )
            .Hide();
    }
}

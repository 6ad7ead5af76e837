/*
 * Puts one full-screen advertisement at a time on a stage node that outlasts scene changes.
 * TryShow picks the next sponsor and Build lays out its poster, timer and buttons, then adds an
 * AdCountdown that runs the rest. Both buttons end in AdCountdown.Close, which destroys the canvas
 * and reports to the showing whether the time had run out. That destruction is also what lets the
 * next TryShow succeed.
 */
using Corvale.Content.Widgets;

namespace Corvale.Content.Store;

/// <summary>Shows the sponsors' advertisements in turn, over every scene and through every scene change.</summary>
public sealed class Billboard : IBillboard
{
    private int _shown;
    private Node? _current;

    public bool CanServe(AdRequest request) => true;

    /// <summary>
    /// Returns false while an earlier advertisement is still up. The refused showing is never
    /// finished here, so the caller has to deal with it.
    /// </summary>
    public bool TryShow(AdShowing showing)
    {
        if (_current.Exists())
            return false;
        // The count rises only when an advertisement is really shown, so a refusal skips no
        // sponsor. With two sponsors the index runs 0, 1, 0, 1.
        _current = Stage.Kept.Add(Build(Sponsor.All[_shown++ % Sponsor.All.Count], showing));
        return true;
    }

    private static Node Build(Sponsor sponsor, AdShowing showing)
    {
        var canvas = Ui.Canvas(showing.IsRewarded ? "RewardedAd" : "Interstitial", Layers.Advertisement);
        // The countdown is looked up at the press and not now, because it joins the canvas only at
        // the end of this method, after the buttons have been given this handler.
        void Close() => canvas.Get<AdCountdown>().Close();

        var timer = Ui.Icon(Shapes.Disc, 120, Palette.Ink.WithAlpha(0.55f))
            .At(Anchor.TopLeft, 36, -42)
            .With(
                Ui.Icon(Shapes.Ring(0.09f), 120, Palette.Chalk).Ref(out Image ring),
                Ui.Number("Seconds", size: 64).Ref(out Label seconds)
            );
        // AdCountdown lowers Fill from 1 to 0, which the radial mode shows as a ring that empties
        // around the seconds.
        ring.FillMode = FillMode.Radial;

        var done = Ui.MainButton("btn_adDone", showing.IsRewarded ? "ad_collect" : "ad_continue", Close)
            .Sized(672, 156);
        var whileRunning = Ui.Group("Running", timer);
        if (showing.IsRewarded)
            whileRunning.Add(
                Ui.Glass("Hint", 912, 108)
                    .At(Anchor.Bottom, 0, 108)
                    .With(Ui.Paragraph("ad_wait", 38).Fill(36, 0, 36, 0))
            );

        // The hint and the done button share the bottom of the screen: the countdown hides the
        // running group as it shows the button. The corner close button belongs to neither, so it
        // works throughout, and pressing it early reports the advertisement as not run out.
        canvas.With(
            Poster(sponsor),
            Ui.Heading("ad_label", 40).Tinted(Palette.Chalk.WithAlpha(0.8f)).Across(Anchor.Top, 60, -72, 200),
            whileRunning,
            done.At(Anchor.Bottom, 0, 84).PoppingIn().Hide(),
            Ui.IconButton("btn_adClose", Icons.Close, Close, ButtonStyle.Quiet).At(Anchor.TopRight, -36, -36)
        );
        return canvas.With(
            new Entrance(),
            new AdCountdown
            {
                Showing = showing,
                Ring = ring,
                Seconds = seconds,
                WhileRunning = whileRunning,
                WhenOver = done,
            }
        );
    }

    /// <summary>
    /// The bubbles use real time, as the countdown does, so a paused or slowed game clock does not
    /// hold them still. Their huge duration keeps them rising until the canvas is destroyed. The
    /// last argument of the entrances grows from 0.1 to 0.8, bringing in product, brand, slogan and
    /// partner line one after another.
    /// </summary>
    private static Node Poster(Sponsor sponsor) =>
        Ui.Picture("Poster", sponsor.Backdrop)
            .Blocking()
            .With(
                Ui.Sunburst(1500, Color.White.WithAlpha(0.5f)).At(Anchor.Centre, 0, 230),
                Ui.Group("Bubbles")
                    .With(
                        new ParticleEmitter
                        {
                            Shape = ParticleShape.Ring,
                            Burst = 14,
                            Rate = 6,
                            Duration = float.MaxValue,
                            Colors = [Color.White.WithAlpha(0.55f)],
                            Area = new(520, 700, 0),
                            Lifetime = (1.5f, 3),
                            Speed = (80, 260),
                            Size = (20, 70),
                            Spread = 12,
                            Follows = true,
                            UsesRealTime = true,
                        }
                    ),
                Ui.Group(
                        "Product",
                        Ui.Icon(sponsor.Product, 840)
                            .Turned(sponsor.Tilt)
                            .With(new Pulse { Amount = 0.025f, Seconds = 1.8f })
                    )
                    .Sized(840)
                    .At(Anchor.Centre, 0, 250)
                    .SlidingIn(0, 300, 0.1f),
                Ui.Number("Brand", sponsor.Name, 200).Shadowed().Across(Anchor.Centre, 220, -300, 60).PoppingIn(0.3f),
                Ui.Paragraph(sponsor.SloganKey, 56)
                    .Shadowed()
                    .Across(Anchor.Centre, 80, -450, 60)
                    .SlidingIn(-200, 0, 0.55f),
                Ui.Row(
                        "Partner",
                        18,
                        Ui.Icon(Icons.Crest, 96),
                        Ui.Heading("ad_partner", 44).Sized(520, 96).At(Anchor.Centre)
                    )
                    .Across(Anchor.Centre, 96, -590)
                    .SlidingIn(0, -60, 0.8f)
            );
}

using Corvale.Content.Widgets;

namespace Corvale.Content.Shell;

/// <summary>The two consent questions. They have no back key: each needs an answer.</summary>
public static class ConsentScene
{
    public const string Name = CorvaleInitialLoading.ConsentScene;

    public static void Build(Scene scene)
    {
        var flow = new UIGameFlowActions();
        var policies = new PoliciesController
        {
            _ActivateOnEnable = true,
            OnPoliciesFlowCompleted = [() => flow.UnloadOverlayScene(Name)],
        };
        policies._GDPRWindow = Terms(policies).Hide();
        policies._IDFAWindow = Advertising(policies).Hide();

        scene.Add(
            Ui.Canvas("ConsentCanvas", Layers.Overlay + 1)
                .With(flow, policies)
                .With(policies._GDPRWindow, policies._IDFAWindow)
        );
    }

    private static Node Terms(PoliciesController policies)
    {
        var dialog = Ui.Dialog("GDPRWindow", "consent_Title", 1290, out var body);
        body.With(
            Ui.Paragraph("consent_Lead", 44).Across(Anchor.Top, 132),
            Ui.Column(
                    "Points",
                    2 * Ui.Gap,
                    Point(Icons.Person, "consent_Save"),
                    Point(Icons.Info, "consent_Journal"),
                    Point(Icons.Shield, "consent_Where")
                )
                .Fill(0, 144, 0, 180),
            Ui.MainButton("btn_acceptTerms", "consent_Accept", policies.AnswerGDPR, Icons.Check).At(Anchor.Bottom)
        );
        return dialog;
    }

    private static Node Point(Sprite icon, string key) =>
        Ui.Well(key, 840, 240)
            .With(
                Ui.Icon(icon, 96, Palette.Amber).At(Anchor.Left, 36),
                Ui.Paragraph(key, 38).Aligned(Anchor.Left).Fill(168, 12, 24, 12)
            );

    // The two answers look alike, so that neither is pushed.
    private static Node Advertising(PoliciesController policies)
    {
        var dialog = Ui.Dialog("IDFAWindow", "consent_AdsTitle", 1050, out var body);
        body.With(
            Ui.Icon(Icons.Video, 168, Palette.Amber).At(Anchor.Top),
            Ui.Heading("consent_AdsQuestion", 60).Across(Anchor.Top, 156, -180),
            Ui.Paragraph("consent_AdsText").Fill(12, 348, 12, 168),
            Ui.Row(
                    "Answers",
                    2 * Ui.Gap,
                    Ui.Button("btn_refuseAds", "consent_Refuse", () => policies.AnswerIDFA(false), Icons.Close)
                        .Sized(408, Ui.ButtonHeight),
                    Ui.Button("btn_allowAds", "consent_Allow", () => policies.AnswerIDFA(true), Icons.Check)
                        .Sized(408, Ui.ButtonHeight)
                )
                .Across(Anchor.Bottom, Ui.ButtonHeight)
        );
        return dialog;
    }
}

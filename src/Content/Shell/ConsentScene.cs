/*
 * Builds the terms window and the advertising window, both hidden, under one PoliciesController.
 * The buttons only pass the player's answer to that controller, which holds both windows and
 * starts its flow when it is enabled. When the flow completes, its callback unloads this scene by
 * name.
 */
using Corvale.Content.Widgets;

namespace Corvale.Content.Shell;

/// <summary>The two consent questions. They have no back key: each needs an answer.</summary>
public static class ConsentScene
{
    /// <summary>
    /// Taken from the loader's constant, so that the name it uses and the name unloaded below
    /// cannot drift apart.
    /// </summary>
    public const string Name = CorvaleInitialLoading.ConsentScene;

    public static void Build(Scene scene)
    {
        var flow = new UIGameFlowActions();
        // The controller is made before its windows, because their buttons bind to its answer
        // methods; the windows are then assigned to it.
        var policies = new PoliciesController
        {
            _ActivateOnEnable = true,
            OnPoliciesFlowCompleted = [() => flow.UnloadOverlayScene(Name)],
        };
        policies._GDPRWindow = Terms(policies).Hide();
        policies._IDFAWindow = Advertising(policies).Hide();

        // One above the overlay layer, so the questions lie over an overlay that is open on it.
        scene.Add(
            Ui.Canvas("ConsentCanvas", Layers.Overlay + 1)
                .With(flow, policies)
                .With(policies._GDPRWindow, policies._IDFAWindow)
        );
    }

    private static Node Terms(PoliciesController policies)
    {
        // No close action is passed to the dialog, unlike in the credits, so the accept button is
        // the only control added here.
        var dialog = Ui.Dialog("GDPRWindow", "consent_Title", 1290, out var body);
        body.With(
            Ui.Paragraph("consent_Lead", 44).Across(Anchor.Top, 132),
            Ui.Column(
                    "Points",
                    2 * Ui.Gap,
                    Ui.Point(Icons.Person, "consent_Save", 240),
                    Ui.Point(Icons.Info, "consent_Journal", 240),
                    Ui.Point(Icons.Shield, "consent_Where", 240)
                )
                .Fill(0, 144, 0, 180),
            Ui.MainButton("btn_acceptTerms", "consent_Accept", policies.AnswerGDPR, Icons.Check).At(Anchor.Bottom)
        );
        return dialog;
    }

    // The two answers look alike, so that neither is pushed.
    private static Node Advertising(PoliciesController policies)
    {
        var dialog = Ui.Dialog("IDFAWindow", "consent_AdsTitle", 972, out var body);
        // Offsets run down from the top with 24 between blocks: the heading ends at 144, the first
        // point fills 168 to 396, and the second starts at 420. A change to one height moves those
        // below it.
        body.With(
            Ui.Heading("consent_AdsQuestion", 64).Across(Anchor.Top, 144),
            Ui.Point(Icons.Video, "consent_AdsText", 228).At(Anchor.Top, 0, -168),
            Ui.Point(Icons.Gear, "consent_AdsKept", 228).At(Anchor.Top, 0, -420),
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

/*
 * Builds the overlay that names the new star and offers instant training. Build makes four
 * attribute rows, sets them in a sliding panel with a refuse and an accept button, and lays that
 * over a shade, a title and confetti. StarRewardInstantTrainUI receives the sliders, buttons and
 * panel and runs the offer from there. The continue button starts hidden and is handed over with
 * them.
 */
using Corvale.Content.Tutorial;
using Corvale.Content.Widgets;

namespace Corvale.Content.Camplex;

/// <summary>Presents the new star, who stands in the stadium behind it, and offers them a head start.</summary>
public static class InstantTrainingOffer
{
    private const float MostPoints = 2;
    private const float RowHeight = 96;

    public static void Build(Scene scene)
    {
        var rows = Ui.Column(
            "Points",
            0,
            AttributeBars.Row(Attributes.Resistance, RowHeight, MostPoints, out var resistance),
            AttributeBars.Row(Attributes.Charisma, RowHeight, MostPoints, out var charisma),
            AttributeBars.Row(Attributes.Style, RowHeight, MostPoints, out var style),
            AttributeBars.Row(Attributes.Control, RowHeight, MostPoints, out var control)
        );
        // The four rows of 96 take up 384 from -96 down to -480. The buttons are 144 high and
        // stand 30 above the bottom, so their top lies at 510 of the panel's 684, which leaves 30
        // between. A fifth row would run into them.
        var modal = Ui.Panel("Offer", HubPage.Width, 684)
            .At(Anchor.Bottom, 0, 36)
            .SlidingIn(0, -300)
            .With(
                Ui.Paragraph("reward_Offer", 42).Across(Anchor.Top, 72, -20, 24),
                rows.Across(Anchor.Top, 4 * RowHeight, -96),
                Ui.Button("btn_refuse", "reward_Refuse", style: ButtonStyle.Quiet)
                    .Sized(300, 144)
                    .At(Anchor.BottomLeft, 30, 30)
                    .Ref(out Button refuse),
                Ui.Button("btn_instantTrain", "reward_Accept", icon: Icons.Video, style: ButtonStyle.Reward)
                    .Sized(624, 144)
                    .At(Anchor.BottomRight, -30, 30)
                    .Ref(out Button accept)
                    .FreeInTutorial("ftue_TrainForFree")
            );

        var canvas = scene
            .Add(Ui.Canvas(scene.Name, Layers.Overlay))
            .With(
                Ui.Picture("Shade", Plates.FadeDown, Palette.Ink.WithAlpha(0.8f)).Across(Anchor.Top, 480),
                Ui.Banner("reward_Title").At(Anchor.Top, 0, -60).PoppingIn(),
                Ui.Number("StarName", size: 112).Outlined().Across(Anchor.Top, 132, -204, 36).Ref(out Label name),
                Ui.Confetti(),
                modal,
                Ui.MainButton("btn_continue", "reward_Continue")
                    .At(Anchor.Bottom, 0, 180)
                    .Hide()
                    .Ref(out Button proceed)
            );

        canvas.Add(new UIGameFlowActions());
        // Sliders are matched by property, not by position, so Control and Style may stand here in
        // another order than in the column.
        var offer = canvas.Add(
            new StarRewardInstantTrainUI
            {
                _resistanceSlider = resistance,
                _charismaSlider = charisma,
                _controlSlider = control,
                _styleSlider = style,
                _starNameField = name,
                _acceptTrainingButton = accept,
                _refuseTrainingButton = refuse,
                _modalToHide = modal,
                _callToActionButton = proceed,
            }
        );
        // This can be connected only once the component exists. Accept and continue get no handler
        // here; they are passed to the component instead.
        refuse.Clicked.Add(offer.CloseOverlay);
    }
}

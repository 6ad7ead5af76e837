/*
 * Offers two templates, for ordinary tricks and for specials, that share one Build and differ in
 * their texts and in the demonstration played. The dialog holds the moving picture, a paragraph
 * and one button, and TutorialUIController drives it.
 */
using Corvale.Content.Widgets;

namespace Corvale.Content.Tutorial;

/// <summary>The two modals that show how a trick is answered.</summary>
public static class HowToPlay
{
    public static Template Taps { get; } =
        new("HowToPlay", () => Build("ftue_HowToPlayTitle", "ftue_HowToPlayText", isSpecial: false));

    public static Template Specials { get; } =
        new("HowToSpecial", () => Build("ftue_SpecialTitle", "ftue_SpecialText", isSpecial: true));

    private static Node Build(string titleKey, string textKey, bool isSpecial)
    {
        var demonstration = new TapDemonstration(isSpecial).Picture;
        // Made before the dialog because the button needs its OnClick; it joins the canvas only at
        // the end.
        var modal = new TutorialUIController { tutorialPlayer = demonstration.Get<Animator>() };
        var dialog = Ui.Dialog("Dialog", titleKey, 1308, out var body);
        body.With(
            demonstration.At(Anchor.Top),
            Ui.Paragraph(textKey, 48).Across(Anchor.Bottom, 228, 180, Ui.Gap),
            Ui.MainButton("btn_gotIt", "ftue_GotIt", modal.OnClick).At(Anchor.Bottom)
        );
        return Ui.Canvas("Modal", Layers.Overlay + 1).With(modal).With(dialog);
    }
}

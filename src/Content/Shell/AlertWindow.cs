/*
 * Builds one alert window for reuse: a canvas, a hidden dialog in it, and a controller that holds
 * the labels and buttons. The title, message and captions are left empty here, and the controller
 * gets the labels they belong in.
 */
using Corvale.Content.Sound;
using Corvale.Content.Widgets;

namespace Corvale.Content.Shell;

/// <summary>The modal alert, which lies above everything.</summary>
public static class AlertWindow
{
    public static Node Build()
    {
        var dialog = Ui.Dialog("AlertWindow", null, 780, out var body);
        var cancel = Ui.Button("btn_alertCancel", null).Sized(384, 156);
        var ok = Ui.Button("btn_alertOk", null, style: ButtonStyle.Main).Sized(384, 156);
        body.With(
            Ui.Icon(Icons.Warning, 156, Palette.Amber).At(Anchor.Top),
            Ui.Text("Message", size: 44).Ref(out Label message).Fill(12, 168, 12, 180),
            Ui.Row("Buttons", 3 * Ui.Gap, cancel, ok).Across(Anchor.Bottom, 156)
        );

        // Only the dialog is hidden. The controller sits on the canvas around it, so hiding its
        // root does not hide the node it lives on.
        var canvas = Ui.Canvas("Alert", Layers.Alert).With(dialog.Hide());
        return canvas.With(
            new CorvaleAlertController
            {
                _disabledOnStart = true,
                _parent = canvas,
                _root = dialog,
                _title = dialog.GetChild("Window/Banner/Title").Get<Label>(),
                _message = message,
                _okSection = Section(ok),
                _cancelSection = Section(cancel),
                _okSoundID = SoundIds.Confirm,
                _cancelSoundID = SoundIds.Cancel,
            }
        );
    }

    /// <summary>
    /// Ref finds the label inside the button and runs before the second argument is read, so the
    /// caption is set by then.
    /// </summary>
    private static AlertController.AlertButtonDataUI Section(Node button) =>
        new(button.Ref(out Label caption).Get<Button>(), caption);
}

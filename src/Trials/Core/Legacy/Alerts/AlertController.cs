/*
 * Shows an alert with one or two options in an overlay scene and runs the callback that belongs to
 * the answer. Show stores the request and asks for the scene; the instance in that scene reads it
 * in OnFirstFrame, and OnClick runs a callback and closes the overlay. There is room for one
 * request at a time: another Show replaces the stored texts and callbacks.
 */
namespace Corvale.Alert;

/// <summary>An alert that is an overlay of its own. The request waits in static fields while the scene loads.</summary>
public sealed class AlertController : Component
{
    public const string SceneName = "AlertPopUp";

    private static string m_title = "";
    private static string m_content = "";
    private static string? m_addictionalInfo;
    private static Action? m_btnConfirm;
    private static Action? m_btnDeny;

    public List<Label> txtTitle = [];
    public List<Label> txtContent = [];
    public List<Label> txtAddictionalInfo = [];
    public List<Button> btConfirm = [];
    public List<Button> btDeny = [];
    public required Node twoOptionsPanel;
    public required Node singleOptionPanel;

    // These travel with the request, but the buttons show labels of their own.
    public static string? m_btnTextConfirm { get; private set; }
    public static string? m_btnTextDeny { get; private set; }

    public static void Show(
        string title,
        string content,
        string? additionalInfo = null,
        Action? btnConfirm = null,
        string? btnTextConfirm = null,
        Action? btnDeny = null,
        string? btnTextDeny = null
    )
    {
        (m_title, m_content, m_addictionalInfo) = (title, content, additionalInfo);
        (m_btnConfirm, m_btnTextConfirm) = (btnConfirm, btnTextConfirm);
        (m_btnDeny, m_btnTextDeny) = (btnDeny, btnTextDeny);
        // Comes last, since OnFirstFrame in the loaded scene reads the fields set above.
        CorvaleSceneManager.Instance.AddOverlayAsync(SceneName);
    }

    /// <summary>
    /// A missing callback is skipped, and the overlay is closed all the same.
    /// </summary>
    public void OnClick(bool isConfirm)
    {
        (isConfirm ? m_btnConfirm : m_btnDeny)?.Invoke();
        CorvaleSceneManager.Instance.UnloadLastOverlay(null, HeaderType.Menu);
    }

    protected override void OnFirstFrame()
    {
        // The deny callback alone decides the layout: without one the single option panel is
        // shown, even if a deny text was given.
        singleOptionPanel.SetShown(m_btnDeny is null);
        twoOptionsPanel.SetShown(m_btnDeny is not null);
        txtTitle.ForEach(label => label.Text = m_title);
        txtContent.ForEach(label => label.Text = m_content);
        foreach (var label in txtAddictionalInfo)
        {
            label.Text = m_addictionalInfo ?? "";
            // Null and empty info both hide the label.
            if (label.Text.Length == 0)
                label.Node.Hide();
        }
        btConfirm.ForEach(button => button.Clicked.Listen(() => OnClick(true)));
        btDeny.ForEach(button => button.Clicked.Listen(() => OnClick(false)));
    }
}

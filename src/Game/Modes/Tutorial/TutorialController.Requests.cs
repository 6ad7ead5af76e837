namespace Corvale.Game.Modes;

/// <summary>Asks for a message or a hint. The overlay scene reads the request when it has loaded.</summary>
public static partial class TutorialController
{
    public const string SceneName = "TutorialBase";

    public enum TutorialType
    {
        Message,
        CallToAction,
        CallToActionTouch,
    }

    internal static TutorialType m_type { get; private set; }
    internal static string? m_text { get; private set; }
    internal static TutorialMessageController.MessageType m_messageType { get; private set; }
    internal static Action<bool>? m_callback { get; private set; }
    internal static Button? m_target { get; private set; }
    internal static Node? m_toHighlight { get; private set; }
    internal static Node[]? m_extraHighlights { get; private set; }
    internal static Vector2? m_pos { get; private set; }
    internal static Vector3? m_rot { get; private set; }
    internal static bool m_rotate { get; private set; }
    internal static bool m_showBackground { get; private set; }
    internal static bool m_loaded { get; private set; }
    internal static bool m_showing { get; set; }

    /// <summary>Shows a message. The callback gets true for OK and false for Cancel.</summary>
    public static void Show(
        string key,
        TutorialMessageController.MessageType messageType,
        Action<bool>? callback,
        Node[]? extraHighlights = null
    )
    {
        (m_type, m_messageType, m_extraHighlights) = (TutorialType.Message, messageType, extraHighlights);
        SetText(key);
        Load(callback);
    }

    /// <summary>Points the hand at a button.</summary>
    public static void ShowCallToAction(
        Button target,
        string? key,
        Action<bool>? callback,
        bool rotate = false,
        Vector2? offset = null,
        Vector3? rotation = null,
        bool showBackground = false,
        Node[]? extraHighlights = null
    )
    {
        (m_type, m_target, m_extraHighlights) = (TutorialType.CallToAction, target, extraHighlights);
        (m_rotate, m_pos, m_rot, m_showBackground) = (rotate, offset, rotation, showBackground);
        SetText(key);
        Load(callback);
    }

    public static void Hide(bool forceSave)
    {
        m_loaded = m_showing = false;
        if (forceSave)
            CamplexSaveManager.Save();
        UnloadComponents();
        Stage.Unload(SceneName);
    }

    private static void SetText(string? key) =>
        m_text = string.IsNullOrEmpty(key) ? null : LocalizationManager.GetValue(key) ?? key;

    private static void Load(Action<bool>? callback)
    {
        if (m_loaded)
            return;

        m_loaded = true;
        m_callback = callback;
        Stage.LoadBeside(SceneName);
    }

    private static void UnloadComponents() =>
        (m_target, m_toHighlight, m_text, m_pos, m_rot) = (null, null, null, null, null);
}

namespace Corvale.Game.Modes;

// Asking for a message or a hint. The overlay scene reads the request when it has loaded.
public sealed partial class TutorialController
{
    public const string SceneName = "TutorialBase";

    public static readonly Vector2 StandardOffsetRight = new(100, 0);
    public static readonly Vector2 StandardOffsetLeft = new(-100, 0);
    public static readonly Vector2 StandardOffsetUp = new(0, 50);
    public static readonly Vector2 StandardOffsetDown = new(0, -50);

    public enum TutorialType
    {
        Message,
        CallToAction,
        CallToActionTouch,
    }

    private static TutorialType m_type;
    private static string? m_text;
    private static TutorialMessageController.MessageType m_messageType;
    private static Action<bool>? m_callback;
    private static Button? m_target;
    private static Node? m_toHighlight;
    private static Node[]? m_extraHighlights;
    private static Node[]? m_subjects;
    private static Vector2? m_pos;
    private static Vector3? m_rot;
    private static bool m_rotate;
    private static bool m_showBackground;
    private static bool m_loaded;
    private static Node? _shield;
    internal static bool m_showing { get; set; }

    /// <summary>Whether the player may do only what the tutorial asks, and so must not close anything.</summary>
    public static bool IsLeading => m_loaded || TutorialInputBlocker.IsBlocking;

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

    /// <summary>Points the hand at a button. The hand and the text keep clear of the subjects that the text speaks of.</summary>
    public static void ShowCallToAction(
        Button target,
        string? key,
        Action<bool>? callback,
        bool rotate = false,
        Vector2? offset = null,
        Vector3? rotation = null,
        bool showBackground = false,
        Node[]? extraHighlights = null,
        Node[]? subjects = null
    )
    {
        (m_type, m_target, m_extraHighlights, m_subjects) = (
            TutorialType.CallToAction,
            target,
            extraHighlights,
            subjects
        );
        (m_rotate, m_pos, m_rot, m_showBackground) = (rotate, offset, rotation, showBackground);
        SetText(key);
        Load(callback);
    }

    /// <summary>Points the hand at a button, and lifts a larger thing that holds it.</summary>
    public static void ShowCallToAction(
        Node toHighlight,
        Button target,
        string? key,
        Action<bool>? callback,
        bool rotate = false,
        Vector2? offset = null,
        Vector3? rotation = null,
        bool showBackground = false,
        Node[]? extraHighlights = null,
        Node[]? subjects = null
    )
    {
        m_toHighlight = toHighlight;
        ShowCallToAction(target, key, callback, rotate, offset, rotation, showBackground, extraHighlights, subjects);
    }

    /// <summary>Points the hand at a place, measured from the middle of the screen. A touch anywhere answers.</summary>
    public static void ShowCallToActionTouch(Vector2 position, string? key, Action<bool>? callback)
    {
        (m_type, m_pos) = (TutorialType.CallToActionTouch, position);
        SetText(key);
        Load(callback);
    }

    /// <summary>Drops whatever was under way, so that the stored step runs again as it would after a launch.</summary>
    public static void StartStepOver()
    {
        Hide(forceSave: false);
        RestartExhibition = FreezeTimer = false;
        LastUsedID = -1;
        m_currentID = StoredID;
    }

    public static void Hide(bool forceSave)
    {
        m_loaded = m_showing = false;
        LowerShield();
        if (forceSave)
            CamplexSaveManager.Save();
        UnloadComponents();
        Stage.Unload(SceneName);
    }

    private static void SetText(string? key) =>
        m_text =
            string.IsNullOrEmpty(key) ? null
            : LocalizationManager.GetValue(key) is { Length: > 0 } text ? text
            : key;

    private static void Load(Action<bool>? callback)
    {
        if (m_loaded)
            return;

        m_loaded = true;
        m_callback = callback;
        var load = Stage.LoadBeside(SceneName);
        RaiseShield();

        // An overlay that could not be built never lowers the catcher itself.
        load.Then(() =>
        {
            if (load.Scene is null)
                LowerShield();
        });
    }

    /// <summary>
    /// The overlay comes with the next frame. Until then presses are caught at once, or one that comes in this
    /// frame would reach the very thing that the hint is about to explain.
    /// </summary>
    private static void RaiseShield()
    {
        if (_shield.Exists())
            return;
        _shield = Stage.Kept.Add(
            new Node("TutorialShield").With(
                new Canvas { SortingOrder = TutorialWidget.LiftedOrder - 1 },
                new CanvasInput(),
                new HitArea()
            )
        );
    }

    private static void LowerShield()
    {
        _shield?.DestroyNow();
        _shield = null;
    }

    private static void UnloadComponents() =>
        (m_target, m_toHighlight, m_text, m_pos, m_rot, m_subjects) = (null, null, null, null, null, null);
}

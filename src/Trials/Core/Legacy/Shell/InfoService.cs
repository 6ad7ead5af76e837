using QLXGameLogic;

namespace Corvale.Trials.Core.Legacy;

/// <summary>The coach's popups, and the older notice of a lost connection.</summary>
public sealed class InfoService : GameEventListener
{
    public const string CentrePopup = "Coach_Center";
    public const string PeripheralPopup = "Coach_Periferal";
    public const string ConnectionPopup = "Network_Alert";
    public const string RestartScene = "InitialSettings";

    private const int HighlightOrder = 99;
    private const float CentreDimming = 0.2f;
    private const float PeripheralDimming = 0.6f;
    private const float PeripheralDelay = 0.1f;

    private static InfoService? _instance;

    public FadeController? fade;
    public List<Popup> popups = [];

    private ToggledWindow? activeScreen;
    private Canvas? _canvas;
    private CanvasInput? _raycaster;

    // The one action that each list holds for the popup now shown.
    private readonly Dictionary<ActionList, Action> _answers = [];

    public enum Result
    {
        None = 0,
        Confirm = 1,
        Deny = 2,
    }

    /// <summary>The service that was created last.</summary>
    public static InfoService? Instance => _instance;

    public FadeController? FadeController => fade;

    /// <summary>The title and the message only go to the log: the window has a text of its own.</summary>
    public void ConnectionAlert(string title, string message, Action onOk)
    {
        Log.Warning($"{title}: {message}");
        LowerButton();
        if (Find(ConnectionPopup) is not { } window)
            return;

        AnswerOnce(window.TurnedOff, onOk);
        window.TurnOn();
    }

    public void PopCoachMain(string text, Actor? actor = null, Action? onConfirm = null)
    {
        Dim(CentreDimming);
        Open(CentrePopup, text);
        if (activeScreen?.Node.FindBelow<Button>(includeHidden: true) is { } button)
            AnswerOnce(button.Clicked, onConfirm);
    }

    /// <summary>Points at a button, which alone can be pressed. Without an action, pressing it ends the popup.</summary>
    public IEnumerable<Wait> PopCoachPeripheral(string text, Actor? actor, Button? button, Action? onConfirm = null) =>
        PointAt(text, button, onConfirm, () => fade?.SetHighlightMask(true, button, null));

    /// <summary>The same for any other control, whose frame keeps its size. A switch is answered by flipping it.</summary>
    public IEnumerable<Wait> PopCoachPeripheral(string text, Actor? actor, Toggle? toggle, Action? onConfirm = null)
    {
        ActionList flipped = [];
        toggle?.Changed.Listen(_ => flipped.Invoke());
        return PointAt(text, toggle?.Node, flipped, onConfirm, () => fade?.SetHighlightMask(true, toggle));
    }

    public void EndPopup(bool fadeOut)
    {
        if (fadeOut)
            fade?.Out();
        activeScreen?.TurnOff();
        activeScreen = null;
    }

    public void OnServiceDisconnected(NetworkEvents.ServiceDisconnectEvent disconnect) =>
        ConnectionAlert("Warning", "Connection Error.\nPlease try again later!", () => Stage.LoadAlone(RestartScene));

    protected override void OnCreated() => _instance = this;

    protected override void AddListeners() => Hear<NetworkEvents.ServiceDisconnectEvent>(OnServiceDisconnected);

    protected override void RemoveListeners() => StopHearing();

    private IEnumerable<Wait> PointAt(string text, Button? button, Action? onConfirm, Action highlight) =>
        PointAt(text, button?.Node, button?.Clicked ?? [], onConfirm, highlight);

    private IEnumerable<Wait> PointAt(
        string text,
        Node? target,
        ActionList pressed,
        Action? onConfirm,
        Action highlight
    )
    {
        yield return Wait.Seconds(PeripheralDelay);
        Dim(PeripheralDimming);
        highlight();

        if (target is not null)
        {
            LowerButton();
            _canvas = target.Add(new Canvas { SortingOrder = HighlightOrder });
            _raycaster = target.Add(new CanvasInput());
            AnswerOnce(pressed, (onConfirm ?? (() => EndPopup(fadeOut: true))) + LowerButton);
        }
        Open(PeripheralPopup, text);
    }

    /// <summary>Makes an action the answer to the list's next run, in place of any answer still waiting there.</summary>
    private void AnswerOnce(ActionList trigger, Action? action)
    {
        if (_answers.Remove(trigger, out var waiting))
            trigger.StopListening(waiting);
        if (action is not null)
            trigger.Listen(_answers[trigger] = Answer);

        void Answer()
        {
            AnswerOnce(trigger, null);
            action?.Invoke();
        }
    }

    private ToggledWindow? Find(string name) => popups.Find(popup => popup.Name == name)?.Screen;

    private void Open(string name, string text)
    {
        activeScreen = Find(name);
        activeScreen?.Node.FindBelow<Label>(includeHidden: true)?.Text = text;
        activeScreen?.TurnOn();
    }

    private void Dim(float alpha)
    {
        fade?.Alpha = alpha;
        fade?.In();
    }

    private void LowerButton()
    {
        _raycaster?.Remove();
        _canvas?.Remove();
        (_canvas, _raycaster) = (null, null);
    }

    /// <summary>A window and the key it is asked for by.</summary>
    public sealed record Popup(string Name, ToggledWindow Screen);
}

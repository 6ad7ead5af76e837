/*
 * Holds two separate ways to alert: Alert writes a log line, and AlertRoutine loads the alert
 * scene, fills in its texts and wires its buttons. They share ModalAlertIsOpen, which the routine
 * sets at its start and Answer clears, and which silences Alert meanwhile.
 */
namespace Corvale.Trials.Core.Legacy;

/// <summary>The oldest alert. A request only reaches the log; the modal itself is a routine of its own.</summary>
public static class AlertBox
{
    public const int ALERT_OK = 0;
    public const int ALERT_YN = 1;
    public const string SceneName = "AlertScreen";

    public static bool ModalAlertIsOpen { get; private set; }

    public static void Alert(
        Component? caller,
        string title,
        string message,
        int modalType = ALERT_OK,
        Action? cbok = null,
        Action? cby = null,
        Action? cbn = null,
        bool showGoodFeedback = false
    )
    {
        if (!ModalAlertIsOpen)
            Log.Info($"AlertBox - Title: {title} | Message: {message}");
    }

    /// <summary>
    /// An iterator: calling it does nothing until the result is stepped through, and the first step
    /// sets the flag and starts the loading.
    /// </summary>
    public static IEnumerable<Wait> AlertRoutine(
        string title,
        string message,
        int modalType = ALERT_OK,
        Action? cbok = null,
        Action? cby = null,
        Action? cbn = null,
        bool showGoodFeedback = false
    )
    {
        ModalAlertIsOpen = true;
        var load = Stage.LoadBeside(SceneName);
        yield return load;

        var canvas = load.Scene?.Roots.FirstOrDefault(root => root.Name == "Canvas");
        if (canvas?.FindChild("Pannel") is not { } panel)
        {
            Log.Error("AlertBox: didn't find object Pannel");
            yield break;
        }

        var box = panel.GetChild("AlertBox");
        box.GetChild("Titulo").Get<Label>().Text = title;
        box.GetChild("Aviso").Get<Label>().Text = message;
        Offer("BotaoOk", ALERT_OK, cbok);
        Offer("BotaoSim", ALERT_YN, cby);
        Offer("BotaoNao", ALERT_YN, cbn);

        void Offer(string buttonName, int shownFor, Action? action)
        {
            var button = box.GetChild(buttonName);
            // With ALERT_YN, BotaoOk is hidden and BotaoSim and BotaoNao are shown; another
            // modalType, such as 2, leaves the visibility that the scene gave them.
            if (modalType is ALERT_OK or ALERT_YN)
                button.SetShown(modalType == shownFor);
            button.Get<Button>().Clicked.Listen(() => Answer(action));
        }
    }

    private static void Answer(Action? action)
    {
        // The action runs while the alert is still flagged as open, so an Alert call made inside
        // it is not logged.
        action?.Invoke();
        Stage.Unload(SceneName);
        ModalAlertIsOpen = false;
    }
}

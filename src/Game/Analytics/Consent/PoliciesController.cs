/*
 * Shows one consent window at a time, taking the player from the terms to the advertising question
 * and then closing both. The flow starts on the first frame when _ActivateOnEnable is set, or at
 * any time through the two request events on the bus. Each answer is stored through PolicySave
 * before its event is published, so a listener that reads PolicySave sees the new answer.
 */
namespace Corvale.Game.Analytics;

/// <summary>Runs the two consent windows: the terms, then the question about personalised advertising.</summary>
public sealed class PoliciesController : GameEventListener
{
    public Node? _GDPRWindow;
    public Node? _IDFAWindow;

    /// <summary>Opens the first unanswered window by itself.</summary>
    public bool _ActivateOnEnable;

    /// <summary>Has to close the overlay: nothing else does.</summary>
    public ActionList OnPoliciesFlowCompleted = [];

    public void SetWindowStates(bool openIDFA)
    {
        _IDFAWindow?.SetShown(openIDFA);
        _GDPRWindow?.SetShown(!openIDFA);
        if (!openIDFA)
            Bus.Publish(new PolicyEvents.ShowGDPREvent());
    }

    public void OpenGDPRWindow() => SetWindowStates(openIDFA: false);

    public void OpenIDFAWindow() => SetWindowStates(openIDFA: true);

    public void AnswerGDPR()
    {
        PolicySave.ComplyToGDPR();
        Bus.Publish(new PolicyEvents.AcceptGDPREvent());
        OpenIDFAWindow();
    }

    public void AnswerIDFA(bool accept)
    {
        PolicySave.AnswerIDFA(accept);
        if (accept)
            Bus.Publish(new PolicyEvents.AcceptIDFAEvent());
        else
            Bus.Publish(new PolicyEvents.RejectIDFAEvent());
        ClosePolicies();
    }

    public void ClosePolicies()
    {
        _GDPRWindow?.Hide();
        _IDFAWindow?.Hide();
        // Also reached without a new answer, when the first frame finds both already stored, so
        // this event does not prove that the player has just answered.
        Bus.Publish(new PolicyEvents.ClosePoliciesEvent());
        OnPoliciesFlowCompleted.Invoke();
    }

    protected override void AddListeners()
    {
        Hear<PolicyEvents.RequestGDPREvent>(OnGDPRRequested);
        Hear<PolicyEvents.RequestIDFAEvent>(OnIDFARequested);
    }

    protected override void RemoveListeners() => StopHearing();

    protected override void OnFirstFrame()
    {
        if (!_ActivateOnEnable)
            return;

        // Resumes at the first open question: accepted terms with an advertising status of 0 open
        // the second window, while 1 or 2 completes the flow at once.
        if (!PolicySave.AcceptedGDPR)
            OpenGDPRWindow();
        else if (PolicySave.RespondedToIDFA)
            ClosePolicies();
        else
            OpenIDFAWindow();
    }

    private void OnGDPRRequested(PolicyEvents.RequestGDPREvent request) => OpenGDPRWindow();

    private void OnIDFARequested(PolicyEvents.RequestIDFAEvent request) => OpenIDFAWindow();
}

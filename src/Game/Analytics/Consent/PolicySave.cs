/*
 * Keeps each consent answer as an integer preference under its own key. The properties read the
 * preference again at every call, so a change shows at once and nothing has to be refreshed. The
 * terms can only be accepted, while the advertising answer can also be a stored refusal, which
 * counts as a response.
 */
namespace Corvale.Game.Analytics;

/// <summary>The player's consent answers, kept on the device alone.</summary>
public static class PolicySave
{
    public const string GDPR_KEY = "corvale.policies.gdpr";
    public const string IDFA_KEY = "corvale.policies.idfa";
    public const string IDFA_ANSWER_STATUS_KEY = "corvale.policies.idfa.answerstatus";

    private const int Unanswered = 0;
    private const int Accepted = 1;
    private const int Refused = 2;

    public static bool AcceptedGDPR => Preferences.GetInt(GDPR_KEY) == Accepted;
    public static int IDFAStatus => Preferences.GetInt(IDFA_KEY);
    public static bool RespondedToIDFA => IDFAStatus != Unanswered;
    public static bool AcceptedIDFA => IDFAStatus == Accepted;

    /// <summary>Whether analytics have reported the first advertising answer.</summary>
    public static bool WasIDFAAnswered
    {
        get => Preferences.GetInt(IDFA_ANSWER_STATUS_KEY) != 0;
        set => Preferences.SetInt(IDFA_ANSWER_STATUS_KEY, value ? 1 : 0);
    }

    public static void ComplyToGDPR() => Preferences.SetInt(GDPR_KEY, Accepted);

    public static void AnswerIDFA(bool accept) => Preferences.SetInt(IDFA_KEY, accept ? Accepted : Refused);

    /// <summary>
    /// Relies on an absent key reading as 0, the same as Unanswered. WasIDFAAnswered has its own
    /// key and keeps its value here.
    /// </summary>
    public static void ResetIDFA() => Preferences.Delete(IDFA_KEY);

    public static void DebugResetPolicies()
    {
        Preferences.SetInt(IDFA_KEY, Unanswered);
        Preferences.SetInt(GDPR_KEY, Unanswered);
    }
}

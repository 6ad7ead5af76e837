using System.Globalization;

namespace Corvale.Game.Backend;

/// <summary>Relays arcade scores to the competition platform, and at each login sends the runs that were cut off.</summary>
public sealed class PondrelAPI : GameEventListener
{
    private const string Ok = "general_Ok";

    /// <summary>A cut-off run has been sent, and the player is still to be told.</summary>
    private bool userQuitted;
    private int serverScore;
    private bool _stageIsUp;

    public static PondrelAPI? Instance { get; private set; }

    private static CorvaleAlertController? Alert => AlertController.Instance as CorvaleAlertController;

    public static void BeginRun()
    {
        if (PondrelUser.HaveData)
            UnsentRuns.BeginRun(PondrelUser.Data.username);
    }

    public static void AddNormalScore() => CountHit(isSpecial: false);

    public static void AddSpecialScore() => CountHit(isSpecial: true);

    public static void SetPlayerID(string userId) => UnsentRuns.CountFor(userId);

    public static void ClearAllPlayerPrefs() => UnsentRuns.ClearCounters();

    /// <summary>Until the platform has answered, the run's hits stay stored, and each login sends them again.</summary>
    public static void SubmitScore(int mainScore, int secondaryScore, string username, Action? onAccepted = null)
    {
        Log.Info("[Pondrel API] Submitting Score To Pondrel...");
        NetworkController.Service.RunScript(
            "SubmitPondrelScore",
            new
            {
                mainScore,
                secondaryScore,
                username,
            },
            reply =>
            {
                Log.Info("[Pondrel API] Playfab returned value");
                Log.Info("[Pondrel API] " + reply);
                UnsentRuns.MarkSent(username);
                if (Read(reply) is { status: "failed" } refusal)
                    Alert?.ShowWithNoLocalization(
                        $"Pondrel Error ({refusal.error?.errorCode})",
                        refusal.error?.errorDescription ?? "",
                        Ok
                    );
                else
                    onAccepted?.Invoke();
            }
        );
    }

    public static void ShowAlert(string score)
    {
        Alert?.Show("general_ErrorTitleOps", "warning_LastScoreOnLeaderboards", Ok, okButton: CloseAndReload);
        Alert?.SetMessageValue(score);
    }

    /// <summary>
    /// Sends the cut-off runs of the user whose link opened the game. Stored on the device, a run's user is no proof;
    /// the link is, so the runs of other users wait for theirs.
    /// </summary>
    public void CheckToSendScoreStart()
    {
        foreach (var run in UnsentRuns.All.FindAll(run => run.User == PondrelUser.Data?.username))
            new PlayfabController().CloudScript(
                "CreateArcadeScore",
                score => Resend(run, score),
                new { normalScoreHits = run.NormalHits, specialScoreHits = run.SpecialHits }
            );
    }

    protected override void OnCreated()
    {
        if (Instance.Exists())
        {
            Node.DestroyNow();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void AddListeners()
    {
        Hear<NetworkEvents.LoginEvent>(OnLoggedIn);
        Hear<LoadingEvents.EndEvent>(OnStageLoaded);
        Hear<PondrelEvents.DeepLinkUpdate>(OnDeepLinkUpdated);
    }

    protected override void RemoveListeners() => StopHearing();

    private static void CountHit(bool isSpecial)
    {
        if (PondrelUser.HaveData)
            UnsentRuns.AddHit(PondrelUser.Data.username, isSpecial);
    }

    private static PondrelResponse? Read(string? reply) =>
        SavedJson.TryRead(reply, out PlayfabResponse? outer)
        && SavedJson.TryRead(outer.responseContent, out PondrelResponse? inner)
            ? inner
            : null;

    private static void CloseAndReload()
    {
        Alert?.Close();
        BaseSceneManager.instance.ReloadApplication();
    }

    private void OnLoggedIn(NetworkEvents.LoginEvent login)
    {
        _stageIsUp = false;
        CheckToSendScoreStart();
    }

    private void OnDeepLinkUpdated(PondrelEvents.DeepLinkUpdate link) => _stageIsUp = false;

    private void OnStageLoaded(LoadingEvents.EndEvent end)
    {
        _stageIsUp = true;
        TellIfDue();
    }

    private void Resend(UnsentRun run, object? answer)
    {
        var score = int.TryParse($"{answer}", CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;

        // The cut-off run was this user's one try. Another user's entry has nothing to do with it.
        if (PondrelUser.Data?.username == run.User)
            PondrelUser.Data.quitted = true;
        SubmitScore(score, run.SpecialHits, run.User, () =>
        {
            (serverScore, userQuitted) = (score, true);
            TellIfDue();
        });
    }

    private void TellIfDue()
    {
        if (!userQuitted || !_stageIsUp)
            return;

        userQuitted = false;
        ShowAlert(serverScore.ToString(CultureInfo.InvariantCulture));
    }
}

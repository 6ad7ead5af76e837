/*
 * Sends requests to the backend and keeps one static count of those that pass through SendLocked,
 * which decides when the loading scene comes and goes. SendLocked raises the count, sends, and
 * lowers it again in whichever callback runs, before handing over the result. Statistics, rankings
 * and the friend list skip the count and call Cloud.Send directly. The methods return before the
 * answer arrives, so results reach the caller only through callbacks.
 */
namespace Corvale.Game.Backend;

/// <summary>One operation for each backend request. A request can hold a loading screen up while it runs.</summary>
public sealed partial class PlayfabController
{
    public const string loadingLockScene = "BackendLoadingScene";
    private const int LeaderboardLength = 40;

    private static readonly Requests.ProfileFields LeaderboardFields = new(
        ShowDisplayName: true,
        ShowAvatarUrl: true,
        ShowStatistics: true
    );

    public static bool hasLoadingLockScene { get; private set; }
    /// <summary>
    /// ShowLoadingScreen and HideLoadingScreen must be called in pairs, because a missed call
    /// leaves the count off for all controllers, the field being static.
    /// </summary>
    public static int loadingLockCounter { get; private set; }

    /// <summary>Every request is counted, so that the screen, once shown, stays until the last one has ended.</summary>
    public static void ShowLoadingScreen(bool showLoading)
    {
        // The scene is loaded only on the step from 0 to 1, so overlapping requests don't load it
        // twice.
        if (showLoading && loadingLockCounter == 0)
            Stage.LoadBeside(loadingLockScene);
        hasLoadingLockScene = true;
        loadingLockCounter++;
    }

    public static void HideLoadingScreen(bool showLoading)
    {
        // With two requests running, the first to end takes the count from 2 to 1 and returns
        // below; the second takes it to 0 and unloads the scene.
        loadingLockCounter--;
        if (loadingLockCounter > 0 || Stage.FindScene(loadingLockScene) is not { } scene)
            return;

        Stage.Unload(scene);
        hasLoadingLockScene = false;
        loadingLockCounter = 0;
    }

    /// <summary>Runs a backend function. A failure is logged, and the caller is not told.</summary>
    public void CloudScript(
        string functionName,
        Action<object?>? callback,
        object? arguments = null,
        bool showLoading = false
    ) =>
        SendLocked(
            new Requests.ExecuteCloudScript(functionName, arguments),
            showLoading,
            call => callback?.Invoke(call.FunctionResult),
            PlayfabNetworkService.LogScriptError
        );

    public void GetTime(Action<DateTime> callback) =>
        SendLocked(
            new Requests.GetTime(),
            showLoading: true,
            answer => callback(answer.Time),
            error => Log.Info("Error on get time:" + error.Message)
        );

    public void UpdateStatistic(Requests.Statistic statistic) => UpdateStatistics([statistic]);

    public void UpdateScore(int score) =>
        UpdateStatistics([new("All-Time Distance", score), new("Weekly Distance", score)]);

    public void UpdateStatistics(IReadOnlyList<Requests.Statistic> statistics) =>
        Cloud.Send(
            new Requests.UpdatePlayerStatistics(statistics),
            _ => Log.Info(">>> Sucesso ao inserir/atualizar o Score do jogador no PlayFab."),
            error => Log.Error(">>> Error to update player's Score." + error.Message)
        );

    /// <summary>The callback's flag tells of an error.</summary>
    public void GetLeaderboard(string statisticName, Action<IReadOnlyList<Answers.RankingEntry>?, bool> callback) =>
        LoadRanking(new Requests.GetLeaderboard(statisticName, 0, LeaderboardLength, LeaderboardFields), callback, _ =>
            "Occurs an error"
        );

    /// <inheritdoc cref="GetLeaderboard" />
    public void GetFriendsLeaderboard(
        string statisticName,
        Action<IReadOnlyList<Answers.RankingEntry>?, bool> callback
    ) =>
        LoadRanking(
            new Requests.GetFriendLeaderboard(statisticName, 0, LeaderboardLength, true, LeaderboardFields),
            callback,
            error => "Occurs an error - " + error.Message
        );

    public void GetFriends(Action<IReadOnlyList<Answers.Friend>?> callback) =>
        Cloud.Send(
            new Requests.GetFriendsList(true, new(ShowAvatarUrl: true, ShowDisplayName: true, ShowLocations: true)),
            answer => callback(answer.Friends),
            _ => callback(null)
        );

    /// <summary>
    /// Shared by both rankings, which differ only in the request and the log text. On failure the
    /// list is null and the flag true, so callers should test the flag before reading the list.
    /// </summary>
    private static void LoadRanking(
        IBackendRequest<Answers.Ranking> request,
        Action<IReadOnlyList<Answers.RankingEntry>?, bool> callback,
        Func<BackendError, string> errorLine
    ) =>
        Cloud.Send(
            request,
            answer => callback(answer.Leaderboard, false),
            error =>
            {
                Log.Info(errorLine(error));
                callback(null, true);
            }
        );

    private static void SendLocked<TAnswer>(
        IBackendRequest<TAnswer> request,
        bool showLoading,
        Action<TAnswer> onAnswer,
        Action<BackendError> onError
    )
    {
        ShowLoadingScreen(showLoading);
        Cloud.Send(
            request,
            answer =>
            {
                // The count is lowered before the caller's code runs, so an exception in that code
                // can't keep the screen up, and a follow-up request starts from the right count.
                // The balance holds as long as Cloud.Send runs just one of these callbacks, once.
                HideLoadingScreen(showLoading);
                onAnswer(answer);
            },
            error =>
            {
                HideLoadingScreen(showLoading);
                onError(error);
            }
        );
    }
}

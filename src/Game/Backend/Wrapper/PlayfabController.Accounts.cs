/*
 * Logs the player in, links platform accounts, and reads and writes account data, with answers
 * arriving through callbacks. Device and custom logins end in OnLogin, which stores the id and
 * ticket before reporting, or in OnLoginError, which reports a failure. Login adds a step: its
 * result passes through CheckNewUser before reaching _callback. Google and Game Center requests go
 * through SignIn, which only logs the outcome and leaves PlayFabId and SessionTicket as they were.
 */
namespace Corvale.Game.Backend;

public sealed partial class PlayfabController
{
    /// <summary>
    /// Kept in a field because CheckNewUser takes only a result, and must still find the caller of
    /// Login when the answer comes.
    /// </summary>
    private Action<LoginResult>? _callback;

    /// <summary>The player of this wrapper's own last login, which is not the game's.</summary>
    public static string PlayFabId { get; private set; } = "";
    public static string SessionTicket { get; private set; } = "";

    /// <summary>
    /// Stays true after a later login fails, as OnLoginError does not clear the id.
    /// </summary>
    public static bool isLogged() => PlayFabId.Length > 0;

    public void Login(string titleId, Action<LoginResult> callback)
    {
        // Set before the request is sent, since the answer leads to CheckNewUser, which reads it.
        _callback = callback;
        AndroidLogin(titleId, CheckNewUser);
    }

    /// <summary>
    /// Calls onResult on both outcomes; an error arrives as LoginResult.Failure, so callers need no
    /// separate error handler.
    /// </summary>
    public void AndroidLogin(string titleId, Action<LoginResult> onResult) =>
        Cloud.Send(
            DeviceLogins.Android(titleId),
            login => OnLogin(login, onResult),
            error => OnLoginError(error, onResult)
        );

    public void IOSLogin(string titleId, Action<LoginResult> onResult) =>
        Cloud.Send(
            DeviceLogins.Ios(titleId),
            login => OnLogin(login, onResult),
            error => OnLoginError(error, onResult)
        );

    /// <summary>
    /// Differs from the device logins in going through SendLocked, which is given showLoading.
    /// </summary>
    public void CustomLogin(string titleId, Action<LoginResult> onResult, bool showLoading = false) =>
        SendLocked(
            DeviceLogins.Custom(titleId),
            showLoading,
            login => OnLogin(login, onResult),
            error => OnLoginError(error, onResult)
        );

    /// <summary>
    /// Relies on OnLogin having stored PlayFabId. After a failed login it is called as well, with
    /// Failure as the result and the id unchanged.
    /// </summary>
    public void CheckNewUser(LoginResult result) =>
        DeviceLogins.CheckNewUser(
            PlayFabId,
            result,
            checkedResult => _callback?.Invoke(checkedResult),
            error =>
            {
                Log.Error("Playfab Controller: " + error.Message);
                // An error in the check itself is reported as a failed login, though the id and
                // ticket from OnLogin remain set.
                _callback?.Invoke(LoginResult.Failure);
            }
        );

    public void GoogleLogin(string serverAuthCode) =>
        SignIn(new Requests.LoginWithGoogleAccount(Cloud.Client.TitleId, serverAuthCode, true), login =>
            login.PlayFabId
        );

    /// <summary>
    /// The account is identified by the device's social user id, read at the moment of the call.
    /// </summary>
    public void GameCenterLogin() =>
        SignIn(new Requests.LoginWithGameCenter(Cloud.Client.TitleId, Device.SocialUserId, true), login =>
            login.PlayFabId
        );

    // These two log the request's name alone: its members hold the player's credentials.
    public void LinkGoogleAccount(string serverAuthCode, bool force) =>
        SignIn(new Requests.LinkGoogleAccount(serverAuthCode, force), _ => nameof(Requests.LinkGoogleAccount));

    public void LinkGameCenterAccount(string id, bool force) =>
        SignIn(new Requests.LinkGameCenterAccount(id, force), _ => nameof(Requests.LinkGameCenterAccount));

    /// <summary>
    /// Passes this wrapper's own PlayFabId to the script, so a login through this class should come
    /// first.
    /// </summary>
    public void GetProfile(string key, Action<object?>? callback) =>
        CloudScript("GetProfile", callback, PlayFabId, showLoading: true);

    /// <summary>
    /// A null or empty id means the game's own player, taken from the network service and not from
    /// PlayFabId.
    /// </summary>
    public void LoadPlayerProfile(string? playerId, Action<Answers.Account?> callback, bool showLoading = false) =>
        PlayfabNetworkService.LoadAccount(
            string.IsNullOrEmpty(playerId) ? NetworkController.Service.ServerId : playerId,
            callback
        );

    /// <summary>The callback tells how the change of name went; the other two updates are only logged.</summary>
    public void UpdatePlayerProfile(
        string name,
        string ageRange,
        string gender,
        string email,
        string pictureUrl,
        Action<bool>? callback,
        bool showLoading = false
    )
    {
        // The name, demographics and picture go out as separate requests, none waiting for
        // another, so one may fail while the others succeed.
        SendLocked(
            new Requests.UpdateUserTitleDisplayName(name),
            showLoading,
            _ =>
            {
                Log.Info("User Title Name successsfully updated");
                callback?.Invoke(true);
            },
            error =>
            {
                Log.Error("Error on Update Title Name " + Describe(error));
                callback?.Invoke(false);
            }
        );

        Dictionary<string, string?> demographics = new()
        {
            ["gender"] = gender,
            ["age_range"] = ageRange,
            ["email"] = email,
        };
        // One filled value is enough to send all three keys: with only a gender given, the empty
        // age range and email go along. With none filled, nothing is sent.
        if (!demographics.Values.All(string.IsNullOrEmpty))
            Cloud.Send(
                new Requests.UpdateUserData(demographics),
                _ => Log.Info("User Demographics successsfully updated"),
                error => Log.Info("Error on Update Demographics " + Describe(error))
            );
        // An empty address sends no request, so it cannot be used to remove a picture.
        if (!string.IsNullOrEmpty(pictureUrl))
            Cloud.Send(
                new Requests.UpdateAvatarUrl(pictureUrl),
                _ => Log.Info("User Picture successsfully updated"),
                error => Log.Info("Error on Update Picture " + Describe(error))
            );
    }

    /// <summary>
    /// The callback runs on success and receives the records by key; an error is logged here and
    /// goes no further.
    /// </summary>
    public void LoadPlayerTitleData(
        IReadOnlyList<string?> keys,
        Action<Dictionary<string, Answers.UserRecord>> callback,
        bool showLoading = false
    ) =>
        Cloud.Send(
            new Requests.GetUserData(keys),
            answer =>
            {
                Log.Info("User Data Loaded");
                callback(answer.Data);
            },
            error => Log.Error("LoadPlayerUserData error: " + error.Message)
        );

    /// <summary>
    /// Sends the whole dictionary in one request, through SendLocked, where UpdatePlayerData sends
    /// a single key directly.
    /// </summary>
    public void SavePlayerTitleData(
        Dictionary<string, string?> data,
        Action<bool>? callback,
        bool showLoading = false
    ) =>
        SendLocked(
            new Requests.UpdateUserData(data),
            showLoading,
            _ =>
            {
                Log.Info("Title Data Saved");
                callback?.Invoke(true);
            },
            error => Log.Error("SavePlayerTitleData error: " + error.Message)
        );

    /// <summary>
    /// One of the two actions runs, depending on the outcome, and before the log line is written;
    /// either may be null.
    /// </summary>
    public void UpdatePlayerData(string key, string value, Action? onSuccess, Action? onError) =>
        Cloud.Send(
            new Requests.UpdateUserData(new Dictionary<string, string?> { [key] = value }),
            _ =>
            {
                onSuccess?.Invoke();
                Log.Info($"Player Data {key} updated with value: {value}");
            },
            error =>
            {
                onError?.Invoke();
                Log.Info("Error on Update Player Data " + Describe(error));
            }
        );

    private static string Describe(BackendError error) => $"{error.Message} - {error.Details}";

    private static void OnLogin(Answers.Login login, Action<LoginResult> onResult)
    {
        // Both values are stored before onResult runs, because CheckNewUser reads PlayFabId inside
        // that call.
        PlayFabId = login.PlayFabId;
        SessionTicket = login.SessionTicket;
        Log.Info("Got PlayFabID: " + PlayFabId);
        Log.Info(login.NewlyCreated ? "(new account)" : "(existing account)");
        onResult(DeviceLogins.ResultOf(login.NewlyCreated));
    }

    private static void OnLoginError(BackendError error, Action<LoginResult> onResult)
    {
        Log.Info(DeviceLogins.FailureLine + error.Message);
        onResult(LoginResult.Failure);
    }

    /// <summary>
    /// The answer serves only to build the log line; the who function picks its text, so that a
    /// caller can keep sensitive members out of the log.
    /// </summary>
    private static void SignIn<TAnswer>(IBackendRequest<TAnswer> request, Func<TAnswer, string> who) =>
        Cloud.Send(
            request,
            answer => Log.Info("Signed In as " + who(answer)),
            error => Log.Info("Error" + error.Message)
        );
}

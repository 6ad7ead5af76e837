/*
 * Turns game calls into Cloud requests and their answers into callbacks. Login sends the device's
 * request, LogIn stores the user, ticket and id from the answer, and CheckNewUser then asks for
 * the profile before the caller hears the result. That order matters, because the check reads the
 * user that LogIn has just stored. Player data and account reads report a failure to the caller,
 * while a failed script call is only logged.
 */
using System.Globalization;

namespace Corvale.Game.Backend;

/// <summary>Logs the device in, and reads and writes what the backend holds for its player.</summary>
public sealed class PlayfabNetworkService : BaseNetworkService
{
    internal const string LogPrefix = $"[Network][{nameof(PlayfabNetworkService)}] ";

    /// <summary>
    /// Keeps the caller's callback while the login and the profile check are under way. There is
    /// room for one, so a further Login replaces it.
    /// </summary>
    private Action<LoginResult>? _callback;

    /// <summary>Empty until the first successful login, and never cleared.</summary>
    public static string PlayFabID { get; private set; } = "";

    /// <summary>
    /// Hides the base property to give it the narrower type, but shares its storage. It is null
    /// before a login.
    /// </summary>
    public new PlayfabUser? User
    {
        get => base.User as PlayfabUser;
        set => base.User = value;
    }

    public override void Login(string id, Action<LoginResult> callback)
    {
        // The title id comes from the current event data, or from default data when there is no
        // events controller, and is worked out anew at each login.
        ServerId = (AppEventsController.Instance?.EventData ?? new AppEventsData()).GetPlayfabId();
        _callback = callback;
        AndroidLogin(ServerId, CheckNewUser);
    }

    /// <summary>
    /// No earlier login time marks a new account here, while the other two logins go by the
    /// backend's own flag. The profile check can still turn an existing account into a new one, but
    /// not the reverse.
    /// </summary>
    public void AndroidLogin(string titleId, Action<LoginResult> onResult) =>
        LogIn(DeviceLogins.Android(titleId), login => login.LastLoginTime is null, onResult);

    public void IOSLogin(string titleId, Action<LoginResult> onResult) =>
        LogIn(
            DeviceLogins.Ios(titleId),
            login => login.NewlyCreated,
            result =>
            {
                if (result != LoginResult.Failure)
                    Log.Info("Got PlayFabID: " + ServerId);
                onResult(result);
            }
        );

    public void CustomLogin(string titleId, Action<LoginResult> onResult, bool showLoading = false) =>
        LogIn(DeviceLogins.Custom(titleId), login => login.NewlyCreated, onResult);

    public void CheckNewUser(LoginResult result) =>
        DeviceLogins.CheckNewUser(
            User?._userId,
            result,
            checkedResult => _callback?.Invoke(checkedResult),
            error =>
            {
                // A missing profile is taken as the sign of a new account, so the login still
                // succeeds. Other errors are logged and make it fail.
                var isNew = error.Code == BackendError.ProfileNotFound;
                if (!isNew)
                    Log.Error(LogPrefix + error.Message);
                _callback?.Invoke(isNew ? LoginResult.NewAccount : LoginResult.Failure);
            }
        );

    /// <summary>Answers with none when the account cannot be read.</summary>
    public void LoadPlayerAccount(Action<Answers.Account?> callback) => LoadAccount(User?._userId, callback);

    /// <summary>
    /// One null among the keys widens the whole read: a list of null and "a" is sent as no list at
    /// all, not as a request for "a".
    /// </summary>
    public override void LoadPlayerData(
        IReadOnlyList<string?> keys,
        Action<Dictionary<string, string?>> callback,
        Action? onError = null
    ) =>
        Cloud.Send(
            new Requests.GetUserData(keys.Contains(null) ? null : keys),
            answer =>
            {
                Log.Info("User Data Loaded");
                callback(answer.Data.ToDictionary(entry => entry.Key, entry => entry.Value.Value));
            },
            error =>
            {
                Log.Error("LoadPlayerData error: " + error.Message);
                onError?.Invoke();
            }
        );

    public override void SavePlayerData(Dictionary<string, string?> data, Action? callback, Action? onError = null) =>
        Cloud.Send(
            new Requests.UpdateUserData(data),
            _ =>
            {
                Log.Info("User Data Saved");
                callback?.Invoke();
            },
            error =>
            {
                Log.Error("SavePlayerData error: " + error.Message);
                onError?.Invoke();
            }
        );

    /// <summary>
    /// The result becomes text in the invariant culture, so 1.5 reads "1.5" in any device language,
    /// and a script without a result gives null. On failure the callback does not run.
    /// PondrelAPI.SubmitScore builds on that: it marks a run as sent only in its callback, so an
    /// unanswered run stays stored.
    /// </summary>
    public override void RunScript(string functionName, object? arguments, Action<string?> callback) =>
        Cloud.Send(
            new Requests.ExecuteCloudScript(functionName, arguments),
            call =>
                callback(
                    call.FunctionResult is { } result ? Convert.ToString(result, CultureInfo.InvariantCulture) : null
                ),
            LogScriptError
        );

    public void RunScript(string functionName, Action<string?> callback) => RunScript(functionName, null, callback);

    public void ChangeUsername(string displayName, Action? onSuccess, Action<string>? onError) =>
        Cloud.Send(
            new Requests.UpdateUserTitleDisplayName(displayName),
            answer =>
            {
                // Takes the name from the answer rather than the one asked for, and does so before
                // onSuccess, which can then read it from User.
                User?._displayName = answer.DisplayName;
                onSuccess?.Invoke();
            },
            error => onError?.Invoke(error.Message)
        );

    public void LoadUserInventory(Action<Answers.Belongings> callback) =>
        new PlayfabController().LoadUserInventory(callback);

    /// <summary>Catalogs were once read from a local copy. Nothing writes one any more, so this never answers.</summary>
    public void LoadCatalog(string catalogName, Action<IReadOnlyList<Answers.Item>> callback) =>
        Preferences.Has(PlayfabController.GetCatalogString(catalogName));

    public override void LoadData(IReadOnlyList<string?> keys, Action<object?> callback) =>
        throw new NotImplementedException(
            "Método dentro do Playfabnetwork service LoadData que não tem utilidade ......."
        );

    internal static void LogScriptError(BackendError error) =>
        Log.Info("Error on load script from cloud: " + error.Message);

    internal static void LoadAccount(string? playerId, Action<Answers.Account?> callback) =>
        Cloud.Send(
            new Requests.GetAccountInfo(playerId),
            account =>
            {
                Log.Info("User Info Successsfully loaded");
                callback(account);
            },
            error =>
            {
                Log.Info($"Error on Load User Info: {error.Message} - {error.Details}");
                // The callback runs on failure too, so each caller has to test for null.
                callback(null);
            }
        );

    private void LogIn(
        IBackendRequest<Answers.Login> request,
        Func<Answers.Login, bool> isNew,
        Action<LoginResult> onResult
    ) =>
        Cloud.Send(
            request,
            login =>
            {
                // User and ticket must be in place before onResult runs, since CheckNewUser reads
                // the user's id from there.
                User = new PlayfabUser(login.PlayFabId);
                SessionTicket = login.SessionTicket;
                Log.Info($"{LogPrefix}Got PlayFabID: {login.PlayFabId}");
                PlayFabID = login.PlayFabId;
                Log.Info(LogPrefix + (isNew(login) ? "It's a new account" : "It's an existing account"));
                onResult(DeviceLogins.ResultOf(isNew(login)));
            },
            error =>
            {
                Log.Info(DeviceLogins.FailureLine + error.Message);
                // The user, ticket and id of an earlier login stay as they were, so the result,
                // not their presence, tells whether this login worked.
                onResult(LoginResult.Failure);
            }
        );
}

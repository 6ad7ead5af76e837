namespace Corvale.Game.Backend;

/// <summary>The requests that log this device in, creating its account when it has none, and the test for a new one.</summary>
internal static class DeviceLogins
{
    public const string FailureLine = "Error logging in player with custom ID:";

    public static Requests.LoginWithAndroidDeviceID Android(string titleId) =>
        new(titleId, Device.Id, Device.Model, Device.OperatingSystem, CreateAccount: true);

    public static Requests.LoginWithIOSDeviceID Ios(string titleId) =>
        new(titleId, Device.Id, Device.Model, Device.OperatingSystem, CreateAccount: true);

    public static Requests.LoginWithCustomID Custom(string titleId) => new(titleId, Device.Id, CreateAccount: true);

    public static LoginResult ResultOf(bool isNew) => isNew ? LoginResult.NewAccount : LoginResult.ExistingAccount;

    /// <summary>An account counts as new, whatever its login said, while it has logged in only at its creation.</summary>
    public static void CheckNewUser(
        string? playerId,
        LoginResult result,
        Action<LoginResult> onChecked,
        Action<BackendError> onError
    )
    {
        // The client may still hold an earlier session, which must not turn a failed login into a success.
        if (result == LoginResult.Failure || !Cloud.Client.IsLoggedIn)
        {
            onChecked(LoginResult.Failure);
            return;
        }

        Cloud.Send(
            new Requests.GetPlayerProfile(playerId, new(ShowCreated: true, ShowLastLogin: true)),
            answer =>
                onChecked(
                    answer.PlayerProfile.Created == answer.PlayerProfile.LastLogin ? LoginResult.NewAccount : result
                ),
            onError
        );
    }
}

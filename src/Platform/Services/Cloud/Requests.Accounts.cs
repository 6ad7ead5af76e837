/*
 * Describes account, profile and friend operations as plain data, to be passed to Cloud.Send. The
 * type argument of IBackendRequest ties each request to its answer, so the compiler infers TAnswer
 * and rejects a handler for another type. The records check nothing themselves: a bad value shows
 * only once the client handles the request.
 */
namespace Corvale.Platform.Services;

/// <summary>The backend's operations. Type and member names are those on the wire.</summary>
public static partial class Requests
{
    /// <summary>
    /// Like the other logins, it carries the title id itself and is answered with Answers.Login,
    /// whose NewlyCreated tells whether CreateAccount led to a new account.
    /// </summary>
    public sealed record LoginWithAndroidDeviceID(
        string TitleId,
        string AndroidDeviceId,
        string AndroidDevice,
        string OS,
        bool CreateAccount
    ) : IBackendRequest<Answers.Login>;

    public sealed record LoginWithIOSDeviceID(
        string TitleId,
        string DeviceId,
        string DeviceModel,
        string OS,
        bool CreateAccount
    ) : IBackendRequest<Answers.Login>;

    public sealed record LoginWithCustomID(string TitleId, string CustomId, bool CreateAccount)
        : IBackendRequest<Answers.Login>;

    public sealed record LoginWithGoogleAccount(string TitleId, string ServerAuthCode, bool CreateAccount)
        : IBackendRequest<Answers.Login>;

    public sealed record LoginWithGameCenter(string TitleId, string PlayerId, bool CreateAccount)
        : IBackendRequest<Answers.Login>;

    /// <summary>
    /// Names neither title nor player, unlike LoginWithGoogleAccount, so it relies on the session
    /// that the client keeps from an earlier login.
    /// </summary>
    public sealed record LinkGoogleAccount(string ServerAuthCode, bool ForceLink) : IBackendRequest<Answers.Done>;

    public sealed record LinkGameCenterAccount(string GameCenterId, bool ForceLink) : IBackendRequest<Answers.Done>;

    /// <summary>
    /// ProfileConstraints decides which optional members of Answers.Player come back; its flags all
    /// default to false, so each wanted member must be switched on by name.
    /// </summary>
    public sealed record GetPlayerProfile(string? PlayFabId, ProfileFields ProfileConstraints)
        : IBackendRequest<Answers.Profile>;

    public sealed record GetAccountInfo(string? PlayFabId) : IBackendRequest<Answers.Account>;

    public sealed record UpdateUserTitleDisplayName(string DisplayName) : IBackendRequest<Answers.Renamed>;

    public sealed record UpdateAvatarUrl(string ImageUrl) : IBackendRequest<Answers.Done>;

    public sealed record GetFriendsList(bool IncludeFacebookFriends, ProfileFields ProfileConstraints)
        : IBackendRequest<Answers.FriendList>;

    /// <summary>The optional members of a player profile that an answer should carry.</summary>
    public sealed record ProfileFields(
        bool ShowCreated = false,
        bool ShowLastLogin = false,
        bool ShowDisplayName = false,
        bool ShowAvatarUrl = false,
        bool ShowStatistics = false,
        bool ShowLocations = false
    );
}

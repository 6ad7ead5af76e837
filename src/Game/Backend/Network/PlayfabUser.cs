namespace Corvale.Game.Backend;

/// <summary>The logged-in player: at first an id alone, and the rest once the account has been read.</summary>
public sealed class PlayfabUser : NetworkUser
{
    public string? _displayName;
    public string? _avatar;
    public string? _androidId;
    public string? _iosId;

    public PlayfabUser(string playerId)
        : base(playerId) { }

    public PlayfabUser(Answers.AccountDetails account)
        : base(account.PlayFabId, account.Created, account.TitleInfo?.FirstLogin, account.TitleInfo?.LastLogin)
    {
        _displayName = account.TitleInfo?.DisplayName;
        _avatar = account.TitleInfo?.AvatarUrl;
        _androidId = account.AndroidDeviceInfo?.AndroidDeviceId;
        _iosId = account.IosDeviceInfo?.IosDeviceId;
    }
}

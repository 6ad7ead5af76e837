namespace Corvale.Platform.Services;

public static partial class Requests
{
    public sealed record GetTime : IBackendRequest<Answers.ServerTime>;

    public sealed record GetTitleData(IReadOnlyList<string>? Keys = null) : IBackendRequest<Answers.TitleData>;

    /// <summary>Reads the listed keys; no list, or a null key in it, asks for all of them.</summary>
    public sealed record GetUserData(IReadOnlyList<string?>? Keys) : IBackendRequest<Answers.UserData>;

    /// <summary>Merges the entries into the player's data; a key without a value is removed.</summary>
    public sealed record UpdateUserData(IReadOnlyDictionary<string, string?> Data) : IBackendRequest<Answers.Done>;

    public sealed record ExecuteCloudScript(string FunctionName, object? FunctionParameter)
        : IBackendRequest<Answers.FunctionCall>;

    public sealed record UpdatePlayerStatistics(IReadOnlyList<Statistic> Statistics) : IBackendRequest<Answers.Done>;

    public sealed record GetLeaderboard(
        string StatisticName,
        int StartPosition,
        int MaxResultsCount,
        ProfileFields ProfileConstraints
    ) : IBackendRequest<Answers.Ranking>;

    public sealed record GetFriendLeaderboard(
        string StatisticName,
        int StartPosition,
        int MaxResultsCount,
        bool IncludeFacebookFriends,
        ProfileFields ProfileConstraints
    ) : IBackendRequest<Answers.Ranking>;

    public sealed record Statistic(string StatisticName, int Value, uint? Version = null);
}

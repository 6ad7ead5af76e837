namespace Corvale.Trials.Modes.Legacy;

/// <summary>Requests to a <see cref="RewardManager{TCard}"/>, and its requests to the screen.</summary>
public static class RewardEvents
{
    public sealed class ClaimRewardEvent<TCard>(RewardInfo<TCard>[] _rewardsInfo, string _keyValue, Action? _callback)
        : EventBase
        where TCard : Card
    {
        public RewardInfo<TCard>[] RewardsInfo { get; } = _rewardsInfo;
        public string KeyValue { get; } = _keyValue;
        public Action? Callback { get; } = _callback;
    }

    public sealed class ShowRewardEvent(string _rewardKey) : EventBase
    {
        public string RewardKey { get; } = _rewardKey;
    }

    public static class UI
    {
        public sealed class ShowEvent : EventBase;

        public sealed class OpenEvent : EventBase;

        public sealed class CloseEvent : EventBase;
    }
}

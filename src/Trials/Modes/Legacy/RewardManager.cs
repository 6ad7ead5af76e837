namespace Corvale.Trials.Modes.Legacy;

/// <summary>Draws one card from each reward that is claimed, and keeps them until they are shown.</summary>
public class RewardManager<TCard> : GameEventListener
    where TCard : Card
{
    protected readonly Dictionary<string, RewardData<TCard>> _rewards = [];

    protected override void AddListeners()
    {
        Hear<RewardEvents.ClaimRewardEvent<TCard>>(OnRewardClaimed);
        Hear<RewardEvents.ShowRewardEvent>(OnShowRequested);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnRewardClaimed(RewardEvents.ClaimRewardEvent<TCard> e)
    {
        if (e.RewardsInfo.Length > 0)
            _rewards[e.KeyValue] = new([.. e.RewardsInfo.Select(info => info.GetRandom()).OfType<TCard>()], e.Callback);
    }

    private void OnShowRequested(RewardEvents.ShowRewardEvent e)
    {
        if (_rewards.GetValueOrDefault(e.RewardKey) is { Rewards.Length: > 0 })
            Bus.Publish(new RewardEvents.UI.ShowEvent());
    }
}

/// <summary>The cards drawn for one claim.</summary>
public sealed record RewardData<TCard>(TCard[] Rewards, Action? Callback);

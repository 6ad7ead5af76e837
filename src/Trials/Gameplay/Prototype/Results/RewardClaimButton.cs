namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>Reports that the rewards on show are claimed.</summary>
public sealed class RewardClaimButton : Component, IClickHandler
{
    public void OnPointerClick(PointerData pointer) => Bus.Publish(new LevelUIEvents.RewardClaimedEvent(null));
}

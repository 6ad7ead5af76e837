/*
 * Offers to pay the match's coins again in return for an advertisement. A click publishes two
 * requests; the payment waits for DoubleCoinsRewardedEvent, which OnRewarded answers by adding the
 * coins and publishing DoubleCoinsGrantedEvent. The end screen hears that event, shows the raised
 * sum and saves. The _paid flag limits this to one payment for each instance.
 */
namespace Corvale.Game.Modes;

/// <summary>The end screen's offer: the match's coins once more, for a watched advertisement.</summary>
public sealed class EndGameDoubleCoinsController : GameEventListener
{
    public const string SpeedConst = "Speed";

    private const string AdSource = "DoubleCoins";

    public required Node _vfx;
    public required Button _doubleCoinsButton;
    public required Animator _doubleCoinsAnimator;

    private bool _paid;

    protected override void OnFirstFrame()
    {
        bool hasCoins = EndGameCanvasController.Score > 0;
        bool offered = TutorialController.CurrentID > TutorialStep.ReachCamplex;
        // Without coins the button can still be seen, but it can't be pressed and its animation
        // stands still. Before the tutorial has passed ReachCamplex the button is hidden, whatever
        // the score.
        _doubleCoinsButton.Interactable = hasCoins;
        _doubleCoinsButton.Node.SetShown(offered);
        _vfx.SetShown(hasCoins && offered);
        if (!hasCoins)
            _doubleCoinsAnimator.SetFloat(SpeedConst, 0);
    }

    protected override void AddListeners()
    {
        _doubleCoinsButton.Clicked.Listen(RequestDoubleCoins);
        Hear<DoubleCoinsRewardedEvent>(OnRewarded);
    }

    protected override void RemoveListeners()
    {
        _doubleCoinsButton.Clicked.StopListening(RequestDoubleCoins);
        StopHearing();
    }

    private static void RequestDoubleCoins()
    {
        Bus.Publish(new DoubleCoinsRequestEvent());
        Bus.Publish(new AdEvents.AdRequestEvent(AdSource));
    }

    private void OnRewarded(DoubleCoinsRewardedEvent reward)
    {
        // Two clicks before the first reward ask for two advertisements.
        if (_paid)
            return;

        _paid = true;
        int amount = EndGameCanvasController.Score;
        // Read before the coins are added, so the event reports the balance before the payment:
        // with 100 coins and a score of 30 it carries amount 30 and balance 100.
        int balance = CoinsController.Coins;
        CoinsController.AddCoins(amount);
        _doubleCoinsButton.Interactable = false;
        _vfx.Hide();
        Bus.Publish(
            new DoubleCoinsGrantedEvent(amount, CoinsController.Currency, balance, TransactionSource.MatchDoubleCoins)
        );
    }
}

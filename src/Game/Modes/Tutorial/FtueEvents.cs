/*
 * Groups the tutorial's messages, in which the type itself tells the moment that was reached. The
 * nested types derive from EventBase and not from FtueEvents, so none of them counts as an
 * FtueEvents. The end screen publishes the special and Camplex ones that open its steps, and
 * TutorialCamplex those of shop, training and hiring.
 */
namespace Corvale.Game.Modes;

/// <summary>The moments of the first-time tutorial, in the order in which a player meets them.</summary>
public sealed class FtueEvents : EventBase
{
    public sealed class WelcomeTapEvent : EventBase;

    public sealed class FirstTunnelCutsceneEvent : EventBase;

    public sealed class FirstStarClaimEvent : EventBase;

    public sealed class FirstExhibitionMenuEvent : EventBase;

    public sealed class PlayButtonTapEvent : EventBase;

    public sealed class HowToPlayTapEvent : EventBase;

    public sealed class ExhibitionIntroTapEvent : EventBase;

    /// <summary>
    /// Carries an answer, fixed when the event is built; the other nested events hold no data.
    /// </summary>
    public sealed class MissSeeTutorialAgainEvent(bool seeTutorialAgain) : EventBase
    {
        public bool seeTutorialAgain { get; } = seeTutorialAgain;
    }

    public sealed class OutEnergyTapEvent : EventBase;

    public sealed class SpecialTutorialTextEvent : EventBase;

    public sealed class SpecialTutorialGifEvent : EventBase;

    public sealed class CompletedSpecialTutorialEvent : EventBase;

    /// <summary>
    /// Published when the end screen's message is answered, before the step becomes OpenShop and
    /// the player is taken to the menu.
    /// </summary>
    public sealed class CheckCamplexEvent : EventBase;

    public sealed class CamplexButtonEvent : EventBase;

    public sealed class EquipmentsButtonEvent : EventBase;

    public sealed class BuyFirstEquipEvent : EventBase;

    public sealed class CloseEquipsButtonEvent : EventBase;

    public sealed class FirstTrainingButtonTapEvent : EventBase;

    public sealed class TrainButtonEvent : EventBase;

    public sealed class EquipTapAfterTrainEvent : EventBase;

    public sealed class SkipTrainButtonEvent : EventBase;

    public sealed class ClaimTrainButtonEvent : EventBase;

    public sealed class TrainTutorialCompletedTapEvent : EventBase;

    public sealed class StarButtonEvent : EventBase;

    /// <summary>
    /// Published by OnHired before it starts to listen for the end of the loading that follows.
    /// </summary>
    public sealed class SecondStarHiredEvent : EventBase;

    public sealed class SecondTunnelCutsceneEvent : EventBase;

    public sealed class InstantTrainingClaimEvent : EventBase;

    public sealed class FinishedFTUEEvent : EventBase;
}

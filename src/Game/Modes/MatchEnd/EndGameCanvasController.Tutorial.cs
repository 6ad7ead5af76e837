/*
 * Checks, when the end screen opens, whether the player is due one of two tutorial messages. Each
 * check needs rank rules, a high enough hub level and its own current tutorial step, and otherwise
 * returns without effect. Answering a message moves the step on and then points at the replay
 * button or leaves for the menu.
 */
namespace Corvale.Game.Modes;

/// <summary>The two tutorial steps that are taken on the end screen.</summary>
public sealed partial class EndGameCanvasController
{
    public const string ReplayButtonName = "PlayButton";
    public const string CloseButtonName = "BTN_Icon Close";

    private static readonly Vector2 ReplayHandOffset = new(-100, 50);
    private static readonly Vector3 ReplayHandRotation = new(0, 0, -90);

    public static void CallToActionCloseButton() => PointAt(CloseButtonName, null, null);

    private static void PointAt(string buttonName, Vector2? offset, Vector3? rotation)
    {
        // If the node or its Button isn't found, no hand appears and nothing is thrown.
        if (Stage.Find(buttonName)?.Find<Button>() is { } button)
            TutorialController.ShowCallToAction(
                button,
                null,
                _ => TutorialController.Hide(false),
                false,
                offset,
                rotation,
                true
            );
    }

    private void CheckSpecialTutorial()
    {
        // The rank itself is enough: with RankToUseSpecial at 1, level 0 returns and level 1 goes
        // on.
        if (
            _rankRules is null
            || HubLevel < _rankRules.RankToUseSpecial
            || TutorialController.CurrentID != TutorialStep.FirstResult
        )
            return;

        Bus.Publish(new FtueEvents.SpecialTutorialTextEvent());
        TutorialController.Show("ftue_SpecialTutorialStart", TutorialMessageController.MessageType.Ok, _ =>
        {
            TutorialController.CurrentID = TutorialStep.HowToSpecial;
            TutorialController.Hide(false);
            // Comes after Hide, since Hide is also what takes the hand away once the button is
            // pressed.
            PointAt(ReplayButtonName, ReplayHandOffset, ReplayHandRotation);
        });
    }

    private void CheckCamplexTutorial()
    {
        if (
            _rankRules is null
            || HubLevel < _rankRules.RankToGoCamplex
            || TutorialController.CurrentID != TutorialStep.ReachCamplex
        )
            return;

        TutorialController.Show("ftue_CamplexStep", TutorialMessageController.MessageType.Ok, _ =>
        {
            Bus.Publish(new FtueEvents.CheckCamplexEvent());
            // Set before leaving, because OpenShop is the step that TutorialCamplex takes up
            // first.
            TutorialController.CurrentID = TutorialStep.OpenShop;
            TutorialController.Hide(false);
            PopOutToMenu();
        });
        TutorialController.SaveFirstGameplay();
    }
}

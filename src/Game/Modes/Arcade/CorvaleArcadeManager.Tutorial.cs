/*
 * Opens up to two explaining modals in a row, starting from the step that
 * TutorialController.CurrentID holds. CheckTutorial, run when the manager is created, picks the
 * modal, and each modal's callback moves the step on; the first one leads into ExplainSpecials.
 */
namespace Corvale.Game.Modes;

// A newcomer from the competition platform skips the tutorial's matches, so the arcade shows how to play.
public sealed partial class CorvaleArcadeManager
{
    public required Template _tutorialModal;
    public required Template _tutorialSpecialModal;
    public CorvaleExhibitionCallToAction? _callToAction;

    private void CheckTutorial()
    {
        if (!PondrelUser.HaveData)
            return;

        if (TutorialController.CurrentID == TutorialStep.HowToPlay)
            CreateModal(_tutorialModal, showHint: false, TutorialStep.HowToSpecial, () =>
            {
                Bus.Publish(new FtueEvents.HowToPlayTapEvent());
                ExplainSpecials();
            });
        else if (TutorialController.CurrentID == TutorialStep.HowToSpecial)
            ExplainSpecials();
    }

    private void ExplainSpecials() =>
        CreateModal(_tutorialSpecialModal, showHint: true, TutorialStep.SpecialMatch, () =>
            Bus.Publish(new FtueEvents.SpecialTutorialGifEvent())
        );

    private void CreateModal(Template template, bool showHint, int nextStep, Action followUp) =>
        TutorialUIController.Open(template, this, _callToAction, () =>
        {
            // Stored before followUp, which may open the next modal: a later CheckTutorial then
            // starts at the specials and doesn't repeat the first modal.
            TutorialController.CurrentID = nextStep;
            _callToAction?.SetActive(showHint);
            followUp();
        });
}

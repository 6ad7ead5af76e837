namespace Corvale.Game.Modes;

/// <summary>Hands the match scene to the tutorial's manager until the tutorial has been played.</summary>
public sealed class ExhibitionController : Component
{
    public required Component tutorialExhibition;
    public required Component gameExhibition;

    /// <summary>Whether the match scene is up.</summary>
    public static bool Started { get; private set; }

    protected override void OnCreated()
    {
        bool played = TutorialController.AlreadyPlayedTutorial();
        gameExhibition.Enabled = played;
        tutorialExhibition.Enabled = !played;
    }

    protected override void OnEnabled() => Started = true;

    protected override void OnDisabled() => Started = false;
}

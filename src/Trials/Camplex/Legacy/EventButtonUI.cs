namespace Corvale.Trials.Camplex.Legacy;

/// <summary>The widgets of one occasion's button.</summary>
public sealed class EventButtonUI : Component
{
    public ActionList<string> OnStarSelected = [];
    public Label? tmpTiming;
    public Image? imgStar;
}

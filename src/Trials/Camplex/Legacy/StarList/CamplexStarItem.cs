/*
 * Fills one row of the star list from a StarSave and opens the detail overlay for that star.
 * UpdateData has to run before GetStarID or OpenStarDetails is used, because both read the save
 * that it keeps in _instanceStar. The labels and the slider are set only in UpdateData, so a later
 * change to the save needs another call to show there.
 */
namespace Corvale.Trials.Camplex.Legacy;

/// <summary>One star's entry in the older star list.</summary>
public sealed class CamplexStarItem : Component
{
    public required Label nameText;
    public required Image pictureImage;
    public required Image birthPlaceImage;
    public required Label birthdateText;
    public required Label trickCountText;
    public required Slider trickCountSlider;
    public required Node ongoingEventIcon;
    public required Label eventPointCounter;
    public required CamplexAttributeBarHandler resistanceAtt;
    public required CamplexAttributeBarHandler charismaAtt;

    /// <summary>Shows Style.</summary>
    public required CamplexAttributeBarHandler speedAtt;
    public required CamplexAttributeBarHandler controlAtt;

    private StarSave _instanceStar;

    public string GetStarID => _instanceStar.starKey;

    public void UpdateData(StarSave star)
    {
        _instanceStar = star;
        var attributes = star.attributes;
        nameText.Text = star.Card.CardName;
        birthdateText.Text = star.Card.info.birthdate;
        // A star with 3 tricks and a maximum of 12 reads "(3/12)", and the slider below is set
        // from the same two numbers.
        trickCountText.Text = $"({attributes.trickCount}/{attributes.MaxTrickFromBar})";
        trickCountSlider.Value = Maths.Fraction(0, attributes.MaxTrickFromBar, attributes.trickCount);
        eventPointCounter.Text = $"{attributes.eventPoints}";
        ongoingEventIcon.SetShown(star.CurrentState == StarsState.Event);

        resistanceAtt.UpdateData(star.starKey, attributes.resistance);
        charismaAtt.UpdateData(star.starKey, attributes.charisma);
        speedAtt.UpdateData(star.starKey, attributes.style);
        controlAtt.UpdateData(star.starKey, attributes.control);
    }

    public void OpenStarDetails()
    {
        // The lock is taken first, so a call that fails to get it leaves the selection alone and
        // opens nothing.
        if (!GeneralInputController.TryTakeLock())
            return;

        // The choice is stored in both places before the event and the overlay, so that code
        // reacting to either can already read it.
        GameManager.lateUnlockedStar = _instanceStar;
        CamplexSaveManager.StoredData.SelectStar(GetStarID);
        Bus.Publish(new ActorEvents.LoadActorEvent(_instanceStar.Card.ID, _instanceStar.Card.Gender));
        CorvaleSceneManager.Instance.AddOverlayAsync("Star");
    }
}

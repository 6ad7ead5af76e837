/*
 * A tap that passes the base class's press, drag and lock checks plays the sound, reports the
 * star's equipment in use if there is any, and then opens the page.
 */
namespace Corvale.Game.Core;

/// <summary>Selects the star who is tapped in the hub, and opens their page.</summary>
public sealed class TouchableActor : TouchableBehaviour
{
    public required ActorInstance _actor;

    public override void TouchAction()
    {
        base.TouchAction();

        var starKey = _actor.CurrentActor;
        if (CamplexSaveManager.GetEquipment(starKey, EquipmentState.PLAYING) is { } machine)
        {
            // Spaces are dropped from the reported name, so "Ana Bo" is sent as "AnaBo".
            var starName = CamplexSaveManager.GetStar(starKey).Card._cardName.Replace(" ", "");
            Bus.Publish(new CamplexEvents.EquipmentClickEvent(machine.attribute.ToString(), starName));
        }

        CamplexSaveManager.StoredData.SelectStar(starKey);
        OpenOverlay("Star");
    }
}

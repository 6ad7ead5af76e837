/*
 * Turns a tap on a placed machine into an announcement and the opening of the training overlay,
 * handing over the machine through static fields of TrainCategoryControllerUI.
 */
namespace Corvale.Game.Camplex;

/// <summary>Opens the training overlay on the machine that is tapped.</summary>
public sealed class EquipmentTouchBehaviour(EquipmentCard _equipmentInfo, Vector3 _spot) : TouchableBehaviour
{
    public EquipmentCard EquipmentInfo { get; } = _equipmentInfo;

    /// <summary>
    /// The machine's position is read once, here, so the spot does not follow a machine that is
    /// moved later.
    /// </summary>
    public static EquipmentTouchBehaviour CreateNewEquipmentTouchArea(
        Node machine,
        EquipmentCard card,
        string soundID,
        CorvaleAudioTypes group
    ) => machine.Add(new EquipmentTouchBehaviour(card, machine.Position) { _soundID = soundID, _audioType = group });

    public override void TouchAction()
    {
        if (GeneralInputController.InputLocked)
            return;

        Bus.Publish(new CamplexEvents.EquipmentClickEvent(EquipmentInfo.attributeType.ToString(), "Empty"));
        GeneralInputController.RegisterInput();
        base.TouchAction();
        Log.Info($"Clicked on Equipment: {EquipmentInfo.attributeType}");

        // Both values are queued before the overlay opens, so that they are in place when it
        // starts.
        TrainCategoryControllerUI.QueuedEquipment = EquipmentInfo;
        TrainCategoryControllerUI.QueuedSpot = _spot;
        OpenOverlay("StarTrain");
    }
}

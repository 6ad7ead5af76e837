/*
 * Turns a ClaimEvent into one attribute level: it frees the star and its machine, raises the
 * attribute, saves, and then publishes CompleteEvent. Claims come from a finished training or, one
 * per point, from the instant reward. A second instance destroys itself, which leaves the first to
 * handle the claims.
 */
namespace Corvale.Game.Camplex;

/// <summary>Applies every claimed training, whoever asked for it. The first one lives as long as the game.</summary>
public sealed class TrainManager : GameEventListener
{
    public const int LimitValue = 10;

    public static TrainManager? Instance { get; private set; }

    public static int GetIncrementedValue() => 1;

    public static void IncreaseValue(StarUpgradeableAttribute attribute, int amount, int limit)
    {
        // The limit is tested before adding, so it holds only for steps of 1: 9 becomes 10, and 10
        // stays.
        if (attribute.CurrentLevel < limit)
            attribute.CurrentLevel += amount;
    }

    public static void IncreaseAttribute(StarSave star, Attributes attribute)
    {
        if (star.GetAttribute(attribute) is { } trained)
            IncreaseValue(trained, GetIncrementedValue(), LimitValue);
    }

    public void OnTrainClaimed(TrainEvents.UI.ClaimEvent e)
    {
        var star = CamplexSaveManager.GetStar(e.ActorKey);
        if (star.IsEmpty)
        {
            Log.Warning($"A training was claimed for '{e.ActorKey}', who is not in the team.");
            return;
        }

        CamplexSaveManager.ChangeStarState(star, StarsState.Free);
        // Found by the star's key, which StartTraining wrote to the machine.
        var machine = CamplexSaveManager.GetEquipment(e.ActorKey, EquipmentState.PLAYING);
        CamplexSaveManager.ChangeEquipmentState(machine, EquipmentState.OFF);
        CamplexSaveManager.ChangeEquipmentActor(machine, "");
        IncreaseAttribute(star, e.Attribute);
        CamplexSaveManager.Save();
        // Published after the save call, so that listeners hear of the level once it has been
        // applied.
        Bus.Publish(new TrainEvents.CompleteEvent(star.starKey, e.Attribute));
    }

    protected override void OnCreated()
    {
        if (Instance.Exists())
        {
            Node.DestroyNow();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnFirstFrame() => CamplexSaveManager.CompleteArchivedStarTrain();

    protected override void AddListeners() => Hear<TrainEvents.UI.ClaimEvent>(OnTrainClaimed);

    protected override void RemoveListeners() => StopHearing();
}

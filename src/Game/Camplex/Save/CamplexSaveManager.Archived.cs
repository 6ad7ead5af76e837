/*
 * Claims the training of each star that FixStarTrainBug listed as archived, as long as a timer is
 * found, then selects and announces the last star of the list.
 */
namespace Corvale.Game.Camplex;

public static partial class CamplexSaveManager
{
    /// <summary>Ends the trainings of archived stars, whose claim button is never shown.</summary>
    public static void CompleteArchivedStarTrain()
    {
        // The pattern also fails on an empty list, so last exists below.
        if (!IsLoaded || StoredData.starsArchived is not [.., var last] archived)
            return;

        foreach (var star in archived)
        {
            if (TasksController.Instance.FindTask(star.starKey) is not { } timer)
                continue;
            Bus.Publish(new TrainEvents.UI.ClaimEvent(star.starKey, (Attributes)timer.attribute));
            TasksController.Instance.CloseTask(star.starKey);
        }

        StoredData.SelectStar(last.starKey);
        Bus.Publish(new CorvaleActorEvents.UpdateEvent(last));
        archived.Clear();
    }
}

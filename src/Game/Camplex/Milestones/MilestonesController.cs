/*
 * Compares a reported value with the thresholds of its milestone and marks each one reached by a
 * flag in Preferences, so that it does not fire again. The counting half of the class supplies the
 * values through UpdateMilestone. The first instance created stays alive across scenes, which
 * keeps the counters of a match going.
 */
namespace Corvale.Game.Camplex;

/// <summary>Counts the player's progress against thresholds, each of which is reached once per device.</summary>
public sealed partial class MilestonesController : GameEventListener
{
    private const string FlagSuffix = "_PlayerPrefs";
    private const int LevelDimension = 1;
    private const int ExhibitionDimension = 2;

    private static MilestonesController? CurrentInstance;

    public AnalyticsInfo? _analyticsInfo;
    public MilestoneInfo? _milestoneInfo;

    public static MilestonesController? Instance => CurrentInstance;

    public void UpdateMilestone(string id, float value)
    {
        // The loop does not stop at the first hit: with thresholds 10, 50 and 100, a value of 60
        // reaches the first two in one call.
        foreach (var (index, threshold) in (_milestoneInfo?.GetMilestoneData(id)?.Datas ?? []).Index())
        {
            if (!MilestoneReached(id, index, threshold.ValueToReach, value))
                continue;
            SendReachedMilestone(threshold.Result);
            if (id == Exhibition)
                SendDimension("TotalExhibition", value, ExhibitionDimension);
            else if (id == Level)
                SendDimension("Level", value, LevelDimension);
        }
    }

    /// <summary>True only the first time that the value reaches the threshold.</summary>
    public static bool MilestoneReached(string id, int index, float valueToReach, float value)
    {
        // The flag is tied to the threshold's position, as in "Milestone_Coins_PlayerPrefs0".
        // Inserting or reordering thresholds therefore shifts which of them count as reached.
        var flag = id + FlagSuffix + index;
        if (value < valueToReach || Preferences.GetInt(flag) != 0)
            return false;
        Preferences.SetInt(flag, 1);
        return true;
    }

    /// <summary>Brings the stored play time up to date, and returns the milestone's label with it.</summary>
    public string? SendReachedMilestone(string result) =>
        _analyticsInfo is null
            ? null
            : $"Milestone:{result}:{_analyticsInfo.GetValueFromGlossary("Playtime", SavedPlaytime.Update())}";

    protected override void OnCreated()
    {
        if (CurrentInstance.Exists())
        {
            // A later instance, such as one from a reloaded scene, removes its own node and leaves
            // the first in charge.
            Node.DestroyNow();
            return;
        }
        CurrentInstance = this;
        Node.KeepAcrossScenes();
    }

    private void SendDimension(string glossary, float value, int dimension)
    {
        if (_analyticsInfo is not null && AnalyticsController.CurrentInstance is CorvaleAnalyticsController analytics)
            analytics.SendCustomDimension(_analyticsInfo.GetValueFromGlossary(glossary, value), dimension);
    }
}

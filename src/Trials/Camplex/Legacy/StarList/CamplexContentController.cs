/*
 * Makes a row for each owned star on the first frame, then waits for clicks published by the
 * attribute bars. A click on an open attribute starts its timer and marks it in progress; a click
 * on a claimable one removes the timer and raises the level. Both paths go through
 * ChangeAttributeStateAndSave, which updates the star, saves and redraws its row. GetTime serves
 * the bars as well, so the time shown and the time run come from one table.
 */
using Corvale.Trials.Backend.Legacy;
using ClickEvent = Corvale.Trials.Camplex.Legacy.CamplexAttributeBarHandler.CamplexAttributeClickEvent;

namespace Corvale.Trials.Camplex.Legacy;

/// <summary>Training as it was before the machines: lists the owned stars, and starts and claims what their bars ask for.</summary>
public sealed class CamplexContentController : GameEventListener
{
    /// <summary>
    /// A claim that brings an attribute from 9 to 10 masters it, while one from 8 to 9 opens it for
    /// more training.
    /// </summary>
    private const int MasteredLevel = 10;

    // A row for each hub level from 1, a column for each attribute level from 0.
    private static readonly int[][] Seconds =
    [
        [15, 26, 45, 80, 140, 245, 430, 755, 1320, 2400],
        [14, 24, 42, 76, 133, 232, 408, 717, 1254, 2280],
        [13, 22, 39, 72, 126, 220, 387, 618, 1191, 2166],
        [12, 20, 37, 68, 119, 209, 367, 587, 1131, 2057],
        [11, 19, 35, 64, 113, 198, 348, 557, 1074, 1954],
        [10, 18, 33, 60, 107, 188, 330, 529, 1020, 1856],
        [9, 17, 31, 57, 101, 178, 343, 502, 969, 1763],
        [8, 16, 29, 54, 95, 169, 325, 476, 920, 1674],
        [7, 15, 27, 51, 90, 160, 308, 452, 874, 1590],
        [6, 14, 25, 48, 85, 152, 292, 429, 830, 1510],
        [5, 13, 23, 45, 80, 144, 277, 407, 788, 1434],
        [4, 12, 21, 42, 76, 136, 263, 386, 748, 1362],
        [3, 11, 19, 39, 72, 129, 249, 366, 710, 1293],
        [2, 10, 18, 37, 68, 122, 236, 347, 674, 1228],
        [1, 9, 17, 35, 64, 115, 224, 329, 640, 1166],
    ];

    public required Template camplexStarItem;
    public Node? contentParent;

    private List<CamplexStarItem> _starsItems = [];

    private static CamplexSave Save => CamplexSaveManager.StoredData;

    /// <summary>The seconds that it takes to train an attribute on from this level.</summary>
    public static int GetTime(int level)
    {
        // Both indexes are clamped to the table. Hub level 3 and attribute level 2 give row 2,
        // column 2, which is 39 seconds; hub level 20 uses the last row.
        var row = Seconds[Math.Clamp(Save.profile.currentLevel - 1, 0, Seconds.Length - 1)];
        return row[Math.Clamp(level, 0, row.Length - 1)];
    }

    /// <summary>A copy of the star in the state that goes with this state of one of their attributes.</summary>
    public static StarSave UpdateStarState(State state, StarSave star) =>
        star with
        {
            CurrentState = state == State.InProgress ? StarsState.Training : StarsState.Free,
        };

    protected override void OnFirstFrame()
    {
        _starsItems = [];
        // Without a parent no rows are made, but clicks are still handled and saved.
        if (contentParent is null)
            return;

        foreach (var star in Save.stars)
        {
            var item = camplexStarItem.Copy(contentParent).Get<CamplexStarItem>();
            item.UpdateData(star);
            _starsItems.Add(item);
        }
    }

    protected override void AddListeners() => Hear<ClickEvent>(OnAttributeClick);

    protected override void RemoveListeners() => StopHearing();

    private void OnAttributeClick(ClickEvent e)
    {
        // Clicks in other states, such as during training, change nothing.
        if (e.Attribute.CurrentState == State.Open)
        {
            // Started before the state changes, because a bar given an attribute in progress
            // without a timer starts one itself.
            BackgroundTimer.StartNewTimer(GetTime(e.Attribute.CurrentLevel), TimerOf(e));
            ChangeAttributeStateAndSave(e, State.InProgress);
        }
        else if (e.Attribute.CurrentState == State.Claim)
            ClaimAttribute(e);
    }

    private void ClaimAttribute(ClickEvent e)
    {
        // The timer goes even when the attribute is not found below.
        BackgroundTimer.RemoveTask(TimerOf(e));
        if (Save.GetStarSave(e.StarKey).GetAttribute(e.Attribute.CurrentAttribute) is not { } attribute)
            return;

        attribute.CurrentLevel++;
        Save.statistics.SkillCount++;
        ChangeAttributeStateAndSave(e, attribute.CurrentLevel >= MasteredLevel ? State.Mastered : State.Open);
        // Published after the save, so listeners run once the claim is stored.
        Bus.Publish(new CamplexEvents.SkillUpgradeEvent(e.StarKey, attribute));
    }

    private void ChangeAttributeStateAndSave(ClickEvent e, State state)
    {
        // Works on a copy of the star, which UpdateStar must put back before the save. Any state
        // but InProgress frees the star, so a claim lets it train again.
        var star = UpdateStarState(state, Save.GetStarSave(e.StarKey));
        star.GetAttribute(e.Attribute.CurrentAttribute)?.CurrentState = state;
        Save.UpdateStar(star);
        CamplexSaveManager.Save();
        // A star without a row is saved all the same and just not redrawn.
        _starsItems.Find(item => item.GetStarID == e.StarKey)?.UpdateData(star);
    }

    private static string TimerOf(ClickEvent e) => CamplexAttributeBarHandler.TimerName(e.StarKey, e.Attribute);
}

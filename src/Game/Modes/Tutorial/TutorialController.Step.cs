using System.Globalization;

namespace Corvale.Game.Modes;

// The tutorial's whole progress is one step id.
public sealed partial class TutorialController
{
    /// <summary>The step id while a hint or message is waiting or on screen. It is never stored.</summary>
    public const int Waiting = -1;
    public const int Finished = 24;

    /// <summary>The key of the step id in the player's backend data.</summary>
    public const string TutorialKey = "TutorialKey";

    private const string StepPreference = "CurrentID";
    private const string FirstGameplaySave = "FirstGameplay";

    private static int m_currentID = Waiting;
    private static bool m_c;

    /// <summary>Which menu message was shown last.</summary>
    public static int LastUsedID { get; set; } = -1;

    /// <summary>The tutorial match is starting over, so its win or fail does not count.</summary>
    public static bool RestartExhibition { get; set; }

    /// <summary>Training timers show their whole duration and do not complete.</summary>
    public static bool FreezeTimer { get; set; }

    /// <summary>The first read of a run takes the stored step, whatever was written before it.</summary>
    public static int CurrentID
    {
        get
        {
            if (!m_c)
            {
                m_currentID = StoredID;
                m_c = true;
            }
            return m_currentID;
        }
        set
        {
            if (value > 0)
            {
                Preferences.SetInt(StepPreference, value);
                Preferences.Save();
            }
            m_currentID = value;
        }
    }

    /// <summary>The step that a new launch would take up; also the one whose hint is waiting.</summary>
    public static int StoredID => Preferences.GetInt(StepPreference);

    /// <summary>Whether the tutorial's matches are behind the player. Its steps in the hub may still be ahead.</summary>
    public static bool AlreadyPlayedTutorial() => Preferences.GetInt(FirstGameplaySave) == 1 || m_currentID == Finished;

    public static void SaveFirstGameplay()
    {
        Preferences.SetInt(FirstGameplaySave, 1);
        Preferences.Save();
    }

    public static void SendToServer() =>
        NetworkController.SavePlayerData(new() { [TutorialKey] = m_currentID.ToString(CultureInfo.InvariantCulture) });

    public static void LoadFromServer(string step)
    {
        if (TryParseStep(step, out var id))
            m_currentID = id;
    }

    /// <summary>Reads a step as the backend stores it: a whole number from the first step to the last.</summary>
    public static bool TryParseStep(string? text, out int step) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out step) && step <= Finished;
}

/*
 * Names the values that CurrentID takes, which are saved as bare numbers, so renumbering would
 * move players with saved progress. Order counts too, as other code compares ranges.
 */
namespace Corvale.Game.Modes;

/// <summary>The step ids, each named after what the player does next. The numbers are saved.</summary>
public static class TutorialStep
{
    /// <summary>
    /// The CurrentID setter stores only values above 0, so this one stays in memory.
    /// </summary>
    public const int Welcome = 0;
    public const int Objective = 1;
    /// <summary>
    /// TryParseStep also accepts the unnamed 2.
    /// </summary>
    public const int FirstStar = 3;
    public const int HowToPlay = 4;
    public const int FirstMatch = 5;
    public const int FirstResult = 6;
    public const int HowToSpecial = 7;
    public const int SpecialMatch = 8;
    public const int ReachCamplex = 9;
    public const int OpenShop = 10;
    public const int BuyMachine = 11;
    public const int CloseShop = 12;
    public const int OpenTraining = 13;
    public const int PickSkill = 14;
    public const int StartTraining = 15;
    public const int TouchStar = 16;
    public const int SkipTraining = 17;
    public const int ClaimTraining = 18;
    public const int TrainingDone = 19;
    public const int OpenRoster = 20;
    public const int Hire = 21;
    public const int InstantTraining = 22;
    public const int Farewell = 23;
}

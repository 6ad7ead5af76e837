/*
 * Holds the sound ids as string constants, so that SoundBank, which ties ids to clips, and
 * whatever asks for a sound share one spelling. The values all differ, and their separators follow
 * no single pattern, so use the constant rather than guess its text. Constants are compiled into
 * the assemblies that use them, which need rebuilding when a value changes.
 */
namespace Corvale.Content.Sound;

/// <summary>The ids that scenes and components ask for sounds by.</summary>
public static class SoundIds
{
    public const string FullMusic = "music.full";
    public const string NoGuitarMusic = "music.no_guitar";
    public const string BatteryMusic = "music.battery";

    public const string CamplexAmbience = "ambience.camplex";
    public const string StadiumAmbience = "ambience.stadium";

    public const string Click = "click";
    public const string Confirm = "confirm";
    public const string Cancel = "cancel";
    public const string Select = "select";
    public const string Denied = "denied";
    public const string Tick = "tick";
    public const string Whoosh = "whoosh";
    public const string PopupOpen = "sfx.popup_open";
    /// <summary>
    /// Plays the same clip as Confirm, but as an id of its own it can be given another without
    /// touching Confirm.
    /// </summary>
    public const string SecondPopupOpen = "sfx.popup_open_2";

    public const string Coin = "coin";
    public const string Coins = "coins";
    public const string Purchase = "purchase";
    public const string Claim = "claim";
    public const string Unlock = "unlock";
    public const string Spawn = "spawn";
    public const string Machine = "machine";
    public const string Flash = "flash";
    public const string Tunnel = "tunnel";
    public const string TrainingCompleted = "training-completed";
    public const string StarHired = "star-hired";

    public const string Whistle = "whistle";
    public const string Perfect = "perfect";
    public const string Touch = "touch";
    public const string SpecialTouch = "touch_special";
    public const string Miss = "miss";
    public const string Cheer = "cheer";
    /// <summary>
    /// The text does not follow the constant's name, so a search for "ovation" misses data that
    /// uses it.
    /// </summary>
    public const string Ovation = "cheer_special";
    public const string Groan = "groan";
    public const string EnergyOut = "energy_out";
    public const string RankUp = "rank_up";
    public const string Win = "win";
    public const string Lose = "lose";

    // The cues of the hub's keyed managers.
    public const string IdleTrack = "idle";
    public const string GameplayTrack = "gameplay";
    /// <summary>
    /// In SoundBank, HubSounds alone has entries for this id and CrowdEnd; Player's lists have
    /// none.
    /// </summary>
    public const string StartGameplay = "start-gameplay";
    public const string CrowdEnd = "crowd-end";
}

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
    public const string Whistle = "whistle";
    public const string PopupOpen = "sfx.popup_open";
    public const string SecondPopupOpen = "sfx.popup_open_2";
    public const string TrainingCompleted = "training-completed";
    public const string StarHired = "star-hired";

    // The cues of the hub's keyed managers.
    public const string IdleTrack = "idle";
    public const string GameplayTrack = "gameplay";
    public const string StartGameplay = "start-gameplay";
    public const string CrowdEnd = "crowd-end";
}

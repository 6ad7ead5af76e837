/*
 * Reports consent answers, settings, button clicks and what the player taps or unlocks in the
 * menus. Most events become one colon-separated text straight from their lambda in HearMenus; the
 * methods below handle those that depend on stored state or send more than one report. ReportClick
 * is also called for machine purchases and upgrades.
 */
using static Corvale.Game.Analytics.AnalyticsTexts;

namespace Corvale.Game.Analytics;

public sealed partial class CorvaleAnalyticsController
{
    private const string CLICKED_PREFIX = "Clicked_";
    private const int LAST_FTUE_TUTORIAL_ID = 23;

    private void HearMenus()
    {
        Hear<PolicyEvents.ShowGDPREvent>(_ => SendData("general", "GDPR", "General:GDPRView"));
        Hear<PolicyEvents.AcceptGDPREvent>(_ => SendData("general", "GDPR", "General:GDPRAccept"));
        Hear<PolicyEvents.AcceptIDFAEvent>(_ =>
            ReportAdvertisingAnswer("General:IDFAResponse:Accepted", "Header:ConfigIDFA:Accept")
        );
        Hear<PolicyEvents.RejectIDFAEvent>(_ =>
            ReportAdvertisingAnswer("General:IDFAResponse:Denied", "Header:ConfigIDFA:Deny")
        );
        // The value is true when the sound is muted, which ReportSwitch words as "Off".
        Hear<AudioEvents.Music.MuteEvent>(mute => ReportSwitch("Header:ConfigMusic:", mute.Value));
        Hear<AudioEvents.MuteSoundEvent>(mute => ReportSwitch("Header:ConfigSFX:", mute.Value));
        Hear<UIEvents.ButtonClickedEvent>(click =>
            ReportClick(click.category, click.buttonName, click.extraFields ?? [])
        );
        Hear<CamplexEvents.EquipmentClickEvent>(click =>
            SendData("camplex", "Camplex", $"Camplex:EquipClick:{click.equipmentAttributeName}:{click.starName}")
        );
        Hear<CamplexEvents.RoomUnlockEvent>(OnRoomUnlocked);
        Hear<CorvaleActorEvents.StateLockEvent>(tap =>
            SendData(
                "star",
                "tapped",
                $"Team:StarSelect:{NameOf(tap.Actor.BaseData)}:{(tap.IsLocked ? "Locked" : "Unlocked")}"
            )
        );
        Hear<CamplexEvents.StarUnlockEvent>(unlock =>
            SendNumber("team", "Team", $"Team:UnlockStar:{NameOf(unlock.star)}:{Level}", CoinsController.Coins)
        );
    }

    /// <summary>
    /// The stored flag tells the first answer from a later change in the settings. It is set on the
    /// first answer, so every later one is reported under the header group.
    /// </summary>
    private void ReportAdvertisingAnswer(string firstAnswer, string changedAnswer)
    {
        if (PolicySave.WasIDFAAnswered)
        {
            SendData("header", "IDFA", changedAnswer);
            return;
        }

        PolicySave.WasIDFAAnswered = true;
        SendData("general", "IDFA", firstAnswer);
    }

    private void ReportSwitch(string prefix, bool isMuted) =>
        SendData("header", "Header", prefix + (isMuted ? "Off" : "On"));

    private void ReportClick(string category, string button, params string[] extraFields)
    {
        // The tutorial test must come first: IsFirstTime stores its key when asked, so in the
        // other order a click during the tutorial would use up the button's first time.
        if (TutorialController.CurrentID > LAST_FTUE_TUTORIAL_ID && IsFirstTime(CLICKED_PREFIX + button))
            SendData("camplex", "Camplex", $"Camplex:FirstTimeButtonClick:{button}:{PlaytimeThisRun}");
        // Sent for every click, first or not. Category "Equipments" and button "BuyEquip" with no
        // extra fields give "Equipments:ButtonClicked:BuyEquip" in group "equipments".
        SendData(
            category.ToLowerInvariant(),
            category,
            string.Join(':', [category, "ButtonClicked", button, .. extraFields])
        );
    }

    private void OnRoomUnlocked(CamplexEvents.RoomUnlockEvent unlock)
    {
        // Room ids count from 0, so unlocking room 0 is reported as "01Rooms".
        var rooms = $"{unlock.RoomId + 1:00}Rooms";
        // The same unlock is sent in both orders, so the texts group by room in one case and by
        // level in the other.
        SendData("equipments", "room_unlocked", $"Equipments:UnlockRoomByNumber:{rooms}:{Level}");
        SendData("equipments", "room_unlocked", $"Equipments:UnlockRoomByLevel:{Level}:{rooms}");
    }
}

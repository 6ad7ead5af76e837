using Newtonsoft.Json;
using static Corvale.Game.Camplex.UnlockRequirements;

namespace Corvale.Game.Camplex;

/// <summary>A player's whole progress. The backend holds one entry for each saved member.</summary>
public sealed partial class CamplexSave : BaseServiceData
{
    private const int SlotsPerRoom = 5;

    public ProfileSave profile = new();
    public List<StarSave> stars = [];

    /// <summary>Archived stars who were found in training at the last load. Saved, but never read back.</summary>
    public List<StarSave> starsArchived = [];
    public List<RoomSave> rooms = [];
    public NarrativeSave narrative = new();
    public List<StoreOfferSavedData> storeOfferSavedData = [];

    [JsonIgnore]
    public bool allRoomsAreFull;

    [JsonIgnore]
    public CorvaleNetworkStatistics statistics = new();

    /// <summary>Every placed machine, room by room.</summary>
    [JsonIgnore]
    public IEnumerable<EquipmentSave> Machines => rooms.SelectMany(room => room.equipments);

    public static CamplexSave Load(IReadOnlyDictionary<string, string?> stored) =>
        new()
        {
            profile = DataUtil.TryDeserializeFromList<ProfileSave>(stored, nameof(profile)),
            stars = DataUtil.TryDeserializeFromList<List<StarSave>>(stored, nameof(stars)),
            narrative = DataUtil.TryDeserializeFromList<NarrativeSave>(stored, nameof(narrative)),
            rooms = DataUtil.TryDeserializeFromList<List<RoomSave>>(stored, nameof(rooms)),
            storeOfferSavedData = DataUtil.TryDeserializeFromList<List<StoreOfferSavedData>>(
                stored,
                nameof(storeOfferSavedData)
            ),
        };

    /// <summary>The owned star with a card of that name (by default the selected one), or the empty record.</summary>
    public StarSave GetStarSave(string? name = null)
    {
        var wanted = string.IsNullOrEmpty(name) ? profile.selectedStar : name;
        return stars.Find(star => star.starKey == wanted && star.BaseData is not null);
    }

    /// <summary>Writes a changed copy of an owned star back.</summary>
    public void UpdateStar(StarSave star) => stars[stars.FindIndex(owned => owned.starKey == star.starKey)] = star;

    public int GetSelectedStarIndex() => Math.Max(0, stars.FindIndex(star => star.starKey == profile.selectedStar));

    public void SelectStar(string starKey) => profile.selectedStar = starKey;

    public int GetTotalStarsTraining() => stars.Count(star => star.CurrentState == StarsState.Training);

    /// <summary>Whether no star is free to play.</summary>
    public bool AllStarsTraining() => !stars.Exists(star => star.CurrentState == StarsState.Free);

    public int AllStarsTotalSkills() => stars.Sum(star => star.attributes.CurrentTotalAttributesValue);

    public int GetTotalSkillsByAllStars() => AllStarsTotalSkills();

    /// <summary>The older test of a star's requirements, from before they meant ranks, rooms and skills.</summary>
    public bool StarRequirementsFilled(StarSave star) =>
        star.Card.requirements.TrueForAll(requirement => OlderRequirementValue(requirement.type) >= requirement.value);

    /// <summary>The counter that the older requirement test compares a requirement of this type with.</summary>
    public int OlderRequirementValue(RequirementType type) =>
        type switch
        {
            RequirementType.Rank => statistics.SkillCount,
            RequirementType.UnlockedRooms => profile.currentXP,
            _ => statistics.EventCount,
        };

    /// <summary>The room at that index, if it is unlocked.</summary>
    public RoomSave? GetRoomSave(int index) =>
        rooms.ElementAtOrDefault(index) is { IsUnlocked: true } room ? room : null;

    public void UnlockRoom(int index) => rooms.ElementAtOrDefault(index)?.IsUnlocked = true;

    public RoomSave? GetLastRoomUnlocked() => rooms.FindLast(room => room.IsUnlocked);

    public int GetUnlockRoomCount() => rooms.Count(room => room.IsUnlocked);

    public int GetLastRoomID() => rooms.Count == 0 ? 0 : rooms[^1].Id;

    /// <summary>The number of machines at which the last unlocked room is full.</summary>
    public int GetNextEquipmentProgress() => GetLastRoomUnlocked() is { } room ? (room.Id + 1) * SlotsPerRoom : 0;

    public int GetTimesEquipmentWasBought(string equipmentId) =>
        Machines.Count(machine => machine.equipmentId == equipmentId);

    /// <summary>Also makes sure that the profile has a counter for that kind of machine.</summary>
    public int GetTimesEquipmentWasUpgraded(string equipmentId)
    {
        if (profile.equipmentUpgrades.Find(counter => counter.equipmentID == equipmentId) is { } known)
            return known.upgrades;

        profile.equipmentUpgrades.Add(new EquipmentUpgradeSave { equipmentID = equipmentId });
        return 0;
    }

    public int GetTotalEquipmentsAmount() => rooms.Sum(room => room.equipments.Count);

    public int GetTotalEquipmentsUpgraded() => profile.equipmentUpgrades.Sum(counter => counter.upgrades);
}

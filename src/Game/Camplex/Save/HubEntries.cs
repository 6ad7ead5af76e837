using System.Numerics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvale.Game.Camplex;

/// <summary>The entries of a player's backend data that make up the hub save, and the care of damaged ones.</summary>
internal static class HubEntries
{
    private static readonly Dictionary<string, Func<string, bool>> IsSound = new()
    {
        [nameof(CamplexSave.profile)] = Reads<ProfileSave>(profile =>
            IsWhole(profile.equipmentUpgrades) && profile.Coins >= 0
        ),
        [nameof(CamplexSave.stars)] = Reads<List<StarSave>>(stars => stars.TrueForAll(IsWhole)),
        [nameof(CamplexSave.narrative)] = Reads<NarrativeSave>(_ => true),
        [nameof(CamplexSave.rooms)] = Reads<List<RoomSave>>(rooms =>
            IsWhole(rooms) && rooms.TrueForAll(room => IsWhole(room.equipments))
        ),
        [nameof(CamplexSave.storeOfferSavedData)] = Reads<List<StoreOfferSavedData>>(IsWhole),
    };

    /// <summary>Damaged entries that can be mended in place of being taken from a new player's save.</summary>
    private static readonly Dictionary<string, Func<string, string?>> Mend = new()
    {
        [nameof(CamplexSave.profile)] = WithCoinsInRange,
    };

    public static bool AnyIn(Dictionary<string, string?> stored) => IsSound.Keys.Any(stored.ContainsKey);

    /// <summary>
    /// The entries, with a new player's in place of each that cannot be read. The damaged texts are first stored under
    /// keys of their own, because the next save overwrites them.
    /// </summary>
    public static Dictionary<string, string?> ReplaceDamaged(
        Dictionary<string, string?> stored,
        Func<CamplexSave?> startSave
    )
    {
        var damaged = IsSound
            .Keys.Where(key => stored.GetValueOrDefault(key) is { } json && !IsSound[key](json))
            .ToList();
        if (damaged.Count == 0)
            return stored;

        Log.Error($"[SaveManager] Unreadable entries were set aside: {string.Join(", ", damaged)}");
        StorageTroubles.Report(StorageTrouble.DamagedDataSetAside);
        NetworkController.SavePlayerData(damaged.ToDictionary(AsideKey, key => stored[key]));

        var fresh = SavedJson.Split(startSave());
        return stored.ToDictionary(
            entry => entry.Key,
            entry =>
                damaged.Contains(entry.Key)
                    ? Mended(entry.Key, entry.Value) ?? fresh.GetValueOrDefault(entry.Key)
                    : entry.Value
        );

        string AsideKey(string key) => HubEntries.AsideKey(stored, key);
    }

    private static string? Mended(string key, string? json) =>
        json is not null && Mend.GetValueOrDefault(key)?.Invoke(json) is { } mended && IsSound[key](mended)
            ? mended
            : null;

    /// <summary>A balance that no play can reach, such as an edit leaves, becomes the nearest one that play can.</summary>
    private static string? WithCoinsInRange(string json)
    {
        try
        {
            var profile = JObject.Parse(json);
            if (profile[nameof(ProfileSave.Coins)] is not JValue { Type: JTokenType.Integer } coins)
                return null;

            var balance = coins.Value is BigInteger big ? big : new BigInteger(Convert.ToInt64(coins.Value));
            profile[nameof(ProfileSave.Coins)] = (int)BigInteger.Clamp(balance, 0, int.MaxValue);
            return profile.ToString();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The tutorial's step as the backend holds it, if it is one. Any other text is kept aside once, and the step of
    /// this device stands; the next time the step is sent, it takes the entry's place.
    /// </summary>
    public static string? ReadableStep(Dictionary<string, string?> stored)
    {
        const string key = TutorialController.TutorialKey;
        if (stored.GetValueOrDefault(key) is not { } text || TutorialController.TryParseStep(text, out _))
            return stored.GetValueOrDefault(key);

        var aside = AsideKey(stored, key);
        if (!stored.ContainsKey(aside))
        {
            Log.Error($"[SaveManager] An unreadable tutorial step was set aside: {aside}");
            StorageTroubles.Report(StorageTrouble.DamagedDataSetAside);
            NetworkController.SavePlayerData(new() { [aside] = text });
        }
        return null;
    }

    /// <summary>The first key of the numbered copies that is free, or already holds the same text.</summary>
    private static string AsideKey(Dictionary<string, string?> stored, string key) =>
        Enumerable
            .Range(1, stored.Count + 1)
            .Select(number => $"{key}.damaged.{number}")
            .First(aside => stored.GetValueOrDefault(aside, stored[key]) == stored[key]);

    private static Func<string, bool> Reads<T>(Func<T, bool> isWhole) =>
        json => SavedJson.TryRead(json, out T? member) && isWhole(member);

    private static bool IsWhole<T>(List<T>? records)
        where T : class => records is not null && records.TrueForAll(record => record is not null);

    private static bool IsWhole(StarSave star) =>
        star
            is {
                IsEmpty: false,
                attributes: { resistance: not null, charisma: not null, style: not null, control: not null },
                equippedCosmetics: not null,
                ownedCosmetics: not null
            };
}

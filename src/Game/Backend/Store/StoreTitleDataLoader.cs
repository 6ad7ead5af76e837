/*
 * Keeps the data of the latest GameDataLoadEvent in a static field, where TimedStoreOffer reads it
 * without an instance; it is null until the first event arrives.
 */
namespace Corvale.Game.Backend;

/// <summary>Keeps the backend's title data for the store.</summary>
public sealed class StoreTitleDataLoader : GameEventListener
{
    private static Dictionary<string, string>? _titleData;

    public static IReadOnlyDictionary<string, string>? TitleData => _titleData;

    protected override void AddListeners() => Hear<NetworkEvents.GameDataLoadEvent>(OnGameDataLoaded);

    protected override void RemoveListeners() => StopHearing();

    private void OnGameDataLoaded(NetworkEvents.GameDataLoadEvent loaded) => _titleData = loaded.Data;
}

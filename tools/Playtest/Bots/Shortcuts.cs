namespace Corvale.Playtest;

/// <summary>Changes to the save that stand in for weeks of play. They show from the next launch on.</summary>
public static class Shortcuts
{
    public static void OwnEveryStar(Player player)
    {
        var save = CamplexSaveManager.StoredData;
        foreach (var card in VellStar.Stars.Where(card => CamplexSaveManager.GetStar(card.Name).IsEmpty))
            save.stars.Add(new StarSave(card.Name) { CurrentState = StarsState.Free });
        Save(player);
    }

    /// <summary>Buys a machine for every slot. The game is left in the hub, where it will also start.</summary>
    public static void FillTheHub(Player player)
    {
        var hub = new HubBot(player);
        CoinsController.AddCoins(30_000);
        hub.Enter();
        hub.SkipStory();
        Attributes[] kinds = [Attributes.Style, Attributes.Charisma, Attributes.Control, Attributes.Resistance];
        hub.Buy([.. Enumerable.Repeat(kinds, 5).SelectMany(round => round)]);
        Save(player);
    }

    private static void Save(Player player)
    {
        CamplexSaveManager.Save();
        player.Wait(1);
    }
}

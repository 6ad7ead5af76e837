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

    private static void Save(Player player)
    {
        CamplexSaveManager.Save();
        player.Wait(1);
    }
}

namespace Corvale.Content.Matches;

/// <summary>Registers the exhibition: its tricks, its scene and its end screen.</summary>
public static class MatchContent
{
    public static void Register()
    {
        TrickCards.Register();
        Resources.Register(RankColorPalette.Path, () => DataFile.Read<RankColorPalette>("Matches/rank-colors.json"));
        Stage.Register(ExhibitionGameplay.Name, ExhibitionGameplay.Build);
        Stage.Register(EndGameCanvasController.SceneName, ExhibitionPostMatch.Build);
        MatchTrials.Register();
    }
}

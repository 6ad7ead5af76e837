/*
 * Ties the matches into the program's registries; call Register before a match scene or the rank
 * colours are asked for.
 */
namespace Corvale.Content.Matches;

/// <summary>Registers the matches: their tricks, their scenes and their end screens.</summary>
public static class MatchContent
{
    public static void Register()
    {
        TrickCards.Register();
        Rivals.Register();
        Resources.Register(RankColorPalette.Path, () => DataFile.Read<RankColorPalette>("Matches/rank-colors.json"));
        // The names come from the classes that own the scenes, so a scene is registered under the
        // same constant its controller exposes.
        Stage.Register(ExhibitionGameplay.Name, ExhibitionGameplay.Build);
        Stage.Register(EndGameCanvasController.SceneName, ExhibitionPostMatch.Build);
        Stage.Register(ArcadeGameplay.Name, ArcadeGameplay.Build);
        Stage.Register(EndGameArcadeCanvasController.m_endGameScene, ArcadePostMatch.Build);
    }
}

/*
 * Turns each record of the rivals data file into a ranking entity with a portrait in the record's
 * own colours, and registers them in the ranking folder through a callback.
 */
using Corvale.Content.Widgets;

namespace Corvale.Content.Matches;

/// <summary>The invented players of the mock ranking, against whom the club's score is placed.</summary>
public static class Rivals
{
    public static void Register() => Resources.RegisterFolder(RankingController.Folder, All);

    /// <summary>
    /// The file is read at the call, but Select is lazy: each pass over the result makes new
    /// entities and portraits.
    /// </summary>
    private static IEnumerable<RankingMockEntity> All() =>
        DataFile
            .Read<Rival[]>("Matches/rivals.json")
            .Select(rival => new RankingMockEntity
            {
                Name = rival.Name,
                Score = rival.Score,
                Avatar = Portrait(rival),
            });

    /// <summary>
    /// Shapes run from back to front: the hair circle shows 4 units either side of the face, and
    /// the fringe lies over it.
    /// </summary>
    private static Drawing Portrait(Rival rival) =>
        new(
            100,
            100,
            Figure.Circle(50, 50, 50, Palette.Chalk),
            new Figure("M18 88Q22 70 50 70Q78 70 82 88A50 50 0 0 1 18 88Z", rival.Shirt),
            Figure.Circle(50, 39, 25, rival.Hair),
            Figure.Oval(50, 49, 21, 24, rival.Skin),
            new Figure("M28 43Q32 20 52 22Q70 22 72 43Q58 39 48 31Q40 40 28 43Z", rival.Hair),
            Figure.Circle(42, 49, 2.6f, Palette.Ink),
            Figure.Circle(58, 49, 2.6f, Palette.Ink),
            new Figure("M43 59Q50 65 57 59", Palette.Ink, 2.5f)
        );

    private sealed record Rival(string Name, int Score, Color Shirt, Color Skin, Color Hair);
}

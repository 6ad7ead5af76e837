/*
 * Builds the ranking page and supplies the rivals that appear on it. Build makes a fixed column of
 * empty rows and passes it to RankingUIController, with the face and font that mark the player's
 * row. Each row carries a RankingElementHandler holding the parts to be filled in. Rivals is
 * separate: it reads the invented players from a data file and draws each one an avatar from its
 * colours.
 */
using Corvale.Content.Widgets;
using Corvale.Game.Modes.Legacy;

namespace Corvale.Content.Trials;

/// <summary>The mock ranking: ten invented rivals and the player.</summary>
public static class RankingScene
{
    public const string Name = "Ranking";

    /// <summary>
    /// Ten rivals and the player. The rows do not grow with the data, so this must change along
    /// with the number of rivals in the file.
    /// </summary>
    private const int RowCount = 11;

    public static void Build(Scene scene)
    {
        var list = Ui.Column("Rows", Ui.Gap, [.. Enumerable.Range(1, RowCount).Select(Row)]);
        scene.Add(Ui.Canvas(Name, Layers.Page)).Add(Ui.Page("Page", "ranking_Title", out var body));
        body.With(list)
            .With(
                new RankingUIController
                {
                    _rankingList = list,
                    _playerRect = ButtonStyle.Reward.Face,
                    _playerFont = Font.Display,
                }
            );
    }

    /// <summary>
    /// The file is read at the call, but the entities are made while the result is enumerated, so
    /// going through it twice makes new entities and avatars. They come in the file's order,
    /// unsorted.
    /// </summary>
    public static IEnumerable<RankingMockEntity> Rivals() =>
        DataFile
            .Read<Rival[]>("Matches/rivals.json")
            .Select(rival => new RankingMockEntity
            {
                Name = rival.Name,
                Score = rival.Score,
                Avatar = Portrait(rival),
            });

    /// <summary>
    /// The place only names the node; the label for it is left without text here and goes to the
    /// handler.
    /// </summary>
    private static Node Row(int place) =>
        Ui.Well($"Row {place}", 936, 120)
            .Ref(out Image background)
            .With(
                Ui.Text("Place", size: 60).Sized(180, 96).At(Anchor.Left, 24).Ref(out Label counter),
                Ui.Icon(Icons.Crest, 104).At(Anchor.Left, 228).Ref(out Image avatar),
                Ui.Text("Score", size: 60).Aligned(Anchor.Right).Fill(400, 12, 132, 12).Ref(out Label score),
                Ui.Icon(Icons.Points).At(Anchor.Right, -36)
            )
            .With(
                new RankingElementHandler
                {
                    _counter = counter,
                    _score = score,
                    _avatar = avatar,
                    _background = background,
                }
            );

    /// <summary>
    /// The figures go from back to front: the hair's circle lies behind the face and the fringe
    /// over it. The shirt's lower edge is an arc of radius 50, so it follows the rim of the disc.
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

/*
 * Builds a page holding one column of rows and hands that column to RankingUIController, together
 * with the face and font for the player's row. Every row carries its own RankingElementHandler,
 * wired to the labels and images the row was built with, so the rows are complete before the
 * controller gets the list.
 */
using Corvale.Content.Widgets;
using Corvale.Trials.Modes.Legacy;

namespace Corvale.Trials.Scenes;

/// <summary>The mock ranking on a page: ten invented rivals and the player.</summary>
public static class RankingScene
{
    public const string Name = "Ranking";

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
    /// The place, 1 to 11, goes only into the node's name, as in "Row 1"; the place and score
    /// labels are built without text. The score stops 132 short of the right edge to clear the
    /// points icon.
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
}

/*
 * Checks older parts of the game's modes: feedback at the end of a match, the showcase button and
 * the ranking list. The first two are driven by events on the bus or by clicks, and judged by what
 * runs in answer. The ranking list reads its rivals from a resource folder and the player's score
 * from the save, so both have to be in place before its controller is added and a frame passes.
 */
using Corvale.Trials.Modes.Legacy;
using static Corvale.Game.Core.GameEventManager;

namespace Corvale.Tests;

public sealed class OlderModesTests
{
    [Fact]
    public void End_feedback_answers_trick_counts_outside_its_bounds_and_the_closing_of_the_match() =>
        Rig.Run(_ =>
        {
            var ran = "";
            Stage
                .Add("Feedback")
                .Add(
                    new EndGameFeedbackController
                    {
                        onLessThan = 3,
                        onGreaterOrEqual = 6,
                        OnEndgame = [() => ran += "!"],
                        OutOfEndGame = [() => ran += " closed"],
                    }
                );

            // Each count is written before its event, so a "!" belongs to the number on its left.
            // 2 is below 3 and 6 reaches the upper bound, so both are answered; 3 and 5 lie
            // between and are not.
            foreach (int tricks in (int[])[2, 3, 5, 6])
            {
                ran += tricks;
                Bus.Publish(new CamplexEvents.GameplayEndEvent(tricks));
            }
            Bus.Publish(new CamplexEvents.GameplayCloseEvent());
            Assert.Equal("2!356! closed", ran);
        });

    [Fact]
    public void A_showcase_button_starts_the_showcase_only_while_it_is_enabled() =>
        Rig.Run(_ =>
        {
            var started = 0;
            Bus.Subscribe<CamplexEvents.Showcase.StartEvent>(_ => started++);
            var button = new Button();
            var starter = Stage.Add("Showcase").Add(new StartShowcaseButtonUI { _showcaseButton = button });

            button.Clicked.Invoke();
            // Disabling the component must detach it from the button: the click after this leaves
            // the count at 1.
            starter.Enabled = false;
            button.Clicked.Invoke();
            Assert.Equal(1, started);
        });

    /// <summary>
    /// The rivals score 11000 to 20000. With 99000 the player comes first and moves them all down
    /// by one. With 11000 the player ties with the last rival and shares place 10. With 8000 the
    /// player is below them all and gets "&gt;10" instead of a number, with the score padded to
    /// five digits.
    /// </summary>
    [Theory]
    [InlineData(99_000, "1:99000 2:20000 3:19000", "10:12000 11:11000")]
    [InlineData(11_000, "1:20000 2:19000 3:18000", "10:11000 10:11000")]
    [InlineData(8000, "1:20000 2:19000 3:18000", "10:11000 >10:08000")]
    public void The_ranking_list_makes_room_for_the_player(int score, string top, string bottom) =>
        Rig.Run(rig =>
        {
            Resources.RegisterFolder(RankingController.Folder, () =>
                Enumerable.Range(11, 10).Select(n => new RankingMockEntity { Name = $"{n}", Score = n * 1000 })
            );
            CamplexSaveManager.StoredData = new() { statistics = { Score = score } };
            var list = Stage.Add("Rows");
            // Eleven rows hold the ten rivals and the player. They are made before the controller,
            // which fills the rows it finds in the list.
            var rows = Enumerable.Range(0, 11).Select(_ => list.Add("Row").Add(Row())).ToList();
            list.Add(
                new RankingUIController
                {
                    _rankingList = list,
                    _playerRect = Content.Widgets.Plates.Panel,
                    _playerFont = Font.Display,
                }
            );
            rig.Frames();

            string[] shown = [.. rows.Select(row => $"{row._counter.Text}:{row._score.Text}")];
            Assert.Equal((top, bottom), (string.Join(' ', shown[..3]), string.Join(' ', shown[^2..])));

            static RankingElementHandler Row() =>
                new()
                {
                    _counter = new(),
                    _score = new(),
                    _avatar = new(),
                    _background = new(),
                };
        });
}

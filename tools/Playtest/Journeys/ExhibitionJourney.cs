/*
 * Plays exhibition matches for the coins, the rank and the look of every trick, then relaunches to
 * see that coins and rank were kept. In the first launch MatchBot answers while Photographer.Watch
 * runs inside the bot's stop condition, looking at the stage and the events since its last look.
 * Matches are replayed until Photographer.Unseen is empty, and one more is lost on purpose. The
 * coins and rank read after leaving that match are compared in the second launch.
 */
using Corvale.Content.Matches;
using Corvale.Content.Motion;

namespace Corvale.Playtest.Journeys;

/// <summary>Wins matches until every trick has been played, loses one, leaves, and finds the coins after a relaunch.</summary>
public sealed class ExhibitionJourney : Journey
{
    public override void Play(Installation game)
    {
        // Declared outside both launches, since they carry the values from the end of the first
        // into the second.
        int coins = 0;
        int rank = 0;
        game.LaunchToMenu(player =>
        {
            using var bot = new MatchBot(player);
            var photographer = new Photographer(player);
            int coinsBefore = CoinsController.Coins;
            bot.Enter();
            player.Snap("kick-off", settle: 1.2f);

            // Watch stands first in the condition so that it still runs when the match is decided;
            // it returns false, so only bot.Won ends the play.
            bot.PlayUntil(() => photographer.Watch() || bot.Won is not null, Answer.Perfect);
            player.Check(
                bot.Won == true && CoinsController.Coins == coinsBefore + 10,
                "ten perfect tricks win ten coins"
            );
            player.Snap("celebration", settle: 0.7f);
            player.WaitForScene(EndGameCanvasController.SceneName);
            player.Snap("won", settle: 0.7f);
            player.Check(
                player.Read("Prize/Coins") == "10" && player.Sees("match_RankUp"),
                "the end screen shows coins and rank"
            );

            for (int match = 0; photographer.Unseen.Count > 0; match++)
            {
                // Sixty replays are allowed; after that the check fails and names the tricks that
                // never came up.
                player.Check(match < 60, $"these come up too: {string.Join(", ", photographer.Unseen)}");
                bot.Replay();
                bot.PlayUntil(() => photographer.Watch() || bot.Won is not null, Answer.Special);
                player.Check(bot.Won == true, "a match without a miss is won");
            }

            // The miss is a tap that comes too early, after one good trick.
            bot.Replay();
            // Recorded from this replay on, so hits counts this match alone and can be compared
            // with its prize.
            var misses = player.Record<CommandEvents.FailEvent>();
            var asked = player.Record<LevelEvents.TrickChangeEvent<TrickCard>>();
            var hits = player.Record<CommandEvents.PerfectEvent>();
            // The first trick is answered perfectly whatever it is. From the second on, a tap gets
            // the early answer and any other command a perfect one, so at least one hit comes
            // before the miss.
            bot.Script = _ =>
                asked is [_, _, ..] && asked[^1].CurrentTrick.CommandInfo is TapInfo ? Answer.Early : Answer.Perfect;
            bot.PlayUntil(() => misses.Count > 0);
            player.Snap("early miss", settle: 0.1f);
            player.Snap("miss", settle: 0.1f);
            player.WaitForScene(EndGameCanvasController.SceneName);
            player.Snap("lost");
            // Each hit is worth one coin, so three hits before the miss must show "3".
            player.Check(
                bot.Won == false && player.Read("Prize/Coins") == $"{hits.Count}",
                "a miss loses the match, and keeps the coins of the tricks before it"
            );

            bot.Leave();
            player.Snap("back in the menu", settle: 1);
            (coins, rank) = (CoinsController.Coins, CamplexSaveManager.StoredData.profile.currentLevel);
        });

        game.LaunchToMenu(player =>
            player.Check(
                CoinsController.Coins == coins && CamplexSaveManager.StoredData.profile.currentLevel == rank,
                "coins and rank were saved"
            )
        );
    }

    /// <summary>Takes one picture of each kind of command and of each trick, and checks that the ball is where it is touched.</summary>
    private sealed class Photographer(Player player)
    {
        /// <summary>
        /// The greatest distance in metres between the ball and the body part at the moment of
        /// touch.
        /// </summary>
        private const float ContactTolerance = 0.12f;

        /// <summary>
        /// The three lists gather events between two looks, and Watch empties them after reading,
        /// so each event is handled once.
        /// </summary>
        private readonly List<LevelEvents.TrickChangeEvent<TrickCard>> _asked =
            player.Record<LevelEvents.TrickChangeEvent<TrickCard>>();
        private readonly List<LevelEvents.TrickSuccessEvent<TrickCard>> _answered =
            player.Record<LevelEvents.TrickSuccessEvent<TrickCard>>();
        private readonly List<CommandEvents.TimeEndEvent> _touches = player.Record<CommandEvents.TimeEndEvent>();
        private readonly HashSet<string> _taken = [];
        /// <summary>
        /// The trick last asked for, kept here because the event that named it is cleared long
        /// before the ball arrives.
        /// </summary>
        private string? _incoming;
        /// <summary>
        /// The special last played and the clock time at which its picture is due.
        /// </summary>
        private (string Move, float Time)? _special;
        /// <summary>
        /// The last time the camera was seen in a state other than "High".
        /// </summary>
        private float _highSince;

        /// <summary>
        /// Shrinks as Watch and Contact photograph moves; the replays go on until it is empty.
        /// </summary>
        public HashSet<string> Unseen { get; } = [.. TrickMoves.All.Select(move => move.Name)];

        /// <summary>Looks at one frame. It never asks for the play to stop.</summary>
        public bool Watch()
        {
            // An answered special only sets a time half a second ahead, and it takes precedence
            // over a touch in the same look, so the plain trick's contact is not measured then.
            if (_answered is [.., { IsSpecial: true, CurrentTrick.Name: var special }])
                _special = (special, Clock.Time + 0.5f);
            else if (_touches.Count > 0 && _incoming is not null)
                Contact(_incoming);

            // Remove is true only the first time, so a value left in _special takes no second
            // picture.
            if (_special is { } playing && Clock.Time >= playing.Time && Unseen.Remove(playing.Move))
                player.Snap(playing.Move, settle: 0);

            // Must come after the contact above: a touch and the next question can fall in one
            // look, and the touch belongs to the earlier trick.
            _incoming = _asked.LastOrDefault()?.CurrentTrick.Name ?? _incoming;
            _asked.Clear();
            _answered.Clear();
            _touches.Clear();

            if (Stage.Find<CorvaleTapFeedbackController>() is { _timeArea.Fill: var left } ring)
            {
                float green = ring._perfectArea.Fill;
                // The arc is in degrees and the fill a fraction, hence the factor 360. A fill of
                // 0.25 is 90 degrees: inside an arc from 80 to 100 it is the special moment, and
                // past one that ends at 80 it is the plain one.
                var (from, to) = ring._specialArea.Arc;
                bool offers = ring._specialArea.Node.IsActive;
                Once(offers ? "special ring, not yet" : "ring, not yet", left < 0.8f && left > green + 0.02f);
                Once(
                    offers ? "special ring, now" : "ring, now",
                    ring._perfectEffect.Node.IsShown && (!offers || 360 * left > to)
                );
                Once("special ring, special", offers && from <= 360 * left && 360 * left <= to);
            }
            Once("first swipe, shown first", Stage.Find<FirstSwipeLook>() is { IsShowing: true } && GuideMarks > 12);
            Once("swipe", Stage.Find("FingerTrail")?.Get<Trail>().Marks.Count > 7);
            Once("first stall, shown first", Stage.Find("DemoHand") is { } hand && hand.Get<Box>().Offset.X > 60);
            Once("stall", player.Sees("Stall/Countdown") && player.Read("Stall/Countdown") == "2");
            // Stands still while the camera is in "High" and otherwise follows the clock, so the
            // difference below is the unbroken time spent there.
            _highSince =
                Stage.Find<CorvaleCameraController>()?._cameraAnimator.StateName == "High" ? _highSince : Clock.Time;
            Once("high ball", Clock.Time - _highSince > 0.9f);
            return false;
        }

        private static int GuideMarks => Stage.Find("Demonstration")?.Get<Trail>().Marks.Count ?? 0;

        private void Contact(string move)
        {
            // Finds the body part by the move's name; First throws if no part carries it.
            var pivot = Stage.FindAll<BodypartInfo>().First(part => part.AnimationKey?.Name == move);
            float gap = Vector3.Distance(player.WaitFor<Ball>().Node.Position, pivot.Node.Position);
            player.Check(gap < ContactTolerance, $"the ball meets the body in {move}, not {gap:F2} m away");
            // The distance is checked at each touch, but the picture is taken only the first time.
            if (Unseen.Remove(move))
                player.Snap(move, settle: 0);
        }

        private void Once(string caption, bool now)
        {
            // The caption is added only when its moment has come, so looks that come too soon
            // don't use it up.
            if (now && _taken.Add(caption))
                player.Snap(caption, settle: 0);
        }
    }
}

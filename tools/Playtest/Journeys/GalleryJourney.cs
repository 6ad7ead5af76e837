/*
 * Photographs each star and films strips of a match in two launches, the first of which only
 * unlocks the stars. The second selects them one by one, then enters a match for the kick-off, a
 * miss and a win. FilmTricks replays matches until each move has been filmed, with its local Watch
 * deciding at each look whether one begins. Film keeps the bot answering while a strip is taken,
 * whereas the miss and the win only run frames.
 */
using Corvale.Content.Motion;

namespace Corvale.Playtest.Journeys;

/// <summary>A picture of every star, and strips of a match: its start, its two ends and every trick.</summary>
public sealed class GalleryJourney : Journey
{
    private const int StripLength = 8;
    private const int MostMatches = 80;

    public override void Play(Installation game)
    {
        game.LaunchToMenu(Shortcuts.OwnEveryStar);
        game.LaunchToMenu(player =>
        {
            ShowStars(player);
            using var bot = new MatchBot(player);
            bot.Enter();
            FilmStartAndEnds(player, bot);
            FilmTricks(player, bot);
        });
    }

    private static void ShowStars(Player player)
    {
        foreach (var card in VellStar.Stars)
        {
            player.Press("BTN_ChangeStar");
            player.Press(card._cardName);
            player.Wait(1);
            // Choosing a star can leave an overlay open, and it must be closed before the picture
            // and the next change of star.
            if (CorvaleSceneManager.Instance.OverlayCount > 0)
                player.Press("BTN_Home");
            player.Snap(card._cardName.Replace(' ', '-'), settle: 1.5f);
            player.Check(CamplexSaveManager.GetCurrentStar().starKey == card.Name, $"{card._cardName} is selected");
        }
    }

    private static void FilmStartAndEnds(Player player, MatchBot bot)
    {
        player.Wait(1.2f);
        Film(player, bot, "kick-off", 1.2f);

        var misses = player.Record<CommandEvents.FailEvent>();
        // One perfect answer and then an early one, so the miss comes on the second trick.
        bot.PlayUntil(() => misses.Count > 0, Answer.Perfect, Answer.Early);
        player.Film("miss", StripLength, 1, () => player.Frame());
        bot.Replay();

        var kicks = player.Record<ExhibitionAnimationEvents.ChangeTrickEvent>();
        // A latest kick without a trick key marks the end of the tricks, where the way home
        // begins.
        bot.PlayUntil(() => kicks is [.., { TrickKey: null }], Answer.Perfect);
        Film(player, bot, "way home", 0.75f);
        player.Film("win", StripLength, 2, () => player.Frame());
        bot.Replay();
    }

    private static void FilmTricks(Player player, MatchBot bot)
    {
        HashSet<string> unseen = [.. TrickMoves.All.Select(move => move.Name)];
        var asked = player.Record<LevelEvents.TrickChangeEvent<TrickCard>>();
        var answered = player.Record<LevelEvents.TrickSuccessEvent<TrickCard>>();
        var (plain, strikeAt) = ("", 0f);

        for (var match = 0; unseen.Count > 0; match++)
        {
            player.Check(match < MostMatches, $"these come up too: {string.Join(", ", unseen)}");
            // Even matches are answered with specials and odd ones with perfect hits, so that both
            // kinds of move get their turn.
            bot.PlayUntil(Watch, match % 2 == 0 ? Answer.Special : Answer.Perfect);
            bot.Replay();
        }

        bool Watch()
        {
            var special = answered is [.., { IsSpecial: true } success] ? success.CurrentTrick.Name : null;
            // The ball's travel time added to the present gives the moment of the strike. It is
            // kept between looks, since the question comes only once.
            if (asked is [.., var change])
                (plain, strikeAt) = (
                    change.CurrentTrick.Name,
                    Clock.Time + change.CurrentTrick.CommandInfo._timeBallTravel
                );
            // Cleared before filming, because Film runs further frames and their events must still
            // be there at the next look.
            asked.Clear();
            answered.Clear();

            // A plain trick that may yet turn into a special is left for another time.
            if (special is not null && unseen.Remove(special))
                Film(player, bot, special, TrickMove.SpecialEnd);
            else if (
                !player.Sees("SpecialMode")
                && MathF.Abs(strikeAt - Clock.Time - TrickMove.Strike) < 0.02f
                && unseen.Remove(plain)
            )
                Film(player, bot, plain, 0.7f);
            return bot.Won is not null;
        }
    }

    private static void Film(Player player, MatchBot bot, string caption, float seconds) =>
        player.Film(caption, StripLength, seconds, () =>
        {
            bot.Act();
            player.Frame();
        });
}

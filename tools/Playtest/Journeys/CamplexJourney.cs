/*
 * Builds up a Camplex over two launches of one installation, with each stage resting on what the
 * one before it saved. BuildAndTrain buys the first machines and ends while a training is running.
 * The second launch claims that training, plays matches with the level it gave, hires a second
 * star and then fills the remaining rooms. HubBot works the hub, MatchBot plays the matches, and
 * the checks read the stored save. The stages cannot be reordered: the match check needs the
 * claimed level, and the last trainings need the hired star.
 */
using static Corvale.Game.Camplex.Attributes;

namespace Corvale.Playtest.Journeys;

/// <summary>From an empty Camplex to a full one: the story, machines, a training across a relaunch, and hires.</summary>
public sealed class CamplexJourney : Journey
{
    private const string Orvin = "star.OrvinDask";

    /// <summary>Stands in for the weeks of matches that a full hub costs.</summary>
    private const int Savings = 30_000;

    /// <summary>
    /// Looked up again at each use, so no stage holds on to a save object from an earlier launch.
    /// </summary>
    private static CamplexSave Save => CamplexSaveManager.StoredData;

    public override void Play(Installation game)
    {
        game.LaunchToMenu(BuildAndTrain);
        game.LaunchToMenu(player =>
        {
            ClaimTheLevel(player);
            PlayWithTheNewLevel(player);
            Hire(player);
            FillTheHub(player);
        });
    }

    private static void BuildAndTrain(Player player)
    {
        var hub = new HubBot(player);
        hub.Enter();
        var lines = 0;
        hub.ReadStory(_ =>
        {
            // The counter is compared before it rises, so the first three lines and the eighth are
            // photographed.
            if (lines++ is 0 or 1 or 2 or 7)
                player.Snap("story");
        });
        player.Snap("empty-shop");
        hub.GoHome();
        player.Snap("empty-hub");

        CoinsController.AddCoins(Savings);
        player.Press("Slot 0.3");
        // Five machines are what the check on the second room counts on, and Resistance must be
        // among them because the training uses it.
        foreach (var machine in (Attributes[])[Charisma, Resistance, Style, Attributes.Control, Resistance])
            hub.BuyInShop(machine);
        hub.UpgradeInShop(Resistance);
        player.Snap("shop");
        player.Press("BTN_Home");
        player.Snap("machine-revealed", settle: 1);
        player.WaitUntil(
            () => Stage.FindAll<RoomDisableBehaviour>().Any(room => room.UnlockComplete),
            "the second room"
        );
        player.Snap("room-unlocks", settle: 1.1f);
        hub.WaitForHub();
        player.Check(Save.GetUnlockRoomCount() == 2, "five machines open the second room");
        player.Snap("second-room");

        player.Press("BTN_Train");
        player.Snap("training-page");
        hub.PickSkill(Resistance);
        player.Snap("skill-picked");
        hub.StartTraining();
        // Leaves the training under way when the launch ends, so that the next launch has one to
        // find.
        player.Wait(3);
    }

    private static void ClaimTheLevel(Player player)
    {
        var hub = new HubBot(player);
        player.Wait(1);
        var star = player.WaitFor<CamplexActorBehaviour>().Node;
        // Single throws unless exactly one machine holds the star, so a training lost or doubled
        // by the relaunch fails here.
        var machine = Save.Machines.Single(machine => machine.actor == Orvin);
        // The height is set to zero so that the star is compared with the machine by its place on
        // the floor.
        player.Check(machine.IsAt(star.Position with { Y = 0 }), "the star is found on the machine");
        player.Check(!player.Sees("Story/Bubble"), "the story is told once");
        player.Snap("training-after-a-relaunch");

        player.Press(star);
        player.Snap("star-in-training");
        hub.GoHome();
        // Two minutes away let the training run out; only then does the claim sign appear.
        player.GoAway(TimeSpan.FromMinutes(2));
        player.WaitFor("ClaimSign");
        player.Snap("training-over");

        player.Press(star);
        player.Snap("ready-to-claim");
        player.Press("btn_claim");
        player.Snap("level-claimed", settle: 0.25f);
        player.Check(CamplexSaveManager.GetStar(Orvin).LevelOf(Resistance) == 1, "the claim raises Resistance");
        hub.GoHome();
        hub.Leave();
    }

    private static void PlayWithTheNewLevel(Player player)
    {
        using var bot = new MatchBot(player);
        var hits = player.Record<CommandEvents.PerfectEvent>();
        bot.Enter();
        player.Check(bot.Play(Answer.Perfect), "the match is won");
        // With perfect answers throughout, the number of hits is the length of the match, which
        // must equal the energy for level 1, the level just claimed.
        player.Check(
            hits.Count == Content.Rules.GameRules.Attributes.GetCurrentEnergy(1),
            "the new level lengthens the match"
        );
        // Plays on until the profile reaches level 3, and not at all if the first match already
        // brought it there.
        while (Save.profile.currentLevel < 3)
        {
            bot.Replay();
            bot.Play(Answer.Special);
        }
        bot.Leave();
    }

    private static void Hire(Player player)
    {
        var hub = new HubBot(player);
        hub.Enter();
        player.Press("BTN_Stars");
        player.Snap("roster");
        hub.Hire("Jory Pellam");
        // The three pictures follow one running sequence, so a changed settle time also shifts the
        // pictures after it.
        player.Snap("tunnel", settle: 1.2f);
        player.Snap("floodlights", settle: 1.8f);
        player.Snap("presentation", settle: 1.6f);
        player.WaitForScene("StarReward_InstantTrain");
        player.Snap("instant-training-offer", settle: 1);
        hub.WelcomeStar();
        player.Check(Save.stars.Count == 2, "the hired star is in the team");
    }

    private static void FillTheHub(Player player)
    {
        var hub = new HubBot(player);
        hub.Enter();
        Attributes[] round = [Style, Charisma, Attributes.Control, Resistance];
        // Three rounds of four and three more make 15 machines, which with the five from the first
        // launch gives the twenty checked below.
        hub.Buy([.. round, .. round, .. round, Style, Charisma, Attributes.Control]);
        player.Check(Save.allRoomsAreFull, "twenty machines fill the hub");
        player.Snap("last-room");

        hub.Train(Style, "Jory Pellam");
        hub.Train(Attributes.Control, "Orvin Dask");
        player.Press("BTN_Train");
        player.Snap("everyone-training");
        hub.GoHome();

        // A fresh visit starts at the first room.
        hub.Leave();
        hub.Enter();
        // Zooms in for the close-up and then far out, and waits for the camera before dragging, so
        // that the last picture takes in the hub.
        player.Wheel(Screen.Size / 2, 2);
        player.Snap("close-up", settle: 1.5f);
        player.Wheel(Screen.Size / 2, -20);
        player.Wait(1.5f);
        player.Drag(new(540, 1300), new(540, 800), frames: 60);
        player.Snap("full-hub", settle: 2);
    }
}

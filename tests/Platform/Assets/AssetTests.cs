/*
 * Checks how assets are looked up by folder, and that a match depends on nothing but its seed and
 * inputs. PlayMatch plays a whole match with a bot and returns the frame and name of each
 * successful trick, so two runs are equal only if their timing agrees too.
 */
namespace Corvale.Tests;

public sealed class AssetTests
{
    [Fact]
    public void A_folder_yields_its_assets_in_authored_order_and_what_is_absent_yields_nothing() =>
        Rig.Run(_ =>
        {
            Resources.RegisterFolder("Cards", () => [new Card { Name = "z" }, new Card { Name = "a" }]);
            Resources.RegisterFolder("Cards/Rare", () => [new Card { Name = "m" }]);
            Resources.RegisterFolder("Cardsharps", () => [new Card { Name = "cheat" }]);

            // Takes in subfolders, but "Cardsharps" only shares the first letters and stays out.
            // Load looks in the named folder alone, so "Cards/m" is not found, and an asset of
            // another type counts as absent.
            var cards = Resources.LoadAll<Card>("Cards/");
            Assert.Equal(["z", "a", "m"], cards.Select(card => card.Name));
            Assert.Same(cards[1], Resources.Load<Card>("Cards/a"));
            Assert.Null(Resources.Load<Card>("Cards/m"));
            Assert.Null(Resources.Load<Template>("Cards/a"));
            Assert.Null(TextTables.Find("absent", "unknown"));
        });

    [Fact]
    public void The_same_seed_and_inputs_give_the_same_match_whatever_decorates_it()
    {
        var first = PlayMatch(seed: 7, extraSparkles: 0);

        Assert.Equal(first, PlayMatch(seed: 7, extraSparkles: 3));
        Assert.NotEqual(first, PlayMatch(seed: 8, extraSparkles: 0));
    }

    private static List<string> PlayMatch(int seed, int extraSparkles)
    {
        List<string> tricks = [];
        using var game = new Installation { Seed = seed };
        game.LaunchToMenu(player =>
        {
            // Draws from the decoration dice must not shift the rolls that decide the match.
            for (var i = 0; i < extraSparkles; i++)
                Dice.Decoration.Fraction();
            GameEventManager.Bus.Subscribe<LevelEvents.TrickSuccessEvent<TrickCard>>(trick =>
                tricks.Add($"{Clock.Frame} {trick.CurrentTrick.Name}")
            );

            using var bot = new MatchBot(player);
            bot.Enter();
            bot.Play(Answer.Perfect);
        });
        return tricks;
    }
}

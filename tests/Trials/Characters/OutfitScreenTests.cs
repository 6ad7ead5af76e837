/*
 * Plays two screens through a launched game, pressing and typing as a player would. The shop is
 * judged by the star's points and by its owned and equipped items in the save. The avatar screen
 * is judged by the error shown, the stored name and the events that it publishes, with a
 * connection that is made to fail first and then restored.
 */
using Corvale.Trials.Characters.Legacy;
using Corvale.Trials.Scenes;

namespace Corvale.Tests;

public class OutfitScreenTests
{
    [Fact]
    public void The_shop_sells_an_item_once_and_only_for_points_that_the_star_has()
    {
        using var game = new Installation();
        game.LaunchScene("OutfitShop", player =>
        {
            var shop = player.WaitFor<CorvaleCustomizeController>();
            var star = CamplexSaveManager.GetCurrentStar();

            player.Press("Gala Shirt");
            Assert.False(player.Sees("btn_buy"));
            // Calls the purchase directly, as there is no button to press; the points must stay as
            // they were.
            shop.PurchaseItem();
            Assert.Equal(OutfitShopScene.TrialPoints, star.attributes.eventPoints);

            star.attributes.eventPoints = 50;
            foreach (var shirt in (string[])["Sunrise Shirt", "Away Shirt"])
            {
                player.Press(shirt);
                player.Press("btn_buy");
                // The button has just bought the shirt, so this call must neither charge again nor
                // add a second entry. Both shirts together take the points from 50 to 10.
                shop.PurchaseItem();
            }

            Assert.Equal("10", player.Read("EventPoints"));
            Assert.Equal(["upper.sunrise_shirt", "upper.away_shirt"], star.ownedCosmetics["upper"]);
            Assert.Equal("upper.away_shirt", star.equippedCosmetics["upper"]);
        });
    }

    [Fact]
    public void A_refused_name_is_shown_until_it_is_edited_and_an_accepted_one_is_kept_in_capitals()
    {
        using var game = new Installation();
        game.LaunchScene("AvatarCreation", player =>
        {
            var created = player.Record<ActorEvents.AvatarCreatedEvent>();
            player.Log.Expect("Playfab Username Error");
            // The match is case-sensitive, so it fails the call only if the typed "Wrenn" is sent
            // in capitals.
            player.Connection.Fails = call => call.Body.Contains("WRENN");
            player.Press("input_name");
            player.Type("Wrenn");
            player.Press("btn_confirm");
            Assert.StartsWith("Error: ", player.WaitFor("Error").Get<Label>().Text);
            Assert.False(player.Sees("GDPR"));

            // The failure has to be lifted before the second attempt, because "WRENNA" contains
            // "WRENN" as well.
            player.Connection.Restore();
            player.Press("input_name");
            // The field keeps its text after the refusal, so one more letter makes "Wrenna".
            player.Type("a");
            player.WaitUntilGone("Error");
            player.Press("btn_skin");
            player.Press("btn_confirm");
            player.WaitFor("GDPR");

            Assert.Equal("WRENNA", AvatarCreationControllerUI.Username);
            Assert.Equal([("Wrenn", false), ("Wrenna", true)], created.Select(e => (e.AvatarName, e.CosmeticChanged)));
        });
    }
}

/*
 * Buys one shirt, checks the points left, and then opens the other shelves for a picture each.
 */
namespace Corvale.Playtest.Journeys.Scenes;

/// <summary>Buys a shirt and looks at every shelf.</summary>
public sealed class OutfitShopVisit : SceneVisit
{
    public override string Scene => "OutfitShop";

    public override void Play(Player player)
    {
        player.Press("Sunrise Shirt");
        player.Snap("a shirt is chosen");
        player.Press("btn_buy");
        // Compares the label's text with the balance expected after this one purchase.
        player.Check(player.Read("EventPoints") == "95", "the shirt is paid for");

        foreach (var shelf in (string[])["shorts", "socks", "balls"])
        {
            player.Press($"tab_{shelf}");
            player.Snap(shelf);
        }
    }
}

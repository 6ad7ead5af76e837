/*
 * Fields the first two stars, then presses a fit star and a resting one to see which stays
 * selected.
 */
namespace Corvale.Playtest.Journeys.Scenes;

/// <summary>Fields two stars in turn, and picks a third while they rest.</summary>
public sealed class StarCardsVisit : SceneVisit
{
    public override string Scene => "StarCards";

    public override void Play(Player player)
    {
        string[] stars = [.. VellStar.Stars.Select(star => star.Name)];
        foreach (var star in stars[..2])
        {
            player.Press(star);
            player.Press("btn_field");
        }

        player.Press(stars[2]);
        // The fit star was picked just before, so a press that wrongly took effect here would move
        // the selection away from him.
        player.Press(stars[0]);
        player.Snap("two stars rest");
        player.Check(player.Read($"{stars[0]}/Rest/Cooldown") == "2", "a match shortens the rest");
        player.Check(player.Sees($"{stars[2]}/selection"), "a resting star is not picked");
        player.Check(!player.Sees($"{stars[2]}/Rest") && !player.Sees($"{stars[0]}/Outline"), "only fit stars shine");
    }
}

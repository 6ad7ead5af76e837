/*
 * Steps the loader five times by button, checks its slider, and then starts the rest, which must
 * end in the menu.
 */
namespace Corvale.Playtest.Journeys.Scenes;

/// <summary>The oldest loader, stepped by hand.</summary>
public sealed class LoadingSettingsVisit : SceneVisit
{
    public override string Scene => "LoadingSettings";

    public override void Play(Player player)
    {
        for (var step = 0; step < 5; step++)
            player.Press("btn_step");
        player.Check(player.WaitFor<Slider>() is { Value: 5, Max: 26 }, "five of the 26 steps are shown");
        player.Snap("loading-settings");
        player.Press("btn_start");
        player.WaitForMenu();
    }
}

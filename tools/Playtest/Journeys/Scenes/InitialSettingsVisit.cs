namespace Corvale.Playtest.Journeys.Scenes;

/// <summary>The older loader leads on to the menu.</summary>
public sealed class InitialSettingsVisit : SceneVisit
{
    public override string Scene => "InitialSettings";

    public override void Play(Player player)
    {
        player.WaitForMenu();
        player.Snap("menu-after-older-loader");
    }
}

namespace Corvale.Tests;

/// <summary>For tests that need one launch of a fresh installation.</summary>
public static class Play
{
    public static void FromMenu(Action<Player> play)
    {
        using var game = new Installation();
        game.LaunchToMenu(play);
    }
}

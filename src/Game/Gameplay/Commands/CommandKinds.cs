namespace Corvale.Game.Gameplay;

/// <summary>Tells commands apart. A class derived from a kind of command is a kind of its own.</summary>
public static class CommandKinds
{
    public static bool IsExactly<T>(this CommandInfo? command)
        where T : CommandInfo => command?.GetType() == typeof(T);
}

namespace Corvale.Game.Backend;

/// <summary>A platform user's entry to one arcade run.</summary>
public sealed class PondrelSave(string username)
{
    public string username = username;

    /// <summary>The entry was used up by a run that was cut off.</summary>
    public bool quitted;
}

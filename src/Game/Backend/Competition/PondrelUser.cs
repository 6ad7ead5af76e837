using System.Diagnostics.CodeAnalysis;

namespace Corvale.Game.Backend;

/// <summary>The entry with which the competition platform opened the game. It outlives reloads.</summary>
public static class PondrelUser
{
    public static PondrelSave? Data { get; set; }

    [MemberNotNullWhen(true, nameof(Data))]
    public static bool HaveData => Data is { quitted: false };
}

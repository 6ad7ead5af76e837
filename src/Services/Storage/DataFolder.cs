using Microsoft.Data.Sqlite;

namespace Corvale.Services.Storage;

/// <summary>The care of the folder that holds everything the game stores.</summary>
internal static class DataFolder
{
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Makes the folder if need be and opens something in it. A refusal becomes one clear line.</summary>
    public static void Use(string folder, Action open)
    {
        try
        {
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(folder);
            else
                Directory.CreateDirectory(folder, OwnerOnly | UnixFileMode.UserExecute);
            open();
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or ArgumentException or SqliteException)
        {
            // The database's own words do not tell a player what to look for.
            var reason =
                failure is SqliteException ? $"it may be full or read-only. {failure.Message}" : failure.Message;
            throw new StartupException($"The data folder '{folder}' cannot be used: {reason}", failure);
        }
    }

    /// <summary>Renames a file that the game cannot use, with the companions that carry the given endings, and has the player told.</summary>
    public static void SetAside(string path, StorageTrouble trouble, params string[] companionEndings)
    {
        var kind = trouble == StorageTrouble.DamagedDataSetAside ? "damaged" : "other";
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.{kind}-{n}")
            .First(name => !Path.Exists(name));
        foreach (var ending in companionEndings.Append("").Where(ending => File.Exists(path + ending)))
            File.Move(path + ending, aside + ending);

        Log.Warning($"{path} cannot be used. It was kept as {aside}.");
        StorageTroubles.Report(trouble);
    }
}

using System.Security.Cryptography;
using System.Text;

namespace Corvale.Services.Storage;

/// <summary>
/// The device id: a random key to the player's account, in a file that only its owner can read. The database keeps
/// only a fingerprint of it, and will not let another key in: a new key would open a new account and bury the club.
/// </summary>
internal static class DeviceIdFile
{
    public const string Name = "device-id";
    public const string Table = "CREATE TABLE IF NOT EXISTS device_key (fingerprint TEXT NOT NULL);";

    private const int Length = 32;

    /// <exception cref="StartupException">The database belongs with another key than the file's, or the file is gone.</exception>
    public static string ReadOrCreate(string folder, Database database)
    {
        var path = Path.Combine(folder, Name);
        var stored = File.Exists(path) ? File.ReadAllText(path).Trim() : null;
        var isDamaged = stored is not null && (stored.Length != Length || !stored.All(char.IsAsciiHexDigit));
        if (isDamaged)
        {
            DataFolder.SetAside(path, StorageTrouble.DamagedDataSetAside);
            stored = null;
        }

        var known = database.Query("SELECT fingerprint FROM device_key", row => row.GetString(0)).FirstOrDefault();

        // A database from before the fingerprint was kept takes the key it finds, but a club without its key stays.
        if (known is null && (stored is not null || !HasClub(database)))
        {
            var id = stored ?? RandomNumberGenerator.GetHexString(Length, lowercase: true);
            if (stored is null)
                WriteWhole(path, id);
            database.Execute("INSERT INTO device_key VALUES (?1)", Fingerprint(id));
            return id;
        }
        if (stored is not null && Fingerprint(stored) == known)
            return stored;

        var problem =
            isDamaged
                ? $"The {Name} file in '{folder}' cannot be read, and was set aside; it is the key to the club in {Database.FileName}."
            : stored is null
                ? $"The data folder '{folder}' has lost its {Name} file, the key to the club in {Database.FileName}."
            : $"The {Name} file in '{folder}' is not the key to the club in {Database.FileName}.";
        throw new StartupException(
            $"{problem} Put the right file back to play on, or move {Database.FileName} elsewhere to start a new club. "
                + "Nothing was deleted."
        );
    }

    private static bool HasClub(Database database) =>
        database.Query("SELECT 1 FROM accounts LIMIT 1", row => row.GetInt32(0)).Count > 0;

    private static string Fingerprint(string id) => Convert.ToHexString(SHA256.HashData(Encoding.ASCII.GetBytes(id)));

    private static void WriteWhole(string path, string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = DataFolder.OwnerOnly;

        var draft = path + ".new";
        using (var file = new FileStream(draft, options))
        {
            file.Write(Encoding.ASCII.GetBytes(text));
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path);
    }
}

using System.Security.Cryptography;
using System.Text;

namespace Corvale.Services.Storage;

/// <summary>The device id: a random key to the player's account, in a file that only its owner can read.</summary>
internal static class DeviceIdFile
{
    private const int Length = 32;

    public static string ReadOrCreate(string folder)
    {
        var path = Path.Combine(folder, "device-id");
        if (File.Exists(path))
        {
            var stored = File.ReadAllText(path).Trim();
            if (stored.Length == Length && stored.All(char.IsAsciiHexDigit))
                return stored;
            DataFolder.SetAside(path, StorageTrouble.DamagedDataSetAside);
        }

        var id = RandomNumberGenerator.GetHexString(Length, lowercase: true);
        WriteWhole(path, id);
        return id;
    }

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

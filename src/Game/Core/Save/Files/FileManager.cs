/*
 * Reads, writes, counts and deletes files addressed by a folder and a name, which PathOf joins.
 * The exceptions that IsFileFailure accepts become a plain result: false, an empty text, null or
 * 0. Any other exception still reaches the caller. Encrypted text goes through AES under
 * DEFAULT_PASS, and loading accepts plain text in its place.
 */
using System.Security.Cryptography;

namespace Corvale.Game.Core;

/// <summary>Text files in a folder, optionally encrypted. Failures are logged, never raised.</summary>
public static class FileManager
{
    private const string WriteFailure = "Fail to write file: ";

    public static string DEFAULT_PASS => ServiceSettings.Current.CipherPassPhrase;

    public static bool SaveData(string content, string folder, string fileName, bool encrypt = false)
    {
        try
        {
            // Encrypting comes before any disk access, so a cipher failure leaves an existing file
            // as it was.
            var text = encrypt ? AES.Encrypt(content, DEFAULT_PASS) : content;
            Directory.CreateDirectory(folder);
            File.WriteAllText(PathOf(folder, fileName), text);
            Log.Info("Arquivo gravado em " + folder + fileName);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure) || failure is CryptographicException)
        {
            Log.Error(WriteFailure + failure.Message);
            return false;
        }
    }

    /// <summary>The file's text, or the empty text when there is no such file.</summary>
    public static string LoadData(string folder, string fileName, bool isEncrypted = false)
    {
        try
        {
            // Reading creates a missing folder too, so the folder exists afterwards even when
            // there was nothing to load.
            Directory.CreateDirectory(folder);
            var text = CheckIfFileExistsInPath(folder, fileName) ? File.ReadAllText(PathOf(folder, fileName)) : "";
            // An empty text means a missing or empty file and skips decryption.
            return isEncrypted && text.Length > 0 ? DecryptOrKeep(text) : text;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error("Fail to load: " + failure.Message);
            return "";
        }
    }

    /// <summary>
    /// Null stands for both a missing file and a failed read, and only the latter is logged. The
    /// bytes are returned as stored, without decryption.
    /// </summary>
    public static byte[]? LoadRawData(string folder, string fileName)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return CheckIfFileExistsInPath(folder, fileName) ? File.ReadAllBytes(PathOf(folder, fileName)) : null;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"fail to load file {fileName}: {failure.Message}");
            return null;
        }
    }

    /// <summary>Returns whether the file is gone, which one that never existed is.</summary>
    public static bool Delete(string filePath)
    {
        try
        {
            // File.Delete ignores a missing file but throws when its folder is missing. This test
            // makes both cases count as gone. A path that names a directory passes the test, makes
            // File.Delete throw and so gives false.
            if (Path.Exists(filePath))
                File.Delete(filePath);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            return false;
        }
    }

    public static bool Delete(string folder, string fileName) => Delete(PathOf(folder, fileName));

    public static bool CheckIfFileExistsInPath(string folder, string fileName) => File.Exists(PathOf(folder, fileName));

    /// <summary>The first number, from 1, that no file of this name carries yet; 0 when the folder was missing.</summary>
    public static int LoadCountFile(string folder, string fileName) =>
        CountIn(folder, () =>
            Enumerable.Range(1, int.MaxValue).First(number => !CheckIfFileExistsInPath(folder, fileName + number))
        );

    public static int CountFilesInDirectory(string folder) => CountIn(folder, () => Directory.GetFiles(folder).Length);

    /// <summary>
    /// Runs the count only in a folder that exists; otherwise it creates the folder and gives 0. In
    /// LoadCountFile, files save1 and save3 give 2, the first gap, and an empty folder gives 1. A
    /// failure also gives 0.
    /// </summary>
    private static int CountIn(string folder, Func<int> count)
    {
        try
        {
            if (Directory.Exists(folder))
                return count();
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error("Fail to load: " + failure.Message);
        }
        return 0;
    }

    /// <summary>A file that was written before encryption was switched on still loads.</summary>
    private static string DecryptOrKeep(string text)
    {
        try
        {
            // Plain JSON holds braces, which are not Base64, so it raises FormatException and is
            // returned unchanged. Text that is valid Base64 but does not decrypt raises
            // CryptographicException instead, with the same outcome.
            return AES.Decrypt(text, DEFAULT_PASS);
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            return text;
        }
    }

    private static string PathOf(string folder, string fileName) => folder + "/" + fileName;

    /// <summary>
    /// A missing file or folder is covered, since those exceptions derive from IOException.
    /// </summary>
    private static bool IsFileFailure(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or ArgumentException;
}

/*
 * Encrypts text to Base64 or raw bytes and decrypts it again. The overloads funnel into one
 * byte-level method per direction, and both take their key from CipherFor and their starting
 * vector from Vector. Decryption therefore needs the same password, salt and vector that
 * encryption had.
 */
using System.Security.Cryptography;
using System.Text;

namespace Corvale.Game.Core;

/// <summary>The cipher of save files: AES-256 in CBC mode, its key derived from a pass phrase.</summary>
public static class AES
{
    private const int KeyBytes = 32;
    private const int KeyIterations = 1000;

    public static string Encrypt(
        string plainText,
        string password,
        string? salt = null,
        string? initialVector = null
    ) => Convert.ToBase64String(EncryptToBytes(plainText, password, salt, initialVector));

    public static byte[] EncryptToBytes(
        string plainText,
        string password,
        string? salt = null,
        string? initialVector = null
    ) => EncryptToBytes(Encoding.UTF8.GetBytes(plainText), password, salt, initialVector);

    public static byte[] EncryptToBytes(
        byte[] plainBytes,
        string password,
        string? salt = null,
        string? initialVector = null
    )
    {
        using var cipher = CipherFor(password, salt);
        // CBC pads by PKCS#7 unless told otherwise, so 16 plain bytes become 32 cipher bytes. The
        // vector must come to exactly 16 bytes in UTF-8, or the call throws.
        return cipher.EncryptCbc(plainBytes, Vector(initialVector));
    }

    public static string Decrypt(string cipherText, string password, string? salt = null, string? initialVector = null)
    {
        // Base64 that has passed through a web form has blanks where its plus signs were.
        var cipherBytes = Convert.FromBase64String(cipherText.Replace(' ', '+'));
        // Trailing NUL characters are dropped here, while the byte overload keeps them.
        return Decrypt(cipherBytes, password, salt, initialVector).TrimEnd('\0');
    }

    public static string Decrypt(byte[] cipherBytes, string password, string? salt = null, string? initialVector = null)
    {
        using var cipher = CipherFor(password, salt);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(cipherBytes, Vector(initialVector)));
    }

    private static Aes CipherFor(string password, string? salt)
    {
        var saltBytes = BytesOf(salt, ServiceSettings.Current.CipherSalt);
        var cipher = Aes.Create();
        // Iterations, hash and key length all shape the key, so changing any of them makes
        // existing files undecipherable.
        cipher.Key = Rfc2898DeriveBytes.Pbkdf2(password, saltBytes, KeyIterations, HashAlgorithmName.SHA1, KeyBytes);
        return cipher;
    }

    private static byte[] Vector(string? given) => BytesOf(given, ServiceSettings.Current.CipherVector);

    /// <summary>
    /// Null and empty both select the configured value.
    /// </summary>
    private static byte[] BytesOf(string? given, string standard) =>
        Encoding.UTF8.GetBytes(string.IsNullOrEmpty(given) ? standard : given);
}

/*
 * Turns text and bytes into digests, checksums and ciphertext, and draws random text from Rng. The
 * text overloads encode as UTF-8 and the file ones read the whole file into memory before hashing.
 * Encrypt and Decrypt mirror each other and share Cipher, so both must get the same type, key and
 * initialisation vector.
 */
using System.Security.Cryptography;
using System.Text;
using Digests = System.Security.Cryptography;

namespace Tavern.Sdk;

/// <summary>Digests, checksums, ciphers and random text. It holds no key of its own.</summary>
public static class CryptUtils
{
    private const string Alphabet = "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>The cipher to use: triple DES, AES or none.</summary>
    public enum EncryptType
    {
        /// <summary>
        /// Cipher maps C to triple DES, N to no cipher, and any other value, T included, to AES.
        /// </summary>
        C = 1,
        T = 2,
        N = 3,
    }

    /// <summary>
    /// Lower-case hex, whereas the MD5 methods give upper case; a comparison of digests must allow
    /// for that.
    /// </summary>
    public static string SHA1(string text) => Convert.ToHexStringLower(Digests.SHA1.HashData(Encoding.UTF8.GetBytes(text)));

    public static string MD5(string text) => MD5(Encoding.UTF8.GetBytes(text));

    public static string MD5(byte[] bytes) => Convert.ToHexString(Digests.MD5.HashData(bytes));

    public static string FileMD5(string path) => MD5(File.ReadAllBytes(path));

    public static async Task<string> FileMD5Async(string path) => MD5(await File.ReadAllBytesAsync(path).ConfigureAwait(false));

    /// <summary>
    /// The bitwise, reflected form of CRC-32: it starts from all ones and inverts the result, so an
    /// empty array gives 0.
    /// </summary>
    public static uint CRC32(byte[] bytes)
    {
        uint crc = uint.MaxValue;
        foreach (byte next in bytes)
        {
            crc ^= next;
            // The multiplication stands for a branch: the polynomial is mixed in only when the bit
            // shifted out is 1.
            for (int bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ ((crc & 1) * 0xEDB88320);
        }
        return ~crc;
    }

    /// <summary>
    /// Encodes the four raw bytes in the machine's byte order, not the number's digits; a checksum
    /// of 0 gives AAAAAA==.
    /// </summary>
    public static string CRC32Base64(byte[] bytes) => Convert.ToBase64String(BitConverter.GetBytes(CRC32(bytes)));

    /// <summary>Letters and digits, no two neighbours alike.</summary>
    public static string GetRandomString(int length)
    {
        var text = new StringBuilder();
        while (text.Length < length)
        {
            char next = Alphabet[Rng.Range(0, Alphabet.Length)];
            // A repeat of the last character is thrown away and drawn again, so the loop may run
            // more often than length. A length of zero or less gives empty text.
            if (text.Length == 0 || text[^1] != next)
                text.Append(next);
        }
        return text.ToString();
    }

    public static string Encrypt(string text, EncryptType type, byte[] key, byte[] iv)
    {
        using var cipher = Cipher(type, key);
        return cipher is null ? text : Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), iv));
    }

    public static string Decrypt(string text, EncryptType type, byte[] key, byte[] iv)
    {
        using var cipher = Cipher(type, key);
        return cipher is null ? text : Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(text), iv));
    }

    /// <summary>
    /// Null means that the text passes through unchanged. The caller disposes the cipher, and a key
    /// of a length the algorithm does not accept throws when it is set.
    /// </summary>
    private static SymmetricAlgorithm? Cipher(EncryptType type, byte[] key)
    {
        if (type == EncryptType.N)
            return null;
        SymmetricAlgorithm cipher = type == EncryptType.C ? TripleDES.Create() : Aes.Create();
        cipher.Key = key;
        return cipher;
    }
}

using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tavern.Game.Core;

/// <summary>How the text of a save is stored. Any form is read, so that changing these settings loses no save.</summary>
public sealed record SaveFormat(bool Compress = false, bool Encrypt = false, string Password = "")
{
    private const int SaltSize = 16;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int KeyRounds = 10_000;

    /// <summary>The most bytes a stored save may have: its largest text, with room for what packing or sealing adds.</summary>
    public const int LargestFile = SaveDocument.LargestText + (64 << 10);

    private static ReadOnlySpan<byte> EncryptedMark => "LTE1"u8;

    private static ReadOnlySpan<byte> GZipMark => [0x1f, 0x8b];

    public static SaveFormat From(Settings settings) =>
        new(settings.Flag("save.compress"), settings.Flag("save.encrypt"), settings.Text("save.password"));

    /// <summary>What is wrong with the settings of the save, as a sentence; null if nothing is.</summary>
    /// <remarks>A key made from an empty password is one that anyone has, so the save would only seem sealed.</remarks>
    public static string? FaultOf(Settings settings) => From(settings) is { Encrypt: true, Password: "" }
        ? $"\"save.password\" in {Settings.FileName} must not be empty while \"save.encrypt\" is on."
        : null;

    /// <exception cref="JsonException">The text is larger than a save may be.</exception>
    public byte[] Encode(string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        SaveDocument.CheckSize(bytes.Length);
        if (Compress)
            bytes = Zip(bytes);
        return Encrypt ? Seal(bytes) : bytes;
    }

    /// <exception cref="FileTooLargeException">What it unpacks to is larger than a save may be.</exception>
    public string Decode(byte[] bytes)
    {
        if (bytes.AsSpan().StartsWith(EncryptedMark))
            bytes = Unseal(bytes.AsSpan(EncryptedMark.Length));
        if (bytes.AsSpan().StartsWith(GZipMark))
        {
            using var zip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
            bytes = BoundedFile.ReadAll(zip, SaveDocument.LargestText, "The unpacked save");
        }

        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>Keeps the password out of logs.</summary>
    public override string ToString() => $"{nameof(SaveFormat)} (compress: {Compress}, encrypt: {Encrypt})";

    private static byte[] Zip(byte[] bytes)
    {
        var packed = new MemoryStream();
        using (var zip = new GZipStream(packed, CompressionLevel.Fastest))
            zip.Write(bytes);
        return packed.ToArray();
    }

    private byte[] Seal(byte[] plain)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(SaltSize);
        byte[] nonce = RandomNumberGenerator.GetBytes(NonceSize);
        byte[] tag = new byte[TagSize];
        byte[] secret = new byte[plain.Length];
        using var cipher = Cipher(Password, salt);
        cipher.Encrypt(nonce, plain, secret, tag);
        return [.. EncryptedMark, .. salt, .. nonce, .. tag, .. secret];
    }

    /// <remarks>
    /// Earlier builds sealed with an empty password, which is now refused; a save of theirs still opens, so that giving a
    /// password costs no game. The next save seals it with the password.
    /// </remarks>
    private byte[] Unseal(ReadOnlySpan<byte> bytes)
    {
        try
        {
            return Unseal(bytes, Password);
        }
        catch (AuthenticationTagMismatchException) when (Password.Length > 0)
        {
            return Unseal(bytes, "");
        }
    }

    private static byte[] Unseal(ReadOnlySpan<byte> bytes, string password)
    {
        var secret = bytes[(SaltSize + NonceSize + TagSize)..];
        byte[] plain = new byte[secret.Length];
        using var cipher = Cipher(password, bytes[..SaltSize]);
        cipher.Decrypt(bytes.Slice(SaltSize, NonceSize), secret, bytes.Slice(SaltSize + NonceSize, TagSize), plain);
        return plain;
    }

    private static AesGcm Cipher(string password, ReadOnlySpan<byte> salt) =>
        new(Rfc2898DeriveBytes.Pbkdf2(password, salt, KeyRounds, HashAlgorithmName.SHA256, 32), TagSize);
}

using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tavern.Game.Core;

/// <summary>
/// The digest of a save's content: every name and value as the parser reads them, so that neither spacing nor the way a
/// writer escapes a character changes it, while a changed byte of any name, value or number does.
/// </summary>
internal static class SaveDigest
{
    /// <summary>The key of the digest in the save's object. It is left out of what it covers.</summary>
    public const string Key = "digest";

    /// <summary>
    /// Ends every text that this build writes. A build that keeps no digest writes none, and may carry on a stale digest
    /// of ours over content of its own; without this mark such a digest is not held against the save.
    /// </summary>
    public const char Mark = '\n';

    /// <summary>The digest of the JSON, which is known to parse, leaving out the save's own digest.</summary>
    public static string Of(ReadOnlySpan<byte> json)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = int.MaxValue });
        Span<byte> kind = stackalloc byte[1], length = stackalloc byte[4];
        while (reader.Read())
        {
            if (reader is { TokenType: JsonTokenType.PropertyName, CurrentDepth: 1 } && reader.ValueTextEquals(Key))
            {
                reader.Read();
                reader.Skip();
                continue;
            }

            kind[0] = (byte)reader.TokenType;
            hash.AppendData(kind);
            if (reader.TokenType is JsonTokenType.PropertyName or JsonTokenType.String)
                Append(hash, reader.ValueIsEscaped ? Encoding.UTF8.GetBytes(reader.GetString()!) : reader.ValueSpan, length);
            else if (reader.TokenType == JsonTokenType.Number)
                Append(hash, reader.ValueSpan, length);
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    /// <summary>Each value goes in with its length, so that no two contents run together alike.</summary>
    private static void Append(IncrementalHash hash, ReadOnlySpan<byte> bytes, Span<byte> length)
    {
        BinaryPrimitives.WriteInt32LittleEndian(length, bytes.Length);
        hash.AppendData(length);
        hash.AppendData(bytes);
    }
}

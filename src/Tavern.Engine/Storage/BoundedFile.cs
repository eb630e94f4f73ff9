using System.Text;

namespace Tavern.Engine.Storage;

/// <summary>
/// Reads files whose size is checked before any of them is taken into memory, so that a swollen, planted or damaged file
/// costs no more than the largest good one would. Every file that the game or its services read goes through here.
/// </summary>
public static class BoundedFile
{
    private const int ChunkSize = 81920;

    /// <exception cref="FileTooLargeException">The file, or what the stream gives, is larger than <paramref name="limit"/>.</exception>
    /// <exception cref="FileNotFoundException">There is no file, or what stood there was not one and is set aside.</exception>
    public static byte[] ReadAllBytes(string path, long limit)
    {
        using var stream = PrivateFiles.Open(path, FileMode.Open, FileAccess.Read);
        return ReadAll(stream, limit, Path.GetFileName(path));
    }

    /// <summary>Reads UTF-8 text, with or without a byte-order mark.</summary>
    /// <exception cref="FileTooLargeException">The file is larger than <paramref name="limit"/> bytes.</exception>
    public static string ReadAllText(string path, long limit) => Decode(ReadAllBytes(path, limit));

    /// <summary>
    /// Reads UTF-8 text that ships with the game, outside the data folder. Its packager may have made it a link, which is
    /// followed.
    /// </summary>
    /// <exception cref="FileTooLargeException">The file is larger than <paramref name="limit"/> bytes.</exception>
    public static string ReadShippedText(string path, long limit)
    {
        using var stream = File.OpenRead(path);
        return Decode(ReadAll(stream, limit, Path.GetFileName(path)));
    }

    /// <summary>Reads a stream to its end, but stops as soon as it gives more than <paramref name="limit"/> bytes.</summary>
    /// <remarks>A stream that knows its length is refused before anything is read; one that does not, like an unpacking one, while it is read.</remarks>
    /// <exception cref="FileTooLargeException">It gives more.</exception>
    public static byte[] ReadAll(Stream stream, long limit, string what)
    {
        if (stream.CanSeek && stream.Length - stream.Position > limit)
            throw new FileTooLargeException(what, limit);

        var bytes = stream.CanSeek ? new MemoryStream((int)Math.Min(stream.Length - stream.Position, int.MaxValue)) : new MemoryStream();
        byte[] buffer = new byte[ChunkSize];
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            if (bytes.Length + read > limit)
                throw new FileTooLargeException(what, limit);
            bytes.Write(buffer, 0, read);
        }
        return bytes.Length == bytes.Capacity ? bytes.GetBuffer() : bytes.ToArray();
    }

    private static string Decode(byte[] bytes)
    {
        ReadOnlySpan<byte> text = bytes;
        return Encoding.UTF8.GetString(text.StartsWith(Encoding.UTF8.Preamble) ? text[Encoding.UTF8.Preamble.Length..] : text);
    }
}

/// <summary>A file larger than any good one of its kind. It is treated as damaged, and is never read whole.</summary>
public sealed class FileTooLargeException(string what, long limit)
    : Exception($"{what} is larger than {limit / 1024} KiB, more than any good one of its kind")
{
}

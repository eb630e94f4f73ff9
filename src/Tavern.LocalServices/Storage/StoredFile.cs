namespace Tavern.LocalServices;

/// <summary>
/// One file of the services' records, and what its last reading found. A file found damaged stays where it is until
/// what replaces it is on the disk, so a disk that refuses the mending loses nothing and the next start tries again.
/// </summary>
internal sealed class StoredFile(string path, long largest)
{
    private readonly string path = path;
    private readonly long largest = largest;

    /// <summary>What was read and made no sense, kept to be set aside when the file is written anew.</summary>
    private byte[]? damaged;

    /// <summary>Whether the file was too large to be read at all.</summary>
    private bool isOversized;

    public string Name => Path.GetFileName(path);

    public bool IsDamaged => damaged != null || isOversized;

    /// <summary>The file's bytes; null when there is none or it is too large to be believed.</summary>
    public byte[]? Read()
    {
        (damaged, isOversized) = (null, false);
        if (!PrivateFiles.Exists(path))
            return null;
        try
        {
            return BoundedFile.ReadAllBytes(path, largest);
        }
        catch (FileTooLargeException tooLarge)
        {
            Log.Warning($"{tooLarge.Message}; it is not read, and is set aside when it is written anew.");
            isOversized = true;
            return null;
        }
    }

    /// <summary>Notes that what <see cref="Read"/> gave does not make sense, in part or whole.</summary>
    public void Damage(byte[] bytes) => damaged = bytes;

    /// <summary>Whether a failure is the disk's, or content too large for its file: the services refuse either.</summary>
    public static bool IsRefusal(Exception failure) => AtomicFile.IsDiskFailure(failure) || failure is FileTooLargeException;

    /// <summary>
    /// Puts the same content in each file, in turn. All of it is on the disk, whole, before the first file is touched,
    /// and a damaged file is kept aside only then; if the disk refuses, each file is as it was or already replaced.
    /// </summary>
    /// <exception cref="FileTooLargeException">The content is larger than the files may be; nothing is written.</exception>
    public static void Write(IReadOnlyList<StoredFile> files, byte[] content)
    {
        if (content.Length > files[0].largest)
            throw new FileTooLargeException(files[0].Name, files[0].largest);

        var staged = new List<string>();
        try
        {
            foreach (var file in files)
            {
                if (AtomicFile.Stage(file.path, content) is not { } written)
                    return;
                staged.Add(written);
            }
            for (int i = 0; i < files.Count; i++)
            {
                files[i].KeepAside();
                AtomicFile.Commit(staged[i], files[i].path);
                staged[i] = "";
            }
        }
        finally
        {
            foreach (string left in staged.Where(left => left.Length > 0))
                AtomicFile.Discard(left);
        }
    }

    /// <summary>
    /// Keeps what the file held under a name no earlier one took, for someone who may still mend it. What was read is
    /// written there afresh, so the file itself stays in place until its replacement is.
    /// </summary>
    private void KeepAside()
    {
        if (!IsDamaged)
            return;
        string aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => path + ".broken" + (n == 1 ? "" : $"{n}"))
            .First(candidate => !Path.Exists(candidate));
        if (damaged != null)
            AtomicFile.Write(aside, damaged);
        else
            PrivateFiles.SetAside(path, _ => aside);
        Log.Warning($"{Name} did not make sense; what it held is kept as {Path.GetFileName(aside)}.");
        (damaged, isOversized) = (null, false);
    }
}

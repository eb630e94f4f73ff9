namespace Tavern.LocalServices;

/// <summary>
/// A list of records in a file and a copy beside it, both read for every use. Each record proves by its digest that it
/// is whole, so that one damaged file loses nothing: a record is taken from whichever file holds it whole, as far along
/// as either has it, and both files are written anew whenever they hold anything else.
/// </summary>
/// <remarks>Records are known by their member "id". A change is on disk, twice, before anyone hears of it.</remarks>
internal sealed class SealedRecords<TRecord>(string path, IRecordKind<TRecord> kind, long largest = SealedRecords<TRecord>.LargestFile)
    where TRecord : class
{
    /// <summary>Far more than the records of years of play.</summary>
    public const long LargestFile = 4 << 20;

    /// <summary>The file, then its copy, which is always written second and so is never ahead of it.</summary>
    private readonly StoredFile[] files = [new(path, largest), new(path + ".bac", largest)];

    public List<TRecord> Read()
    {
        var texts = files.Select(file => file.Read()).ToArray();
        bool isSame = texts is [{ } book, { } copy] && book.AsSpan().SequenceEqual(copy);
        var records = new List<TRecord>();
        var at = new Dictionary<string, int>();
        var damaged = new Dictionary<string, List<JsonObject>>();
        int lost = 0, whole = 0;
        for (int i = 0; i < files.Length; i++)
        {
            if (texts[i] is not { } read || (i == 1 && isSame))
                continue;

            // Bytes that are not text at all spoil only the records they fall in.
            bool isText = System.Text.Unicode.Utf8.IsValid(read);
            byte[] text = isText ? read : System.Text.Encoding.UTF8.GetBytes(System.Text.Encoding.UTF8.GetString(read));
            var (items, isWhole) = Json.ItemsIn(text);
            isWhole &= isText;
            foreach (var range in items)
            {
                if (kind.Open(text.AsSpan(range)) is { } record)
                {
                    Keep(record);
                    continue;
                }
                isWhole = false;
                var item = Json.ObjectOrNull(text.AsSpan(range));
                if (item?["id"] is JsonValue id && id.TryGetValue(out string? name))
                    (damaged.TryGetValue(name, out var versions) ? versions : damaged[name] = []).Add(item);
                else
                    lost++;
            }
            if (isWhole)
                whole++;
            else
                Array.ForEach(isSame ? files : [files[i]], file => file.Damage(read));
        }

        foreach (var (id, versions) in damaged.Where(pair => !at.ContainsKey(pair.Key)))
        {
            if (kind.PutTogether(id, versions) is { } record)
                Keep(record);
            else
                lost++;
        }
        Mend(texts, records, whole, lost);
        return records;

        // Versions of one record that agree are one; of two that do not, the one further along is the later.
        void Keep(TRecord record)
        {
            if (!at.TryGetValue(kind.IdOf(record), out int index))
            {
                at[kind.IdOf(record)] = records.Count;
                records.Add(record);
            }
            else if (kind.Progress(record) > kind.Progress(records[index]))
            {
                records[index] = record;
            }
        }
    }

    /// <exception cref="FileTooLargeException">The records are more than a file of this kind may hold; nothing is written.</exception>
    public void Write(List<TRecord> records) => StoredFile.Write(files, Text(records));

    public TResult Change<TResult>(Func<List<TRecord>, TResult> change)
    {
        var records = Read();
        var result = change(records);
        Write(records);
        return result;
    }

    private byte[] Text(List<TRecord> records)
    {
        var text = new MemoryStream();
        text.WriteByte((byte)'[');
        foreach (var record in records)
        {
            if (text.Length > 1)
                text.WriteByte((byte)',');
            text.Write(kind.Seal(record));
        }
        text.WriteByte((byte)']');
        return text.ToArray();
    }

    /// <summary>
    /// Writes both files anew unless each holds just the records read, so that a record without its digest gets one.
    /// What was read is good all the same, so a disk that refuses only puts this off.
    /// </summary>
    private void Mend(byte[]?[] texts, List<TRecord> records, int whole, int lost)
    {
        if (texts is [null, null] && !files.Any(file => file.IsDamaged))
            return;
        byte[] text = Text(records);
        if (texts.All(read => read is not null && read.AsSpan().SequenceEqual(text)))
            return;

        string kept = $"{records.Count} records are taken from {files[0].Name} and its copy";
        if (texts[0] is { } book && texts[1] is { } copy && book.AsSpan().SequenceEqual(copy) && !files[0].IsDamaged)
            Log.Info($"{kept}, which agree; both are written anew, each record with its digest.");
        else if (lost > 0 || whole == 0)
            Log.Error($"{kept}, neither of which reads whole, or {lost} damaged records that cannot be put together.");
        else
            Log.Warning($"{kept}, which did not hold just these; both are written anew.");
        try
        {
            StoredFile.Write(files, text);
        }
        catch (Exception failure) when (StoredFile.IsRefusal(failure))
        {
            Log.Error($"{files[0].Name} and its copy cannot be written anew, and are kept as they are: {failure.Message}");
        }
    }
}

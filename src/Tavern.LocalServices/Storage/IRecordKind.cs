namespace Tavern.LocalServices;

/// <summary>How records of one kind prove that they are whole, and how two versions of one record compare.</summary>
internal interface IRecordKind<TRecord>
{
    string IdOf(TRecord record);

    /// <summary>How far the record has come. Of two versions of one record, the one further along is the later.</summary>
    int Progress(TRecord record);

    /// <summary>The record as it is written, with the digest that proves it whole.</summary>
    byte[] Seal(TRecord record);

    /// <summary>The record that a written one holds, or null when it is damaged.</summary>
    /// <remarks>One without a digest, from an earlier build, is whole when it reads strictly.</remarks>
    TRecord? Open(ReadOnlySpan<byte> written);

    /// <summary>A record that no file holds whole, put together from its damaged versions if they allow it.</summary>
    TRecord? PutTogether(string id, IReadOnlyList<JsonObject> versions);
}

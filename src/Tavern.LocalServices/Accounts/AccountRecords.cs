namespace Tavern.LocalServices;

/// <summary>
/// How an account is kept in the accounts file. Its digest is kept as the last of its open ids: earlier builds read
/// accounts strictly and drop one they cannot read, and there they carry it along unread. An open id that such a build
/// adds comes after it, and is taken as an earlier build's record is: whole when it reads.
/// </summary>
internal sealed class AccountRecords : IRecordKind<Account>
{
    /// <summary>Begins the digest. No open id can: those that callers name are given a prefix of their own.</summary>
    private const string Mark = "digest:";

    public string IdOf(Account account) => account.Id;

    /// <summary>Open ids are only ever added.</summary>
    public int Progress(Account account) => account.OpenIds.Count;

    public byte[] Seal(Account account) => JsonSerializer.SerializeToUtf8Bytes(
        account with { OpenIds = [.. account.OpenIds, Mark + Json.DigestOf(account)] }, Json.Options);

    public Account? Open(ReadOnlySpan<byte> written)
    {
        // No build writes a null open id, and a list's items are not held to their type's nullability as members are.
        if (Json.RecordOrNull<Account>(written) is not { } account || account.OpenIds.Contains(null!))
            return null;
        int at = account.OpenIds.FindIndex(openId => openId.StartsWith(Mark, StringComparison.Ordinal));
        if (at < 0)
            return account;
        var sealedOne = account with { OpenIds = account.OpenIds[..at] };
        return Json.DigestOf(sealedOne) == account.OpenIds[at][Mark.Length..]
            ? account with { OpenIds = [.. sealedOne.OpenIds, .. account.OpenIds[(at + 1)..]] }
            : null;
    }

    /// <summary>An account holds nothing that tells how far it has come, so one damaged in every file is not guessed at.</summary>
    public Account? PutTogether(string id, IReadOnlyList<JsonObject> versions) => null;
}

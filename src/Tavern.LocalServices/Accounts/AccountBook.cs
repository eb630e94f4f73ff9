using System.Security.Cryptography;
using System.Text;

namespace Tavern.LocalServices;

/// <summary>The accounts on this machine.</summary>
internal sealed class AccountBook(string path)
{
    // Orders belong to an account, so losing one would strand what it paid for.
    private readonly SealedRecords<Account> store = new(path, new AccountRecords());

    /// <summary>The accounts while the disk does not take them: without a login there would be no game at all.</summary>
    private List<Account>? unwritten;

    /// <summary>The account behind an open id, made on first use.</summary>
    public Account SignIn(string app, string openId)
    {
        var accounts = Read();
        if (Owner(accounts, app, openId) is { } known)
            return known;

        // The id is shown on screen and so follows the seed; the token is a secret and must not.
        string id = string.Concat(Enumerable.Range(0, 11).Select(_ => Rng.Range(0, 10)));
        while (accounts.Exists(other => other.Id == id))
            id += Rng.Range(0, 10);
        accounts.Add(new Account(id, app, RandomNumberGenerator.GetHexString(40, lowercase: true), [openId]));
        return Keep(accounts)[^1];
    }

    public Account? WithToken(string? token) => Read().Find(account =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(account.Token), Encoding.UTF8.GetBytes(token ?? "")));

    /// <summary>Fails when the open id already leads to someone else.</summary>
    public bool Bind(Account account, string openId)
    {
        var accounts = Read();
        if (Owner(accounts, account.App, openId) is { } owner)
            return owner.Id == account.Id;

        accounts.First(stored => stored.Id == account.Id).OpenIds.Add(openId);
        store.Write(accounts);
        return true;
    }

    private static Account? Owner(List<Account> accounts, string app, string openId) =>
        accounts.Find(account => account.App == app && account.OpenIds.Contains(openId));

    private List<Account> Read() => unwritten == null ? store.Read() : Keep(unwritten);

    private List<Account> Keep(List<Account> accounts)
    {
        try
        {
            store.Write(accounts);
            unwritten = null;
        }
        catch (Exception failure) when (StoredFile.IsRefusal(failure))
        {
            Log.Error($"The accounts cannot be written: {failure.Message}");
            unwritten = accounts;
        }

        return accounts;
    }
}

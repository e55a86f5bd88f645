namespace Tidewake.Server.Core;

/// <summary>Finds accounts by a unique key of one kind, such as a login name or a device id.</summary>
public sealed class AccountIndex
{
    private readonly Store mStore;
    private readonly Database mDatabase;
    private readonly string mKind;

    internal AccountIndex(Store store, Database database, string kind) =>
        (mStore, mDatabase, mKind) = (store, database, kind);

    public Account? Find(string key) =>
        mDatabase.Query<long>("SELECT account FROM account_keys WHERE kind = $0 AND key = $1", mKind, key) is [var id]
            ? new Account(mStore, (uint)id)
            : null;

    /// <summary>False when the key is empty or taken.</summary>
    public bool TryAdd(string key, Account account) =>
        key != ""
        && mDatabase.Change("INSERT OR IGNORE INTO account_keys VALUES ($0, $1, $2)", mKind, key, account.Id) > 0;

    public bool Remove(string key) =>
        mDatabase.Change("DELETE FROM account_keys WHERE kind = $0 AND key = $1", mKind, key) > 0;

    public List<string> KeysOf(Account account) =>
        mDatabase.Query<string>(
            "SELECT key FROM account_keys WHERE kind = $0 AND account = $1 ORDER BY key",
            mKind,
            account.Id
        );
}

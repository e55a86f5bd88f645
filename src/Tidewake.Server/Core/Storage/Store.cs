using System.Text;

namespace Tidewake.Server.Core;

/// <summary>
/// All that the server keeps: accounts, their records, and records that belong to no one account. A record
/// that a unit of work was handed is saved when that ends, if it has changed.
/// </summary>
public sealed class Store : IDisposable
{
    private const uint Nobody = 0;

    // Players see their account's id, so the count does not begin at one.
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS accounts (id INTEGER PRIMARY KEY AUTOINCREMENT);
        CREATE TABLE IF NOT EXISTS account_keys (kind TEXT, key TEXT, account INTEGER, PRIMARY KEY (kind, key));
        CREATE TABLE IF NOT EXISTS records (owner INTEGER, kind TEXT, key TEXT, json TEXT, PRIMARY KEY (owner, kind, key));
        INSERT INTO sqlite_sequence SELECT 'accounts', 100000 WHERE NOT EXISTS (SELECT * FROM sqlite_sequence);
        """;

    private readonly Database mDatabase;
    private readonly Dictionary<Address, Entry> mCache = [];
    private readonly HashSet<Address> mHandedOut = [];
    private readonly HashSet<Address> mWrittenInUnit = [];

    // Records looked for and not stored: a player's profile asks for several that a new captain has none of yet.
    // Undoing a unit of work can only take away what it stored, unless it removed records.
    private readonly HashSet<Address> mAbsent = [];
    private readonly HashSet<Address> mAbsentInUnit = [];
    private bool mHasRemovedInUnit;

    private SortedSet<uint>? mAccountIds;
    private bool mHasChangedAccountsInUnit;
    private readonly RecordFormat.JsonBuffer mJson = new();

    internal Store(string path) => mDatabase = new Database(path, Schema);

    public List<Account> Accounts => [.. AccountIds.Select(id => new Account(this, id))];

    /// <summary>A new, empty account, under an id that has never been used.</summary>
    public Account CreateAccount()
    {
        mDatabase.Change("INSERT INTO accounts DEFAULT VALUES");
        var id = (uint)mDatabase.Query<long>("SELECT last_insert_rowid()")[0];
        mAccountIds?.Add(id);
        mHasChangedAccountsInUnit = true;
        return new Account(this, id);
    }

    public Account? FindAccount(uint id) => AccountIds.Contains(id) ? new Account(this, id) : null;

    // The boards go through every account, and every profile asks whether its account is there.
    private SortedSet<uint> AccountIds =>
        mAccountIds ??= [.. mDatabase.Query<long>("SELECT id FROM accounts").Select(id => (uint)id)];

    /// <summary>Removes an account with its records and its keys in every index.</summary>
    public void RemoveAccount(Account account)
    {
        mDatabase.Change(
            "DELETE FROM accounts WHERE id = $0; DELETE FROM account_keys WHERE account = $0; DELETE FROM records WHERE owner = $0",
            account.Id
        );
        foreach (var address in mCache.Keys.Where(address => address.Owner == account.Id))
            mCache.Remove(address);
        mAccountIds?.Remove(account.Id);
        (mHasRemovedInUnit, mHasChangedAccountsInUnit) = (true, true);
    }

    public AccountIndex Index(string kind) => new(this, mDatabase, kind);

    /// <summary>A record that belongs to no one account, such as a fleet, new on first use.</summary>
    public T Get<T>(string key = "")
        where T : class, new() => GetOrCreate<T>(Nobody, key);

    public T? Find<T>(string key)
        where T : class => Find<T>(Nobody, key);

    /// <inheritdoc cref="Account.Read{T}"/>
    public T? Read<T>(string key = "")
        where T : class => Read<T>(Nobody, key);

    public void Remove<T>(string key)
        where T : class => Remove<T>(Nobody, key);

    /// <summary>The keys under which <see cref="Get{T}"/> has made records of this type.</summary>
    public List<string> Keys<T>()
        where T : class
    {
        WriteChanges();
        return mDatabase.Query<string>(
            "SELECT key FROM records WHERE owner = $0 AND kind = $1 ORDER BY key",
            Nobody,
            RecordFormat.KindOf<T>()
        );
    }

    public void Dispose() => mDatabase.Dispose();

    internal T GetOrCreate<T>(uint owner, string key)
        where T : class, new() => Find<T>(owner, key) ?? HandOut<T>(Address.Of<T>(owner, key), new Entry(new T()));

    internal T? Find<T>(uint owner, string key)
        where T : class
    {
        var address = Address.Of<T>(owner, key);
        if (mCache.TryGetValue(address, out var cached))
            return HandOut<T>(address, cached);
        return Load<T>(address) is { } loaded ? HandOut<T>(address, loaded) : null;
    }

    // Not handed out, so the commit does not write the record out to learn whether it changed.
    internal T? Read<T>(uint owner, string key)
        where T : class
    {
        var address = Address.Of<T>(owner, key);
        if (mCache.TryGetValue(address, out var cached))
            return (T)cached.Record;
        if (Load<T>(address) is not { } loaded)
            return null;
        mCache[address] = loaded;
        return (T)loaded.Record;
    }

    private Entry? Load<T>(Address address)
    {
        if (mAbsent.Contains(address))
            return null;
        if (
            mDatabase.Query<string>(
                "SELECT json FROM records WHERE owner = $0 AND kind = $1 AND key = $2",
                address.Owner,
                address.Kind,
                address.Key
            )
            is not [var json]
        )
        {
            mAbsent.Add(address);
            mAbsentInUnit.Add(address);
            return null;
        }
        return new Entry(RecordFormat.Read<T>(json)!) { SavedJson = Encoding.UTF8.GetBytes(json) };
    }

    internal void Remove<T>(uint owner, string key)
    {
        var address = Address.Of<T>(owner, key);
        mCache.Remove(address);
        mDatabase.Change("DELETE FROM records WHERE owner = $0 AND kind = $1 AND key = $2", owner, address.Kind, key);
        mHasRemovedInUnit = true;
    }

    internal void Commit()
    {
        WriteChanges();
        mDatabase.Commit();
        mHandedOut.Clear();
        EndUnit();
    }

    /// <summary>
    /// Forgets what the unit of work changed: each record that it was handed is read again when next asked for, or,
    /// where it is restored, put back at once as it was last saved.
    /// </summary>
    internal void Rollback(bool restores = false)
    {
        foreach (var address in mHandedOut)
            if (!restores || !Restore(address))
                mCache.Remove(address);
        mHandedOut.Clear();
        if (mHasRemovedInUnit)
            mAbsent.ExceptWith(mAbsentInUnit);
        if (mHasChangedAccountsInUnit)
            mAccountIds = null;
        EndUnit();
        mDatabase.Rollback();
    }

    private void EndUnit()
    {
        mWrittenInUnit.Clear();
        mAbsentInUnit.Clear();
        (mHasRemovedInUnit, mHasChangedAccountsInUnit) = (false, false);
    }

    // Only a record saved before the unit can be: one written during it holds the unit's changes in its saved text.
    private bool Restore(Address address)
    {
        if (mWrittenInUnit.Contains(address) || !mCache.TryGetValue(address, out var entry))
            return false;
        if (entry.SavedJson is not { } saved)
            return false;
        if (!RecordFormat.Write(entry.Record, mJson).SequenceEqual(saved))
            mCache[address] = new Entry(RecordFormat.Read(entry.Record.GetType(), saved)) { SavedJson = saved };
        return true;
    }

    private T HandOut<T>(Address address, Entry entry)
    {
        mAbsent.Remove(address);
        mCache[address] = entry;
        mHandedOut.Add(address);
        return (T)entry.Record;
    }

    private void WriteChanges()
    {
        foreach (var address in mHandedOut)
        {
            if (!mCache.TryGetValue(address, out var entry))
                continue;
            // Every record handed out is written at each commit, most of them unchanged: the text is only made of
            // what has changed.
            var json = RecordFormat.Write(entry.Record, mJson);
            if (entry.SavedJson is { } saved && json.SequenceEqual(saved))
                continue;
            mDatabase.Change(
                "INSERT OR REPLACE INTO records VALUES ($0, $1, $2, $3)",
                address.Owner,
                address.Kind,
                address.Key,
                Encoding.UTF8.GetString(json)
            );
            entry.SavedJson = json.ToArray();
            mWrittenInUnit.Add(address);
        }
    }

    private readonly record struct Address(uint Owner, string Kind, string Key)
    {
        public static Address Of<T>(uint owner, string key) => new(owner, RecordFormat.KindOf<T>(), key);
    }

    private sealed record Entry(object Record)
    {
        /// <summary>In UTF-8.</summary>
        public byte[]? SavedJson { get; set; }
    }
}

namespace Tidewake.Server.Core;

/// <summary>A player's account: an id, and whatever records the features keep for it.</summary>
public sealed record Account
{
    private readonly Store mStore;

    internal Account(Store store, uint id) => (mStore, Id) = (store, id);

    public uint Id { get; }

    /// <summary>
    /// The account's record of this type, new on first use. Changes are saved with the unit of work that
    /// asked for it, so ask again in each one and keep no reference.
    /// </summary>
    public T Get<T>()
        where T : class, new() => mStore.GetOrCreate<T>(Id, "");

    /// <summary>Like <see cref="Get{T}"/>, but null while the account has no such record.</summary>
    public T? Find<T>()
        where T : class => mStore.Find<T>(Id, "");

    /// <summary>
    /// Like <see cref="Find{T}"/>, for a look alone: the record is not written out with the unit of work, so nothing
    /// may be changed in it. A question that only reads, such as a profile, commits nothing that way.
    /// </summary>
    public T? Read<T>()
        where T : class => mStore.Read<T>(Id, "");

    public void Remove<T>()
        where T : class => mStore.Remove<T>(Id, "");
}

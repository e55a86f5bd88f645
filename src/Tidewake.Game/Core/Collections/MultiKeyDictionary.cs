namespace Tidewake.Game.Core;

public class MultiKeyDictionary<K1, K2, V> : Dictionary<K1, Dictionary<K2, V>>
    where K1 : notnull
    where K2 : notnull
{
    /// <summary>Reading a new key adds an empty dictionary under it.</summary>
    public new Dictionary<K2, V> this[K1 key] => TryGetValue(key, out var inner) ? inner : base[key] = [];

    public bool ContainsKey(K1 first, K2 second) => TryGetValue(first, out var inner) && inner.ContainsKey(second);
}

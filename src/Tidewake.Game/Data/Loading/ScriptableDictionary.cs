namespace Tidewake.Game.Data;

/// <summary>A keyed table of an asset: keys and values side by side, in the order of the sheet.</summary>
public class ScriptableDictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey> Keys = [];
    public List<TValue> Values = [];

    public void Add(TKey key, TValue value)
    {
        Keys.Add(key);
        Values.Add(value);
    }

    /// <summary>A new map in the order of the keys. It fails on a repeated key or one without a value.</summary>
    public Dictionary<TKey, TValue> ToDictionary()
    {
        var map = new Dictionary<TKey, TValue>(Keys.Count);
        for (var i = 0; i < Keys.Count; i++)
            map.Add(Keys[i], Values[i]);
        return map;
    }

    public void FromDictionary(IReadOnlyDictionary<TKey, TValue> map) =>
        (Keys, Values) = ([.. map.Keys], [.. map.Values]);
}

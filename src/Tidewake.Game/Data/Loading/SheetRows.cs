namespace Tidewake.Game.Data;

public static class SheetRows
{
    /// <summary>Fills the table with one entry for each row, in order, and returns it.</summary>
    public static TTable ToTable<TRow, TKey, TValue, TTable>(
        this IEnumerable<TRow> rows,
        TTable into,
        Func<TRow, TKey> key,
        Func<TRow, TValue> value
    )
        where TTable : ScriptableDictionary<TKey, TValue>
        where TKey : notnull
    {
        foreach (var row in rows)
            into.Add(key(row), value(row));
        return into;
    }
}

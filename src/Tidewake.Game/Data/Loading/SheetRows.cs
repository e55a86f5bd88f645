namespace Tidewake.Game.Data;

public static class SheetRows
{
    /// <summary>One entry for each row, in order.</summary>
    public static ScriptableDictionary<int, TValue> ToTable<TRow, TValue>(
        this IEnumerable<TRow> rows,
        Func<TRow, int> key,
        Func<TRow, TValue> value
    )
    {
        var table = new ScriptableDictionary<int, TValue>();
        foreach (var row in rows)
            table.Add(key(row), value(row));
        return table;
    }
}

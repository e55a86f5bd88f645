namespace Tidewake.Sheets;

/// <summary>The design tables, baked or still being built.</summary>
public interface IDesignRows
{
    IReadOnlyList<TRow> Rows<TRow>()
        where TRow : class, new();
}

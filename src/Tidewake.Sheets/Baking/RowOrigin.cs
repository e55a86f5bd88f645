namespace Tidewake.Sheets;

/// <summary>Where a row was written: a line of a file, or the expansion that made it.</summary>
public readonly record struct RowOrigin(string Source, int Line = 0)
{
    public override string ToString() => Line > 0 ? $"{Source}({Line})" : Source;
}

namespace Tidewake.Sheets;

/// <summary>A record that does not import. The index counts a sheet's records from 0.</summary>
public sealed class SheetParseException(string sheet, int recordIndex, Exception cause)
    : Exception($"Sheet parse error! Sheet :{sheet} Record index :{recordIndex}\n{cause.Message}", cause)
{
    public int RecordIndex => recordIndex;
}

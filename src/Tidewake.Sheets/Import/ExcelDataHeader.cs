namespace Tidewake.Sheets;

/// <summary>One column of a sheet.</summary>
public sealed class ExcelDataHeader
{
    public string Name = "";
    public string Type = "string";
}

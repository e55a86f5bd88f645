/*
 * Lists wiki pages under a type and sub-type, the pair of numbers that Wiki_Jump_raw also carries.
 */
namespace Tidewake.Sheets;

public sealed class Wiki_exceldata : ExcelTable<Wiki_raw>;

/// <summary>A page of the wiki.</summary>
public sealed class Wiki_raw
{
    public int type_id;
    public string type_name = "";
    public int sub_type_id;
    public string sub_type_name = "";
    public string prefab_name = "";
}

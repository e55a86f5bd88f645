namespace Tidewake.Sheets;

public sealed class battlepass_compensation_exceldata : ExcelTable<battlepass_compensation_raw>;

/// <summary>What a battle pass token pays when the pass is already owned.</summary>
public sealed class battlepass_compensation_raw
{
    [Key]
    public int iap_id;
    public int kv_gold;
    public int kv_silver;
    public int vm_gold;
    public int vm_silver;
}

/*
 * Lists the bonuses of one flag or booster a row: three money slots and one service slot. Read
 * each value together with the value_type of its own slot, which may differ between slots.
 */
namespace Tidewake.Sheets;

public sealed class resource_effect_exceldata : ExcelTable<resource_effect_raw>;

/// <summary>The bonuses of a flag or booster.</summary>
public sealed class resource_effect_raw
{
    [Key]
    public int id;
    public int type;
    public int money1_type;
    public int money1_value_type;
    public float money1_value;
    public int money2_type;
    public int money2_value_type;
    public float money2_value;
    public int money3_type;
    public int money3_value_type;
    public float money3_value;
    public int service_value_type;
    public float service_value;
}

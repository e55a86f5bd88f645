namespace Tidewake.Sheets;

public sealed class player_skill_slot_exceldata : ExcelTable<player_skill_slot_raw>;

/// <summary>A slot for a player skill.</summary>
public sealed class player_skill_slot_raw
{
    public int id;
    public int type;
    public int unlock_condition;
    public int unlock_value;
}

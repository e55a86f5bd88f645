namespace Tidewake.Sheets;

public sealed class cinematic_info_exceldata : ExcelTable<cinematic_info_raw>;

/// <summary>When a cinematic of a stage or scene plays.</summary>
public sealed class cinematic_info_raw
{
    public int id;
    public int trigger_type;
    public int raid_id;
    public int scene_id;
    public int npc_id;
    public float delay;
}

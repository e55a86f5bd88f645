/*
 * Places supply points on survival maps, with the position split into three floats rather than the
 * Vector3 that trans_point_raw uses.
 */
namespace Tidewake.Sheets;

public sealed class pve_survive_supply_exceldata : ExcelTable<pve_survive_supply_raw>;

/// <summary>A supply point of a survival map.</summary>
public sealed class pve_survive_supply_raw
{
    public int id;
    public int map_id;
    public int buff1_weight;
    public int buff2_weight;
    public float pos_x;
    public float pos_y;
    public float pos_z;
    public int spawn_batch_id;
    public int spawn_delay;
}

namespace Tidewake.Game.Data;

/// <summary>A tunable value. Its unit is its reader's business.</summary>
public class SystemConfigData(system_config_raw row)
{
    public int SystemId = row.sys_id;
    public int SubId = row.sub_id;
    public int Value = row.value;
}

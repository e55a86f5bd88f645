/*
 * Converts the system config sheet row by row; its order decides which repeated key
 * SystemConfigDataManager keeps.
 */
namespace Tidewake.Game.Data;

public class SystemConfigDatabase() : SheetData(typeof(system_config_exceldata))
{
    public List<SystemConfigData> SystemConfigDatas;

    protected override void Import() =>
        SystemConfigDatas = Rows<system_config_raw>().ConvertAll(row => new SystemConfigData(row));
}

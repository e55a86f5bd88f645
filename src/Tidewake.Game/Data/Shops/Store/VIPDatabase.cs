/*
 * Joins the sheet of VIP levels with the sheet of privileges, and stores the levels keyed by their
 * number.
 */
namespace Tidewake.Game.Data;

public class VIPDatabase() : SheetData(typeof(vip_level_exceldata), typeof(vip_permission_exceldata))
{
    public class VIPDataDict : ScriptableDictionary<int, VIPLevelData>;

    public VIPDataDict SerializableVIPLevelData;

    protected override void Import()
    {
        var permissions = Rows<vip_permission_raw>().ToLookup(row => row.level, row => new VIPPermission(row));
        // Makes a bare row for a level that only the privilege sheet names. UnionBy keeps the
        // first row of a level, so a real row goes before a bare one.
        var implied = permissions.Select(level => new vip_level_raw { level = level.Key });
        SerializableVIPLevelData = Rows<vip_level_raw>()
            .UnionBy(implied, row => row.level)
            .ToTable(
                new VIPDataDict(),
                row => row.level,
                row => new VIPLevelData(row) { PermissionList = [.. permissions[row.level]] }
            );
    }
}

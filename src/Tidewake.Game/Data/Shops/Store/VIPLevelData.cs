namespace Tidewake.Game.Data;

/// <summary>A VIP level, with only the privileges that change at it.</summary>
public class VIPLevelData(vip_level_raw row)
{
    public int Level = row.level;
    public int Exp = row.exp;
    public List<VIPPermission> PermissionList = [];

    public VIPPermission? GetPermission(int id) => PermissionList.Find(permission => permission.Id == id);
}

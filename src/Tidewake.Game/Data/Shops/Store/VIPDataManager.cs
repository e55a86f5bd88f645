/*
 * Answers what a VIP level grants, either by the level alone or together with the levels below it.
 * A level lists only the privileges that change at it, so the cumulative queries go through the
 * lower levels too. The level dictionary is replaced as a whole on loading.
 */
namespace Tidewake.Game.Data;

public partial class VIPDataManager : IDataManager<VIPDataManager, VIPDatabase>, IRows<VIPLevelData>
{
    private Dictionary<int, VIPLevelData> mVIPList = [];

    public VIPLevelData? GetData(int level) => mVIPList.GetValueOrDefault(level);

    public int Count => mVIPList.Count;

    /// <summary>
    /// Gives the level's place in the dictionary's order, or -1 when the level is missing; this
    /// need not equal the level's number.
    /// </summary>
    public int FindIndex(int level) => mVIPList.Keys.ToList().IndexOf(level);

    public VIPPermission? GetLevelPermission(int level, int id) => GetData(level)?.GetPermission(id);

    /// <summary>The privilege as it stands at a level: its own, or that of the nearest level below.</summary>
    public VIPPermission? GetLevelNewestPermission(int level, int id)
    {
        // Of those of one level, the first listed.
        VIPPermission? newest = null;
        foreach (var vip in mVIPList.Values)
        {
            // Skips rather than stops, so the result does not depend on the levels being in
            // ascending order.
            if (vip.Level > level)
                continue;
            foreach (var permission in vip.PermissionList)
            {
                // With a privilege listed at levels 2 and 5, asking for level 4 gives that of
                // level 2, and asking for level 6 gives that of level 5.
                if (permission.Id == id && (newest is null || permission.Level > newest.Level))
                    newest = permission;
            }
        }
        return newest;
    }

    /// <summary>
    /// Collects the privilege's entries from the level and those below it, without choosing the
    /// newest; empty when there are none.
    /// </summary>
    public List<VIPPermission> GetLELevelPermissions(int level, int id)
    {
        var permissions = new List<VIPPermission>();
        foreach (var vip in mVIPList.Values)
        {
            if (vip.Level > level)
                continue;
            foreach (var permission in vip.PermissionList)
            {
                if (permission.Id == id)
                    permissions.Add(permission);
            }
        }
        return permissions;
    }

    public IEnumerator<VIPLevelData> GetEnumerator() => mVIPList.Values.GetEnumerator();

    protected override void OnLoaded(VIPDatabase asset) => mVIPList = asset.SerializableVIPLevelData.ToDictionary();
}

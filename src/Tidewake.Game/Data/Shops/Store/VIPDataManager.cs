namespace Tidewake.Game.Data;

public partial class VIPDataManager : IDataManager<VIPDataManager, VIPDatabase>, IRows<VIPLevelData>
{
    private Dictionary<int, VIPLevelData> mVIPList = [];

    public VIPLevelData? GetData(int level) => mVIPList.GetValueOrDefault(level);

    public int Count => mVIPList.Count;

    public int FindIndex(int level) => mVIPList.Keys.ToList().IndexOf(level);

    public VIPPermission? GetLevelPermission(int level, int id) => GetData(level)?.GetPermission(id);

    /// <summary>The privilege as it stands at a level: its own, or that of the nearest level below.</summary>
    public VIPPermission? GetLevelNewestPermission(int level, int id) =>
        GetLELevelPermissions(level, id).MaxBy(permission => permission.Level);

    public List<VIPPermission> GetLELevelPermissions(int level, int id) =>
        [
            .. this.Where(vip => vip.Level <= level)
                .SelectMany(vip => vip.PermissionList)
                .Where(permission => permission.Id == id),
        ];

    public IEnumerator<VIPLevelData> GetEnumerator() => mVIPList.Values.GetEnumerator();

    protected override void OnLoaded(VIPDatabase asset) => mVIPList = asset.SerializableVIPLevelData.ToDictionary();
}

/*
 * Looks up system mails by id in a dictionary that each load replaces whole; an unknown id gives
 * null.
 */
namespace Tidewake.Game.Data;

public partial class SystemMailDataManager : IDataManager<SystemMailDataManager, SystemMailDatabase>
{
    private Dictionary<int, SystemMailData> mSystemMailList = [];

    public SystemMailData? GetData(int id) => mSystemMailList.GetValueOrDefault(id);

    protected override void OnLoaded(SystemMailDatabase asset) =>
        mSystemMailList = asset.SerializableSystemMailData.ToDictionary();
}

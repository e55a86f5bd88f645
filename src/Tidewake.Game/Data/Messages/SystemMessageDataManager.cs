/*
 * Looks up broadcast patterns by id; the dictionary is empty before the first load, so every
 * lookup then gives null.
 */
namespace Tidewake.Game.Data;

public class SystemMessageDataManager : IDataManager<SystemMessageDataManager, SystemMessageDatabase>
{
    private Dictionary<int, SystemMessage> mSystemMessageList = [];

    public SystemMessage? GetData(int id) => mSystemMessageList.GetValueOrDefault(id);

    protected override void OnLoaded(SystemMessageDatabase asset) =>
        mSystemMessageList = asset.SerializableSystemMessageData.ToDictionary();
}

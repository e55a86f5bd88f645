/*
 * Looks up commanders by id in the table imported by CommanderDatabase; an unknown id gives null.
 */
namespace Tidewake.Game.Data;

public partial class CommanderDataManager : IDataManager<CommanderDataManager, CommanderDatabase>
{
    private Dictionary<int, CommanderInfo> mCommanderInfos = [];

    public CommanderInfo? GetData(int id) => mCommanderInfos.GetValueOrDefault(id);

    protected override void OnLoaded(CommanderDatabase asset) =>
        mCommanderInfos = asset.SerializableCommanderInfoData.ToDictionary();
}

/*
 * Looks up what a commander level costs in a list that OnLoaded sorts by level, which is why the
 * last row stands for the highest level. Both lookups give null while the list is empty.
 */
namespace Tidewake.Game.Data;

public partial class CommanderLevelUpDataManager : IDataManager<CommanderLevelUpDataManager, CommanderLevelUpDatabase>
{
    private List<CommanderLevelUpInfo> mCommanderLevelUpInfoList = [];

    public CommanderLevelUpInfo? GetLevelUpInfo(int level) =>
        mCommanderLevelUpInfoList.Find(row => row.CommanderLevel == level);

    public CommanderLevelUpInfo? GetMaxLevelUpInfo() => mCommanderLevelUpInfoList.LastOrDefault();

    protected override void OnLoaded(CommanderLevelUpDatabase asset) =>
        mCommanderLevelUpInfoList = [.. asset.SerializabLevelUpInfoList.OrderBy(row => row.CommanderLevel)];
}

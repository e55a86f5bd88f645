/*
 * Turns the battle reward sheet into a table of PvpRewardParamInfo keyed by match level, from
 * which PvpRewardParamDataManager fills its dictionary on load.
 */
namespace Tidewake.Game.Data;

public class PvpRewardParamDatabase() : SheetData(typeof(pvp_reward_param_exceldata))
{
    public class PvpRewardParamDataDic : ScriptableDictionary<int, PvpRewardParamInfo>;

    public PvpRewardParamDataDic SerializablePvpRewardParamInfo;

    protected override void Import() =>
        SerializablePvpRewardParamInfo = Rows<pvp_reward_param_raw>()
            .ToTable(new PvpRewardParamDataDic(), row => row.matchlevel, row => new PvpRewardParamInfo(row));
}

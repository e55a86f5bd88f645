namespace Tidewake.Game.Data;

public class PvpRewardParamDatabase() : SheetData(typeof(pvp_reward_param_exceldata))
{
    public ScriptableDictionary<int, PvpRewardParamInfo> SerializablePvpRewardParamInfo;

    protected override void Import() =>
        SerializablePvpRewardParamInfo = Rows<pvp_reward_param_raw>()
            .ToTable(row => row.matchlevel, row => new PvpRewardParamInfo(row));
}

namespace Tidewake.Game.Data;

public class GrowthRewardDatabase() : SheetData(typeof(growth_reward_exceldata))
{
    public ScriptableDictionary<int, GrowthReward> SerializablGrowthInfo;

    protected override void Import() =>
        SerializablGrowthInfo = Rows<growth_reward_raw>().ToTable(row => row.id, row => new GrowthReward(row));
}

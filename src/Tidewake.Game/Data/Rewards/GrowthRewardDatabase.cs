/*
 * Keys each growth reward by its row id in a ScriptableDictionary, which GrowthRewardDataManager
 * turns into a plain dictionary on load.
 */
namespace Tidewake.Game.Data;

public class GrowthRewardDatabase() : SheetData(typeof(growth_reward_exceldata))
{
    public class GrowthRewardDict : ScriptableDictionary<int, GrowthReward>;

    public GrowthRewardDict SerializablGrowthInfo;

    protected override void Import() =>
        SerializablGrowthInfo = Rows<growth_reward_raw>()
            .ToTable(new GrowthRewardDict(), row => row.id, row => new GrowthReward(row));
}

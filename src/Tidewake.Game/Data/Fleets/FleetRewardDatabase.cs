/*
 * Turns the rows of the fleet reward sheet into the table of FleetRewardData in which
 * FleetRewardDataManager finds the steps of each reward.
 */
namespace Tidewake.Game.Data;

public class FleetRewardDatabase() : SheetData(typeof(fleet_reward_exceldata))
{
    public class FleetRewardDataDic : ScriptableDictionary<int, FleetRewardData>;

    public FleetRewardDataDic SerializableFleetRewardData;

    protected override void Import() =>
        SerializableFleetRewardData = Rows<fleet_reward_raw>()
            .ToTable(new FleetRewardDataDic(), row => row.level, row => new FleetRewardData(row));
}

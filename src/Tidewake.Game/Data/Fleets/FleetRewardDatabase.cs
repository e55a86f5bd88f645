namespace Tidewake.Game.Data;

public class FleetRewardDatabase() : SheetData(typeof(fleet_reward_exceldata))
{
    public ScriptableDictionary<int, FleetRewardData> SerializableFleetRewardData;

    protected override void Import() =>
        SerializableFleetRewardData = Rows<fleet_reward_raw>()
            .ToTable(row => row.level, row => new FleetRewardData(row));
}

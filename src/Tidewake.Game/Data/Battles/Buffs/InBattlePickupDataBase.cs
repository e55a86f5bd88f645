namespace Tidewake.Game.Data;

public class InBattlePickupDataBase() : SheetData(typeof(inbattle_pickup_exceldata))
{
    public List<InbattlePickupInfo> SerializabLevelUpInfoList;

    protected override void Import() =>
        SerializabLevelUpInfoList = Rows<inbattle_pickup_raw>().ConvertAll(row => new InbattlePickupInfo(row));
}

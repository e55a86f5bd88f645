namespace Tidewake.Game.Data;

public class InBattlePickupDataBase() : SheetData(typeof(inbattle_pickup_exceldata))
{
    public List<InbattlePickupInfo> SerializabLevelUpInfoList = [];

    /// <summary>Leaves the list as it is when it is given no pick-up sheet.</summary>
    protected override void Import()
    {
        if (Importers.FirstOrDefault() is not inbattle_pickup_exceldata sheet)
            return;
        SerializabLevelUpInfoList = sheet.DataList.ConvertAll(row => new InbattlePickupInfo(row));
    }
}

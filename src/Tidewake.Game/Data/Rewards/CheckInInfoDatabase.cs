/*
 * Turns each check-in info row into a CheckInInfo, one for one and in order.
 */
namespace Tidewake.Game.Data;

public class CheckInInfoDatabase() : SheetData(typeof(checkin_info_exceldata))
{
    public List<CheckInInfo> SerializableCheckInInfoData;

    protected override void Import() =>
        SerializableCheckInInfoData = Rows<checkin_info_raw>().ConvertAll(row => new CheckInInfo(row));
}

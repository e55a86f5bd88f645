/*
 * Turns each row of the age limit sheet into an AgeLimitInfo, in sheet order.
 */
namespace Tidewake.Game.Data;

public class AgeLimitDatabase() : SheetData(typeof(age_limit_exceldata))
{
    public List<AgeLimitInfo> SerializableAgeLimitInfoData;

    protected override void Import() =>
        SerializableAgeLimitInfoData = Rows<age_limit_raw>().ConvertAll(row => new AgeLimitInfo(row));
}

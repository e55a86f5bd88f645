/*
 * Builds the chat filter from the sheet's first row alone, or from a new row if there is none.
 */
namespace Tidewake.Game.Data;

public class ChatFilterDatabase() : SheetData(typeof(anti_chat_ads_exceldata))
{
    public ChatFilterData ChatFilterConfigData;

    protected override void Import() =>
        ChatFilterConfigData = new ChatFilterData(Rows<anti_chat_ads_raw>().FirstOrDefault() ?? new());
}

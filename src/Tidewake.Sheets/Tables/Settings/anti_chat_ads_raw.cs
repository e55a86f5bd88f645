namespace Tidewake.Sheets;

public sealed class anti_chat_ads_exceldata : ExcelTable<anti_chat_ads_raw>;

/// <summary>The word lists that keep advertisements out of chat. Only the first row counts.</summary>
public sealed class anti_chat_ads_raw
{
    public string filters = "";
    public string filters2 = "";
    public string key_words = "";
}

/*
 * Sets one country's limits for an age band a row; CountryId, Years and LoginTime are text, so a
 * reader has to interpret them.
 */
namespace Tidewake.Sheets;

public sealed class age_limit_exceldata : ExcelTable<age_limit_raw>;

/// <summary>What a country allows players of an age band.</summary>
public sealed class age_limit_raw
{
    public int ID;
    public int ServerID;
    public string CountryId = "";
    public int Enable;
    public string Years = "";
    public string note = "";
    public int Friends;
    public int Team;
    public int Chat;
    public int OnlineTime;
    public string LoginTime = "";
    public string Loc = "";
}

namespace Tidewake.Game.Account;

/// <summary>The transfer window as the service announces it, and the region already chosen.</summary>
public class MigrateStatus
{
    public bool IsOpen;
    public string BeginTimeStr = "";
    public string EndTimeStr = "";
    public DateTime BeginTime;
    public DateTime EndTime;
    public TRANSFER_SERVER SelectedServer;

    /// <summary>The target by its name on the wire; any other name is none.</summary>
    public static TRANSFER_SERVER TargetOf(string? wireName) =>
        wireName switch
        {
            "SG" => TRANSFER_SERVER.Asia,
            "NA" => TRANSFER_SERVER.US,
            "EU" => TRANSFER_SERVER.EU,
            _ => TRANSFER_SERVER.None,
        };

    public static string WireNameOf(TRANSFER_SERVER target) =>
        target switch
        {
            TRANSFER_SERVER.Asia => "SG",
            TRANSFER_SERVER.US => "NA",
            TRANSFER_SERVER.EU => "EU",
            _ => "",
        };

    /// <summary>A key that the answer leaves out leaves its field as it was.</summary>
    public void SetStatus(WebAnswer table)
    {
        if (table.OptionalText("status") is { } status)
            IsOpen = status == "open";
        if (table.OptionalText("begin_time") is { } begin)
            (BeginTimeStr, BeginTime) = (begin, PlayerDataManager.sInstance.ConvertToDateTime(begin));
        if (table.OptionalText("end_time") is { } end)
            (EndTimeStr, EndTime) = (end, PlayerDataManager.sInstance.ConvertToDateTime(end));
        if (table.Has("target_server"))
            SelectedServer = TargetOf(table.OptionalText("target_server"));
    }

    /// <summary>Both ends are outside the window.</summary>
    public bool IsInValueTime()
    {
        var now = PlayerDataManager.sInstance.LocalServerUTCDateTime;
        return BeginTime < now && now < EndTime;
    }
}

namespace Tidewake.Game.Data;

/// <summary>What players of one country and age band may do on one server.</summary>
public class AgeLimitInfo(age_limit_raw row)
{
    public int Id = row.ID;
    public int ServerId = row.ServerID;
    public string CountryId = row.CountryId;
    public int Enable = row.Enable;
    public string Years = row.Years;
    public string Note = row.note;
    public int Friends = row.Friends;
    public int Team = row.Team;
    public int Chat = row.Chat;
    public int OnlineTime = row.OnlineTime;
    public string LoginTime = row.LoginTime;
    public string CountryNameLoc = row.Loc;

    public bool IsDataEnable() => Enable == 1;

    /// <summary>Whether the age lies in a band such as "13-17". A band that cannot be read holds no age.</summary>
    public bool IsLimitAge(int age)
    {
        var bounds = Years.Split('-');
        return int.TryParse(bounds[0], out var lowest)
            && int.TryParse(bounds.ElementAtOrDefault(1) ?? "0", out var highest)
            && age >= lowest
            && age <= highest;
    }

    /// <summary>The allowed playing time in whole hours.</summary>
    public string GetOnlineTimeStr() => $"{Math.Round(OnlineTime / (double)TimeSpan.SecondsPerHour)}";

    public string GetLoginTimeStr() => LoginTime.Replace('|', ';');
}

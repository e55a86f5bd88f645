namespace Tidewake.Game.Lobby;

/// <summary>One member of a fleet: his office, contributions and battle figures.</summary>
public partial class FleetMemberInfo
{
    public int UserId;
    public int ServerId;
    public FLEET_JOB_TYPE JobType;

    /// <summary>The low half of the wire's bit set of <see cref="FLEET_PERMISSION_TYPE"/>.</summary>
    public int Permission;
    public int LiveValue;
    public int WeekLiveValue;
    public int DayLiveValue;
    public uint BattleScore;
    public uint BattleAmount;
    public uint BattleWin;
    public uint TotalBattleAmount;
    public uint DayBattleAmount;
    public float WinRate;
    public ulong AverageDamage;
    public float AverageShipLevel;
    public List<FleetTaskInfo>? TaskInfoList;
    public bool TaskFreshed;

    /// <summary>Server seconds.</summary>
    public uint JoinTime;
    public long CurrentLeagueScore;
    public long TotalLeagueScore;
    public int AgentId;
    public int ClientId;
    public int Level;

    /// <summary>The key under which the user-info cache knows him; only on a record from the wire.</summary>
    public user_data UserData = null!;

    /// <summary>His profile, stored by the screen that asked the user-info cache.</summary>
    public UserInfo? UserInfo;

    public FleetMemberInfo() { }

    public FleetMemberInfo(fleet_member_info? member)
    {
        if (member == null)
            return;
        UserId = (int)member.UserId;
        ServerId = (int)member.SvrId;
        JobType = member.Job;
        Permission = (int)member.Permission;
        LiveValue = (int)member.LiveValue;
        WeekLiveValue = (int)member.WeekLiveValue;
        DayLiveValue = (int)member.DayLiveValue;
        BattleScore = member.FleetBattleScore;
        BattleAmount = member.FleetBattleAmount;
        BattleWin = member.FleetBattleWin;
        TotalBattleAmount = member.BattleAmount;
        DayBattleAmount = member.DayBattleAmount;
        WinRate = member.WinRate;
        AverageDamage = member.AverageDamage;
        AverageShipLevel = member.AverageShipLevel;
        TaskInfoList = [.. member.TaskInfo.Select(task => new FleetTaskInfo(task))];
        TaskFreshed = member.TaskFreshed;
        JoinTime = member.JoinTime;
        CurrentLeagueScore = member.CurrentLeagueScore;
        TotalLeagueScore = member.TotalLeagueScore;
        AgentId = (int)member.AgentId;
        ClientId = (int)member.ClientId;
        Level = (int)member.Level;
        UserData = new user_data { UserId = (uint)UserId, SvrId = (uint)ServerId };
    }

    public int GetFleetChallegenTaskProgress(int taskId) => FleetTaskInfo.ProgressOf(TaskInfoList, taskId);
}

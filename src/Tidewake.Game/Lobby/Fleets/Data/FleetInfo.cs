using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// One fleet as the server last described it. The caches and the screens share the one record, which serves
/// from the cache for an hour of real time after it arrived.
/// </summary>
public partial class FleetInfo
{
    public const int POWER_MIN_NUM = 5;
    public const string POWER_INVALID = "-";
    public const int EXPIRE_TIME = 3600;

    public FleetBaseInfo? Base;
    public FleetMemberInfo[] Members = [];
    public FleetNotice[] Notices = [];
    public FleetStatInfo? Stat;
    public FleetJoinReqInfo[] JoinReqs = [];
    public bool allowTask;

    /// <summary>Real seconds since start-up; a list entry has none and counts as expired.</summary>
    private float mExpireTime;

    public FleetInfo() { }

    /// <summary>Anything but a <see cref="fleet_info"/> gives a record without a base, valid all the same.</summary>
    public FleetInfo(object? message)
    {
        mExpireTime = Time.RealSinceStartup + EXPIRE_TIME;
        if (message is not fleet_info info)
            return;
        Base = new FleetBaseInfo(info.Info);
        Members = [.. info.Members.Select(member => new FleetMemberInfo(member))];
        Notices = [.. info.Notice.Select(notice => new FleetNotice(notice, Base))];
        Stat = new FleetStatInfo(info.Stat);
        JoinReqs = [.. info.Join.Select(request => new FleetJoinReqInfo(request))];
        allowTask = info.AllowTask;
    }

    public bool IsExpire => mExpireTime < Time.RealSinceStartup;

    public bool IsBattlePowerValid => Base is { Num: >= POWER_MIN_NUM };

    public FleetMemberInfo? GetMember(int userId) => Members.FirstOrDefault(member => member.UserId == userId);

    public uint GetFleetBattleScore()
    {
        var sum = 0u;
        foreach (var member in Members)
            sum = unchecked(sum + member.BattleScore);
        return sum;
    }

    /// <summary>The completions a challenge task asks of this fleet, fewer while building 2 runs.</summary>
    public int BuffFleetChallengeNum(int num)
    {
        var center = (int)FLEET_BUILDING_ID.Center;
        if (Stat?.FleetBuildings == null || !Stat.IsBuffValid(center))
            return num;
        if (FleetBuildingDataManager.sInstance.GetFleetBuildingInfo(center) is not { } building)
            return num;
        return (int)MathF.Floor((building.value / -100f + 1f) * num);
    }

    public string DayBattleAmount => Shown(stat => Util.ToThousand(stat.DayBattleAmount));

    public string TotalBattleAmount => Shown(stat => Util.ToThousand(stat.TotalBattleAmount));

    public string WinRate =>
        Shown(stat =>
            Util.ReplacePercentSpace(
                Util.WrapColor(stat.WinRate.ToString("P2", Loc.Numbers), Util.GetHexColorByWinRate(stat.WinRate))
            )
        );

    public string AverageDamage => Shown(stat => Util.ToThousand(stat.AverageDamage));

    public string AverageShipLevel => Shown(stat => stat.AverageShipLevel.ToString("F1", Loc.Numbers));

    private string Shown(Func<FleetStatInfo, string> text) =>
        IsBattlePowerValid && Stat != null ? text(Stat) : POWER_INVALID;
}

namespace Tidewake.Game.Lobby;

/// <summary>The fleet's battle windows of this cycle, whether the player counts as a normal member, and the challenge season.</summary>
public partial class FleetDataManager
{
    public const string FLEET_TASK_SEASON = "FLEET_TASK_SEASON";
    private const int JoinedFleetRecord = (int)ROLE_SINGLE_FUNCD_ID.JoinedFleet;
    private const uint WholeFleet = 0;

    private FleetBattleDateTime[]? mBattleDateTimeList;

    public FleetBattleDateTime[]? BattleDateTimeList => mBattleDateTimeList;

    /// <summary>The cycle has begun.</summary>
    public bool IsFleetBattleStart =>
        FleetBattleTimeDataManager.sInstance.GetNowBattleTimeCycleDays(
            PlayerDataManager.sInstance.LocalServerUTCDateTime
        ) >= TimeSpan.Zero;

    public void InitializeFleetBattleTime()
    {
        var times = FleetBattleTimeDataManager.sInstance;
        var offset = times.GetNowBattleTimeCycleDays(PlayerDataManager.sInstance.LocalServerUTCDateTime);
        mBattleDateTimeList =
        [
            .. times
                .GetBattleTimeList((int)FLEET_BATTLE_TIME_TYPE.Battle)
                .Select(row => new FleetBattleDateTime
                {
                    start = Util.ToDateTime(row.BeginTime) + offset,
                    end = Util.ToDateTime(row.EndTime) + offset,
                }),
        ];
    }

    /// <summary>Both ends of a window count as inside it.</summary>
    public bool IsInBattleTime()
    {
        if (mBattleDateTimeList == null)
            return false;
        var now = PlayerDataManager.sInstance.LocalServerUTCDateTime;
        return mBattleDateTimeList.Any(window => now >= window.start && now <= window.end);
    }

    /// <summary>A window still to begin, once the cycle's first one has begun.</summary>
    public bool HasNextBattleTime()
    {
        if (mBattleDateTimeList is not [var first, ..])
            return false;
        var now = PlayerDataManager.sInstance.LocalServerUTCDateTime;
        return now >= first.start && mBattleDateTimeList.Any(window => window.start > now);
    }

    /// <summary>A player who belonged to a fleet before waits the configured minutes after joining; the creator never.</summary>
    public bool IsCurrentPlayerNormalFleetMember(FleetInfo? fleet)
    {
        if (fleet?.Base == null)
            return false;
        var player = PlayerDataManager.sInstance.CurrentPlayerData;
        if (player.RoleFuncdTable?.GetSingleFuncd(JoinedFleetRecord) is not { Value: not 0 })
            return true;
        if (fleet.Base.Creater == (int)player.UserData.UserId)
            return true;
        if (fleet.GetMember((int)player.UserData.UserId) is not { } member)
            return false;
        var wait = SystemConfigDataManager.sInstance.GetValue(SYS_FLEET_E.SysFleetUnnormal);
        return (float)member.JoinTime + 60f * wait <= NetworkManager.sInstance.ServerUTCTime;
    }

    public void IsCurrentPlayerNormalFleetMember(bool fromLocal, Action<bool> callback)
    {
        if (!fromLocal)
        {
            SendGetCurrentPlayerFleet(
                answer => callback(IsCurrentPlayerNormalFleetMember(FleetOf(answer))),
                WholeFleet
            );
            return;
        }
        LocalCacheManager.sInstance.GetUserInfo(PlayerDataManager.sInstance.CurrentPlayerData.UserData, info =>
        {
            if (info is not { FleetId: >= 1 })
                callback(false);
            else
                SendGetFleetById(
                    info.FleetId,
                    true,
                    answer => callback(IsCurrentPlayerNormalFleetMember(FleetOf(answer))),
                    WholeFleet
                );
        });
    }

    /// <summary>The player has not looked at this season's challenge yet.</summary>
    public bool IsFleetChallengeNewSeason(FleetInfo? fleet) =>
        fleet != null
        && (
            !Preferences.HasKey(FLEET_TASK_SEASON)
            || Preferences.GetInt(FLEET_TASK_SEASON) != (int)(fleet.Stat?.TaskCurrentIndex ?? 0)
        );

    /// <summary>Fetches the player's own fleet for the caller to ask about; none unless the answer is a success.</summary>
    public void IsFleetChallengeNewSeason(Action<FleetInfo?> callback) =>
        SendGetCurrentPlayerFleet(answer => callback(FleetOf(answer)), WholeFleet);

    private static FleetInfo? FleetOf(FleetRsp answer) =>
        answer.Code_ == (int)FLEET_RESPOND_CODE.Ok ? answer.Fleet : null;
}

/*
 * Keeps the role's profile, level, VIP state, online time and server counters, and derives from
 * them the figures that callers ask for. The constructor seeds identity and online time from the
 * login message; level, experience and VIP start at zero and are filled by
 * CopyFrom(user_role_attr), while CopyFrom(user_base_info) overwrites name, country and avatar.
 * Online time advances on the local clock, but VIP trials and subscriptions are measured against
 * the server's UTC seconds. RoleFuncdTable starts null, and the counter lookups then answer null
 * or zero.
 */
using System.Globalization;

namespace Tidewake.Game.Account;

/// <summary>The signed-in role, as the server last described it. Each login makes a new one.</summary>
public partial class PlayerData(login_role role)
{
    public const int MAX_USER_COUNT = 10000000;
    public const int MAX_SERVER_COUNT = 100;
    public const int INGAME_ID_LENGTH = 10;
    /// <summary>
    /// Splits the ten characters of an in-game id: three for the server, the other seven for the
    /// player.
    /// </summary>
    private const int ServerIdDigits = 3;

    public uint RoleId = role.RoleId;
    public string Name = role.Name;
    public string FleetTag = role.UserClanTag;
    public int FleetId = (int)role.UserClanId;
    public string FleetName = role.UserClanName;
    public int FleetLevel = (int)role.UserClanLevel;
    public int AvatarId = (int)role.AvatarId;
    public int AvatarFrameId = (int)role.AvatarFrame;
    public int TitleId;
    public int Level;

    /// <summary>Gained within the current level.</summary>
    public int Exp;
    public int VipLevel;
    public int VipExp;
    public int ShipsSize;
    public int ItemSize;
    public int RaidAction;
    public int CountryId = (int)role.CountryId;
    public uint ServerOnlineSecond = role.OnlineSec;
    public uint ServerOnlineSecondEveryday = role.OnlineSecEveryday;
    /// <summary>
    /// An empty message stands in for a missing one, so UserId answers 0 instead of failing.
    /// </summary>
    public user_data UserData = role.User ?? new();
    public int RemainModifyNameTimes;
    public uint CreateRoleTime = role.CreateRoleTime;
    /// <summary>
    /// Local time at which ServerOnlineSecond was true. The two belong together: changing one
    /// without the other shifts OnlineSecond.
    /// </summary>
    public float ServerOnlieNewTime = Time.RealSinceStartup;
    public float ServerOnlineSecondEverydayNewTime = Time.RealSinceStartup;
    public RoleFuncdTable? RoleFuncdTable;
    public int DurableLeftCount;

    /// <summary>Seconds until durability is full.</summary>
    public int LeftmaintainTime;

    /// <summary>Seconds for one point of durability.</summary>
    public int MaintainTimeUnit;
    public uint ExperienceVipExpireTime;
    public uint ChatBanTime;
    public GAME_MODE SelectedMode = GAME_MODE.GmTeamRandom;

    public uint UserId => UserData.UserId;
    /// <summary>
    /// Empty for the id 0, which the fallback UserData gives, so the formatted id is then a bare
    /// "#".
    /// </summary>
    public string EncryptedUserId => UserId == 0 ? "" : EncryptionUtils.GetEncryptedUserId(UserId);
    public string FormatedEncryptedUserId => "#" + EncryptedUserId;

    /// <summary>
    /// Server seconds plus the local time since they were received: 100 at login reads 130 half a
    /// minute later, with no further message.
    /// </summary>
    public float OnlineSecond => ServerOnlineSecond + (Time.RealSinceStartup - ServerOnlieNewTime);
    public float OnlineSecondEveryday =>
        ServerOnlineSecondEveryday + (Time.RealSinceStartup - ServerOnlineSecondEverydayNewTime);

    /// <summary>
    /// The trial still holds in the very second of its end time. An end time of 0 counts as
    /// expired.
    /// </summary>
    public bool IsExperienceVipExpire => ExperienceVipExpireTime < ServerSeconds;

    /// <summary>The level in force, a trial included.</summary>
    public int PlayerVipLevel =>
        IsExperienceVipExpire
            ? VipLevel
            : Math.Max(VipLevel, SystemConfigDataManager.sInstance.GetValue(SYS_S_E.SysSVipExperienceLevel));

    /// <summary>The battles already fought within the current level.</summary>
    public int CurrentLevelBattleCount
    {
        get
        {
            // Works backwards from what is missing. If 10 battles are needed and worth 1000 in
            // all, an Exp of 400 leaves 600 missing; should that convert to 6 battles, 4 have been
            // fought. Exp beyond the need counts as nothing missing, not as a negative amount.
            var needed = GetCurrentLevelNeedBattleCount();
            var missingExp = Math.Max(0, PlayerDataManager.GetExpByBattleCount(needed) - Exp);
            return needed - PlayerDataManager.GetLevelBattleCount(missingExp);
        }
    }

    public long MonthCardLeftTime => GetLeftTime(ROLE_SINGLE_FUNCD_ID.Monthcard);
    public long ExAccountLeftTime => GetLeftTime(ROLE_SINGLE_FUNCD_ID.Exaccount);
    public bool IsLifeTimeCard => GetLeftTime(ROLE_SINGLE_FUNCD_ID.Forevercard) != 0;

    private static uint ServerSeconds => NetworkManager.sInstance.ServerUTCTime;

    public static bool TryParseIngamePlayerIdStr(string text, out int serverId, out int playerId)
    {
        // Both results are 0 when the length is wrong. Otherwise the single & makes both halves
        // parse even if the first fails, so both out values are set: "0120004567" gives server 12
        // and player 4567.
        serverId = playerId = 0;
        return text.Length == INGAME_ID_LENGTH
            && int.TryParse(text.AsSpan(0, ServerIdDigits), CultureInfo.InvariantCulture, out serverId)
                & int.TryParse(text.AsSpan(ServerIdDigits), CultureInfo.InvariantCulture, out playerId);
    }

    /// <summary>The account's id as the store and the advertisers know it.</summary>
    public string GetCUID() =>
        NetworkManager.sInstance is { CurrentServerInfo: { } server } network
            ? $"{server.Id}_{network.GetLocalAccount()?.Account}"
            : "_";

    /// <summary>
    /// The table is read at the next level, because its entry there is the cost of leaving the
    /// current one.
    /// </summary>
    public int GetCurrentLevelNeedBattleCount() => PlayerDataManager.GetLevelBattleCountByLevel(Level + 1);

    /// <summary>
    /// Both halves must be reset together; with the old start time, the seconds already counted
    /// locally would remain.
    /// </summary>
    public void ClearOnlineSecondEveryday() =>
        (ServerOnlineSecondEveryday, ServerOnlineSecondEverydayNewTime) = (0, Time.RealSinceStartup);

    /// <summary>
    /// The key is the start of the range plus the id: id 5 in a range that begins at 100 is record
    /// 105. Null without a table or a record.
    /// </summary>
    public RoleFuncd? GetRoleFuncd(int funcId, FUNCD_BEGIN_ID beginId) =>
        RoleFuncdTable?.GetRoleFuncd((uint)(funcId + (int)beginId));

    /// <summary>
    /// A record of any earlier server day counts as missing, so null means that nothing has been
    /// recorded today.
    /// </summary>
    public RoleFuncd? GetTodayRoleFuncd(int funcId, FUNCD_BEGIN_ID beginId) =>
        GetRoleFuncd(funcId, beginId) is { IsYesterDayRecord: false } counter ? counter : null;

    /// <summary>The seconds left of a subscription. The lifetime card has no end: it answers non-zero once owned.</summary>
    public long GetLeftTime(ROLE_SINGLE_FUNCD_ID id)
    {
        // A missing table, a missing record and a stored 0 all give 0. The type long lets the
        // subtraction below go negative and be clamped, where uint would wrap: an end of 4000 at
        // server time 5000 gives 0.
        long value = RoleFuncdTable?.GetSingleFuncd((int)id)?.Value ?? 0;
        return value == 0 || id == ROLE_SINGLE_FUNCD_ID.Forevercard ? value : Math.Max(0, value - ServerSeconds);
    }

    internal void CopyFrom(user_base_info info)
    {
        Name = info.RoleName;
        CountryId = (int)info.CountryId;
        AvatarId = (int)info.AvatarId;
        AvatarFrameId = (int)info.AvatarFrame;
        TitleId = (int)info.AliasId;
    }

    internal void CopyFrom(user_role_attr attr)
    {
        Level = (int)attr.Level;
        Exp = (int)attr.Experience;
        ShipsSize = (int)attr.ShipsSize;
        ItemSize = (int)attr.ItemSize;
        RaidAction = (int)attr.ActionRaid;
        VipExp = (int)attr.VipExp;
        VipLevel = (int)attr.VipLevel;
        ExperienceVipExpireTime = attr.VipExperienceTime;
        CopyMoneyFrom(attr);
    }
}

/*
 * Holds what is known of another player: a summary, filled by the constructor and UpdateInfo, and
 * separate parts for ships, battles, ranks, skills and league. Each part is created by the first
 * reply that concerns it and updated in place after that, so a reference to a part stays current.
 * The summary's expiry is independent of the parts, and those derived from ExpiringInfo renew
 * their own.
 */
namespace Tidewake.Game.Account;

/// <summary>Another player. The cache updates it in place; a part is null until it has been asked for.</summary>
public partial class UserInfo
{
    /// <summary>
    /// In seconds, as it is added to Time.RealSinceStartup: a summary lasts one hour.
    /// </summary>
    public const float EXPIRE_TIME = 3600f;

    public user_data UserData;
    public string Name = "";
    public int Level;
    public bool IsOnline;

    /// <summary>Set by the match's loading screen, not by a query.</summary>
    public bool IsReady;
    public bool IsInGame;
    public bool IsInTeam;
    /// <summary>
    /// Measured on the clock that counts from the start of the program, so it means nothing in
    /// another run.
    /// </summary>
    public float ExpireTime;
    public int AvatarId;
    public int AvatarFrame;
    public DateTime LastLoginTime;
    public int FleetId;
    public uint TitleId;
    public int PlayerVipLevel;
    public int CountryId;
    public string FleetTag = "";
    public int BattleAmount;
    public float WinRate;
    public uint PlayerType;
    public uint RankBattleScore;

    public DetailInfo? Detail;
    public BattleInfo? Battle;
    public BattleRankInfo? BattleRank;
    public LadderRankBattleInfo? LadderRankBattle;
    public RoleSkillInfo? SkillInfo;
    public LeagueInfo? League;

    public UserInfo(user_data? user, role_smy_info summary)
    {
        // UserData is never left null here, because UserId reads through it.
        UserData = user ?? new();
        UpdateInfo(summary);
    }

    /// <summary>
    /// Speaks for the summary only, not for Detail, Battle or the other parts.
    /// </summary>
    public bool IsExpired => ExpireTime <= Time.RealSinceStartup;
    public uint UserId => UserData.UserId;
    /// <summary>
    /// Id 0 means no user and gives an empty text, which leaves only the # in
    /// FormatedEncryptedUserId.
    /// </summary>
    public string EncryptedUserId => UserId == 0 ? "" : EncryptionUtils.GetEncryptedUserId(UserId);
    public string FormatedEncryptedUserId => "#" + EncryptedUserId;
    public string LevelStr => Loc.Format("LOC_LV", Level);
    public string NameAndLevelStr => $"{Name}[{LevelStr}]";
    public string PlayerTitle =>
        TitleDataManager.sInstance.GetTitleData((int)TitleId)?.GetLocTitleNameWithBrackets(true) ?? "";

    public void UpdateInfo(role_smy_info summary)
    {
        Name = summary.RoleName;
        Level = (int)summary.Level;
        IsOnline = summary.Online;
        IsInGame = summary.InGame;
        IsInTeam = summary.InTeam;
        AvatarId = (int)summary.AvatarId;
        AvatarFrame = (int)summary.AvatarFrame;
        // Converted once, at this moment. Without a link to the server the conversion gives the
        // device's present time, which then stays until the next summary.
        LastLoginTime = PlayerDataManager.GetLocalUTCDateTime(summary.LastLoginTime);
        FleetId = (int)summary.FleetId;
        TitleId = summary.AliasId;
        PlayerVipLevel = (int)summary.VipLevel;
        CountryId = (int)summary.CountryId;
        FleetTag = summary.FleetTag;
        BattleAmount = (int)summary.BattleAmount;
        WinRate = summary.WinRate;
        PlayerType = summary.PlayerType;
        RankBattleScore = summary.RankBattleScore;
        ExpireTime = Time.RealSinceStartup + EXPIRE_TIME;
    }

    public void UpdateDetailInfo(role_ship_container ships) => (Detail ??= new()).UpdateInfo(ships);

    public void UpdateBattleInfp(query_pvp_battle_info info) => (Battle ??= new()).UpdateInfo(info);

    public void UpdateBattleRankInfo(query_pvp_battle_rank_info info) => (BattleRank ??= new()).UpdateInfo(info);

    public void UpdateLadderRankInfo(query_rank_battle_info info) => (LadderRankBattle ??= new()).UpdateRankInfo(info);

    public void UpdateRoleSkillInfo(query_role_skill_info info) => (SkillInfo ??= new()).UpdateRoleSkillInfo(info);

    public void UpdateLeagueInfo(query_role_league_info info) => (League ??= new()).UpdateInfo(info);

    /// <summary>
    /// The tier is read from the first level entry of the ship's data. It is null for an unknown
    /// ship or one without level entries, and callers must allow for that. RodazeRiroInfo uses it
    /// too, for the average tier.
    /// </summary>
    private static int? TierOf(uint shipId) =>
        ShipDataManager.sInstance.GetShipInfo((int)shipId)?.LevelInfoList.FirstOrDefault()?.DescLevel;

    /// <summary>
    /// Unlike the other parts it has no expiry time of its own.
    /// </summary>
    public class DetailInfo
    {
        public List<ship_data> ShipList = [];
        public int MaxLevelShip;

        internal void UpdateInfo(role_ship_container container)
        {
            ShipList = [.. container.Ships];
            // Max over nullable numbers skips the nulls and gives null for an empty list: tiers 3,
            // unknown and 7 give 7, and no ships give 0.
            MaxLevelShip = ShipList.Max(ship => TierOf(ship.Id)) ?? 0;
        }
    }
}

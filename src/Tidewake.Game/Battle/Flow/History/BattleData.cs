/*
 * Holds one battle's outcome, rewards and participants as plain fields, together with the codec
 * that names the fields to be recorded. BattleResultPushDataManager fills a record step by step
 * from the result messages, and its SaveBattleData adds names and team numbers before handing it
 * to the history. Fields that a mode's result does not supply keep their defaults.
 */
namespace Tidewake.Game.Battle;

/// <summary>One finished battle, as the history shows it.</summary>
public class BattleData
{
    public string BattleTime = "";

    /// <summary>Above 0 won, 0 lost, below 0 drawn.</summary>
    public int BattleResult;
    /// <summary>
    /// Selects the weights for merit in GetExploit. Ranked and fleet battles take it from
    /// FleetMatchLevel, and a survival result leaves it at 0.
    /// </summary>
    public int MatchLevel;
    public string ShipName = "";
    public int ShipLevel;
    public int ShipType;
    public int ShipDeadNum;
    public int KillPlaneNum;
    public int GameMode;
    public string HeadIconPath = "";
    public int Damage;
    public int KillAmount;
    public int Score;
    public int TeamplayScore;
    /// <summary>
    /// Taken from the result only in GmChiji; it stays 0 in other modes.
    /// </summary>
    public int Rank;

    /// <summary>1 alone, 2 in a team.</summary>
    public int MatchType;
    public bool IsEliteShip;
    public bool IsGoldShip;
    public bool IsLimitedShip;
    public bool IsExpertAccount;

    /// <summary>The amounts by honour type.</summary>
    public int[] Honors = new int[BattleHonorCollector.HONOR_AMOUNT];
    public int Silver;
    public int BaseSilver;
    public int Honor;
    public int BaseHonor;
    public int LadderCoin;
    public int FleetCoin;
    public int Exp;
    public int LadderRankLevelScore;
    public int LadderScore;
    public int LadderPersonalScore;
    public int TitleId;
    public string UserName = "";
    public int PrivateHonor;
    public int BasePrivateHonor;
    public int RoomId;
    public string SelfFleetName = "";
    public string EnemyFleetName = "";
    public int SelfFleetId;
    public int FleetScore;
    public int FleetPersonalScore;
    public int SceneId;
    public int LeagueChangeScore;
    public int LeagueOriginalScore;
    /// <summary>
    /// In roster order at first, and by merit, best first, once SetExploit has run.
    /// </summary>
    public List<BattleMember> BattleMemberList = [];
    public RodazeRiroDataCount RodazeRiroCount = new();
    public RewardDetailed BattleReward = new();
    public string BattleId = "";
}

/// <summary>
/// The codec works from this list of members, so a field added to BattleData has to be named here
/// too, or the codec is not told of it.
/// </summary>
public class SaveType_BattleData() : RecordCodec<BattleData>("BattleData", b => new
    {
        b.BattleTime,
        b.BattleResult,
        b.MatchLevel,
        b.ShipName,
        b.ShipLevel,
        b.ShipType,
        b.ShipDeadNum,
        b.KillPlaneNum,
        b.GameMode,
        b.HeadIconPath,
        b.Damage,
        b.KillAmount,
        b.Score,
        b.TeamplayScore,
        b.Rank,
        b.MatchType,
        b.IsEliteShip,
        b.IsGoldShip,
        b.IsLimitedShip,
        b.IsExpertAccount,
        b.Honors,
        b.Silver,
        b.BaseSilver,
        b.Honor,
        b.BaseHonor,
        b.LadderCoin,
        b.FleetCoin,
        b.Exp,
        b.LadderRankLevelScore,
        b.LadderScore,
        b.LadderPersonalScore,
        b.TitleId,
        b.UserName,
        b.PrivateHonor,
        b.BasePrivateHonor,
        b.RoomId,
        b.SelfFleetName,
        b.EnemyFleetName,
        b.SelfFleetId,
        b.FleetScore,
        b.FleetPersonalScore,
        b.SceneId,
        b.LeagueChangeScore,
        b.LeagueOriginalScore,
        b.BattleMemberList,
        b.RodazeRiroCount,
        b.BattleReward,
        b.BattleId,
    });

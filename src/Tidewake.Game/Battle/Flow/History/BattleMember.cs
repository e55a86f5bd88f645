/*
 * Holds one participant's identity, ship and figures, with the order in which participants are
 * listed and the codec that names the fields to be recorded. DescribeMember fills it from the
 * roster and the battle statistics, SetExploit adds merit and sorts, and NumberTeams sets the team
 * fields last.
 */
namespace Tidewake.Game.Battle;

/// <summary>One participant of a finished battle. The default order puts the best merit first.</summary>
public class BattleMember : IComparable<BattleMember>
{
    /// <summary>
    /// Stays 0 for a bot, which has no user.
    /// </summary>
    public uint UserId;
    public uint ServerId;
    public int TitleId;
    public int FleetId;
    public int PaintId;
    public int RankBattleScore;
    public int Rank;
    public bool IsFriendly;
    public string UserName = "";
    public string ShipName = "";

    /// <summary>Merit.</summary>
    public int Exploit;
    public int Damage;
    public int KillAmount;
    public int Score;
    public int DeadNum;
    public int KillPlaneNum;
    public int ShipType;
    public int ShipId;
    public int ShipLevel;
    public string DescLeveStr = "";
    public bool IsAvata;
    public bool IsTeamMember;
    public bool IsGoldShip;
    public bool IsLimitedShip;
    public bool IsEliteShip;
    public bool IsNpc;
    public uint LadderRankScore;

    /// <summary>The number under which the member's pre-made team is shown.</summary>
    public int TeamIndex;
    public int TeamId;
    public bool IsAvataTeam;
    public int TeamplayScore;

    /// <summary>
    /// The other member stands first in the comparison, which turns the order round: merit 300
    /// comes before 200, and at equal merit the higher UserId comes first.
    /// </summary>
    public int CompareTo(BattleMember? other) =>
        other == null ? -1 : (other.Exploit, other.UserId).CompareTo((Exploit, UserId));
}

/// <summary>
/// A field added to BattleMember has to be listed here as well for the codec to know of it.
/// </summary>
public class SaveType_BattleMember() : RecordCodec<BattleMember>("BattleMember", b => new
    {
        b.UserId,
        b.ServerId,
        b.TitleId,
        b.FleetId,
        b.PaintId,
        b.RankBattleScore,
        b.Rank,
        b.IsFriendly,
        b.UserName,
        b.ShipName,
        b.Exploit,
        b.Damage,
        b.KillAmount,
        b.Score,
        b.DeadNum,
        b.KillPlaneNum,
        b.ShipType,
        b.ShipId,
        b.ShipLevel,
        b.DescLeveStr,
        b.IsAvata,
        b.IsTeamMember,
        b.IsGoldShip,
        b.IsLimitedShip,
        b.IsEliteShip,
        b.IsNpc,
        b.LadderRankScore,
        b.TeamIndex,
        b.TeamId,
        b.IsAvataTeam,
        b.TeamplayScore,
    });

/*
 * Holds what the battle knows of one participant, partly from server reports and partly set from
 * outside through the public setters. InitFromProto takes a report, then looks the user up in the
 * last match for the elite mark and the rank score, and finally links the ship in the scene.
 * Sorting and GetKillNum only read what is there.
 */
using static Client.GAME_MODE;

namespace Tidewake.Game.Battle;

/// <summary>One participant of the running battle. The default order puts the best merit first.</summary>
public class BattleUserData : IComparable<BattleUserData>
{
    public role_data RoleData { get; private set; } = new();

    /// <summary>Empty for a bot.</summary>
    public user_data UserData { get; private set; } = new();

    /// <summary>The side.</summary>
    public int TeamId { get; private set; }
    public int Score { get; set; }
    public int Damage { get; set; }
    public int KillAmount { get; set; }
    public int KillPlaneNum { get; set; }
    public int PveCoopShipIndex { get; private set; }
    public int ShipDeadNum { get; set; }
    public int TeamplayScore { get; set; }
    public bool IsEliteShip { get; set; }
    public uint RankScore { get; private set; }

    /// <summary>How many took part in the match.</summary>
    public int UserCount { get; private set; }
    public ShipController? Ship { get; set; }
    public int ShipType { get; set; }
    public int ShipLevel { get; set; }
    public int ShipId { get; set; }
    public string ShipName { get; set; } = "";
    public string UserName { get; set; } = "";
    public string FleetTag { get; set; } = "";
    public bool IsFriend { get; set; }
    public bool IsAvata { get; set; }
    public bool IsGoldShip { get; set; }
    public bool IsLimitedShip { get; set; }
    public bool IsNpc { get; set; }
    public UserInfo? UserInformation { get; set; }

    /// <summary>Merit.</summary>
    public int Exploit { get; set; }
    public bool IsMvp { get; set; }
    public BattleHonorCollector BattleHornorList { get; set; } = new();

    private static MatchGameInfo? Match => PlayerDataManager.sInstance.MatchManager.LastMatchInfo;

    /// <summary>
    /// Fills this record in place and may be called again with each report. With 500 damage on
    /// record, a report of 0 changes no count, score or side; with 0 on record, any report is
    /// taken.
    /// </summary>
    public void InitFromProto(battle_user? user)
    {
        // A report without role data is ignored whole.
        if (user?.Rd == null)
            return;
        // A report without damage, of somebody known to have dealt some, is stale.
        if (Damage < 1 || user.Damage > 0)
        {
            (RoleData, UserData, TeamId) = (user.Rd, user.Ud ?? new(), (int)user.Side);
            (Score, Damage, TeamplayScore) = ((int)user.Score, (int)user.Damage, (int)user.TeamPlayScore);
            (KillAmount, KillPlaneNum, ShipDeadNum) = (
                (int)user.KillAmount,
                (int)user.KillPlaneAmount,
                (int)user.DeadAmount
            );
            PveCoopShipIndex = (int)user.ShipCurIndex;
            CheckEliteShip(user.Ud);
            // Must follow the assignment of UserData above, whose user id it searches for.
            SetRankScore();
        }
        // Done even when the counts were refused as stale, by the instance id already held, so the
        // link to the ship is renewed with each report that has role data.
        if (BattleManager.sInstance != null)
            Ship = BattleManager.sInstance.GetShipController(RoleData.InstId);
    }

    public void CheckEliteShip(user_data? user)
    {
        // When the match or the member is not found, the mark keeps its earlier value.
        if (user != null && Match?.FindMember(user.UserId) is { } member)
            IsEliteShip = member.FullRefrom;
    }

    public void SetRankScore()
    {
        if (Match is not { } match)
            return;
        UserCount = match.UserInfoList.Count;
        // A user who is not in the match list keeps the rank score already held.
        RankScore = match.FindMember(UserData.UserId)?.RankBattleScore ?? RankScore;
    }

    /// <summary>
    /// The operands are swapped to sort downwards: 50 merit against 30 compares 30 with 50, which
    /// is negative, so the 50 comes first. Equal merit puts the higher user id first.
    /// </summary>
    public int CompareTo(BattleUserData? other) =>
        other == null ? -1 : (other.Exploit, other.UserData.UserId).CompareTo((Exploit, UserData.UserId));

    /// <summary>In the other modes the score is what counts kills.</summary>
    public int GetKillNum()
    {
        var mode = PlayerDataManager.sInstance.BatteData.GameMode;
        // These modes report kills in their own count, so a mode missing from this list shows its
        // Score as kills.
        var countsKills =
            GameMatchManager.IsCaptureMode(mode)
            || mode is GmRankBattle or GmTeamMachine or GmWorldCup or GmReborn or GmChiji or GmPveTutorial;
        return countsKills ? KillAmount : Score;
    }
}

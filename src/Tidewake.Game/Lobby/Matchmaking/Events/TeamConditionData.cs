/*
 * Holds the ship and team rules of one event battle and tests the player's team against them. A
 * static factory reads the running activity and Fill copies its level range, class limits and
 * current class counts. GetConditionCode then combines the failed rules as TeamConditionErrorCode
 * flags, and GetConditionCodeLocId turns such a code into one message. With no activity the
 * factories return an object without rules, which the test reports as BattleTimeOut.
 */
using static Client.GAME_MODE;
using static Tidewake.Game.Lobby.TeamConditionErrorCode;

namespace Tidewake.Game.Lobby;

/// <summary>The team rules of one event battle, tested against the player's team.</summary>
public partial class TeamConditionData
{
    private const int FirstShipType = (int)SHIPTYPE.Destroyer;
    private const int LastShipType = (int)SHIPTYPE.Submarine;
    /// <summary>
    /// The ship filter stops at this class, while Fill goes on to LastShipType.
    /// </summary>
    private const int LastLimitedShipType = (int)SHIPTYPE.AircraftCarrier;

    /// <summary>The mode's team size, as the last leader's test found it.</summary>
    public static int TeamPlayerNum;

    public int ShipMinLevel;
    public int ShipMaxLevel;
    public int TeamLevel;
    /// <summary>
    /// A class without an entry is read as a limit of 0, so it is not allowed.
    /// </summary>
    public Dictionary<SHIPTYPE, int> ShipNumLimit = [];
    public Dictionary<SHIPTYPE, int> ShipNum = [];
    public ActivityConfigEncounterBattle? EncounterBattle;
    public ActivityConfigDefendToTheDeathBattle? DefendToTheDeathBattle;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static FormTeamDataManager Team => Player.TeamDataMangaer;

    public static TeamConditionData GetTeamEncounterConditionData() =>
        FromEncounter(AnnounceDataManager.sInstance.GetEncounterBattleActivity());

    public static TeamConditionData GetSmallTeamBattleConditionData() =>
        FromEncounter(AnnounceDataManager.sInstance.GetSmallTeamBattleActivity());

    public static TeamConditionData GetRealisticModeConditionData() =>
        FromEncounter(AnnounceDataManager.sInstance.GetRealisticModeActivity());

    /// <summary>
    /// Both the activity and the survival data are needed, because the level range and the class
    /// limits depend on the latter. If either is missing, DefendToTheDeathBattle stays null.
    /// </summary>
    public static TeamConditionData GetTeamDefendToTheDeathConditionData()
    {
        var data = new TeamConditionData();
        if (
            AnnounceDataManager.sInstance.GetDefendToTheDeathBattleActivity() is not { } activity
            || PveSurviveDataManager.sInstance.PveSurviveData is not { } survival
        )
            return data;
        data.DefendToTheDeathBattle = activity;
        data.Fill(survival.MatchLevelMin, survival.MatchLevelMax, type => activity.GetShipMaxNum(type, survival));
        return data;
    }

    /// <summary>
    /// Reports only the first match in this order, however many flags are set: 80 is
    /// ShipTypeNumError (16) plus UnReadyError (64) and gives the ship type message. The team size
    /// case returns finished text with the number filled in, the others a text id. A code with none
    /// of the tested flags, such as Ok, gives an empty string.
    /// </summary>
    public static string GetConditionCodeLocId(int code)
    {
        var flags = (TeamConditionErrorCode)code;
        if (flags.HasFlag(ShipTypeNumError))
            return "LOC_TS_SHIP_TYPE_ERROR";
        if ((flags & (ShipMinLevelError | ShipMaxLevelError)) != 0)
            return "LOC_TS_SHIP_LEVEL_ERROR";
        if (flags.HasFlag(TeamMaxNumError))
            return Loc.Format("LOC_TS_MEMBERS_NOT_ENOUGH_NEW", TeamPlayerNum);
        if (flags.HasFlag(UnReadyError))
            return "LOC_TS_MENBER_NOT_READY";
        if (flags.HasFlag(ShipMinMaxLevelError))
            return "LOC_TEAM_TIER_DIFFERENCE";
        if (flags.HasFlag(BattleTimeOut))
            return "LOC_LADDER_RANK_PAGE_NOT_READY";
        return "";
    }

    public int GetShipNum(SHIPTYPE type) => ShipNum.GetValueOrDefault(type);

    public void SetShipNum(SHIPTYPE type, int num) => ShipNum[type] = num;

    /// <summary>
    /// Levels include both ends, so 5 to 7 adds 5, 6 and 7. Classes are added only if their limit
    /// is above 0.
    /// </summary>
    public FilterConfig GetFilterConfig()
    {
        var filter = new FilterConfig();
        for (var level = ShipMinLevel; level <= ShipMaxLevel; level++)
            filter.ChoseLevel.Add(level);
        for (var type = FirstShipType; type <= LastLimitedShipType; type++)
            if (ShipNumLimit.GetValueOrDefault((SHIPTYPE)type) > 0)
                filter.ChoseType.Add(type);
        return filter;
    }

    public int GetConditionCode(team_info team)
    {
        var self = Team.SelfInfo;
        // Without an own ship there is nothing to compare, so the test ends here; this also covers
        // a player with no team entry.
        if (self is not { ShipInfo: [var ownEntry, ..] })
            return (int)ShipTypeNumError;

        // An event that has ended leaves no rules to test a team against.
        if (EncounterBattle == null && DefendToTheDeathBattle == null)
            return (int)BattleTimeOut;

        var own = Player.ShipPackage.GetShipData((int)ownEntry.ShipId).CurrentLevelInfo;
        var mode = FormTeamDataManager.ModeOf(team);
        // The team rules apply only to the event modes; for others the code starts at 0 and only
        // the two checks below can add to it.
        var code = mode
            is GmBefall
                or GmPveTeamExistence
                or GmPveTeamExistenceGuard
                or GmPvpThireTeam
                or GmRealisticMode
            ? EventCode(team, mode, self, own)
            : 0;
        if (Player.ShipPackage.IsCurrentActiveShipInBattle())
            code |= (int)ShipInBattle;
        // A null activity does not match either pattern, so only the activity in use can set the
        // flag.
        if (EncounterBattle is { IsInBattleTime: false } || DefendToTheDeathBattle is { IsInBattleTime: false })
            code |= (int)BattleTimeOut;
        // Ok has its own bit, so it is returned only when no error flag is set.
        return code == 0 ? (int)Ok : code;
    }

    private static TeamConditionData FromEncounter(ActivityConfigEncounterBattle? activity)
    {
        var data = new TeamConditionData();
        if (activity == null)
            return data;
        data.EncounterBattle = activity;
        data.Fill(activity.ShipLevelMin, activity.ShipLevelMax, activity.GetShipMaxNum);
        return data;
    }

    /// <summary>
    /// Class counts are a snapshot taken now; later changes in the team reach ShipNum only through
    /// SetShipNum or a new object.
    /// </summary>
    private void Fill(int minLevel, int maxLevel, Func<int, int> maxOfType)
    {
        (ShipMinLevel, ShipMaxLevel) = (minLevel, maxLevel);
        if (Team.MyTeam?.Sets is { } sets)
            TeamLevel = (int)sets.Level;
        for (var type = FirstShipType; type <= LastShipType; type++)
        {
            ShipNumLimit[(SHIPTYPE)type] = maxOfType(type);
            ShipNum[(SHIPTYPE)type] = Team.GetTeamShipTypeNum(type);
        }
    }

    /// <summary>
    /// Leader and members are tested differently: the leader answers for the whole team, a member
    /// for the own ship and readiness only.
    /// </summary>
    private int EventCode(team_info team, GAME_MODE mode, team_member_info self, ShipLevelInfo own)
    {
        // The leader is held apart from the members, so it is added here to be counted with them.
        List<team_member_info> entries =
        [
            .. team.Member,
            .. team.Leader is { } leader ? [leader] : Array.Empty<team_member_info>(),
        ];
        var isLeader = Team.IsLeader;
        // Both start at the own ship's level, and only the leader's test widens them over the
        // team.
        var (highest, lowest) = (own.DescLevel, own.DescLevel);
        var ready = new Dictionary<int, int>();
        foreach (var entry in entries)
        {
            if (entry.ShipInfo is not [var first, ..])
                continue;
            var ship = Player.ShipPackage.GetShipData((int)first.ShipId).CurrentLevelInfo;
            // Counts ready ships by class; an unready ship still makes an entry, with 0.
            ready[ship.Type] = ready.GetValueOrDefault(ship.Type) + (entry.Ready ? 1 : 0);
            if (isLeader)
                (highest, lowest) = (Math.Max(highest, ship.DescLevel), Math.Min(lowest, ship.DescLevel));
        }

        var code = 0;
        // A player not yet ready would take one more place, so a count equal to the limit already
        // fails: with a limit of 2, two ready ships block a third.
        if (!self.Ready && ready.GetValueOrDefault(own.Type) >= ShipNumLimit.GetValueOrDefault((SHIPTYPE)own.Type))
            code = (int)ShipTypeNumError;
        if (isLeader)
        {
            // Stored in the static field because GetConditionCodeLocId later puts it into the team
            // size message.
            TeamPlayerNum = SystemConfigDataManager.sInstance.GetBattleTeamMaxNum(mode);
            // With levels 10 and 8 the difference is 2, which fails if the mode allows 1.
            if (highest - lowest > GameMatchManager.TeamTierAllowDifference(mode))
                code |= (int)ShipMinMaxLevelError;
            if (entries.Count < TeamPlayerNum)
                code |= (int)TeamMaxNumError;
            // Here the leader's ship is already in the count, so only more than the limit fails,
            // unlike the check for an unready player above.
            if (
                self.Ready
                && ready.Any(type =>
                    type.Key >= FirstShipType && type.Value > ShipNumLimit.GetValueOrDefault((SHIPTYPE)type.Key)
                )
            )
                code |= (int)ShipTypeNumError;
        }
        if (own.DescLevel < ShipMinLevel)
            code |= (int)ShipMinLevelError;
        if (own.DescLevel > ShipMaxLevel)
            code |= (int)ShipMaxLevelError;
        // The leader needs every entry ready, the own one included; a member only the own.
        if (isLeader ? !entries.All(entry => entry.Ready) : !self.Ready)
            code |= (int)UnReadyError;
        return code;
    }
}

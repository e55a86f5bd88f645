/*
 * Gathers the fleet and team data that a battle needs. Team members are copied from the current
 * team, while fleet names and reward bonuses are requested and filled in when the replies arrive,
 * so readers see the earlier values until then.
 */
namespace Tidewake.Game.Battle;

public partial class BattleDataManager
{
    private const int SilverBonusId = 4;
    private const int HonourBonusId = 5;
    private const uint FleetSummary = 1;

    /// <summary>The leader comes first.</summary>
    public List<team_member_info>? PveCoopMemberList { get; private set; }
    public int OwnFleetId { get; private set; }
    public string OurFleetName { get; private set; } = "";
    public string EnemyFleetName { get; private set; } = "";
    public float FleetRewardSilverBuf { get; private set; }
    public float FleetRewardHonorBuf { get; private set; }

    /// <summary>Calls back with the fleet's name, which is empty when there is no such fleet.</summary>
    internal static void FetchFleetName(int fleetId, Action<string> onNamed) =>
        Player.FleetManager.SendGetFleetById(fleetId, true, reply => onNamed(FleetIn(reply)?.Name ?? ""), FleetSummary);

    /// <summary>
    /// Gives null for a reply with any other code as well as for one without a fleet, so callers
    /// need a single check.
    /// </summary>
    private static FleetBaseInfo? FleetIn(FleetRsp reply) =>
        reply.Code_ == (int)FLEET_RESPOND_CODE.Ok ? reply.Fleet?.Base : null;

    private void RefreshPveCoopMembers()
    {
        // Without a co-op team the earlier list is kept.
        if (Player.TeamDataMangaer.MyTeam is { Sets.Mode: GAME_MODE.GmPveCoop } team)
            PveCoopMemberList = [team.Leader, .. team.Member];
    }

    private void SetFleetInfo()
    {
        if (Player.TeamDataMangaer.MyTeam?.Sets?.Mode != GAME_MODE.GmFleetBattle || Match is not { } match)
        {
            OurFleetName = EnemyFleetName = "";
            return;
        }
        var (own, enemy) = (0, 0);
        foreach (var member in match.UserInfoList)
        {
            (member.Side == match.Side ? ref own : ref enemy) = (int)member.FleetId;
            if (own == 0 || enemy == 0)
                continue;
            FetchFleetName(own, name => OurFleetName = name);
            FetchFleetName(enemy, name => EnemyFleetName = name);
            break;
        }
        // Set even if no enemy fleet was found, in which case no names are requested.
        OwnFleetId = own;
    }

    private void SetFleetRewardAdd()
    {
        Player.FleetManager.SendGetCurrentPlayerFleet(OnFleet, FleetSummary);

        void OnFleet(FleetRsp reply)
        {
            if (FleetIn(reply) is not { } fleet)
                return;
            var bonuses = FleetRewardDataManager.sInstance;
            // A level without this bonus keeps the value held so far.
            FleetRewardSilverBuf = bonuses.GetFleetReward(fleet.Level, SilverBonusId)?.RewardValue
                ?? FleetRewardSilverBuf;
            FleetRewardHonorBuf = bonuses.GetFleetReward(fleet.Level, HonourBonusId)?.RewardValue
                ?? FleetRewardHonorBuf;
        }
    }
}

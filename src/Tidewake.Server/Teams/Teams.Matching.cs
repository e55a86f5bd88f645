/*
 * Takes a team from its leader's request to the battle. Match checks the team and answers; a room
 * is launched at once, any other team enters BeginMatching, which sets MatchDue a few seconds
 * ahead. Tick launches the teams whose time has come, unless StopMatching has cleared MatchDue
 * before. Launch gathers the players and captains and passes them to DefendBattles or to the
 * Matchmaker, the latter with the rivals and rewards from TermsOf.
 */
using Tidewake.Server.Battles;
using static Client.TEAM_OPERATE_RET_E;
using static Client.TEAM_OPERATE_TYPE_E;

namespace Tidewake.Server.Teams;

public sealed partial class Teams
{
    private const int SecondsToMatch = 5;

    protected internal override void Tick()
    {
        ExpireSwaps();
        LookForTeams();
        InviteIdlePlayers();
        AdvertiseNowAndThen();
        // A team that is not matching has a null MatchDue, which never compares as due. FindAll
        // returns a new list, so a launch may change mTeams during the loop.
        foreach (var team in mTeams.FindAll(team => team.MatchDue <= Server.Now))
        {
            // Cleared before the launch, so that the next tick does not launch the team again.
            team.MatchDue = null;
            Launch(team);
        }
    }

    [Handles]
    private void Match(Session session, match_team_req request)
    {
        var (team, mate, ret) = Leadership(session.Account, request.TeamId);
        // These checks suit several kinds of team, and the first failure stands. The second chain
        // adds those of the team's own kind and runs only if ret is still ToreSuccess. Rooms skip
        // the carrier check here.
        if (ret == ToreSuccess && !team!.All.All(member => member.Ready))
            ret = ToreMemberNotReady;
        else if (ret == ToreSuccess && team!.All.Any(member => member.IsPlayer && ShipOf(member) == null))
            ret = ToreShipNoActive;
        else if (ret == ToreSuccess && !IsRoom(team!) && HasCarriersToSpare(team!))
            ret = ToreTeamCarrierAmount;
        if (ret == ToreSuccess && IsRoom(team!))
            ret = RefusalToStart(team!);
        else if (ret == ToreSuccess && IsEventTeamMode(team!.Mode))
            ret = RefusalToSail(team);
        else if (
            ret == ToreSuccess
            && team!.Mode == GAME_MODE.GmChiji
            && team.All.Where(member => member.Account != null)
                .Any(member =>
                    Use<EventQueues>().RefusalOf(team.Mode, Use<BattleShips>().Active(member.Account!))
                    != MATCH_RESULT.MrOk
                )
        )
            ret = ToreChijiNoexist;
        Answer(session, ToteMatchTeamReq, ret, team?.Mode, team?.Id ?? 0);
        if (ret != ToreSuccess)
            return;
        if (IsRoom(team!))
        {
            LaunchRoom(team!);
            return;
        }

        BeginMatching(team!);
    }

    /// <summary>The team's matching starts in a few seconds, and every member is told when.</summary>
    private void BeginMatching(Team team)
    {
        // While this is set the team is closed to changes elsewhere: RecruitOne stops, an accepted
        // invitation is refused and a leading captain does not start a second time.
        team.MatchDue = Server.Now.AddSeconds(SecondsToMatch);
        var begin = new match_game_begin
        {
            GameMode = team.Mode,
            PredictMatchTime = SecondsToMatch,
            TeamId = team.Id,
            MatchLeaderId = team.Leader.UserId,
        };
        foreach (var member in team.All)
            Tell(member, begin);
    }

    /// <summary>The class and tier of every ship of the teams that are matching for a battle of the mode.</summary>
    public IEnumerable<(int Type, int Tier)> MatchingShips(GAME_MODE mode) =>
        from team in mTeams
        where team.MatchDue != null && team.Mode == mode
        from member in team.All
        let ship = ShipOf(member)
        where ship != null
        select (ship.Class, ship.Tier);

    // The leader's cancel ends the matching for all; the others hear who ended it.
    [Handles]
    private void CancelMatch(Session session, cancel_match_game request)
    {
        // A request from anyone but the leader is dropped without an answer.
        if (TeamOf(session.Account.Id) is { MatchDue: not null } team && team.Leader.Account == session.Account)
            StopMatching(team, team.Leader);
    }

    private void StopMatching(Team team, Mate by)
    {
        // Without a running matching nobody is told anything, so callers need not check first.
        if (team.MatchDue == null)
            return;
        team.MatchDue = null;
        var notice = new cancel_match_game
        {
            SvrHead = new server_head { UserId = by.UserId, UserName = by.Name },
        };
        foreach (var member in team.All)
        {
            Tell(member, new rsp_match_game { Result = (int)MATCH_RESULT.MrCancel });
            if (member != by)
                Tell(member, notice);
        }
    }

    private void Launch(Team team)
    {
        // Players are checked again because seconds have passed since Match: whoever has lost his
        // active ship or is already fighting is left out, and the others sail without him. If no
        // player remains, the captains do not sail alone.
        var players = team
            .All.Where(member => member.IsPlayer)
            .Select(member => (member.Account!, Use<BattleShips>().Active(member.Account!)))
            .Where(entry => entry.Item2 != null && !Use<BattleRooms>().IsFighting(entry.Item1))
            .Select(entry => (entry.Item1, entry.Item2!))
            .ToList();
        if (players.Count == 0)
            return;
        var captains = team
            .All.Where(member => member.CaptainsShip != null)
            .Select(member => (member.Name, member.CaptainsShip!))
            .ToList();
        if (IsDefendMode(team.Mode))
        {
            // For a defence ExtraId2 is the difficulty that ChangeDifficulty stored.
            Use<DefendBattles>().Launch(team.Mode, team.Id, team.ExtraId2, players, captains);
            return;
        }
        Use<Matchmaker>().LaunchTeam(team.Mode, team.Id, players, captains, TermsOf(team));
    }

    /// <summary>
    /// An encounter-like event's team meets a team of captains of its tier, who are not in a team; the three-team
    /// battle's meets two.
    /// </summary>
    private EventTerms? TermsOf(Team team)
    {
        if (EventOf(team.Mode) is not { } rules)
            return null;
        // The team's highest tier sets the level of the rivals. The default of 1 keeps Max from
        // throwing when no member has a ship.
        var tier = team.All.Select(ShipOf).OfType<TeamShip>().Select(ship => ship.Tier).DefaultIfEmpty(1).Max();
        var sailing = team.All.Select(member => member.UserId).ToHashSet();
        var size = EventTeamSize(team.Mode);
        // Takes as many captains as the rival teams have seats, or fewer if fewer qualify; each
        // needs a ship within one tier.
        var rivals = Use<Captains>()
            .All.Where(captain =>
                !sailing.Contains(captain.Id)
                && TeamOf(captain.Id) == null
                && captain.Ships.Any(ship => Math.Abs(ship.Tier - tier) <= 1)
            )
            .Take(size * RivalTeamsOf(team.Mode))
            .Select(captain => (captain.Name, ShipNear(captain, tier)))
            .ToList();
        // Splits the rivals into teams in order. For the three-team battle with a size of 3, six
        // captains give 3 and 3, while five give 3 and 2. Chunk throws on a size below 1, hence
        // the lower bound.
        return new EventTerms(
            [.. rivals.Chunk(Math.Max(1, size)).Select(chunk => (IReadOnlyList<(string, ShipDesign)>)chunk)],
            ((int)rules.Silver, (int)rules.Honor)
        );
    }

    private static int RivalTeamsOf(GAME_MODE mode) => mode == GAME_MODE.GmPvpThireTeam ? 2 : 1;
}

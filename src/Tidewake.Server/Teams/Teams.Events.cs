/*
 * Fills event teams with captains in two ways and decides whether such a team may sail. A fast
 * join puts the player into mLooking; LookForTeams, run on each tick, sends him status and after
 * five seconds has JoinCaptainsTeam build a complete team or report a timeout. Recruiting instead
 * adds one captain per step to a team that already exists, through RecruitOne, which schedules
 * itself again. Both take their captains from NextCaptain, which keeps the class limits.
 * RefusalToSail checks size, window, tiers and classes again when the leader asks for a match.
 */
using Tidewake.Server.Activities;
using static Client.TEAM_OPERATE_RET_E;
using static Client.TEAM_OPERATE_TYPE_E;

namespace Tidewake.Server.Teams;

/// <summary>
/// Teams of the event battles: made only inside the event's daily windows, as large as the event's teams, and
/// filled by captains of the player's tier on a fast join or while the team recruits.
/// </summary>
public sealed partial class Teams
{
    private const int DefendTeamSize = 3;

    /// <summary>A defence is fought at difficulty 0 or the harder 1.</summary>
    private const uint MostDifficulty = 1;
    private const int SecondsBetweenStatus = 3;
    private const int SecondsToFindTeam = 5;
    private static readonly TimeSpan sRecruitingStep = TimeSpan.FromSeconds(2);

    /// <summary>Players looking for a team of an event, and when they began.</summary>
    private readonly Dictionary<uint, (GAME_MODE Mode, DateTimeOffset Since)> mLooking = [];

    /// <summary>
    /// Test a mode with this before relying on EventTeamSize or IsEventOpen: their default arms
    /// handle every mode but the three encounter-like ones as a defence.
    /// </summary>
    private static bool IsEventTeamMode(GAME_MODE mode) =>
        mode
            is GAME_MODE.GmBefall
                or GAME_MODE.GmPvpThireTeam
                or GAME_MODE.GmRealisticMode
                or GAME_MODE.GmPveTeamExistence
                or GAME_MODE.GmPveTeamExistenceGuard;

    /// <summary>
    /// The defence takes its size from the running event's row when that is above zero: a row with
    /// 4 gives 4, while a missing row or a 0 gives DefendTeamSize, 3.
    /// </summary>
    private int EventTeamSize(GAME_MODE mode) =>
        mode switch
        {
            GAME_MODE.GmBefall => Setting(SYS_CONFIG_E.SysSys, SYS_S_E.SysSBefallTeamMaxNum),
            GAME_MODE.GmPvpThireTeam => Setting(SYS_CONFIG_E.SysSys, SYS_S_E.SysSThireTeamMaxNum),
            GAME_MODE.GmRealisticMode => Setting(SYS_CONFIG_E.SysSys, SYS_S_E.SysSRealisticMaxNum),
            _ => DefendRow(mode)?.team_numer is > 0 and var size ? size : DefendTeamSize,
        };

    private pve_survive_event_raw? DefendRow(GAME_MODE mode)
    {
        var defend = Use<Battles.DefendBattles>();
        return defend.RowOf(defend.Running(mode));
    }

    /// <summary>Whether the event of the mode runs now and one of its daily windows is open.</summary>
    private bool IsEventOpen(GAME_MODE mode)
    {
        var data = Use<ActivityCalendar>().Visible;
        var events = mode switch
        {
            GAME_MODE.GmBefall => data.Befall.Select(each => (each.BaseInfo, Windows(each.BattleTimes))),
            GAME_MODE.GmPvpThireTeam => data.ThireTeams.Select(each => (each.BaseInfo, Windows(each.BattleTimes))),
            GAME_MODE.GmRealisticMode => data.Realistics.Select(each => (each.BaseInfo, Windows(each.BattleTimes))),
            _ => data
                .Existences.Where(each => Battles.DefendBattles.ModeOf(each) == mode)
                .Select(each =>
                    (each.BaseInfo, each.BattleTimes.Select(time => (time.BeginTime, time.EndTime)).ToList())
                ),
        };
        // Two clocks are needed: the event's span is in UTC seconds, its daily windows in the
        // server's local time of day.
        var (now, local) = (Server.UtcSeconds, Server.LocalTimeOfDay);
        // Both ends of the span count as inside, and an ActiveEndtime of 0 falls back to EndTime.
        // With a begin of 100, an active end of 0 and an end of 200, second 200 is still inside
        // and 201 is not; an active end of 150 would close it from 151 on.
        return events.Any(each =>
            each.BaseInfo is { } header
            && header.BeginTime <= now
            && now <= (header.ActiveEndtime != 0 ? header.ActiveEndtime : header.EndTime)
            && each.Item2.Any(window => DailyWindows.Holds(window, local))
        );

        static List<(string, string)> Windows(IEnumerable<active_config_befall_time> times) =>
            [.. times.Select(time => (time.BeginTime, time.EndTime))];
    }

    /// <summary>
    /// Switching recruiting off cancels no timer: it clears the flag, and the step already
    /// scheduled sees that in RecruitOne and ends there. The team is read without a null check only
    /// where ret is ToreSuccess.
    /// </summary>
    [Handles]
    private void Recruit(Session session, team_recruit_req request)
    {
        var (team, mate, ret) = Leadership(session.Account, request.TeamId);
        if (ret == ToreSuccess && !IsEventTeamMode(team!.Mode))
            ret = ToreSysFuncDisable;
        Answer(session, ToteRecruitReq, ret, team?.Mode, team?.Id ?? 0);
        if (ret != ToreSuccess)
            return;
        team!.Recruit = request.Recruit;
        Publish(team);
        if (team.Recruit)
            Server.After(sRecruitingStep, () => RecruitOne(team));
    }

    /// <summary>
    /// The difficulty is kept in the team's ExtraId2, which Launch hands to DefendBattles. For a
    /// defence team 0 and 1 are accepted and 2 is refused; a team of any other mode is refused
    /// whatever the value.
    /// </summary>
    [Handles]
    private void ChangeDifficulty(Session session, team_change_difficulty_req request)
    {
        var (team, mate, ret) = Leadership(session.Account, request.TeamId);
        if (
            ret == ToreSuccess
            && (
                team!.Mode is not (GAME_MODE.GmPveTeamExistence or GAME_MODE.GmPveTeamExistenceGuard)
                || request.Difficulty > MostDifficulty
            )
        )
            ret = ToreSysFuncDisable;
        Answer(session, ToteChangeDifficultyReq, ret, team?.Mode, team?.Id ?? 0);
        if (ret != ToreSuccess)
            return;
        team!.ExtraId2 = request.Difficulty;
        Publish(team);
    }

    [Handles]
    private void FastJoin(Session session, team_fast_join_req request)
    {
        var account = session.Account;
        // Leaving the search succeeds even for a player who was not looking, since removing an
        // absent key does nothing.
        if (!request.Join)
        {
            mLooking.Remove(account.Id);
            Answer(session, ToteFastJoinReq, ToreSuccess, request.GameMode);
            return;
        }
        // The first arm that matches decides the answer, so a player who is in a team hears that
        // before anything about the event. The mode is tested before the window because
        // IsEventOpen's default arm expects a defence mode.
        var ret = request.GameMode switch
        {
            _ when IsInTeam(account) => ToreRoleInteam,
            _ when Use<Battles.BattleRooms>().IsFighting(account) => ToreTeamInGame,
            var mode when !IsEventTeamMode(mode) => ToreSysFuncDisable,
            var mode when !IsEventOpen(mode) => ToreRankBattleTime,
            _ when Use<BattleShips>().Active(account) == null => ToreShipNoActive,
            _ => ToreSuccess,
        };
        if (ret != ToreSuccess)
        {
            Answer(session, ToteFastJoinReq, ret, request.GameMode);
            return;
        }
        // A repeated request overwrites the entry and so starts the wait anew. The player gets
        // only a status here; the success or timeout answer follows from JoinCaptainsTeam.
        mLooking[account.Id] = (request.GameMode, Server.Now);
        session.Send(Status(request.GameMode));
    }

    private team_match_status_info Status(GAME_MODE mode)
    {
        // The three lists run in parallel: the entries at one index describe one team. A leader
        // without a ship is listed with tier 0.
        var status = new team_match_status_info();
        foreach (var team in mTeams.Where(team => team.Mode == mode))
        {
            status.TeamLevel.Add((uint)(ShipOf(team.Leader)?.Tier ?? 0));
            status.TeamCount.Add((uint)team.Count);
            status.GameMode.Add((uint)mode);
        }
        return status;
    }

    private void LookForTeams()
    {
        // Loops over a copy, because entries are removed from mLooking on the way.
        foreach (var (userId, (mode, since)) in mLooking.ToList())
        {
            if (Server.SessionOf(userId) is not { HasRole: true } session || IsInTeam(session.Account))
            {
                mLooking.Remove(userId);
                continue;
            }
            // Status goes out only on the tick in which the whole seconds waited reach a multiple
            // of SecondsBetweenStatus. With a tick of 0.5 s, a wait of 3.2 s sends, since the tick
            // before stood at 2.7; at 3.7 the whole second is still 3 and nothing is sent.
            var waited = (Server.Now - since).TotalSeconds;
            if (waited >= SecondsToFindTeam)
            {
                mLooking.Remove(userId);
                JoinCaptainsTeam(session, mode);
            }
            else if (
                (int)waited % SecondsBetweenStatus == 0
                && (int)waited != (int)(waited - GameServer.TickInterval.TotalSeconds)
            )
                session.Send(Status(mode));
        }
    }

    /// <summary>A team of captains of the player's tier, which the player leads into the event.</summary>
    private void JoinCaptainsTeam(Session session, GAME_MODE mode)
    {
        var tier = Use<BattleShips>().Active(session.Account)?.Design.desc_level ?? 1;
        var team = new Team(++mLastTeamId, mode, PlayerMate(session.Account));
        // Stops when the team is full or no captain fits. The team is not in mTeams yet, so a
        // failed attempt leaves nothing to dissolve.
        while (team.Count < EventTeamSize(mode) && NextCaptain(team, tier) is { } mate)
            team.Members.Add(mate);
        // The window is tested again because it may have closed while the player waited.
        if (team.Count < EventTeamSize(mode) || !IsEventOpen(mode))
        {
            // Gives the number back; this is right only because no other team was numbered since
            // the increment above.
            --mLastTeamId;
            Answer(session, ToteFastJoinReq, ToreMatchTimeout, mode);
            return;
        }
        mTeams.Add(team);
        Answer(session, ToteFastJoinReq, ToreSuccess, team);
        Publish(team);
    }

    /// <summary>
    /// An online captain in no team, with a ship of the tier whose class the event's limits still leave room for.
    /// </summary>
    private Mate? NextCaptain(Team team, int tier)
    {
        var rules = EventOf(team.Mode);
        var counts = team
            .All.Select(ShipOf)
            .OfType<TeamShip>()
            .GroupBy(ship => ship.Class)
            .ToDictionary(group => group.Key, group => group.Count());
        // Needed beside the TeamOf test: captains already drafted by JoinCaptainsTeam sit in a
        // team that mTeams does not hold yet, and would otherwise be picked twice.
        var taken = team.All.Select(member => member.UserId).ToHashSet();
        // Tries each captain's ships in turn and stops at the first that fits. The mate is ready
        // from the start, as Match refuses a team with an unready member.
        return (
            from captain in Use<Captains>().All
            where !taken.Contains(captain.Id) && Use<Captains>().IsOnline(captain) && TeamOf(captain.Id) == null
            from ship in captain.Ships
            where ship.Tier == tier && HasRoomFor(ship.Class)
            select new Mate
            {
                UserId = captain.Id,
                Name = captain.Name,
                Captain = captain,
                CaptainsShip = ship,
                Ready = true,
            }
        ).FirstOrDefault();

        // The limit comes from the encounter-like event's rules, else from the defence's row; with
        // neither, submarines are kept out and other classes are unlimited. The count must be
        // below the limit: at a limit of 2, a team with one destroyer has room for another, a team
        // with two has not.
        bool HasRoomFor(ShipClass shipClass) =>
            counts.GetValueOrDefault((int)shipClass)
            < (
                rules != null ? LimitOf(rules, shipClass)
                : IsDefendMode(team.Mode) && DefendRow(team.Mode) is { } row ? LimitOf(row, shipClass)
                : shipClass == ShipClass.Submarine ? 0
                : int.MaxValue
            );
    }

    private static bool IsDefendMode(GAME_MODE mode) =>
        mode is GAME_MODE.GmPveTeamExistence or GAME_MODE.GmPveTeamExistenceGuard;

    /// <summary>
    /// A class without a limit of its own in the row gets 0, which shuts it out in HasRoomFor.
    /// </summary>
    private static int LimitOf(pve_survive_event_raw row, ShipClass shipClass) =>
        shipClass switch
        {
            ShipClass.Destroyer => row.dd_limit,
            ShipClass.Cruiser => row.ca_limit,
            ShipClass.Battleship => row.bb_limit,
            ShipClass.Carrier => row.cv_limit,
            _ => 0,
        };

    /// <summary>
    /// RodazeriroMaxNum is the limit for battleships. As with the defence's row, a class not listed
    /// gets 0.
    /// </summary>
    private static int LimitOf(active_config_befall_battle rules, ShipClass shipClass) =>
        (int)(
            shipClass switch
            {
                ShipClass.Destroyer => rules.DestroyerMaxNum,
                ShipClass.Cruiser => rules.CruiserMaxNum,
                ShipClass.Battleship => rules.RodazeriroMaxNum,
                ShipClass.Carrier => rules.CarrierMaxNum,
                _ => 0u,
            }
        );

    /// <summary>
    /// Everything is tested afresh, since the team may have dissolved, filled up or begun matching
    /// during the delay. The chain of steps also ends when no captain fits, because only a seated
    /// captain schedules the next one.
    /// </summary>
    private void RecruitOne(Team team)
    {
        if (!mTeams.Contains(team) || !team.Recruit || IsFull(team) || team.MatchDue != null)
            return;
        if (NextCaptain(team, ShipOf(team.Leader)?.Tier ?? 1) is not { } captain)
            return;
        Seat(team, captain);
        Publish(team);
        Server.After(sRecruitingStep, () => RecruitOne(team));
    }

    /// <summary>
    /// Builds the mate for a team that the captain himself leads; his ship is the one ShipNear
    /// finds closest to the tier.
    /// </summary>
    private static Mate CaptainMate(Captain captain, int tier, bool isReady) =>
        new()
        {
            UserId = captain.Id,
            Name = captain.Name,
            Captain = captain,
            CaptainsShip = ShipNear(captain, tier),
            Ready = isReady,
        };

    /// <summary>An event team sails full, inside a window, and only where the event has its maps.</summary>
    private TEAM_OPERATE_RET_E RefusalToSail(Team team) =>
        team switch
        {
            _ when team.Count < EventTeamSize(team.Mode) => ToreBefallTeamNum,
            _ when !IsEventOpen(team.Mode) => ToreRankBattleTime,
            _ when EventOf(team.Mode) is { } rules && !KeepsTiers(team, rules) => ToreShipLevel,
            _ when EventOf(team.Mode) is { } rules && !KeepsClasses(team, rules) => ToreShipTypeAmount,
            _ when !Design.Rows<scene_info_raw>().Any(scene => scene.mode == (int)team.Mode) => ToreSysFuncDisable,
            _ => ToreSuccess,
        };

    /// <summary>The rules of the running encounter-like event of the mode; none for the defence.</summary>
    private active_config_befall_battle? EventOf(GAME_MODE mode)
    {
        var data = Use<ActivityCalendar>().Visible;
        var now = Server.UtcSeconds;
        IEnumerable<active_config_befall_battle> events = mode switch
        {
            GAME_MODE.GmBefall => data.Befall,
            GAME_MODE.GmPvpThireTeam => data.ThireTeams,
            GAME_MODE.GmRealisticMode => data.Realistics,
            _ => [],
        };
        // Takes the first event whose whole span, up to EndTime, holds the present. Daily windows
        // and ActiveEndtime play no part here, so a result does not mean that the event is open;
        // IsEventOpen tells that.
        return events.FirstOrDefault(each =>
            each.BaseInfo is { } header && header.BeginTime <= now && now <= header.EndTime
        );
    }

    /// <summary>Every ship inside the event's tiers, and no two more than a tier apart.</summary>
    private bool KeepsTiers(Team team, active_config_befall_battle rules)
    {
        var tiers = team.All.Select(ShipOf).OfType<TeamShip>().Select(ship => ship.Tier).ToList();
        // The count comes first because Max and Min throw on an empty list. With allowed tiers 6
        // to 8, a team of 7 and 8 passes, while 6 and 8 fails for being two apart.
        return tiers.Count > 0
            && tiers.All(tier => tier >= rules.ShipLevelMin && tier <= rules.ShipLevelMax)
            && tiers.Max() - tiers.Min() <= 1;
    }

    private bool KeepsClasses(Team team, active_config_befall_battle rules)
    {
        var counts = team
            .All.Select(ShipOf)
            .OfType<TeamShip>()
            .GroupBy(ship => ship.Class)
            .ToDictionary(group => group.Key, group => group.Count());
        // The keys are the numeric ship classes, 1 to 4 in the order destroyer, cruiser,
        // battleship, carrier; a class with no ship counts as 0. A single ship of class 5 fails
        // the team, whatever the rules say.
        return counts.GetValueOrDefault(1) <= rules.DestroyerMaxNum
            && counts.GetValueOrDefault(2) <= rules.CruiserMaxNum
            && counts.GetValueOrDefault(3) <= rules.RodazeriroMaxNum
            && counts.GetValueOrDefault(4) <= rules.CarrierMaxNum
            && !counts.ContainsKey(5);
    }
}

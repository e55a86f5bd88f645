/*
 * Keeps the teams in mTeams and carries each from creation to its end. Request handlers check the
 * caller with Membership or Leadership, answer him, change the team and call Publish, which sends
 * the whole team to its players. Leaving, firing and signing out end in Remove, in Dissolve or in
 * a handover to a new leader, which also tell those who go. The leader is held apart from Members,
 * while All covers both, so code that moves people must keep the two in step. Captains are entries
 * without an account and receive no messages.
 */
using Tidewake.Server.Battles;
using static Client.TEAM_OPERATE_RET_E;
using static Client.TEAM_OPERATE_TYPE_E;

namespace Tidewake.Server.Teams;

/// <summary>
/// Gathers players into teams in the harbour and takes them into battle together. Whoever changes a team
/// is answered with a <see cref="team_operate_result"/> of the request's type; every member then hears the
/// whole team again.
/// </summary>
public sealed partial class Teams(GameServer server) : Feature(server), IRoleLoginDetails, IProfileDetails
{
    /// <summary>
    /// Compared with the class number in TeamShip, which comes from the captain's design or from
    /// the active ship's design type.
    /// </summary>
    private const int CarrierClass = 4;

    /// <summary>
    /// A team counts as existing while it is in this list. Work that runs later, such as Follow or
    /// Settle, tests for that before it changes anything.
    /// </summary>
    private readonly List<Team> mTeams = [];
    /// <summary>
    /// Raised before use, so the first team gets id 1 and 0 can mean that no team is named.
    /// </summary>
    private uint mLastTeamId;

    public bool IsInTeam(Account account) => TeamOf(account.Id) != null;

    public bool IsMatching(Account account) => TeamOf(account.Id) is { MatchDue: not null };

    public void Describe(Account account, login_role login) => login.InTeam = IsInTeam(account);

    // Captains gather in teams too.
    void IProfileDetails.Describe(Profile profile) =>
        profile.Summary.InTeam = TeamOf(profile.Summary.Id.UserId) != null;

    protected internal override void OnSignedOut(Account account)
    {
        // Signing out skips the checks of Membership, so a player also leaves a team that is
        // matching or has a member in battle, which a leave request could not do.
        mLooking.Remove(account.Id);
        if (TeamOf(account.Id) is { } team)
            Leave(team, team.Find(account.Id)!);
    }

    [AtRoleLogin]
    private void Rejoin(Session session)
    {
        // Restores the client's view of a team that the account is still in; without a team
        // nothing is sent.
        if (TeamOf(session.Account.Id) is { } team)
            session.Send(Describe(team, TEAM_INFO_RSP_TYPE_E.TirteOwer));
    }

    [Handles]
    private void Create(Session session, create_team_req request)
    {
        var account = session.Account;
        // Checked before a team object or an id exists. On success the account has no team yet,
        // which keeps it from being in two.
        var ret = RefusalToCreate(account, request.GameMode, request.ExtraId2);
        if (ret != ToreSuccess)
        {
            Answer(session, ToteCreateTeamReq, ret, request.GameMode);
            return;
        }
        var team = new Team(++mLastTeamId, request.GameMode, PlayerMate(account))
        {
            ExtraId = request.ExtraId,
            ExtraId2 = request.ExtraId2,
            SubId = request.SubId,
            ShipLimits = request.ShipLimitInfo,
        };
        // Only rooms are furnished; for them FurnishRoom replaces SubId and ShipLimits with
        // checked values. The pattern merely names the result so that the answer below can carry
        // it.
        if (IsRoom(team) && FurnishRoom(team, request) is var refusal && refusal != ToreSuccess)
        {
            // The refused team was never listed, so its id is given back and the next team takes
            // it.
            --mLastTeamId;
            Answer(session, ToteCreateTeamReq, refusal, request.GameMode);
            return;
        }
        // The team has to be listed before Publish, which ignores teams that are not in mTeams.
        mTeams.Add(team);
        Answer(session, ToteCreateTeamReq, ToreSuccess, team);
        Publish(team);
    }

    [Handles]
    private void Ready(Session session, ready_team_req request)
    {
        var (team, mate, ret) = Membership(session.Account, request.TeamId);
        // The carrier rule applies only to becoming ready. Withdrawing readiness cannot break it
        // and is let through.
        if (ret == ToreSuccess && request.Ready && IsSecondCarrier(team!, mate!))
            ret = ToreTeamCarrierAmount;
        if (ret != ToreSuccess)
        {
            Answer(session, ToreReadyTeamReq, ret, team?.Mode);
            return;
        }
        mate!.Ready = request.Ready;
        Answer(session, ToreReadyTeamReq, ToreSuccess, team!);
        Publish(team!);
        LeadIfReady(team!);
    }

    [Handles]
    private void Leave(Session session, leave_team_req request)
    {
        var (team, mate, ret) = Membership(session.Account, request.TeamId);
        // Answered before the team changes, so the caller gets his result ahead of the TirteDel
        // message that Leave sends him.
        Answer(session, ToteLeaveTeamReq, ret, team?.Mode);
        if (ret == ToreSuccess)
            Leave(team!, mate!);
    }

    [Handles]
    private void Dismiss(Session session, cancel_team_req request)
    {
        var (team, mate, ret) = Leadership(session.Account, request.TeamId);
        Answer(session, ToteCancelTeamReq, ret, team?.Mode);
        if (ret == ToreSuccess)
            Dissolve(team!);
    }

    /// <summary>A plain team goes to a random or a co-op battle, as its leader selects; other teams keep their mode.</summary>
    [Handles]
    private void ChangeMode(Session session, team_change_game_mode_req request)
    {
        var (team, mate, ret) = Leadership(session.Account, request.TeamId);
        // Both the present and the requested mode must be plain, so a room or an event team can
        // neither be turned into a plain team nor the other way round.
        if (ret == ToreSuccess && !(IsPlainMode(team!.Mode) && IsPlainMode(request.GameMode)))
            ret = ToreSysFuncDisable;
        if (ret != ToreSuccess)
        {
            Answer(session, ToteChangeGamemodeReq, ret, team?.Mode, team?.Id ?? 0);
            return;
        }
        team!.Mode = request.GameMode;
        Answer(session, ToteChangeGamemodeReq, ToreSuccess, team);
        Publish(team);
    }

    private static bool IsPlainMode(GAME_MODE mode) => mode is GAME_MODE.GmTeamRandom or GAME_MODE.GmTeamMachine;

    [Handles]
    private void Fire(Session session, fire_member_req request)
    {
        var (team, mate, ret) = Leadership(session.Account, request.TeamId);
        // Only Members is searched, so a leader who names himself gets ToreRoleNotInteam. An
        // earlier refusal from Leadership is kept, because the next check replaces nothing but
        // success.
        var fired = team?.Members.Find(member => member.UserId == request.UserId);
        if (ret == ToreSuccess && fired == null)
            ret = ToreRoleNotInteam;
        Answer(session, ToteFireMemberReq, ret, team?.Mode);
        if (ret != ToreSuccess)
            return;
        // A fired player hears this and then, from Remove, that the team is gone for him. A
        // captain has no account and is removed without a message.
        if (fired!.Account is { } account)
            Push(account, new fire_member_req { TeamId = team!.Id, UserId = fired.UserId });
        Remove(team!, fired);
    }

    // A new active ship is the one that the team sees. A ready member who takes out a carrier where another ready
    // member already sails one is no longer ready, and a matching that this would break ends.
    [Handles]
    private void FollowActiveShip(Session session, role_goods_activate_ship request)
    {
        // This handler does not change the ship itself, and ShipOf reads whichever ship is active
        // when asked, so the team is looked at later and not here.
        if (TeamOf(session.Account.Id) is { } team)
            Server.AfterCommit(() => Server.Post(() => Server.Guard(() => Follow(team, session.Account))));
    }

    private void Follow(Team team, Account account)
    {
        // Between the request and this call the team may have been dissolved or the player may
        // have left it.
        if (!mTeams.Contains(team) || team.Find(account.Id) is not { } mate)
            return;
        // Say two members are ready, one of them in a carrier, and the other now activates a
        // carrier: he loses his readiness and a running matching stops. A member who was not ready
        // only has his new ship shown.
        if (mate.Ready && IsSecondCarrier(team, mate))
        {
            StopMatching(team, mate);
            mate.Ready = false;
        }
        Publish(team);
    }

    /// <summary>Whether the member sails a carrier and another ready member does too: a team takes one carrier.</summary>
    private bool IsSecondCarrier(Team team, Mate mate) =>
        IsCarrier(mate) && team.All.Any(other => other != mate && other.Ready && IsCarrier(other));

    /// <summary>
    /// Counts carriers whether their captains or players are ready or not, unlike IsSecondCarrier,
    /// which counts ready ones only.
    /// </summary>
    private bool HasCarriersToSpare(Team team) => team.All.Count(IsCarrier) > 1;

    /// <summary>
    /// The first matching arm wins, so the order sets which refusal is given. Membership of a team
    /// and a running battle come before the mode. A plain team or room then needs an active ship,
    /// GmChiji asks the event queue before it looks at the ship, and an event team must be open,
    /// within the difficulty limit where it is a defend mode, and have a ship. The reborn and grand
    /// battle modes are refused outright, as is a mode that no arm names.
    /// </summary>
    private TEAM_OPERATE_RET_E RefusalToCreate(Account account, GAME_MODE mode, uint extraId2) =>
        mode switch
        {
            _ when IsInTeam(account) => ToreRoleInteam,
            _ when Use<BattleRooms>().IsFighting(account) => ToreTeamInGame,
            GAME_MODE.GmTeamRandom
            or GAME_MODE.GmTeamMachine
            or GAME_MODE.GmGameRoom when Use<BattleShips>().Active(account) == null => ToreShipNoActive,
            GAME_MODE.GmTeamRandom or GAME_MODE.GmTeamMachine or GAME_MODE.GmGameRoom => ToreSuccess,
            GAME_MODE.GmReborn or GAME_MODE.GmRebornMultiFlag or GAME_MODE.GmRebornTeamFlag => ToreRebornNoexist,
            GAME_MODE.GmChiji
                when Use<EventQueues>().RefusalOf(mode, Use<BattleShips>().Active(account)) != MATCH_RESULT.MrOk =>
                ToreChijiNoexist,
            GAME_MODE.GmChiji when Use<BattleShips>().Active(account) == null => ToreShipNoActive,
            GAME_MODE.GmChiji => ToreSuccess,
            GAME_MODE.GmPvpGrandBattle
            or GAME_MODE.GmPvpGrandBattleTeamMultiFlag
            or GAME_MODE.GmPvpGrandBattleRingFlag => ToreGrandNoexist,
            var events when IsEventTeamMode(events) && !IsEventOpen(events) => ToreRankBattleTime,
            var defend when IsDefendMode(defend) && extraId2 > MostDifficulty => ToreSysFuncDisable,
            var events when IsEventTeamMode(events) && Use<BattleShips>().Active(account) == null => ToreShipNoActive,
            var events when IsEventTeamMode(events) => ToreSuccess,
            _ => ToreSysFuncDisable,
        };

    /// <summary>The account's team and own entry when it is in the team named; else why not.</summary>
    private (Team? Team, Mate? Mate, TEAM_OPERATE_RET_E Ret) Membership(Account account, uint teamId)
    {
        // Success promises that both team and mate are set, which the callers' null-forgiving
        // marks rely on. For an outsider the team is still returned, so that the answer can name
        // its mode. A matching, or a single member in battle, blocks the whole team's requests.
        var team = mTeams.Find(team => team.Id == teamId);
        var mate = team?.Find(account.Id);
        return (team, mate) switch
        {
            (null, _) => (null, null, ToreTeamNotExist),
            (_, null) => (team, null, ToreRoleNotInteam),
            _ when team.MatchDue != null
                    || team.All.Any(other => other.Account is { } member && Use<BattleRooms>().IsFighting(member)) => (
                team,
                mate,
                ToreTeamInGame
            ),
            _ => (team, mate, ToreSuccess),
        };
    }

    /// <summary>As <see cref="Membership"/>, and refused unless the account leads the team.</summary>
    private (Team? Team, Mate? Mate, TEAM_OPERATE_RET_E Ret) Leadership(Account account, uint teamId)
    {
        var (team, mate, ret) = Membership(account, teamId);
        // A refusal by Membership is passed on unchanged; only its success can turn into
        // ToreRightLimit.
        return (team, mate, ret == ToreSuccess && team!.Leader != mate ? ToreRightLimit : ret);
    }

    /// <summary>
    /// Searches by user id, captains included, which is why the profile lookup works for them
    /// without an account.
    /// </summary>
    private Team? TeamOf(uint userId) => mTeams.Find(team => team.Find(userId) != null);

    /// <summary>Whether a player leads or is in the team of that id, on his own server: the team that his links name.</summary>
    public bool IsInTeam(Account account, uint teamId, uint serverId) =>
        TeamOf(account.Id)?.Id == teamId && Roles.Of(account).ServerId == serverId;

    /// <summary>
    /// The account is what makes this entry a player's: ShipOf then reads the active ship, and Tell
    /// can reach him. Index stays 0, meaning no seat, until a room assigns one.
    /// </summary>
    private Mate PlayerMate(Account account) =>
        new()
        {
            UserId = account.Id,
            Name = Roles.Of(account).Name,
            Account = account,
        };

    private void Leave(Team team, Mate mate)
    {
        // Matching ends first, while the one who leaves is still part of the team.
        StopMatching(team, mate);
        if (team.Leader != mate)
        {
            Remove(team, mate);
            return;
        }
        // The first player among the members takes over; captains do not lead.
        if (team.Members.Find(member => member.IsPlayer) is not { } heir)
        {
            Dissolve(team);
            return;
        }
        // The heir moves out of Members, or he would appear both as leader and as member. The old
        // leader is by then no longer in All, so he has to be told separately.
        team.Members.Remove(heir);
        team.Leader = heir;
        Tell(mate, Describe(team, TEAM_INFO_RSP_TYPE_E.TirteDel));
        Publish(team);
    }

    /// <summary>
    /// For members other than the leader, who is not in Members; Leave handles him. The mate goes
    /// first, so the description he receives already lacks him and Publish no longer reaches him.
    /// His pending seat requests go too, which makes their timers and replies do nothing.
    /// </summary>
    private void Remove(Team team, Mate mate)
    {
        mSwaps.RemoveAll(swap => swap.From == mate || swap.To == mate);
        team.Members.Remove(mate);
        Tell(mate, Describe(team, TEAM_INFO_RSP_TYPE_E.TirteDel));
        Publish(team);
        DropIfOnlyCaptains(team);
    }

    private void Dissolve(Team team)
    {
        // Unlisting comes first, but the team object keeps its people, so the last message can
        // still be built from it and sent to everybody in All.
        mTeams.Remove(team);
        mPostedLinks.Remove(team.Id);
        mSwaps.RemoveAll(swap => swap.Team == team);
        var gone = Describe(team, TEAM_INFO_RSP_TYPE_E.TirteDel);
        foreach (var mate in team.All)
            Tell(mate, gone);
    }

    /// <summary>Tells every member of the team as it stands now.</summary>
    private void Publish(Team team)
    {
        // A dissolved team has already sent its TirteDel message; a late Publish must not bring it
        // back on the clients.
        if (!mTeams.Contains(team))
            return;
        var info = Describe(team, TEAM_INFO_RSP_TYPE_E.TirteOwer);
        foreach (var mate in team.All)
            Tell(mate, info);
    }

    private void Tell(Mate mate, IMessage message)
    {
        if (mate.Account is { } account)
            Push(account, message);
    }

    private static void Answer(Session session, TEAM_OPERATE_TYPE_E type, TEAM_OPERATE_RET_E ret, Team team) =>
        Answer(session, type, ret, team.Mode, team.Id);

    /// <summary>
    /// Takes mode and team id separately for refusals where no team was found; the mode then falls
    /// back to GmTeamRandom and the id to 0.
    /// </summary>
    private static void Answer(
        Session session,
        TEAM_OPERATE_TYPE_E type,
        TEAM_OPERATE_RET_E ret,
        GAME_MODE? mode,
        uint teamId = 0
    ) =>
        session.Send(
            new team_operate_result
            {
                Type = type,
                Ret = ret,
                GameMode = mode ?? GAME_MODE.GmTeamRandom,
                TeamId = teamId,
            }
        );

    /// <summary>
    /// The content is the same for both types: TirteOwer shows the team as the receiver's own,
    /// TirteDel tells him that it is gone.
    /// </summary>
    private team_info_rsp Describe(Team team, TEAM_INFO_RSP_TYPE_E type) =>
        new()
        {
            Type = type,
            Ti =
            {
                new team_info
                {
                    Id = team.Id,
                    Leader = Describe(team.Leader),
                    Member = { team.Members.Select(Describe) },
                    Sets = Settings(team),
                },
            },
        };

    private team_set Settings(Team team)
    {
        var sets = new team_set
        {
            Mode = team.Mode,
            MaxMember = (uint)Capacity(team.Mode),
            ExtraId = team.ExtraId,
            ExtraId2 = team.ExtraId2,
            SubId = team.SubId,
            Recruit = team.Recruit,
            Level = (uint)(ShipOf(team.Leader)?.Tier ?? 0),
            IsPrivate = false,
            AutoJoin = false,
            Closedindex = { team.ClosedSeats },
        };
        // Set only when the team has rules, so that the field otherwise stays absent from the
        // message.
        if (team.ShipLimits != null)
            sets.ShipLimitInfo = team.ShipLimits;
        return sets;
    }

    private team_member_info Describe(Mate mate)
    {
        var info = new team_member_info
        {
            User = new user_data { UserId = mate.UserId, SvrId = Roles.DefaultServerId },
            Ready = mate.Ready,
            Index = mate.Index,
            UserName = mate.Name,
        };
        // The default server id above serves captains; a player's full id replaces it.
        if (mate.Account is { } account)
            info.User = Roles.IdOf(account);
        // Without a ship the list stays empty, as for a player who has no active one.
        if (ShipOf(mate) is { } ship)
            info.ShipInfo.Add(
                new match_ship_info
                {
                    ShipId = (uint)ship.Id,
                    ShipType = (uint)ship.Class,
                    ShipIdx = (uint)ship.Slot,
                }
            );
        return info;
    }

    /// <summary>
    /// A room's capacity includes its observer seats. Closed seats are not subtracted here, so
    /// IsFull also asks FreeSeat.
    /// </summary>
    private int Capacity(GAME_MODE mode) =>
        mode == GAME_MODE.GmGameRoom ? BattleSeats + ObserverSeats
        : IsEventTeamMode(mode) ? EventTeamSize(mode)
        : mode == GAME_MODE.GmChiji ? Setting(SYS_CONFIG_E.SysSys, SYS_S_E.SysSChijiBattleAmount)
        : Setting(SYS_CONFIG_E.SysSys, SYS_S_E.SysSBaseBattleAmount);

    /// <summary>Whether the team has no place left: in a room, no open seat that nobody holds.</summary>
    private bool IsFull(Team team) => team.Count >= Capacity(team.Mode) || (IsRoom(team) && FreeSeat(team) == 0);

    /// <summary>Takes a newcomer into the team, in a room on the first free seat; callers make sure it is not full.</summary>
    private void Seat(Team team, Mate mate)
    {
        // In a full room FreeSeat gives 0, which is neither a battle nor an observer seat, hence
        // the callers' duty to check IsFull.
        if (IsRoom(team))
            mate.Index = FreeSeat(team);
        team.Members.Add(mate);
    }

    private bool IsCarrier(Mate mate) => ShipOf(mate)?.Class == CarrierClass;

    /// <summary>The ship that a member would sail now, as the team shows it.</summary>
    private TeamShip? ShipOf(Mate mate)
    {
        // A captain's ship comes from his entry and has no slot, so 0 is given. For a player the
        // active ship is read anew at each call, so two calls can differ after a change of ship.
        if (mate.CaptainsShip is { } design)
            return new TeamShip(design.Id, (int)design.Class, design.Tier, 0);
        if (mate.Account is not { } account || Use<BattleShips>().Active(account) is not { } ship)
            return null;
        return new TeamShip(ship.ShipId, ship.Design.type, ship.Design.desc_level, ship.Slot);
    }

    /// <summary>
    /// Brings a captain's design and a player's ship into one shape, so that the ship rules, the
    /// carrier check and the messages need not tell them apart.
    /// </summary>
    private sealed record TeamShip(int Id, int Class, int Tier, int Slot);
}

/*
 * Moves players and captains into, through and out of fleets: applications, answers, dismissals,
 * changes of office, departures and dissolution. Handlers find the sender's fleet, let a rule
 * method decide, send the answer and, on success, publish the fleet to the members it still has.
 * Apply, Answer and ChangeJob work on records and ids rather than sessions, so they serve captains
 * too. Admit and Leave keep the member list, the cached captains' seats and a player's FleetSeat
 * in step, so membership should change through them.
 */
using static Client.FLEET_RESPOND_CODE;

namespace Tidewake.Server.Fleets;

public sealed partial class FleetRegistry
{
    [Handles]
    private void Join(Session session, fleet_join_req request)
    {
        var account = session.Account;
        var fleet = Find(request.Id);
        var code = Apply(Roles.IdOf(account), Roles.Of(account).Level, fleet);
        // Ok also stands for an application merely filed, so the member list is asked whether he
        // was admitted. Apply answers None for a missing fleet, so Ok implies that there is one.
        if (code == Ok && fleet!.Member(account.Id) != null)
            Seat(account, fleet);
        session.Send(new fleet_join_rsp { Code = code, Fi = fleet == null ? null : Describe(fleet, account.Id) });
        // Published for a filed application as well, since members are shown the fleet's
        // applications.
        if (code == Ok)
            Publish(fleet!);
    }

    /// <summary>Admits a player or a captain to an open fleet, or files his application with a fleet that chooses.</summary>
    public FLEET_RESPOND_CODE Apply(user_data who, int level, FleetRecord? fleet)
    {
        if (level < UnlockLevel(FleetUnlock))
            return Sysunlock;
        if (fleet == null)
            return None;
        if (FleetOf(who.UserId) != null)
            return In;
        // Tested before the join mode, so a full fleet takes no applications either.
        if (IsFull(fleet, Capacity))
            return Fullmember;
        switch (fleet.Info.JoinMode)
        {
            case FLEET_JOIN_MODE.Auto:
                Admit(fleet, who);
                return Ok;
            case FLEET_JOIN_MODE.Agree:
                if (fleet.Applications.Any(application => application.UserId == who.UserId))
                    return Inreq;
                // With the default limit of 20, the twentieth application is filed and the next is
                // refused.
                if (fleet.Applications.Count >= ApplicationLimit)
                    return Fullreq;
                fleet.Applications.Add(
                    new fleet_join_req_info
                    {
                        UserId = who.UserId,
                        SvrId = who.SvrId,
                        FleetId = fleet.Id,
                        ReqTime = Server.UtcSeconds,
                    }
                );
                return Ok;
            // Any other mode, Disable among them, takes nobody.
            default:
                return Err;
        }
    }

    [Handles]
    private void Agree(Session session, fleet_agree_req request)
    {
        var account = session.Account;
        var fleet = FleetOf(account);
        var code = Answer(fleet, account.Id, request);
        session.Send(new fleet_agree_rsp { Code = code, Fi = fleet == null ? null : Describe(fleet, account.Id) });
        // A refusal is published too, so that the application vanishes from the members' lists.
        if (code == Ok)
            Publish(fleet!);
    }

    /// <summary>An officer's answer to an application: the applicant is admitted or the application dropped.</summary>
    public FLEET_RESPOND_CODE Answer(FleetRecord? fleet, uint officer, fleet_agree_req request)
    {
        if (fleet == null || fleet.Id != request.Id)
            return None;
        // Someone who is not a member has a null job, which fails the pattern and is refused.
        if (fleet.Member(officer)?.Job is not (FLEET_JOB_TYPE.ViceLeader or FLEET_JOB_TYPE.Leader))
            return Notpermission;
        var application = fleet.Applications.Find(application => application.UserId == request.JoinUserId);
        if (application == null)
            return Err;
        if (request.Refuse)
        {
            fleet.Applications.Remove(application);
            return Ok;
        }
        // Admit clears a newcomer's applications everywhere, but Found does not, so an applicant
        // may since have founded a fleet of his own.
        if (FleetOf(application.UserId) != null)
        {
            fleet.Applications.Remove(application);
            return In;
        }
        // The application stays on file and can be accepted once a place is free.
        if (IsFull(fleet, Capacity))
            return Fullmember;
        Admit(fleet, new user_data { UserId = application.UserId, SvrId = application.SvrId });
        return Ok;
    }

    [Handles]
    private void Kick(Session session, fleet_kick_req request)
    {
        var account = session.Account;
        var fleet = FleetOf(account);
        // Looked up in the sender's own fleet, so members of other fleets cannot be reached.
        var target = fleet?.Member(request.KickUserId);
        // The sender is surely listed, as FleetOf returns only a fleet that has him as a member.
        // MayDismiss asks for a strictly higher office, which also rules out dismissing oneself.
        var code =
            fleet == null || fleet.Id != request.Id ? None
            : target == null ? Err
            : !MayDismiss(fleet.Member(account.Id)!.Job, target.Job) ? Notpermission
            : Ok;
        if (code == Ok)
        {
            // The member object outlives its removal from the list, so its ids can still be
            // logged. Leave tells the dismissed player himself; Publish reaches only those who
            // remain.
            Leave(fleet!, target!);
            Log(fleet!, FLEET_NOTICE_TYPE.Kick, IdOf(target!));
        }
        session.Send(
            new fleet_kick_rsp
            {
                Code = code,
                Fi = fleet == null ? null : Describe(fleet, account.Id),
                KickUserId = request.KickUserId,
                KickSvrId = request.KickSvrId,
            }
        );
        if (code == Ok)
            Publish(fleet!);
    }

    [Handles]
    private void Promote(Session session, fleet_job_operate_req request)
    {
        var account = session.Account;
        var fleet = FleetOf(account);
        var target = fleet?.Member(request.JobUserId);
        // Read before ChangeJob, which alters the target in place; read afterwards, OldJob would
        // equal NewJob.
        var oldJob = target?.Job ?? 0;
        var code =
            fleet == null || fleet.Id != request.Id ? None
            : target == null || target.UserId == account.Id ? Err
            : ChangeJob(fleet, fleet.Member(account.Id)!, target, request.Job);
        session.Send(
            new fleet_job_operate_rsp
            {
                Code = code,
                Fi = fleet == null ? null : Describe(fleet, account.Id),
                JobUserId = request.JobUserId,
                JobSvrId = request.JobSvrId,
                OldJob = oldJob,
                NewJob = target?.Job ?? 0,
            }
        );
        if (code == Ok)
            Publish(fleet!);
    }

    /// <summary>
    /// One office up or down, as far as the officer's own allows. A leader who raises his vice leader hands over the
    /// command and becomes vice leader himself.
    /// </summary>
    public FLEET_RESPOND_CODE ChangeJob(
        FleetRecord fleet,
        fleet_member_info officer,
        fleet_member_info target,
        FLEET_JOB_TYPE job
    )
    {
        var (mine, theirs) = (officer.Job, target.Job);
        // Offices move one step at a time: the same office, or one two steps away, is neither
        // promotion nor demotion and ends in Err.
        var isPromotion = job == theirs + 1 && job <= FLEET_JOB_TYPE.Leader;
        var isDemotion = job == theirs - 1 && job >= FLEET_JOB_TYPE.Normal;
        if (isPromotion && !MayPromote(mine, theirs) || isDemotion && !MayDemote(mine, theirs))
            return Notpermission;
        if (!isPromotion && !isDemotion)
            return Err;
        // Only a leader gets here: raising a vice leader takes an office above Leader or the
        // leader's own.
        if (job == FLEET_JOB_TYPE.Leader)
        {
            // Both offices and the leader named in Info change together, so that the fleet keeps
            // one leader and its description agrees with the member list.
            SetJob(officer, FLEET_JOB_TYPE.ViceLeader);
            SetJob(target, FLEET_JOB_TYPE.Leader);
            (fleet.Info.Leader, fleet.Info.LeaderSvrId) = (target.UserId, target.SvrId);
            // Old leader, then new, each as user:server, for example 7:1|9:1.
            var handOver = $"{officer.UserId}:{officer.SvrId}|{target.UserId}:{target.SvrId}";
            Log(fleet, FLEET_NOTICE_TYPE.Releader, IdOf(target), (uint)job, handOver);
            return Ok;
        }
        SetJob(target, job);
        Log(fleet, FLEET_NOTICE_TYPE.Job, IdOf(target), (uint)job);
        return Ok;
    }

    [Handles]
    private void Exit(Session session, fleet_exit_req request)
    {
        var account = session.Account;
        var fleet = FleetOf(account);
        if (fleet == null || fleet.Id != request.Id)
        {
            session.Send(new fleet_exit_rsp { Code = None });
            return;
        }
        var member = fleet.Member(account.Id)!;
        // A leader's exit ends the fleet for everyone; to leave it standing he must first hand
        // over the command.
        var dissolves = member.Job == FLEET_JOB_TYPE.Leader;
        if (dissolves)
            Dissolve(fleet);
        else
        {
            Leave(fleet, member);
            Log(fleet, FLEET_NOTICE_TYPE.Exit, IdOf(member));
        }
        session.Send(new fleet_exit_rsp { Code = Ok, DelFleet = dissolves });
        // A dissolved fleet has no members left to tell; Leave has told each player already.
        if (!dissolves)
            Publish(fleet);
    }

    public void Dissolve(FleetRecord fleet)
    {
        // Goes over a copy, because Leave removes from the list itself.
        foreach (var member in fleet.Members.ToList())
            Leave(fleet, member);
        fleet.Applications.Clear();
        Directory.Ids.Remove(fleet.Id);
        MembersChanged();
        Store.Remove<FleetRecord>(fleet.Id.ToString());
    }

    /// <summary>The who may raise, lower or dismiss whom of the members' job pop-up.</summary>
    public static bool MayPromote(FLEET_JOB_TYPE mine, FLEET_JOB_TYPE theirs) =>
        mine > theirs + 1 || mine == FLEET_JOB_TYPE.Leader;

    /// <summary>
    /// Takes an office strictly above the other's and above Advanced; a Normal member has nothing
    /// to lose.
    /// </summary>
    public static bool MayDemote(FLEET_JOB_TYPE mine, FLEET_JOB_TYPE theirs) =>
        theirs > FLEET_JOB_TYPE.Normal && mine >= theirs + 1 && mine > FLEET_JOB_TYPE.Advanced;

    /// <summary>
    /// Equals cannot dismiss each other: a vice leader may not remove another, but the leader may.
    /// </summary>
    public static bool MayDismiss(FLEET_JOB_TYPE mine, FLEET_JOB_TYPE theirs) =>
        mine > theirs && mine > FLEET_JOB_TYPE.Advanced;

    private static void SetJob(fleet_member_info member, FLEET_JOB_TYPE job) =>
        (member.Job, member.Permission) = (job, PermissionsOf(job));

    // Admission drops the newcomer's applications to other fleets.
    private void Admit(FleetRecord fleet, user_data who)
    {
        fleet.Applications.RemoveAll(application => application.UserId == who.UserId);
        foreach (var other in All.Where(other => other != fleet))
            other.Applications.RemoveAll(application => application.UserId == who.UserId);
        // Neither room nor an earlier fleet is checked here; Apply and Answer do that before they
        // call.
        fleet.Members.Add(NewMember(who, FLEET_JOB_TYPE.Normal));
        MembersChanged();
        Log(fleet, FLEET_NOTICE_TYPE.Join, who);
        // A captain has no account to seat; his fleet is found through the member lists.
        if (Store.FindAccount(who.UserId) is { } account)
            Seat(account, fleet);
    }

    /// <summary>
    /// A seat counts only while the fleet lists the player, so it goes with an entry in Members.
    /// The level is a copy that Publish keeps up to date.
    /// </summary>
    private static void Seat(Account account, FleetRecord fleet)
    {
        var seat = account.Get<FleetSeat>();
        (seat.FleetId, seat.Level) = (fleet.Id, (int)fleet.Info.Level);
    }

    // The one who leaves hears that he has no fleet, which clears his tag, and waits before joining again.
    private void Leave(FleetRecord fleet, fleet_member_info member)
    {
        fleet.Members.Remove(member);
        MembersChanged();
        // A captain's departure is complete once he is off the list and the cache is dropped.
        if (Store.FindAccount(member.UserId) is not { } account)
            return;
        (account.Get<FleetSeat>().FleetId, account.Get<FleetSeat>().Level) = (0, 0);
        // Once this is no longer 0, IsFullMember makes him wait after his next joining, unless he
        // founded that fleet.
        Use<Counters>().Set(account, ROLE_SINGLE_FUNCD_ID.JoinedFleet, Server.UtcSeconds);
        Push(
            account,
            new fleet_sync_data
            {
                Id = 0,
                Fi = new fleet_info { Info = new fleet_base_info() },
            }
        );
    }
}

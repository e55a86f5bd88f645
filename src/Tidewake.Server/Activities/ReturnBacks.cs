using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Activities;

/// <summary>
/// The welcome of a captain who comes back after a long absence: the returning-player activities are in that
/// captain's calendar alone, and pay once. The record is written by the claim, so it means the reward is taken.
/// </summary>
public sealed class ReturnBacks(GameServer server) : Feature(server), IActivityClaims, ICalendarFilter
{
    public const uint AbsenceDays = 14;
    private const uint SecondsADay = 86_400;

    public bool Settles(ACTIVE_TYPE kind) => kind == ACTIVE_TYPE.ReturnBack;

    // The panel closes on the records, once it has shown the reward of the answer.
    public bool AnswersBeforeRecords => true;

    /// <summary>Whether the captain came back after the absence, at a login while the activity ran or before.</summary>
    public static bool IsReturner(Absence absence, active_config_base header) =>
        absence.ReturnedAt != 0 && absence.ReturnedAt < header.EndTime;

    public bool Hides(Account account, active_config_base header) =>
        (ACTIVE_TYPE)header.ActiveType == ACTIVE_TYPE.ReturnBack && !IsReturner(account.Get<Absence>(), header);

    public reward_detailed Claim(ActivityClaim claim)
    {
        var activity = claim.ActivityAs<active_config_return_back>();
        ActivityClaim.RequireThat(IsReturner(claim.Account.Get<Absence>(), claim.Header), ERROR_CODE.Notexists);
        ActivityClaim.RequireThat(claim.Record.RewardRecord.Count == 0, ERROR_CODE.RewardExists);
        claim.Record.RewardRecord.Add(1);
        return Use<ActivityRewards>().Grant(claim.Account, activity.Rewards);
    }

    // Every captain's calendar has one version, and a client that holds a copy of it does not fetch it again: the
    // welcome, which only a returner's calendar holds, is sent on its own at each login until it is claimed, and the
    // client adds it to its copy.
    [AtRoleLogin(AtRoleLoginAttribute.Late)]
    private void SendWelcome(Session session)
    {
        var progress = Use<Activities>().ProgressOf(session.Account);
        var welcome = CalendarRecords.Where(Use<Activities>().VisibleTo(session.Account), header =>
            (ACTIVE_TYPE)header.ActiveType == ACTIVE_TYPE.ReturnBack
            && Activities.IsRunning(header, Server.UtcSeconds)
            && progress.Find(header.ActiveType, header.ActiveId) == null
        );
        if (welcome.Returnback.Count > 0)
            session.Send(
                new active_config_ids_rsp
                {
                    Version = Use<ActivityCalendar>().VersionIn(session.Language),
                    Data = welcome,
                }
            );
    }

    // Before the calendar goes out, so that it is the returner's own.
    [AtRoleLogin(AtRoleLoginAttribute.Early)]
    private void NoteArrival(Session session)
    {
        var absence = session.Account.Get<Absence>();
        var now = Server.UtcSeconds;
        if (absence.LastSeen != 0 && now - absence.LastSeen >= AbsenceDays * SecondsADay)
            absence.ReturnedAt = now;
        absence.LastSeen = now;
    }
}

/*
 * Answers clients' questions about activities and settles their reward claims. At login it stamps
 * activations, lets other features catch up, then sends the records, two module states and the
 * race progress. Configuration requests read the calendar through VisibleTo, which drops what a
 * filter hides. A claim passes through Settle, which checks the request, hands a copy of the
 * player's record to the feature that settles that kind, and stores the copy once the claim
 * succeeds. The state lives in the account's ActivityProgress, and UserData builds the records
 * message from it.
 */
using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Activities;

/// <summary>
/// The calendar as players see it: the whole configuration, the discovery of what a client lacks, the
/// player's records in every activity, and the claims, which the feature of each kind settles.
/// </summary>
public sealed class Activities(GameServer server) : Feature(server), IDailyReset
{
    private ActivityCalendar Calendar => Use<ActivityCalendar>();

    /// <summary>Sends the player's records, with the version that every later one carries too.</summary>
    public void PushUserData(Account account) => Push(account, UserData(account));

    public ActivityProgress ProgressOf(Account account) => account.Get<ActivityProgress>();

    /// <summary>Whether the activity runs now: strictly after its begin and before its end.</summary>
    public static bool IsRunning(active_config_base header, uint now) => header.BeginTime < now && now < header.EndTime;

    /// <summary>A new day makes the daily steps claimable again; the client learns of it from the records.</summary>
    void IDailyReset.OnNewDay(Account account) => PushUserData(account);

    /// <summary>The records again, as the friends page asks for them before it opens the referral page.</summary>
    [Handles]
    private void Describe(Session session, active_user_data_req request) => session.Send(UserData(session.Account));

    [AtRoleLogin(AtRoleLoginAttribute.Late)]
    private void PushAtLogin(Session session)
    {
        // Activations come first and the features' catching up next, because UserData reads the
        // progress as it stands when called; sent earlier, the message would lack the new stamps
        // and whatever the features change.
        Activate(session.Account);
        foreach (var feature in Server.FeaturesThatAre<IProgressAtLogin>())
            feature.BringUpToDate(session.Account, Server.UtcSeconds);
        session.Send(UserData(session.Account));
        session.Send(
            new function_module_state_list
            {
                ModuleList =
                {
                    new function_module_state { Module = FUNCTION_MODULE.ModuleFriendInvite, State = 1 },
                    new function_module_state { Module = FUNCTION_MODULE.ModuleActiveNew, State = 1 },
                },
            }
        );
        PushProgressOfTheRaces(session);
    }

    /// <summary>The activities that last some days from the player's activation begin at the first login that finds them running.</summary>
    private void Activate(Account account)
    {
        var now = Server.UtcSeconds;
        var progress = ProgressOf(account);
        // TryAdd keeps the first stamp, so a later login does not restart the count of days. An
        // activity with EffectiveDays 0, or one that is visible but not running, gets no stamp.
        foreach (var (_, header) in Calendar.Current.VisibleRecords(now))
            if (header.EffectiveDays >= 1 && IsRunning(header, now))
                progress.ActivatedAt.TryAdd(ActivityProgress.KeyOf(header.ActiveType, header.ActiveId), now);
    }

    /// <summary>
    /// Sends the task lines as well as the races. Each running race gets its own message, with an
    /// empty ship list where the player has raced none.
    /// </summary>
    private void PushProgressOfTheRaces(Session session)
    {
        var now = Server.UtcSeconds;
        session.Send(Use<TaskLines>().InfoOf(session.Account, now));
        foreach (var race in Use<BattleTallies>().RacesOf(session.Account, now))
            session.Send(race);
    }

    [Handles]
    private void WholeConfiguration(Session session, active_config_req request)
    {
        var answer = new active_config_rsp
        {
            Version = Calendar.VersionIn(session.Language),
            Data = VisibleTo(session.Account),
        };
        answer.HubOrder.AddRange(Calendar.Current.HubOrder);
        session.Send(answer);
    }

    [Handles]
    private void Discover(Session session, active_config_discover_req request)
    {
        var answer = new active_config_discover_rsp();
        var now = Server.UtcSeconds;
        // The answer carries bare ids while records are keyed by kind and id, so two kinds sharing
        // an id would list it twice without Distinct. Activities that are visible but not running
        // are left out.
        answer.ActiveIdList.AddRange(
            Calendar
                .Current.VisibleRecords(now)
                .Where(entry => IsRunning(entry.Header, now) && !IsHidden(session.Account, entry.Header))
                .Select(entry => entry.Header.ActiveId)
                .Distinct()
        );
        session.Send(answer);
    }

    [Handles]
    private void SomeActivities(Session session, active_config_ids_req request)
    {
        // Matching is by id alone, so activities of different kinds under a wanted id all go out.
        // An unknown or hidden id adds nothing to the answer and raises no error.
        var wanted = request.ActiveIdList.ToHashSet();
        session.Send(
            new active_config_ids_rsp
            {
                Version = Calendar.VersionIn(session.Language),
                Data = CalendarRecords.Where(VisibleTo(session.Account), header => wanted.Contains(header.ActiveId)),
            }
        );
    }

    [Handles]
    private void Claim(Session session, active_reward_req request)
    {
        var answer = new active_reward_rsp
        {
            ActiveId = request.ActiveId,
            ActiveType = request.ActiveType,
            Index = request.Index,
        };
        // Copied only when the request carries it, so that the answer does not mark as present a
        // field that the client left unset.
        if (request.HasFriendInviteReqType)
            answer.FriendInviteReqType = request.FriendInviteReqType;
        // An accepted claim sends two messages in the order its settler needs: with
        // AnswersBeforeRecords the answer goes first and the method returns, otherwise the records
        // go first and the answer follows below. A refusal sends the answer alone, with its code.
        try
        {
            (answer.RewardRecord, var settler) = Settle(session.Account, request);
            answer.Result = ERROR_CODE.Ok;
            if (settler.AnswersBeforeRecords)
                session.Send(answer);
            session.Send(UserData(session.Account));
            if (settler.AnswersBeforeRecords)
                return;
        }
        catch (ClaimRefused refused)
        {
            answer.Result = refused.Code;
        }
        session.Send(answer);
    }

    /// <summary>
    /// Refusals leave as ClaimRefused, which Claim turns into the answer's code. What is unknown,
    /// hidden or numbered out of range gives Notexists; an activity that is not running, or whose
    /// kind no feature settles, gives StatusErr.
    /// </summary>
    private (reward_detailed? Granted, IActivityClaims Settler) Settle(Account account, active_reward_req request)
    {
        var now = Server.UtcSeconds;
        var activity = Calendar
            .Current.VisibleRecords(now)
            .FirstOrDefault(entry =>
                entry.Header.ActiveId == request.ActiveId && entry.Header.ActiveType == request.ActiveType
            )
            .Record
            ?? throw new ClaimRefused(ERROR_CODE.Notexists);
        // A hidden activity is refused with the same code as a missing one, so the answer does not
        // reveal that it exists.
        ActivityClaim.RequireThat(!IsHidden(account, CalendarRecords.HeaderOf(activity)), ERROR_CODE.Notexists);
        // Steps, packages and boxes are counted in lists: a number past any list names nothing.
        ActivityClaim.RequireThat(
            request.Index <= int.MaxValue && request.DrawBoxType <= int.MaxValue,
            ERROR_CODE.Notexists
        );
        ActivityClaim.RequireThat(IsRunning(CalendarRecords.HeaderOf(activity), now), ERROR_CODE.StatusErr);
        var kind = (ACTIVE_TYPE)request.ActiveType;
        var settler = Server.FeaturesThatAre<IActivityClaims>().FirstOrDefault(feature => feature.Settles(kind))
            ?? throw new ClaimRefused(ERROR_CODE.StatusErr);
        var progress = ProgressOf(account);
        // The settler works on a clone, or on a fresh record at the first claim. If it throws, the
        // store below is not reached and the kept record stays as it was. The clone covers nothing
        // else, so a settler must finish its checks before it grants anything.
        var record = progress.Find(request.ActiveType, request.ActiveId)?.Clone()
            ?? new active_user_info { ActiveId = request.ActiveId, ActiveType = request.ActiveType };
        var claim = new ActivityClaim(account, request, activity, record, now);
        var granted = settler.Claim(claim);
        progress.Records[ActivityProgress.KeyOf(request.ActiveType, request.ActiveId)] = record;
        // Runs after the record is stored, so that a settler reading the player's progress here
        // finds the claim in it.
        settler.AfterClaim(claim);
        return (granted, settler);
    }

    /// <summary>The calendar as this player sees it, without what a filter keeps from them.</summary>
    public active_config_data VisibleTo(Account account)
    {
        var calendar = CalendarRecords.Where(Calendar.Visible, header => !IsHidden(account, header));
        Use<Surveys>().Address(account, calendar);
        return calendar;
    }

    /// <summary>
    /// One filter that objects is enough to hide an activity.
    /// </summary>
    private bool IsHidden(Account account, active_config_base header) =>
        Server.FeaturesThatAre<ICalendarFilter>().Any(filter => filter.Hides(account, header));

    private active_user_data UserData(Account account)
    {
        var progress = ProgressOf(account);
        // The version depends on the session's language; an account without a session gets the
        // English one.
        var data = new active_user_data
        {
            ConfigVersion = Calendar.VersionIn(Server.SessionOf(account.Id)?.Language ?? E_LANGUAGE.EN),
            PersonalChallenges = Use<PersonalChallenges>().DataOf(account, Server.UtcSeconds),
        };
        data.Datas.AddRange(progress.Records.Values);
        data.Activations.AddRange(
            progress.ActivatedAt.Select(entry =>
            {
                // Undoes ActivityProgress.KeyOf, so the two must change together: the key "12:305"
                // gives ActiveType 12 and ActiveId 305.
                var parts = entry.Key.Split(':');
                return new active_user_activation_info
                {
                    ActiveType = uint.Parse(parts[0]),
                    ActiveId = uint.Parse(parts[1]),
                    ActivationDate = entry.Value,
                };
            })
        );
        return data;
    }
}

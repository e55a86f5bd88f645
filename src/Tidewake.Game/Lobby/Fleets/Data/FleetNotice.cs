using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>One line of a fleet's log; its text names members, so it is composed once their profiles come.</summary>
public class FleetNotice
{
    private const string LinePattern = "{0} {1}";
    private const string TimeFormat = "MM-dd HH:mm";
    private static readonly char[] LeaderSeparators = [':', '|'];

    public FLEET_NOTICE_TYPE NoticeType;
    public int UserId;
    public int ServerId;
    public DateTime CreateTime;
    public FLEET_JOB_TYPE JobType;
    public string Msg = "";
    public FleetBaseInfo? FleetBase;
    public user_data? userData;
    public bool isGotNoticeContent;
    public string Content = "";

    public FleetNotice() { }

    public FleetNotice(fleet_notice? notice, FleetBaseInfo? fleetBase)
    {
        FleetBase = fleetBase;
        userData = new user_data();
        if (notice == null)
            return;
        NoticeType = notice.Type;
        UserId = (int)notice.UserId;
        ServerId = (int)notice.SvrId;
        CreateTime = PlayerDataManager.GetLocalUTCDateTime(notice.CreateTime);
        JobType = (FLEET_JOB_TYPE)notice.Job;
        Msg = notice.Msg;
        userData = new user_data { UserId = notice.UserId, SvrId = notice.SvrId };
    }

    /// <summary>The row height that the log's list asks of each line.</summary>
    public float Height { get; set; }

    /// <summary>
    /// Composes the line and hands the notice back. A member whose profile does not come, or a leader change that
    /// names nobody, still gets the line as far as it goes, so that the log never waits for good.
    /// </summary>
    public void GetNoticeContent(Action<FleetNotice>? callback)
    {
        if (isGotNoticeContent)
        {
            callback?.Invoke(this);
            return;
        }
        Content = string.Format(
            LinePattern,
            CreateTime.ToString(TimeFormat, CultureInfo.InvariantCulture),
            Loc.Text(Util.ToOldEnumString("LOC_FLEET_NOTICE_TYPE_", NoticeType.ToString()))
        );
        if (userData is { UserId: not 0 } && NoticeType != FLEET_NOTICE_TYPE.Releader)
            LocalCacheManager.sInstance.GetUserInfo(userData, info => OnMember(info, callback));
        else if (NoticeType == FLEET_NOTICE_TYPE.Releader && !string.IsNullOrEmpty(Msg))
            AskForLeaders(callback);
        else
            callback?.Invoke(this);
    }

    private void OnMember(UserInfo? member, Action<FleetNotice>? callback)
    {
        if (member != null)
        {
            isGotNoticeContent = true;
            Content = NoticeType switch
            {
                FLEET_NOTICE_TYPE.Create => string.Format(Content, member.Name, FleetBase?.Name),
                FLEET_NOTICE_TYPE.Update => string.Format(Content, member.Name, FleetBase?.Level),
                FLEET_NOTICE_TYPE.Job => string.Format(Content, member.Name, JobName(JobType)),
                FLEET_NOTICE_TYPE.Exit
                or FLEET_NOTICE_TYPE.Join
                or FLEET_NOTICE_TYPE.Publish
                or FLEET_NOTICE_TYPE.Kick => string.Format(Content, member.Name),
                _ => Content,
            };
        }
        callback?.Invoke(this);
    }

    // The message holds the old leader's user and server ids, then the new one's.
    private void AskForLeaders(Action<FleetNotice>? callback)
    {
        var parts = Msg.Split(LeaderSeparators);
        var ids = new uint[4];
        if (parts.Length != ids.Length || !parts.Select((part, i) => uint.TryParse(part, out ids[i])).All(ok => ok))
        {
            callback?.Invoke(this);
            return;
        }
        UserInfo? oldLeader = null,
            newLeader = null;
        var answers = 0;
        var cache = LocalCacheManager.sInstance;
        cache.GetUserInfo(new user_data { UserId = ids[0], SvrId = ids[1] }, OnLeader);
        cache.GetUserInfo(new user_data { UserId = ids[2], SvrId = ids[3] }, OnLeader);

        void OnLeader(UserInfo? leader)
        {
            if (leader != null && leader.UserId == ids[0])
                oldLeader = leader;
            else if (leader != null)
                newLeader = leader;
            if (++answers < 2)
                return;
            if (oldLeader != null && newLeader != null)
                Content = string.Format(Content, oldLeader.Name, newLeader.Name, oldLeader.Name);
            callback?.Invoke(this);
        }
    }

    public static string JobName(FLEET_JOB_TYPE job) =>
        Loc.Text(Util.ToOldEnumString("LOC_FLEET_JOB_TYPE_", job.ToString()));
}

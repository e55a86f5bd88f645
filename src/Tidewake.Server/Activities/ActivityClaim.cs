namespace Tidewake.Server.Activities;

/// <summary>One <c>active_reward_req</c> of a running activity, with the player's record in it.</summary>
public sealed class ActivityClaim(
    Account account,
    active_reward_req request,
    IMessage activity,
    active_user_info record,
    uint now
)
{
    public Account Account => account;
    public active_reward_req Request => request;

    /// <summary>The activity's record in the calendar, such as an <c>active_config_login_everyday</c>.</summary>
    public IMessage Activity => activity;

    public active_config_base Header => CalendarRecords.HeaderOf(activity);

    /// <summary>The player's record, made empty on first use; only kept when the claim stands.</summary>
    public active_user_info Record => record;

    public uint Now => now;

    public T ActivityAs<T>()
        where T : class, IMessage => (T)activity;

    public static void Refuse(active_reward_rsp.Types.ERROR_CODE code) => throw new ClaimRefused(code);

    public static void RequireThat(bool condition, active_reward_rsp.Types.ERROR_CODE code)
    {
        if (!condition)
            Refuse(code);
    }
}

/*
 * Pays the table's login-day rewards against the number of days that the attendance record counts,
 * and tells the client which are reached and taken. Both handlers work from the same filtered
 * rows, and a successful claim is followed by the full state.
 */
namespace Tidewake.Server.Tasks;

/// <summary>The rewards for the days a role has logged in: each day reached pays once.</summary>
public sealed class LoginRewards(GameServer server) : Feature(server)
{
    [Stored("login rewards")]
    private sealed class Claims
    {
        /// <summary>The login days whose reward was taken.</summary>
        public HashSet<uint> Days = [];
    }

    [Handles]
    private void State(Session session, login_reward_state_req request) => session.Send(StateOf(session.Account));

    [Handles]
    private void Claim(Session session, recv_login_reward_req request)
    {
        var account = session.Account;
        var day = request.AccumulateLoginTime;
        var claims = account.Get<Claims>();
        // Null when no row has exactly that day, even if the role has played longer.
        var row = Rows().FirstOrDefault(row => row.need_day == day);
        var answer = new recv_login_reward_rsp();
        // The order matters: Add runs only for a day that exists and is reached, so a refused
        // claim leaves no mark. Its false for a day already present is what stops a second
        // payment.
        if (row is null || day > Reached(account))
            answer.Err = recv_login_reward_rsp.Types.RECV_REWARD_ERR.RreFailed;
        else if (!claims.Days.Add(day))
            answer.Err = recv_login_reward_rsp.Types.RECV_REWARD_ERR.RreRecved;
        else
        {
            Use<Rewards>().Grant(account, row.reward_id);
            answer.Err = recv_login_reward_rsp.Types.RECV_REWARD_ERR.RreOk;
        }
        session.Send(answer);
        if (answer.Err == recv_login_reward_rsp.Types.RECV_REWARD_ERR.RreOk)
            session.Send(StateOf(account));
    }

    // One entry a login day reached, in day order; the n-th pays the reward of n days.
    private login_reward_state StateOf(Account account)
    {
        var claims = account.Get<Claims>();
        var state = new login_reward_state();
        // With rows for days 1, 2, 3 and 5 and three days played, the state lists 1 to 3 and
        // leaves 5 out.
        foreach (var row in Rows().Where(row => row.need_day <= Reached(account)))
            state.AccumulateAlltimeLrs.Add(
                new recv_reward_state
                {
                    LoginTime = (uint)row.need_day,
                    Recved = claims.Days.Contains((uint)row.need_day),
                }
            );
        return state;
    }

    private uint Reached(Account account) => account.Get<Attendance>().DaysPlayed;

    /// <summary>
    /// Only rows of month 0 take part; a claim for a day found only under another month fails.
    /// </summary>
    private IEnumerable<login_reward_raw> Rows() =>
        Design.Rows<login_reward_raw>().Where(row => row.month == 0).OrderBy(row => row.need_day);
}

/*
 * Keeps numbered values per account in one stored table, which two id enums share because each is
 * shifted by its own base. Every write goes through the private Set, which stamps the record with
 * today's date and pushes it to the client. Subscriptions are end times in UTC seconds, which
 * rewards lengthen. At role login the whole table is sent.
 */
namespace Tidewake.Server.Players;

/// <summary>The counters, flags and end times that the client reads by number.</summary>
public sealed class Counters(GameServer server) : Feature(server), IRewardTaker
{
    /// <summary>
    /// The value is an end time, so an account without a record reads 0 and is not premium.
    /// </summary>
    public bool IsPremium(Account account) => Get(account, ROLE_SINGLE_FUNCD_ID.Exaccount) > Server.UtcSeconds;

    public uint Get(Account account, ROLE_SINGLE_FUNCD_ID id) => Find(account, KeyOf(id))?.Value ?? 0;

    public uint Get(Account account, ROLE_FUNCD_ID id) => Find(account, KeyOf(id))?.Value ?? 0;

    /// <summary>0 unless it has been set today.</summary>
    public uint GetToday(Account account, ROLE_FUNCD_ID id) =>
        Find(account, KeyOf(id)) is { } counter && counter.Time == Server.Today ? counter.Value : 0;

    public void Set(Account account, ROLE_SINGLE_FUNCD_ID id, uint value) => Set(account, KeyOf(id), value);

    public void Set(Account account, ROLE_FUNCD_ID id, uint value) => Set(account, KeyOf(id), value);

    /// <summary>Lengthens a subscription, or starts it now.</summary>
    public void Extend(Account account, ROLE_SINGLE_FUNCD_ID id, uint seconds) =>
        Set(account, id, Math.Max(Get(account, id), Server.UtcSeconds) + seconds);

    void IRewardTaker.Take(Account account, reward_detailed reward)
    {
        // Durations add up, as each call starts from the end just stored: at 1000 with no
        // subscription, 60 and 30 give 1060, then 1090.
        foreach (var seconds in reward.ExaccountTime)
            Extend(account, ROLE_SINGLE_FUNCD_ID.Exaccount, seconds);
    }

    private static uint KeyOf(ROLE_FUNCD_ID id) => (uint)FUNCD_BEGIN_ID.FuncdClientBegin + (uint)id;

    private static uint KeyOf(ROLE_SINGLE_FUNCD_ID id) => (uint)FUNCD_BEGIN_ID.FuncdSingleFuncd + (uint)id;

    private static client_role_funcd? Find(Account account, uint key) =>
        account.Get<Table>().Records.GetValueOrDefault(key);

    private void Set(Account account, uint key, uint value)
    {
        // Replaces the whole record, so writing even an unchanged value renews the date that
        // GetToday compares.
        var counter = account.Get<Table>().Records[key] = new()
        {
            FunId = key,
            Value = value,
            Time = Server.Today,
        };
        Push(account, new client_role_funcd_table { Records = { counter } });
    }

    [AtRoleLogin(AtRoleLoginAttribute.Early)]
    private void PushAll(Session session) =>
        session.Send(new client_role_funcd_table { Records = { session.Account.Get<Table>().Records.Values } });

    [Stored("counters")]
    private sealed class Table
    {
        public Dictionary<uint, client_role_funcd> Records = [];
    }
}

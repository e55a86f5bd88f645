/*
 * Answers claims for threshold rewards and gift codes, and stores per account what was paid. A
 * claim request either names a reward row, which IsDue checks against the account's earlier
 * entries and current counters, or carries a code, which Redeem looks up in a JSON file in the
 * data folder. Rewards paid by other features enter through RecordPaid and share the same entries,
 * so they block a later claim of the same row just as a claim does. Codes are tracked apart, in a
 * set of hashes.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tidewake.Server.Tasks;

/// <summary>
/// Rewards for reaching a threshold of some kind, once or once a day, and the gift codes of the server's list,
/// each once an account. A code is kept only as its hash, and never written to the log.
/// </summary>
public sealed class GrowthRewards(GameServer server) : Feature(server)
{
    /// <summary>
    /// The request id that marks a claim as a gift code rather than a row of the reward table.
    /// </summary>
    private const uint GiftCode = 0;

    private static readonly JsonSerializerOptions sFormat = new() { WriteIndented = true };

    // Kinds whose reward may be claimed again on a later day.
    private static readonly HashSet<GROWTH_REWARD_TYPE> Daily =
    [
        GROWTH_REWARD_TYPE.GrowthRewardEverydayOnlineGift,
        GROWTH_REWARD_TYPE.GrowthRewardRechargeEveryday,
        GROWTH_REWARD_TYPE.GrowthRewardVipLevelEveryday,
        GROWTH_REWARD_TYPE.GrowthRewardMonthcardEveryday,
        GROWTH_REWARD_TYPE.GrowthRewardForevercardEveryday,
        GROWTH_REWARD_TYPE.GrowthRewardWeekcardEveryday,
    ];

    [Stored("growth rewards")]
    private sealed class Claims
    {
        /// <summary>
        /// At most one entry for each pair of row id and type, which Record keeps up; IsDue relies
        /// on it to find the latest claim day.
        /// </summary>
        public List<growth_reward_info> Entries = [];
        /// <summary>
        /// Hashes as Redeem computes them. A change to the trimming, casing or hash would no longer
        /// match the stored ones, and used codes could be redeemed again.
        /// </summary>
        public HashSet<string> UsedCodes = [];
    }

    /// <summary>The gift codes of this server and the reward each pays.</summary>
    private sealed class CodeList
    {
        public Dictionary<string, int> Codes { get; set; } = [];
    }

    private string CodeFile => Path.Combine(Server.Options.DataFolder, "gift-codes.json");

    protected internal override void OnStart()
    {
        // Written only when absent, so an edited list survives a restart.
        if (!File.Exists(CodeFile))
            PrivateFile.Write(
                CodeFile,
                JsonSerializer.SerializeToUtf8Bytes(new CodeList { Codes = { ["WELCOMEABOARD"] = 30801 } }, sFormat)
            );
    }

    [AtRoleLogin]
    private void SendRecord(Session session) =>
        session.Send(new growth_reward_record { Rewards = { session.Account.Get<Claims>().Entries } });

    /// <summary>
    /// The status comes from the first feature that offers store subscriptions; without one, or
    /// when it returns null, an empty status is sent so that the request still gets its answer.
    /// </summary>
    [Handles]
    private void Subscriptions(Session session, role_subscription_status_req request) =>
        session.Send(
            Server.FeaturesThatAre<Shops.IStoreSubscriptions>().FirstOrDefault()?.SubscriptionStatus(session.Account)
                ?? new role_subscription_status()
        );

    [Handles]
    private void Claim(Session session, growth_reward_req request)
    {
        // Tested before the table lookup, since a code is answered with CardCode and leaves no
        // entry in the record.
        if (request.Id == GiftCode)
        {
            Redeem(session, request.CardCode);
            return;
        }
        var account = session.Account;
        var answer = new growth_reward_rsp { Id = request.Id };
        var row = Design.Rows<growth_reward_raw>().FirstOrDefault(row => row.id == request.Id);
        // An unknown row and a reward not yet due get the same answer: the id with no reward.
        if (row is null || !IsDue(account, row))
        {
            session.Send(answer);
            return;
        }
        // Paid before it is recorded, because the entry keeps the reward that Grant returned.
        answer.Reward = Use<Rewards>().Grant(account, row.reward_id);
        var entry = Record(account, row, answer.Reward);
        session.Send(answer);
        session.Send(new growth_reward_record { Rewards = { entry } });
    }

    /// <summary>Notes a reward paid elsewhere, such as a pack's first-purchase bonus, and tells the player.</summary>
    public void RecordPaid(Account account, int growthRewardId, reward_detailed reward)
    {
        // An id missing from the table is ignored. Neither IsDue nor Grant is called here: the
        // caller has already paid, and this only makes the entry.
        if (Design.Rows<growth_reward_raw>().FirstOrDefault(row => row.id == growthRewardId) is not { } row)
            return;
        Push(account, new growth_reward_record { Rewards = { Record(account, row, reward) } });
    }

    /// <summary>Whether the account has a record of that reward.</summary>
    public bool HasRecord(Account account, int growthRewardId) =>
        account.Get<Claims>().Entries.Exists(known => known.Id == growthRewardId);

    // An unknown or used code is answered without a reward. The answer names its code, by which a link's claim knows it.
    private void Redeem(Session session, string code)
    {
        var account = session.Account;
        var answer = new growth_reward_rsp { CardCode = code };
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(code.Trim().ToUpperInvariant())));
        var claims = account.Get<Claims>();
        // Without a match FirstOrDefault gives a pair with a null key, which the pattern rejects.
        // Add comes second, so only a listed code is marked as used, and it returns false for one
        // already in the set, which then pays nothing.
        if (
            Codes().FirstOrDefault(pair => Hash(pair.Key) == hash) is { Key: not null } known
            && claims.UsedCodes.Add(hash)
        )
            answer.Reward = Use<Rewards>().Grant(account, known.Value);
        session.Send(answer);
    }

    private static string Hash(string code) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(code.Trim().ToUpperInvariant())));

    /// <summary>
    /// Read anew at each redemption, so an edit to the file counts without a restart. A file that
    /// is unreadable or malformed is logged and treated as an empty list, and the player is
    /// answered as for an unknown code.
    /// </summary>
    private Dictionary<string, int> Codes()
    {
        try
        {
            return JsonSerializer.Deserialize<CodeList>(File.ReadAllBytes(CodeFile), sFormat)?.Codes ?? [];
        }
        catch (Exception problem) when (problem is IOException or JsonException)
        {
            Server.Options.LogError($"The gift codes cannot be read: {problem.Message}");
            return [];
        }
    }

    private bool IsDue(Account account, growth_reward_raw row)
    {
        var kind = (GROWTH_REWARD_TYPE)row.reward_type;
        var entries = account.Get<Claims>().Entries;
        var entry = entries.Find(known => known.Id == row.id && known.Type == row.reward_type);
        // An entry blocks a once-only kind for good, but a daily kind only while its day is today:
        // claimed on day 10, it passes this check again on day 11.
        if (entry != null && (!Daily.Contains(kind) || entry.SubmitDay == Server.Today))
            return false;
        var role = Roles.Of(account);
        var counters = Use<Counters>();
        // These counters hold the UTC second at which the card ends, so a card ending exactly now
        // no longer counts.
        bool Holds(ROLE_SINGLE_FUNCD_ID card) => counters.Get(account, card) > Server.UtcSeconds;
        // Recharge thresholds are raised to at least 1, so a row with 0 still needs a recharge.
        // The VIP level kind compares the number of its claimed rows with the level: at level 3
        // with two claimed, one more is due, whichever row is asked for. A kind not listed is
        // never due.
        return kind switch
        {
            GROWTH_REWARD_TYPE.GrowthRewardEverydayOnlineGift => SecondsToday(account) >= row.need_val,
            GROWTH_REWARD_TYPE.GrowthRewardFirstRecharge => Use<Wallet>().Recharged(account) > 0,
            GROWTH_REWARD_TYPE.GrowthRewardRecharge => Use<Wallet>().Recharged(account) >= Math.Max(1, row.need_val),
            GROWTH_REWARD_TYPE.GrowthRewardRechargeEveryday => Use<Wallet>().RechargedToday(account)
                >= Math.Max(1, row.need_val),
            GROWTH_REWARD_TYPE.GrowthRewardGoldConsume => Use<Wallet>().GoldSpent(account) >= row.need_val,
            GROWTH_REWARD_TYPE.GrowthRewardVipLevel => entries.Count(known => known.Type == row.reward_type)
                < role.VipLevel,
            GROWTH_REWARD_TYPE.GrowthRewardVipLevelEveryday => role.VipLevel > 0 && role.VipLevel == row.need_val,
            GROWTH_REWARD_TYPE.GrowthRewardVipExperience => role.VipLevel > 0,
            GROWTH_REWARD_TYPE.GrowthRewardMonthcardEveryday => Holds(ROLE_SINGLE_FUNCD_ID.Monthcard),
            GROWTH_REWARD_TYPE.GrowthRewardForevercardEveryday => counters.Get(
                account,
                ROLE_SINGLE_FUNCD_ID.Forevercard
            ) != 0,
            GROWTH_REWARD_TYPE.GrowthRewardWeekcardEveryday => Holds(ROLE_SINGLE_FUNCD_ID.Weekcard),
            GROWTH_REWARD_TYPE.GrowthRewardKvAccountBind => Use<Identities>().Of(account).Count > 0,
            GROWTH_REWARD_TYPE.GrowthRewardExAccount => counters.IsPremium(account),
            _ => false,
        };
    }

    /// <summary>
    /// Adds the time since the last count to the stored seconds: 600 stored, counted until 1000 and
    /// now 1090 gives 690. The subtraction is done in long and floored at 0, as a uint would wrap
    /// if the clock stood before CountedUntil.
    /// </summary>
    private uint SecondsToday(Account account)
    {
        var attendance = account.Get<Attendance>();
        return attendance.SecondsToday + (uint)Math.Max(0, (long)Server.UtcSeconds - attendance.CountedUntil);
    }

    private growth_reward_info Record(Account account, growth_reward_raw row, reward_detailed reward)
    {
        var entries = account.Get<Claims>().Entries;
        // The old entry is replaced, so a daily reward claimed on many days still leaves one
        // entry, with the latest day.
        entries.RemoveAll(known => known.Id == row.id && known.Type == row.reward_type);
        var entry = new growth_reward_info
        {
            Id = (uint)row.id,
            Type = (uint)row.reward_type,
            SubmitDay = Server.Today,
            SubmitAmount = 1,
            RewardRecord = reward,
            BuyDay = Server.UtcSeconds,
        };
        entries.Add(entry);
        return entry;
    }
}

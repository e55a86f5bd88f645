/*
 * Drives the simulated captains' side of friendship from two entry points, the player's login and
 * the server's tick. Login sets the time for a newcomer's application and records which captain
 * friends are on watch. Once a second the tick then settles applications made to captains, lets a
 * due captain apply, and pushes a notice where a watch has changed since it was last recorded. New
 * friendships go through MakeFriends, which calls back OnCaptainBefriended for the letter.
 */
using static Client.FRIEND_LIST_RES_E;
using static Client.FRIEND_TYPE_E;

namespace Tidewake.Server.Players;

// Simulated captains answer an application within a minute of it, or once their watch begins, and one of them
// applies to each newcomer shortly after his first logins. A captain who becomes a friend writes a letter.
public sealed partial class Friends
{
    /// <summary>The players up to this level are newcomers, to whom a captain applies.</summary>
    public const int NewcomerLevel = 10;

    /// <summary>The sys_mail rows of the captains' letters.</summary>
    public static readonly uint[] CaptainLetters = [1201, 1202, 1203, 1204];

    private const uint SecondsBeforeCaptainApplies = 30;
    private const uint LeastSecondsToAnswer = 10;
    private const uint MoreSecondsToAnswer = 40;
    /// <summary>
    /// With 8, the multiplier in CaptainAccepts leaves the low three bits of the captain's id as
    /// they are, so a pair is refused when both ids have the same remainder by 8, as captain 9 and
    /// account 17 do.
    /// </summary>
    private const uint OneInRefuses = 8;

    // Which captain friends each player on line last heard to be on watch.
    private readonly Dictionary<(uint Account, uint Captain), bool> mWatchHeard = [];
    /// <summary>
    /// The UTC second of the last step; further ticks within the same second do nothing.
    /// </summary>
    private uint mLastStep;

    /// <summary>Most captains take a player's hand; which ones do not is fixed for the pair.</summary>
    public static bool CaptainAccepts(uint captainId, uint accountId) =>
        (captainId * 2_654_435_761u ^ accountId) % OneInRefuses != 0;

    /// <summary>The seconds a captain on watch takes to answer this player.</summary>
    public static uint SecondsToAnswer(uint captainId, uint accountId) =>
        LeastSecondsToAnswer + (captainId + accountId * 7) % MoreSecondsToAnswer;

    /// <summary>
    /// The time is set once only: a pending one is not pushed back by another login, and a player
    /// who has had his turn gets no new one.
    /// </summary>
    [AtRoleLogin]
    private void AwaitCaptain(Session session)
    {
        var relations = session.Account.Get<Relations>();
        if (
            !relations.HasCaptainApplied
            && relations.CaptainAppliesAt == 0
            && Roles.Of(session.Account).Level <= NewcomerLevel
        )
            relations.CaptainAppliesAt = Server.UtcSeconds + SecondsBeforeCaptainApplies;
        // Recording the present state here means that the next step reports only what changes
        // after the login.
        foreach (var bond in relations.Friends)
            if (Use<Captains>().Find(bond.UserId) is { } captain)
                mWatchHeard[(session.Account.Id, captain.Id)] = Use<Captains>().IsOnline(captain);
    }

    protected internal override void Tick()
    {
        var now = Server.UtcSeconds;
        if (now == mLastStep)
            return;
        mLastStep = now;
        foreach (var session in Server.Players)
            if (session is { HasRole: true, Owner: { } account })
                StepCaptains(account, now);
    }

    private void StepCaptains(Account account, uint now)
    {
        var captains = Use<Captains>();
        var relations = account.Find<Relations>();
        if (relations == null)
            return;
        // The loop runs over a copy, because both it and MakeFriends remove entries from the list.
        foreach (var asked in relations.AskedCaptains.ToList())
        {
            if (captains.Find(asked.UserId) is not { } captain)
            {
                relations.AskedCaptains.Remove(asked);
                continue;
            }
            // The wait counts from the application, not from the start of the watch. Captain 5
            // answers account 3 after 10 + (5 + 21) % 40 = 36 seconds, or at the first step on
            // watch if that is later.
            if (!captains.IsOnline(captain) || now < asked.Since + SecondsToAnswer(captain.Id, account.Id))
                continue;
            // A refusal only removes the entry; nothing is pushed to the player.
            relations.AskedCaptains.Remove(asked);
            if (CaptainAccepts(captain.Id, account.Id))
                MakeFriends(account, new Party(captain.Id, captain.User.SvrId, null, captain));
        }
        if (relations.CaptainAppliesAt != 0 && now >= relations.CaptainAppliesAt)
            CaptainApplies(account, relations, now);
        foreach (var bond in relations.Friends)
            if (captains.Find(bond.UserId) is { } captain)
            {
                var online = captains.IsOnline(captain);
                // A friend with no record yet counts as changed and is reported once.
                if (mWatchHeard.TryGetValue((account.Id, captain.Id), out var heard) && heard == online)
                    continue;
                mWatchHeard[(account.Id, captain.Id)] = online;
                Push(account, new friend_on_off_notify { User = captain.User, Online = online });
            }
    }

    private void CaptainApplies(Account account, Relations relations, uint now)
    {
        var captains = Use<Captains>();
        // The search starts at a place set by the account id and wraps round through the second
        // copy of the list. With 5 captains, account 12 starts at index 2.
        var applicant = captains
            .All.Skip((int)(account.Id % (uint)captains.All.Count))
            .Concat(captains.All)
            .FirstOrDefault(captain =>
                captains.IsOnline(captain)
                && !Relations.Lists(relations.Friends, captain.Id)
                && !Relations.Lists(relations.Blocks, captain.Id)
                && !Relations.Lists(relations.Applications, captain.Id)
            );
        (relations.CaptainAppliesAt, relations.HasCaptainApplied) = (0, true);
        // The flag is already set by now, so a newcomer whom no captain can ask at this moment
        // gets no second try.
        if (applicant == null)
            return;
        var bond = new Bond
        {
            UserId = applicant.Id,
            SvrId = applicant.User.SvrId,
            Since = now,
        };
        relations.Applications.Add(bond);
        Push(account, Change(FlreAdd, Entry(bond, FriendTypeApply)));
    }

    private void OnCaptainBefriended(Account account, uint captainId)
    {
        if (Use<Captains>().Find(captainId) is not { } captain)
            return;
        // Without this record the next step would push a notice for the new friend.
        mWatchHeard[(account.Id, captain.Id)] = Use<Captains>().IsOnline(captain);
        var letter = CaptainLetters[(captain.Id + account.Id) % (uint)CaptainLetters.Length];
        Use<Mailbox>().SendLetter(account, captain.User, captain.Name, letter, captain.Name);
    }

    /// <summary>
    /// Runs at sign-out; the next login records the watches afresh.
    /// </summary>
    private void ForgetWatches(Account account)
    {
        foreach (var key in mWatchHeard.Keys.Where(key => key.Account == account.Id).ToList())
            mWatchHeard.Remove(key);
    }
}

/*
 * Handles the client's friend requests and the notices of players coming and going. A handler
 * passes the request to a method that checks it, changes the stored lists and returns a result
 * code, while the changes themselves are pushed as single-entry lists. An application to a player
 * waits in that player's Applications, but one to a captain waits in the asker's own AskedCaptains
 * until the captains' step settles it. MakeFriends and EndFriendship are where friendships are
 * added and removed, so both sides change together there.
 */
using static Client.FRIEND_LIST_RES_E;
using static Client.FRIEND_OPERATE_RET_E;
using static Client.FRIEND_TYPE_E;

namespace Tidewake.Server.Players;

/// <summary>
/// Friends, applications and blocks, kept on both sides. Each change reaches both players as an addition or a
/// removal at once, or in the whole list that the client asks for at its next login. Simulated captains answer
/// applications and apply to newcomers (see <see cref="CaptainFriends"/>).
/// </summary>
public sealed partial class Friends(GameServer server) : Feature(server)
{
    /// <summary>
    /// Apply and Answer compare the counts with this before they call MakeFriends, which adds
    /// without a test of its own.
    /// </summary>
    public const int MostFriends = 100;
    public const int MostBlocks = 100;

    /// <summary>
    /// The three lists go out as one, told apart by each entry's type. Applications still waiting
    /// on captains are not included.
    /// </summary>
    [Handles]
    private void SendList(Session session, friend_list_req request)
    {
        var relations = session.Account.Get<Relations>();
        session.Send(
            new friend_list_rsp
            {
                ListType = FlreList,
                Fi =
                {
                    relations.Friends.Select(bond => Entry(bond, FriendTypeFriends)),
                    relations.Applications.Select(bond => Entry(bond, FriendTypeApply)),
                    relations.Blocks.Select(bond => Entry(bond, FriendTypeShielding)),
                },
            }
        );
    }

    /// <summary>
    /// A type other than friends or shielding changes nothing and is answered with CforeSysErr.
    /// </summary>
    [Handles]
    private void Add(Session session, friend_add_req request)
    {
        var ret = request.Type switch
        {
            FriendTypeFriends => Apply(session.Account, request.User),
            FriendTypeShielding => Block(session.Account, request.User),
            _ => CforeSysErr,
        };
        session.Send(new friend_add_rsp { Ret = ret, User = request.User?.Clone() ?? new() });
    }

    /// <summary>
    /// A request without a user is looked up as id 0.
    /// </summary>
    [Handles]
    private void Answer(Session session, friend_add_ret request)
    {
        var ret = Answer(session.Account, request.User?.UserId ?? 0, request.Allow);
        session.Send(new friend_add_rsp { Ret = ret, User = request.User?.Clone() ?? new() });
    }

    [Handles]
    private void Delete(Session session, friend_del_req request)
    {
        var account = session.Account;
        var other = request.User?.UserId ?? 0;
        // Both friend types end the same friendship, and the removal pushed for it carries
        // FriendTypeFriends. When something was listed, EndFriendship or Lift has already pushed
        // the removal, so the handler sends its own only for false.
        var ended = request.Type switch
        {
            FriendTypeFriends or FriendTypeFacebook => EndFriendship(account, other),
            FriendTypeShielding => Lift(account, other),
            _ => false,
        };
        // The client redraws from a removal, so one comes back also when nothing was listed.
        if (!ended)
            session.Send(
                Change(FlreDel, new friend_info { User = request.User?.Clone() ?? new(), Type = request.Type })
            );
    }

    [AtRoleLogin]
    private void TellFriendsOfArrival(Session session) => TellFriends(session.Account, online: true);

    /// <summary>
    /// Friends are told first, then the watches recorded for this player are dropped, so that the
    /// dictionary holds no entries for those who left.
    /// </summary>
    protected internal override void OnSignedOut(Account account)
    {
        TellFriends(account, online: false);
        ForgetWatches(account);
    }

    /// <summary>Whether the player keeps the other one among his friends.</summary>
    public bool AreFriends(Account account, uint other) => Relations.Lists(account.Get<Relations>().Friends, other);

    /// <summary>
    /// Looks one way only: whether this account blocks the other, not whether it is blocked.
    /// </summary>
    public bool Blocks(Account account, uint other) => Relations.Lists(account.Get<Relations>().Blocks, other);

    private FRIEND_OPERATE_RET_E Apply(Account account, user_data? target)
    {
        var relations = account.Get<Relations>();
        // Gives null for a missing user, an unknown id, or an id paired with the wrong server; all
        // are answered alike.
        var party = Party.Find(this, target);
        if (party == null || party.UserId == account.Id)
            return CroreFriednNotExists;
        // Tested before the limit, so asking an existing friend again succeeds even with a full
        // list.
        if (Relations.Lists(relations.Friends, party.UserId))
            return CforeSuccess;
        if (relations.Friends.Count >= MostFriends)
            return CroreFriendNumLimit;
        // A party with an account is a player, whose own lists count as well. A captain has none
        // and is handled below.
        if (party.Account is { } other)
        {
            var theirs = other.Get<Relations>();
            // A block on either side denies the application, with the same code for both.
            if (Relations.Lists(theirs.Blocks, account.Id) || Relations.Lists(relations.Blocks, other.Id))
                return CforeDenyAdd;
            if (theirs.Friends.Count >= MostFriends)
                return CroreFriendNumLimitOther;
            // He asked first: asking back is agreeing.
            if (Relations.Lists(relations.Applications, other.Id))
            {
                MakeFriends(account, party);
                return CforeSuccess;
            }
            // A repeated application succeeds without a second entry, and the first keeps its
            // time.
            if (!Relations.Lists(theirs.Applications, account.Id))
            {
                var bond = BondOf(account);
                theirs.Applications.Add(bond);
                Push(other, Change(FlreAdd, Entry(bond, FriendTypeApply)));
            }
            return CforeSuccess;
        }
        // For a captain only the player's own block can deny.
        if (Relations.Lists(relations.Blocks, party.UserId))
            return CforeDenyAdd;
        // A captain who applied first is befriended at once. Otherwise the application waits for
        // StepCaptains, and success here means only that it was taken, since the captain may still
        // refuse.
        if (Relations.Lists(relations.Applications, party.UserId))
            MakeFriends(account, party);
        else if (!Relations.Lists(relations.AskedCaptains, party.UserId))
            relations.AskedCaptains.Add(
                new Bond
                {
                    UserId = party.UserId,
                    SvrId = party.SvrId,
                    Since = Server.UtcSeconds,
                }
            );
        return CforeSuccess;
    }

    private FRIEND_OPERATE_RET_E Block(Account account, user_data? target)
    {
        var relations = account.Get<Relations>();
        var party = Party.Find(this, target);
        if (party == null || party.UserId == account.Id)
            return CroreFriednNotExists;
        if (Relations.Lists(relations.Blocks, party.UserId))
            return CforeSuccess;
        // The limit is tested before anything is undone, so a block refused for a full list leaves
        // the friendship and the applications as they were.
        if (relations.Blocks.Count >= MostBlocks)
            return CroreBlackListLimit;
        // Everything open between the two is cleared before the block is listed: the friendship on
        // both sides and the application received.
        EndFriendship(account, party.UserId);
        DropApplication(account, party.UserId);
        // An application left here would let the captain become a friend later in spite of the
        // block.
        Relations.Drop(relations.AskedCaptains, party.UserId);
        // Withdraws the application that the blocking player had made to the other.
        if (party.Account is { } other)
            DropApplication(other, account.Id);
        var bond = new Bond
        {
            UserId = party.UserId,
            SvrId = party.SvrId,
            Since = Server.UtcSeconds,
        };
        relations.Blocks.Add(bond);
        Push(account, Change(FlreAdd, Entry(bond, FriendTypeShielding)));
        Push(account, new chat_clear_msg { UserId = party.UserId, SystemId = party.SvrId });
        return CforeSuccess;
    }

    private FRIEND_OPERATE_RET_E Answer(Account account, uint applicant, bool allow)
    {
        var relations = account.Get<Relations>();
        // An answer counts only for an application that is really listed, so a client cannot make
        // a friend of someone who never asked.
        if (!Relations.Lists(relations.Applications, applicant) || Party.Find(this, applicant) is not { } party)
            return CroreFriednNotExists;
        // Comes before the limits, so a player with a full list can still decline. The applicant
        // is told nothing.
        if (!allow)
        {
            DropApplication(account, applicant);
            return CforeSuccess;
        }
        if (relations.Friends.Count >= MostFriends)
            return CroreFriendNumLimit;
        // For a captain the count is null, and a comparison with null is false, so no limit
        // applies on that side.
        if (party.Account?.Get<Relations>().Friends.Count >= MostFriends)
            return CroreFriendNumLimitOther;
        MakeFriends(account, party);
        return CforeSuccess;
    }

    /// <summary>Both sides list each other; what either had asked of the other is done.</summary>
    private void MakeFriends(Account account, Party party)
    {
        // The application goes before the friendship is added, so the entry is not listed as both.
        DropApplication(account, party.UserId);
        Relations.Drop(account.Get<Relations>().AskedCaptains, party.UserId);
        var mine = new Bond
        {
            UserId = party.UserId,
            SvrId = party.SvrId,
            Since = Server.UtcSeconds,
        };
        account.Get<Relations>().Friends.Add(mine);
        Push(account, Change(FlreAdd, Entry(mine, FriendTypeFriends)));
        // Only a player keeps a list that needs the bond back. His own application, if the two had
        // crossed, is dropped too.
        if (party.Account is { } other)
        {
            DropApplication(other, account.Id);
            var theirs = BondOf(account);
            other.Get<Relations>().Friends.Add(theirs);
            Push(other, Change(FlreAdd, Entry(theirs, FriendTypeFriends)));
        }
        else
            OnCaptainBefriended(account, party.UserId);
    }

    /// <summary>
    /// Returns false and pushes nothing if this side does not list the other; the other side is
    /// then not looked at.
    /// </summary>
    private bool EndFriendship(Account account, uint other)
    {
        var relations = account.Get<Relations>();
        if (relations.Friends.Find(bond => bond.UserId == other) is not { } bond)
            return false;
        relations.Friends.Remove(bond);
        Push(account, Change(FlreDel, Entry(bond, FriendTypeFriends)));
        // A friend without an account of his own, or one who does not list this player, has
        // nothing to remove.
        if (
            Store.FindAccount(other) is { } theirs
            && theirs.Get<Relations>().Friends.Find(b => b.UserId == account.Id) is { } back
        )
        {
            theirs.Get<Relations>().Friends.Remove(back);
            Push(theirs, Change(FlreDel, Entry(back, FriendTypeFriends)));
        }
        return true;
    }

    /// <summary>
    /// Lifting a block is one-sided and brings back neither the friendship nor the applications
    /// that the block ended.
    /// </summary>
    private bool Lift(Account account, uint other)
    {
        var relations = account.Get<Relations>();
        if (relations.Blocks.Find(bond => bond.UserId == other) is not { } bond)
            return false;
        relations.Blocks.Remove(bond);
        Push(account, Change(FlreDel, Entry(bond, FriendTypeShielding)));
        return true;
    }

    /// <summary>
    /// Does nothing when no such application is listed, so callers need not check first.
    /// </summary>
    private void DropApplication(Account account, uint applicant)
    {
        var relations = account.Get<Relations>();
        if (relations.Applications.Find(bond => bond.UserId == applicant) is not { } bond)
            return;
        relations.Applications.Remove(bond);
        Push(account, Change(FlreDel, Entry(bond, FriendTypeApply)));
    }

    private void TellFriends(Account account, bool online)
    {
        // An account that signs out before it has a role has no friends to tell.
        if (account.Find<Role>() is not { Exists: true })
            return;
        var notice = new friend_on_off_notify { User = Roles.IdOf(account), Online = online };
        // Only those who list this player in return are told. Each gets his own copy, as the
        // message is a mutable object.
        foreach (var bond in account.Get<Relations>().Friends)
            if (Store.FindAccount(bond.UserId) is { } friend && AreFriends(friend, account.Id))
                Push(friend, notice.Clone());
    }

    /// <summary>
    /// The bond that the other side keeps about this account, so it carries this account's id and
    /// server and the present time.
    /// </summary>
    private Bond BondOf(Account account) =>
        new()
        {
            UserId = account.Id,
            SvrId = Roles.Of(account).ServerId,
            Since = Server.UtcSeconds,
        };

    private static friend_info Entry(Bond bond, FRIEND_TYPE_E type) =>
        new()
        {
            User = bond.User,
            Type = type,
            ContactTime = bond.Since,
        };

    /// <summary>
    /// A list message with one entry, where the kind says whether the client adds or removes it;
    /// SendList uses FlreList for the whole.
    /// </summary>
    private static friend_list_rsp Change(FRIEND_LIST_RES_E kind, friend_info entry) =>
        new() { ListType = kind, Fi = { entry } };

    /// <summary>The other side of a relation: a player with a role, or a simulated captain.</summary>
    private sealed record Party(uint UserId, uint SvrId, Account? Account, Captain? Captain)
    {
        /// <summary>
        /// The server must match as well: user 7 of server 2, asked for as user 7 of server 1, is
        /// not found.
        /// </summary>
        public static Party? Find(Friends friends, user_data? user) =>
            user == null ? null
            : Find(friends, user.UserId) is { } party && party.SvrId == user.SvrId ? party
            : null;

        /// <summary>
        /// Captains are looked up first, so a captain wins if an id could mean both. An account
        /// that has no role yet counts as nobody.
        /// </summary>
        public static Party? Find(Friends friends, uint userId)
        {
            if (friends.Use<Captains>().Find(userId) is { } captain)
                return new Party(captain.Id, captain.User.SvrId, null, captain);
            if (friends.Store.FindAccount(userId) is { } account && account.Find<Role>() is { Exists: true } role)
                return new Party(account.Id, role.ServerId, account, null);
            return null;
        }
    }
}

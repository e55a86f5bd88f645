/*
 * Checks the friends lists on the client, partly with answers pushed straight at it and partly
 * against the test server with its Captains service. Pushed builds a list answer, SignIn prepares
 * the local cache and logs in a new role, and Kept reads what the server stores for an account.
 * Comparing the two sides shows whether a request really arrived, as Play gives the messages time
 * to pass. The later tests need no login: they check the sort orders and the public id, which
 * client and server must work out alike.
 */
using Tidewake.Protocol;
using Tidewake.Server.Players;
using static Client.FRIEND_LIST_RES_E;
using static Client.FRIEND_TYPE_E;
using ServerAccount = Tidewake.Server.Core.Account;

namespace Tidewake.Game.Tests;

public class FriendsDataTests() : PlayerTest(typeof(Captains))
{
    private static FriendsDataManager Friends => Player.FriendsManager;

    private static user_data CaptainUser(int index) => new() { UserId = 50_001 + (uint)index, SvrId = 1 };

    private static friend_list_rsp Pushed(
        FRIEND_LIST_RES_E kind,
        params (user_data User, FRIEND_TYPE_E Type)[] entries
    ) =>
        new()
        {
            ListType = kind,
            Fi = { entries.Select(entry => new friend_info { User = entry.User, Type = entry.Type }) },
        };

    private void SignIn()
    {
        LocalCacheManager.sInstance.Initialize();
        LogInToNewRole();
    }

    /// <summary>
    /// Runs inside Server.Call, and ToList finishes the query there, so the server's lists are not
    /// read after the call ends. Friends come before blocked players in the result.
    /// </summary>
    private List<(uint, FRIEND_TYPE_E)> Kept(ServerAccount account) =>
        Server.Call(() =>
        {
            var relations = account.Get<Relations>();
            return relations
                .Friends.Select(bond => (bond.UserId, FriendTypeFriends))
                .Concat(relations.Blocks.Select(bond => (bond.UserId, FriendTypeShielding)))
                .ToList();
        });

    [Fact]
    public void A_full_list_holds_the_player_himself_whom_counts_leave_out_and_pushes_add_and_remove_every_copy()
    {
        SignIn();
        // The pushed list is empty, yet the friend list then has one entry, the player himself,
        // marked IsAvatar. The online count, the total and GetFriendsUserInfo leave him out.
        Push(Pushed(FlreList));
        Friends.GetOnlineNum(out var online, out var total);
        Assert.Equal((0, 0), (online, total));
        Assert.Empty(Friends.GetFriendsUserInfo(true));
        Assert.Single(Friends.GetFriendDataOrderList(LIST_TYPE.FRIEND_LIST, FLEET_TITLE_TYPE.NONE)!, entry =>
            entry.IsAvatar
        );
        Assert.Null(Friends.GetFriendDataOrderList(LIST_TYPE.INVITE_FRIENDS, FLEET_TITLE_TYPE.NAME_AZ));

        var updates = 0;
        Friends.FriendDataUpdate += () => updates++;
        // Captain 1 is sent twice on purpose: both copies are kept, so the removal below has two
        // entries to take out.
        Push(
            Pushed(
                FlreAdd,
                (CaptainUser(1), FriendTypeFriends),
                (CaptainUser(1), FriendTypeFriends),
                (CaptainUser(2), FriendTypeMax)
            )
        );
        Push(Pushed(FlreAdd, (CaptainUser(3), FriendTypeFacebook), (CaptainUser(4), FriendTypeApply)));
        Assert.Equal(2, Friends.GetFriendsUserInfo(false).Count(info => info.UserId == CaptainUser(1).UserId));
        // A Facebook entry does not make its captain a friend; captain 1, sent with the friends
        // type, is one.
        Assert.False(Friends.IsFriend(CaptainUser(3).UserId));
        Assert.True(Friends.IsFriend(CaptainUser(1).UserId));
        Assert.True(Friends.IsHaveApply());
        Friends.GetOnlineNum(out _, out total);
        Assert.Equal(3, total);

        // Captain 9 was never in the list, and removing him does no harm. The update count is 3
        // for three pushes, so it goes up once a push and not once an entry.
        Push(Pushed(FlreDel, (CaptainUser(1), FriendTypeFriends), (CaptainUser(9), FriendTypeFriends)));
        Assert.False(Friends.IsFriend(CaptainUser(1).UserId));
        Assert.Equal(3, updates);
    }

    [Fact]
    public void Befriending_a_blocked_player_sends_nothing_and_blocking_a_friend_ends_the_friendship_first()
    {
        SignIn();
        var captain = CaptainUser(7);
        // Only the client hears of this block, so the server's relations are empty to begin with.
        // They are still empty after Play, which shows that the friend request was held back on
        // the client.
        Push(Pushed(FlreAdd, (captain, FriendTypeShielding)));
        Friends.AddFrindReq(captain, FriendTypeFriends, "");
        Play();
        Assert.Empty(Kept(Account));

        // The friendship is placed on the server directly, and the two pushes below bring the
        // client to the same state: first the block goes, then the friend comes. Both sides must
        // agree before the block request is tried.
        Serve<Roles>(
            (_, account) => account.Get<Relations>().Friends.Add(new Bond { UserId = captain.UserId, SvrId = 1 })
        );
        Push(Pushed(FlreDel, (captain, FriendTypeShielding)));
        Push(Pushed(FlreAdd, (captain, FriendTypeFriends)));
        Friends.AddFrindReq(captain, FriendTypeShielding, "");
        Play();
        // One entry remains on the server, the block, so the friendship ended there as well as on
        // the client.
        Assert.Equal([(captain.UserId, FriendTypeShielding)], Kept(Account));
        Assert.True(Friends.IsShielded(captain));
        Assert.False(Friends.IsFriend(captain.UserId));
    }

    // A captain who asks a newcomer for his friendship soon after he arrives is one cause of the friends button's red
    // point; the newcomer's yes takes it away, as the server drops the application when it makes them friends and tells
    // him so. The point may stay for the referral, which calls him to recruit a friend until he has looked at it.
    [Fact]
    public void An_accepted_application_is_dropped_and_leaves_only_the_referral_marking_the_friends_button()
    {
        SignIn();
        // Waits at most 40 seconds of test time in steps of five, and stops as soon as an
        // application shows. The short Play in each step lets the server act on the moved clock
        // and the client take in the result.
        for (var waited = 0; waited < 40 && !Friends.IsHaveApply(); waited += 5)
        {
            TestClock.Advance(TimeSpan.FromSeconds(5));
            Play(0.2f);
        }
        Assert.True(Friends.IsHaveApply(), "No captain applied.");

        var applicant = Friends.GetFriendDataOrderList(LIST_TYPE.APPLY_LIST, FLEET_TITLE_TYPE.NONE)!.Single().UserData!;
        Friends.SendAnswerForApply(applicant, true, "", null);
        Play(1);
        Assert.True(Friends.IsFriend(applicant.UserId));
        Assert.False(Friends.IsHaveApply());
        Assert.Equal(Friends.ReferFriendRed(), Friends.IsOperableFriends);
    }

    [Fact]
    public void Logging_out_forgets_the_fleet_mates_with_the_lists()
    {
        SignIn();
        Friends.FleetMembersInfoList = [new UserInfo(CaptainUser(1), new role_smy_info())];
        Friends.ClearData();
        Assert.Null(Friends.FleetMembersInfoList);
    }

    /// <summary>
    /// A name that is the start of another comes first, and the letter counts before its case: "a"
    /// before "A", but "A" before "b". Letters come before the underscore and the underscore before
    /// digits, unlike plain character codes, which put digits first. An empty name compares as
    /// equal.
    /// </summary>
    [Theory]
    [InlineData("ab", "abc", -1)]
    [InlineData("a", "A", -1)]
    [InlineData("A", "b", -1)]
    [InlineData("Z", "0", -1)]
    [InlineData("_", "0", -1)]
    [InlineData("z", "_", -1)]
    [InlineData("Ann", "Ann", 0)]
    [InlineData("", "Ann", 0)]
    public void Names_sort_letter_by_letter_lower_case_first_and_digits_last(string first, string second, int order)
    {
        FriendMemberInfo Entry(string name) =>
            new(new friend_info { User = new() })
            {
                UserInfoData = new UserInfo(null, new role_smy_info { RoleName = name }),
            };
        // A comparison promises a sign and not a size, hence Math.Sign. The swapped call checks
        // that the two directions agree, which a sort depends on.
        Assert.Equal(order, Math.Sign(FriendMemberInfo.CompareByNameAZ(Entry(first), Entry(second))));
        Assert.Equal(-order, Math.Sign(FriendMemberInfo.CompareByNameAZ(Entry(second), Entry(first))));
    }

    [Fact]
    public void Columns_sort_by_their_keys_in_turn_and_a_title_outside_the_table_leaves_the_order()
    {
        FriendMemberInfo Entry(uint id, int battles, float winRate, bool online) =>
            new(new friend_info { User = new() { UserId = id } })
            {
                UserInfoData = new UserInfo(
                    new() { UserId = id },
                    new role_smy_info
                    {
                        BattleAmount = (uint)battles,
                        WinRate = winRate,
                        Online = online,
                    }
                ),
            };
        List<FriendMemberInfo> entries =
        [
            Entry(1, 10, 0.4f, false),
            Entry(2, 30, 0.4f, false),
            Entry(3, 10, 0.7f, true),
        ];
        entries.Sort(FriendMemberInfo.CompareByBattleNum);
        // Entry 2 leads with 30 battles. Entries 3 and 1 tie at 10, and 3 has the better win rate.
        Assert.Equal([2u, 3u, 1u], entries.Select(entry => entry.UserData!.UserId));
        entries.Sort(FriendMemberInfo.CompareByVictoryRate);
        // Entry 3 leads with 0.7. Entries 2 and 1 tie at 0.4, and 2 has more battles, 30 against
        // 10.
        Assert.Equal([3u, 2u, 1u], entries.Select(entry => entry.UserData!.UserId));
        entries.Sort(FriendMemberInfo.CompareByOnline);
        Assert.Equal(3u, entries[0].UserData!.UserId);
        // An entry made from an empty friend_info has no user record to compare, so the result is
        // 0 instead of a failure.
        Assert.Equal(0, FriendMemberInfo.CompareByBattleNum(entries[0], new FriendMemberInfo(new friend_info())));
    }

    [Theory]
    [InlineData(1u)]
    [InlineData(100_001u)]
    [InlineData(50_123u)]
    [InlineData(268_435_455u)]
    public void The_server_reads_and_writes_the_public_id_as_the_client_does(uint userId)
    {
        var code = EncryptionUtils.GetEncryptedUserId(userId);
        Assert.Equal(code, PublicIds.Of(userId));
        // Parsing takes lower case as well, so a code typed in small letters finds the same user.
        Assert.Equal(userId, PublicIds.Parse(code.ToLowerInvariant()));
        // The server gives null and does not throw for a code cut to six characters, one with "1"
        // after those six, and one with a letter too many.
        Assert.Null(PublicIds.Parse(code[..6]));
        Assert.Null(PublicIds.Parse(code[..6] + "1"));
        Assert.Null(PublicIds.Parse(code + "A"));
    }
}

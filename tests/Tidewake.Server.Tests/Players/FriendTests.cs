/*
 * Drives friendship through test clients: applying, answering, blocking, deleting, presence
 * notices, and the server's own captains as friends. Ask sends a request and returns the messages
 * that came back, while Receive takes what the server has pushed to a client meanwhile, so a
 * second Receive doesn't show the same messages. Tests therefore call Receive once before the step
 * they measure, and then compare the changes each side was told with the full list each side can
 * ask for. Limits and captains are prepared or looked up directly in the server's state through
 * Server.Call. Captains act only as the test clock is run forward.
 */
using static Client.FRIEND_LIST_RES_E;
using static Client.FRIEND_OPERATE_RET_E;
using static Client.FRIEND_TYPE_E;

namespace Tidewake.Server.Tests;

public sealed class FriendTests() : PlayerTest
{
    /// <summary>
    /// Both fields count when a player is looked up: an existing id under another SvrId is answered
    /// as not existing.
    /// </summary>
    private static user_data IdOf(Account account) => new() { UserId = account.Id, SvrId = Roles.DefaultServerId };

    /// <summary>
    /// Picks the one answer marked FlreList, so incremental changes in the same batch are ignored,
    /// and Single throws if there isn't exactly one full list. Tuples sort by id and then by type,
    /// which gives expected lists a fixed order.
    /// </summary>
    private static List<(uint, FRIEND_TYPE_E)> Listed(TestClient client) =>
        [
            .. client
                .Ask(new friend_list_req())
                .OfType<friend_list_rsp>()
                .Single(list => list.ListType == FlreList)
                .Fi.Select(entry => (entry.User.UserId, entry.Type))
                .OrderBy(entry => entry),
        ];

    /// <summary>
    /// Flattens the messages in the order they arrived, so a test can check that a deletion is told
    /// before the addition that replaces it.
    /// </summary>
    private static IEnumerable<(FRIEND_LIST_RES_E, uint, FRIEND_TYPE_E)> Changes(IEnumerable<IMessage> messages) =>
        messages
            .OfType<friend_list_rsp>()
            .SelectMany(change => change.Fi.Select(entry => (change.ListType, entry.User.UserId, entry.Type)));

    /// <summary>
    /// Hands each captain to the predicate with his present watch state and returns the first that
    /// fits. First throws when none does, so a test can't go on with the wrong kind of captain.
    /// </summary>
    private Captain Captain(Func<Captain, bool, bool> fits) =>
        Server.Call(() =>
        {
            var captains = Server.Feature<Captains>();
            return captains.All.First(captain => fits(captain, captains.IsOnline(captain)));
        });

    [Fact]
    public void An_application_reaches_the_other_player_and_his_answer_befriends_both_or_drops_it()
    {
        var (first, firstAccount) = NewPlayer();
        var (second, secondAccount) = NewPlayer("Rival");
        // Drops what the second player was sent so far, so that the next Receive shows the
        // application alone.
        second.Receive();

        var sent = first.Ask<friend_add_rsp>(
            new friend_add_req { User = IdOf(secondAccount), Type = FriendTypeFriends }
        );
        Assert.Equal(CforeSuccess, sent.Ret);
        Assert.Equal([(FlreAdd, firstAccount.Id, FriendTypeApply)], Changes(second.Receive()));
        // The first application is still pending, so a repeat pushes nothing more to the other
        // player.
        first.Ask(new friend_add_req { User = IdOf(secondAccount) });
        Assert.Empty(Changes(second.Receive()));

        var agreed = second.Ask(new friend_add_ret { User = IdOf(firstAccount), Allow = true });
        Assert.Equal(CforeSuccess, agreed.OfType<friend_add_rsp>().Single().Ret);
        // The answering side swaps an entry: the application goes, then the friend comes. The
        // applicant never had an application entry in his list, so he is told of the addition
        // only.
        Assert.Equal(
            [(FlreDel, firstAccount.Id, FriendTypeApply), (FlreAdd, firstAccount.Id, FriendTypeFriends)],
            Changes(agreed)
        );
        Assert.Equal([(FlreAdd, secondAccount.Id, FriendTypeFriends)], Changes(first.Receive()));
        // Agreeing used up the application, so a second agreement finds nothing to accept.
        Assert.Equal(
            CroreFriednNotExists,
            second.Ask<friend_add_rsp>(new friend_add_ret { User = IdOf(firstAccount), Allow = true }).Ret
        );

        var (third, thirdAccount) = NewPlayer("Third");
        third.Ask(new friend_add_req { User = IdOf(firstAccount) });
        // Clears the pushed application, so that only the outcome of the refusal is compared
        // below.
        first.Receive();
        var refused = first.Ask(new friend_add_ret { User = IdOf(thirdAccount), Allow = false });
        Assert.Equal([(FlreDel, thirdAccount.Id, FriendTypeApply)], Changes(refused));

        Assert.Equal([(secondAccount.Id, FriendTypeFriends)], Listed(first));
        // The friendship belongs to the account and not to the connection: a fresh login lists it
        // too.
        Assert.Equal([(firstAccount.Id, FriendTypeFriends)], Listed(Reconnect(secondAccount)));
        Assert.Empty(Listed(third));
    }

    [Fact]
    public void A_request_that_cannot_be_met_is_answered_with_its_reason_and_changes_nothing()
    {
        var (first, firstAccount) = NewPlayer();
        var (second, secondAccount) = NewPlayer("Rival");
        Assert.Equal(
            CroreFriednNotExists,
            first
                .Ask<friend_add_rsp>(
                    new friend_add_req
                    {
                        User = new() { UserId = 9999, SvrId = 1 },
                    }
                )
                .Ret
        );
        // The id is real but the server number is not his, which gives the same reason as an
        // unknown id. Applying to oneself, below, does so as well.
        Assert.Equal(
            CroreFriednNotExists,
            first
                .Ask<friend_add_rsp>(
                    new friend_add_req
                    {
                        User = new() { UserId = secondAccount.Id, SvrId = 4 },
                    }
                )
                .Ret
        );
        Assert.Equal(
            CroreFriednNotExists,
            first.Ask<friend_add_rsp>(new friend_add_req { User = IdOf(firstAccount) }).Ret
        );

        // Makes bonds to ids from 60000 up. For -1 the cast wraps to the largest uint and the
        // unchecked sum wraps back to 59999, an id outside the range added below.
        static Bond Filler(int i) => new() { UserId = 60_000 + (uint)i, SvrId = 1 };
        // Fills the list to exactly MostFriends by writing to the server's state, past the checks
        // that a request would meet.
        Server.Call(() =>
            secondAccount.Get<Relations>().Friends.AddRange(Enumerable.Range(0, Friends.MostFriends).Select(Filler))
        );
        // The reason depends on whose list is full: the applicant hears of the other's limit here,
        // and of his own when the full side applies.
        Assert.Equal(
            CroreFriendNumLimitOther,
            first.Ask<friend_add_rsp>(new friend_add_req { User = IdOf(secondAccount) }).Ret
        );
        Assert.Equal(
            CroreFriendNumLimit,
            second.Ask<friend_add_rsp>(new friend_add_req { User = IdOf(firstAccount) }).Ret
        );
        Assert.Empty(Listed(first));

        // An application kept while the accepting side is full.
        Server.Call(() => secondAccount.Get<Relations>().Friends.RemoveAt(0));
        // One bond has just been removed, leaving MostFriends - 1, so this application is let
        // through.
        first.Ask(new friend_add_req { User = IdOf(secondAccount) });
        // Takes the free place again before the agreement, so the limit is met at acceptance and
        // not at application.
        Server.Call(() => secondAccount.Get<Relations>().Friends.Add(Filler(-1)));
        Assert.Equal(
            CroreFriendNumLimit,
            second.Ask<friend_add_rsp>(new friend_add_ret { User = IdOf(firstAccount), Allow = true }).Ret
        );
        // The failed agreement leaves the application in place for a later try. Contains is used
        // because the list also holds the filler friends.
        Assert.Contains((firstAccount.Id, FriendTypeApply), Listed(second));
    }

    [Fact]
    public void A_block_ends_friendship_and_applications_on_both_sides_clears_his_lines_and_bars_his_applications()
    {
        var (first, firstAccount) = NewPlayer();
        var (second, secondAccount) = NewPlayer("Rival");
        first.Ask(new friend_add_req { User = IdOf(secondAccount) });
        second.Ask(new friend_add_ret { User = IdOf(firstAccount), Allow = true });
        first.Receive();

        // A block uses the same request as an application, told apart by its Type, and takes
        // effect at once without the other's consent.
        var blocked = first.Ask(new friend_add_req { User = IdOf(secondAccount), Type = FriendTypeShielding });
        Assert.Equal(
            [(FlreDel, secondAccount.Id, FriendTypeFriends), (FlreAdd, secondAccount.Id, FriendTypeShielding)],
            Changes(blocked)
        );
        // The message names the blocked player and goes to the one who blocked him.
        Assert.Equal(secondAccount.Id, blocked.OfType<chat_clear_msg>().Single().UserId);
        // The blocked player learns that the friendship ended, but no shielding entry is sent to
        // him.
        Assert.Equal([(FlreDel, firstAccount.Id, FriendTypeFriends)], Changes(second.Receive()));

        Assert.Equal(CforeDenyAdd, second.Ask<friend_add_rsp>(new friend_add_req { User = IdOf(firstAccount) }).Ret);
        Assert.Equal([(secondAccount.Id, FriendTypeShielding)], Listed(first));
        Assert.Empty(Listed(second));

        var lifted = first.Ask(new friend_del_req { User = IdOf(secondAccount), Type = FriendTypeShielding });
        Assert.Equal([(FlreDel, secondAccount.Id, FriendTypeShielding)], Changes(lifted));
        // Deleting someone who was never listed is still answered with a deletion, and with
        // FriendTypeFriends although the request sets no Type.
        Assert.Equal(
            [(FlreDel, 9999u, FriendTypeFriends)],
            Changes(first.Ask(new friend_del_req { User = new() { UserId = 9999 } }))
        );
        Assert.Empty(Listed(first));
    }

    [Fact]
    public void Friends_hear_of_each_others_arrival_and_departure()
    {
        var (first, firstAccount) = NewPlayer();
        var (second, secondAccount) = NewPlayer("Rival");
        first.Ask(new friend_add_req { User = IdOf(secondAccount) });
        second.Ask(new friend_add_ret { User = IdOf(firstAccount), Allow = true });
        // Empties the queue, so that Single below counts only the notice caused by the departure.
        first.Receive();

        second.Dispose();
        var gone = first.Receive().OfType<friend_on_off_notify>().Single();
        Assert.Equal((secondAccount.Id, false), (gone.User.UserId, gone.Online));
        // The login itself brings the second notice, so the returned client isn't needed.
        Reconnect(secondAccount);
        var back = first.Receive().OfType<friend_on_off_notify>().Single();
        Assert.Equal((secondAccount.Id, true), (back.User.UserId, back.Online));
    }

    [Fact]
    public void A_captain_on_watch_accepts_within_a_minute_and_writes_a_letter_one_off_watch_when_it_begins()
    {
        var (client, account) = NewPlayer();
        // CaptainAccepts is asked with the two ids before any application is sent, so the test
        // knows beforehand how each captain will decide. The three captains cover acceptance on
        // watch, acceptance off watch and refusal.
        var onWatch = Captain((captain, online) => online && Friends.CaptainAccepts(captain.Id, account.Id));
        var offWatch = Captain((captain, online) => !online && Friends.CaptainAccepts(captain.Id, account.Id));
        var refusing = Captain((captain, online) => online && !Friends.CaptainAccepts(captain.Id, account.Id));
        // Even the refusing and the absent captain give success here, since it means only that the
        // application was delivered; the decision comes later.
        foreach (var captain in new[] { onWatch, offWatch, refusing })
            Assert.Equal(CforeSuccess, client.Ask<friend_add_rsp>(new friend_add_req { User = captain.User }).Ret);
        client.Receive();

        RunFor(TimeSpan.FromMinutes(1));
        var answered = client.Receive();
        // Keeps friend entries only, because captains may send applications of their own to a new
        // player within the same minute.
        Assert.Equal(
            [(FlreAdd, onWatch.Id, FriendTypeFriends)],
            Changes(answered).Where(change => change.Item3 == FriendTypeFriends)
        );
        // Exactly one letter may come, from the captain who accepted; the one off watch has not
        // answered yet.
        var letter = answered.OfType<new_mail_recv>().Single().Mh.Single();
        Assert.True(letter is { Type: OPERATE_MAIL_TYPE_E.OmteFriends, AttachmentNum: 0 });
        Assert.Equal(onWatch.Name, letter.SendRoleName);
        Assert.Contains(letter.SysMailId, Friends.CaptainLetters);
        Assert.Equal(onWatch.Name, client.Ask<mail_open_rsp>(new mail_open_req { MailId = letter.MailId }).Mb.Content);

        // Whatever the watch, it begins within eight hours.
        TestClock.Advance(TimeSpan.FromHours(8));
        // Advancing the clock alone isn't enough: the server has to run for the waiting
        // application to be answered.
        RunFor(TimeSpan.FromMinutes(1));
        // Shows that the new friend's watch changed in those hours; the direction of the change
        // isn't checked.
        Assert.Contains(client.Receive().OfType<friend_on_off_notify>(), notice => notice.User.UserId == onWatch.Id);
        Assert.Contains((offWatch.Id, FriendTypeFriends), Listed(client));
        Assert.DoesNotContain((refusing.Id, FriendTypeFriends), Listed(client));
    }

    [Fact]
    public void A_captain_applies_to_a_newcomer_and_his_agreement_befriends_them()
    {
        var (client, _) = NewPlayer();
        RunFor(TimeSpan.FromSeconds(40));
        // Exactly one change may arrive in the first 40 seconds, so two captains applying at once
        // would fail here.
        var (_, applicant, kind) = Assert.Single(Changes(client.Receive()));
        Assert.Equal(FriendTypeApply, kind);
        var agreed = client.Ask(
            new friend_add_ret
            {
                User = new() { UserId = applicant, SvrId = 1 },
                Allow = true,
            }
        );
        Assert.Contains((FlreAdd, applicant, FriendTypeFriends), Changes(agreed));
        RunFor(TimeSpan.FromSeconds(40));
        // The exact list also shows that no further application has come in the second 40 seconds,
        // as it would be listed with its own type.
        Assert.Equal([(applicant, FriendTypeFriends)], Listed(client));
    }

    /// <summary>
    /// Logs an existing account in on a new connection. The messages of the login come back from
    /// Ask and are dropped here, so callers who need them use LogInAgain.
    /// </summary>
    private TestClient Reconnect(Account account)
    {
        var client = Connect();
        client.Ask(new agent_login_req { UserId = account.Id });
        return client;
    }
}

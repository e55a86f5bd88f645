/*
 * Drives the mailbox over client links and checks what a login lists, what extraction pays and
 * which mails can be removed. A test makes a player, logs in again to read the mail heads pushed
 * at login, and takes its mail ids from there, so the heads must be read before a request can name
 * a mail. Requests then go over a fresh logged-in link, and their per-mail results are compared
 * with wallet balances or with the heads of a further login. Where more mail is needed, the tests
 * call the Mailbox feature directly.
 */
using static Client.extract_attachment_rsp.Types;
using static Client.remove_mail_rsp.Types;

namespace Tidewake.Server.Tests;

public sealed class MailTests() : PlayerTest
{
    /// <summary>
    /// Single makes the test fail when a login pushes no mail list, or more than one.
    /// </summary>
    private static List<mail_head> Heads(List<IMessage> login) => [.. login.OfType<mail_list_rsp>().Single().Mh];

    [Fact]
    public void A_new_captain_finds_his_welcome_mails_newest_first_and_unopened()
    {
        var (_, account) = NewPlayer();
        var heads = Heads(LogInAgain(account));
        Assert.Equal(Mailbox.WelcomeMails.Reverse(), heads.Select(head => head.SysMailId));
        Assert.All(heads, head => Assert.True(head is { Opened: false, AttachmentNum: > 0 }));
        // Ids fall along the list, so mine[^1] in the tests below is the oldest welcome mail and
        // mine[0] the newest.
        Assert.Equal(heads.Select(head => head.MailId).OrderDescending(), heads.Select(head => head.MailId));
    }

    [Fact]
    public void Goods_are_paid_once_in_the_order_asked_and_a_foreign_mail_pays_nothing()
    {
        var (client, account) = NewPlayer();
        var (_, otherAccount) = NewPlayer("Rival");
        var mine = Heads(LogInAgain(account)).Select(head => head.MailId).ToList();
        var foreign = Heads(LogInAgain(otherAccount))[0].MailId + 100;
        // LogInAgain has opened another link for this account meanwhile, so the requests go over a
        // new link that has itself logged in.
        client = Connect();
        client.Ask(new agent_login_req { UserId = account.Id });
        var silver = Balance(account, MONEY_TYPE.Silver);
        var honour = Balance(account, MONEY_TYPE.Honor);

        var opened = client.Ask<mail_open_rsp>(new mail_open_req { MailId = mine[^1] });
        Assert.Equal(9031u, opened.RewardId);

        // The oldest mail is named twice in one request: its first mention pays, and by the third
        // place its goods are gone, which gives success, error, error, success. A refused id does
        // not stop the ones after it.
        var answer = client.Ask(new extract_attachment_req { MailId = { mine[^1], foreign, mine[^1], mine[0] } });
        var taken = answer.OfType<extract_attachment_rsp>().Single();
        Assert.Equal([mine[^1], foreign, mine[^1], mine[0]], taken.MailId);
        Assert.Equal(
            [EXTRACT_RET.EretSuccess, EXTRACT_RET.EretAttachErr, EXTRACT_RET.EretAttachErr, EXTRACT_RET.EretSuccess],
            taken.Ret
        );
        Assert.Contains(answer, message => message is user_role_msg);
        // The sums cover both paid mails together, so a second payment for the repeated id would
        // break the equality.
        Assert.Equal(
            (silver + 20000, honour + 300),
            (Balance(account, MONEY_TYPE.Silver), Balance(account, MONEY_TYPE.Honor))
        );

        var again = client.Ask<extract_attachment_rsp>(new extract_attachment_req { MailId = { mine[^1] } });
        Assert.Equal([EXTRACT_RET.EretAttachErr], again.Ret);
        Assert.Equal(
            (silver + 20000, honour + 300),
            (Balance(account, MONEY_TYPE.Silver), Balance(account, MONEY_TYPE.Honor))
        );

        var login = Heads(LogInAgain(account));
        // Taking the goods keeps the mail in the list, now opened and with a count of 0.
        Assert.True(login.Single(head => head.MailId == mine[^1]) is { Opened: true, AttachmentNum: 0 });
    }

    [Fact]
    public void A_mail_is_deleted_only_once_its_goods_are_taken_and_never_returns()
    {
        var (client, account) = NewPlayer();
        var mine = Heads(LogInAgain(account)).Select(head => head.MailId).ToList();
        client = Connect();
        client.Ask(new agent_login_req { UserId = account.Id });

        var refused = client.Ask<remove_mail_rsp>(new remove_mail_req { MailId = { mine[0], 999 } });
        Assert.Equal([REMOVE_RET.RretSysErr, REMOVE_RET.RretSysErr], refused.Ret);

        client.Ask<extract_attachment_rsp>(new extract_attachment_req { MailId = { mine[0] } });
        var removed = client.Ask<remove_mail_rsp>(new remove_mail_req { MailId = { mine[0] } });
        Assert.Equal([mine[0]], removed.MailId);
        Assert.Equal([REMOVE_RET.RretSuccess], removed.Ret);

        // Read after the goods were paid, so the comparison below shows that the next login does
        // not pay them again.
        var silver = Balance(account, MONEY_TYPE.Silver);
        Assert.DoesNotContain(mine[0], Heads(LogInAgain(account)).Select(head => head.MailId));
        Assert.Equal(silver, Balance(account, MONEY_TYPE.Silver));
    }

    [Fact]
    public void Taking_all_answers_every_mail_in_order_and_pays_only_those_with_goods()
    {
        var (client, account) = NewPlayer();
        Do<Mailbox>(mailbox =>
        {
            mailbox.SendSystemMail(account, 1100);
            mailbox.SendSystemMail(account, 1100);
        });
        var heads = Heads(LogInAgain(account));
        var letters = heads.Where(head => head.AttachmentNum == 0).Select(head => head.MailId).ToList();
        // The welcome mails all carry goods, so the two heads without any are the two mails sent
        // above.
        Assert.Equal(2, letters.Count);
        client = Connect();
        client.Ask(new agent_login_req { UserId = account.Id });
        // Opening one of the two letters first shows that read and unread letters get the same
        // error.
        client.Ask<mail_open_rsp>(new mail_open_req { MailId = letters[0] });

        var all = heads.Select(head => head.MailId).ToList();
        var taken = client.Ask<extract_attachment_rsp>(new extract_attachment_req { MailId = { all } });
        Assert.Equal(all, taken.MailId);
        Assert.Equal(
            heads.Select(head => head.AttachmentNum == 0 ? EXTRACT_RET.EretAttachErr : EXTRACT_RET.EretSuccess),
            taken.Ret
        );
        // Extraction deletes nothing: the same ids come back in the same order, letters included.
        Assert.Equal(all, Heads(LogInAgain(account)).Select(head => head.MailId));
    }

    [Fact]
    public void A_full_mailbox_lets_the_oldest_mail_without_goods_go_first()
    {
        var (_, account) = NewPlayer();
        var capacity = Server.Call(() => Server.Feature<Mailbox>().Capacity);
        Do<Mailbox>(mailbox =>
        {
            // The loop sends one mail too many. With a capacity of 10 and 2 welcome mails, i runs
            // from 2 to 10, which sends 9 letters and makes 11 mails in all.
            for (var i = Mailbox.WelcomeMails.Length; i < capacity + 1; i++)
                mailbox.SendSystemMail(account, 1100);
        });
        var heads = Heads(LogInAgain(account));
        Assert.Equal(capacity, heads.Count);
        // The welcome mails are the oldest in the box, yet none was dropped, so the place was made
        // by a letter without goods.
        Assert.Equal(Mailbox.WelcomeMails.Length, heads.Count(head => head.AttachmentNum > 0));
    }
}

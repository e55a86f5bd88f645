/*
 * Feeds server replies straight into EmailDataManager and checks the list of heads, the kept
 * contents and the state told to listeners, without a network. The last two tests turn to
 * EmailPanel's static methods: TallyTakeAll works out what a take-all reply deletes and counts,
 * and TipsOf turns those results into messages.
 */
using static Client.extract_attachment_rsp.Types;
using static Client.remove_mail_rsp.Types;

namespace Tidewake.Game.Tests;

public class MailDataTests
{
    private static mail_head Head(uint id, bool opened = false) => new() { MailId = id, Opened = opened };

    [Fact]
    public void A_full_list_replaces_new_heads_keeps_the_contents_and_tells_the_listeners_once_each()
    {
        var mail = new EmailDataManager();
        var states = new List<bool>();
        Action<bool> listener = states.Add;
        mail.IsOperableMail(listener);
        // Registering reports the current state at once, which gives the first two false entries.
        // The second registration adds no second subscription, so the later changes appear once
        // each in states.
        mail.IsOperableMail(listener);
        mail.ReceiveNewEmailHead(new new_mail_recv { Mh = { Head(7) } });
        mail.ReceiveEmailContent(new mail_open_rsp { MailId = 7, Gold = 1 });
        // The first content received for a mail is kept, so Gold stays 1. It also outlives the
        // full list, which no longer has mail 7, and OpenTheEmail then answers from it.
        mail.ReceiveEmailContent(new mail_open_rsp { MailId = 7, Gold = 2 });
        mail.ReceiveEmailHeadList(new mail_list_rsp { Mh = { Head(1, opened: true), Head(2, opened: true) } });

        Assert.Equal([1u, 2u], mail.EmailHeadList.Select(head => head.MailId));
        Assert.Equal([false, false, true, false], states);
        Assert.Equal(1u, mail.EmailContentDic[7].Gold);

        mail_open_rsp? shown = null;
        mail.OpenEmailCallBack = content => shown = content;
        mail.OpenTheEmail(7);
        Assert.Equal(1u, shown?.Gold);
    }

    [Theory]
    [InlineData(REMOVE_RET.RretSuccess, false)]
    [InlineData(REMOVE_RET.RretSysErr, true)]
    public void Only_a_deletion_that_the_server_reports_done_removes_the_mail(REMOVE_RET ret, bool stays)
    {
        var mail = new EmailDataManager();
        mail.ReceiveEmailHeadList(new mail_list_rsp { Mh = { Head(3), Head(4) } });
        mail.ReceiveEmailContent(new mail_open_rsp { MailId = 3 });
        var updates = 0;
        // Set after the list and content have arrived, so only the deletion replies are counted.
        mail.EmailDataUpdateListener = () => updates++;

        // MailId and Ret are paired by position. The three replies must give two updates whether
        // the first deletion succeeds or fails, and neither the unknown id 99 nor the empty reply
        // may disturb mail 4.
        mail.ReceiveDelMail(new remove_mail_rsp { MailId = { 3 }, Ret = { ret } });
        mail.ReceiveDelMail(new remove_mail_rsp { MailId = { 99 }, Ret = { REMOVE_RET.RretSuccess } });
        mail.ReceiveDelMail(new remove_mail_rsp());

        Assert.Equal(stays, mail.EmailHeadList.Any(head => head.MailId == 3));
        Assert.Equal(stays, mail.EmailContentDic.ContainsKey(3));
        Assert.Contains(mail.EmailHeadList, head => head.MailId == 4);
        Assert.Equal(2, updates);
    }

    [Fact]
    public void The_red_point_goes_with_the_last_unopened_mail_that_is_deleted()
    {
        var mail = new EmailDataManager();
        var states = new List<bool>();
        mail.IsOperableMail(states.Add);
        mail.ReceiveEmailHeadList(new mail_list_rsp { Mh = { Head(3), Head(4) } });

        mail.ReceiveDelMail(new remove_mail_rsp { MailId = { 3 }, Ret = { REMOVE_RET.RretSuccess } });
        // Mail 4 is still unopened, so the state may only drop with the second deletion.
        Assert.True(mail.IsOperableEmail);
        mail.ReceiveDelMail(new remove_mail_rsp { MailId = { 4 }, Ret = { REMOVE_RET.RretSuccess } });

        Assert.False(mail.IsOperableEmail);
        Assert.False(states[^1]);
    }

    [Fact]
    public void Taking_everything_deletes_what_was_taken_or_spoilt_but_keeps_every_letter_without_goods()
    {
        mail_head Carrying(uint id, uint goods) => new() { MailId = id, AttachmentNum = goods };
        List<mail_head> heads = [Carrying(1, 1), Carrying(2, 0), Carrying(3, 0), Carrying(4, 2), Carrying(5, 0)];
        heads[1].Opened = true;
        // Mails 1 and 5 succeed, so they are counted and deleted, 5 even with no goods. The
        // attachment error deletes 4, which carries goods, but keeps 2 and 3, which carry none,
        // opened or not. Id 6 has no head and is passed over, 7 only marks the equipment store as
        // full, and 8 has no result to pair with.
        var answer = new extract_attachment_rsp
        {
            MailId = { 1, 2, 3, 4, 5, 6, 7, 8 },
            Ret =
            {
                EXTRACT_RET.EretSuccess,
                EXTRACT_RET.EretAttachErr,
                EXTRACT_RET.EretAttachErr,
                EXTRACT_RET.EretAttachErr,
                EXTRACT_RET.EretSuccess,
                EXTRACT_RET.EretAttachErr,
                EXTRACT_RET.EretPackFullEquip,
            },
        };

        var result = EmailPanel.TallyTakeAll(answer, heads);

        Assert.Equal([1u, 4u, 5u], result.Deleted);
        Assert.Equal((2, true, false), (result.Taken, result.IsEquipFull, result.IsSeamanFull));
    }

    /// <summary>
    /// The message for nothing taken appears only when no store is full either; with a full store
    /// and a count of 0, the store tips stand alone. The equipment keys contain a full-width
    /// underscore before TIPS, and a plain one would make a different key.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, new[] { "LOC_MAIL_NULL" })]
    [InlineData(0, true, true, new[] { "LOC_EQUIPMENT_BAG_MAX＿TIPS_3", "LOC_EQUIPMENT_BAG_MAX＿TIPS_4" })]
    [InlineData(3, false, true, new[] { "LOC_MAIL_GET_TIPS", "LOC_EQUIPMENT_BAG_MAX＿TIPS_4" })]
    public void Taking_every_mails_goods_tells_the_count_then_each_full_store(
        int taken,
        bool equipmentFull,
        bool crewFull,
        string[] keys
    ) =>
        Assert.Equal(
            keys.Select(key => key == "LOC_MAIL_GET_TIPS" ? Loc.Format(key, taken) : Loc.Text(key)),
            EmailPanel.TipsOf(taken, equipmentFull, crewFull)
        );
}

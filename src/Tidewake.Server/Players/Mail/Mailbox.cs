using static Client.extract_attachment_rsp.Types;
using static Client.remove_mail_rsp.Types;

namespace Tidewake.Server.Players;

/// <summary>
/// A player's mail: the list at each login, every new mail as it arrives, and the goods that a mail carries until
/// the player takes them. A mailbox holds at most the configured number of mails.
/// </summary>
public sealed class Mailbox(GameServer server) : Feature(server), IOutfitter
{
    /// <summary>The system mails that greet a new captain, each with its goods.</summary>
    public static readonly uint[] WelcomeMails = [1001, 1002, 1003];

    private const int CapacityCategory = 15;
    private const int CapacityKey = 1;

    private bool mHasRehearsedOpening;

    [AtRoleLogin]
    private void SendList(Session session) => session.Send(List(session.Account));

    // The first mail opened is answered within the frame of its click only if the code of its answer has run before.
    [AtRoleLogin(AtRoleLoginAttribute.Late)]
    private void RehearseOpening(Session session)
    {
        if (mHasRehearsedOpening || session.Account.Get<Mails>().Heads is not [.., { MailId: var newest }])
            return;
        mHasRehearsedOpening = true;
        Server.AfterCommit(() =>
            Server.Post(() =>
            {
                if (session.IsOpen)
                    Server.Rehearse(session, new mail_open_req { MailId = newest });
            })
        );
    }

    [Handles]
    private void SendList(Session session, mail_list_req request) => session.Send(List(session.Account));

    /// <summary>Newest first.</summary>
    public mail_list_rsp List(Account account) =>
        new() { Mh = { account.Get<Mails>().Heads.AsEnumerable().Reverse().Select(head => head.Clone()) } };

    /// <summary>The configured capacity; without a setting a mailbox has no limit.</summary>
    public int Capacity =>
        Design
            .Rows<system_config_raw>()
            .FirstOrDefault(row => row.sys_id == CapacityCategory && row.sub_id == CapacityKey)
            ?.value
            is > 0
                and var capacity
            ? capacity
            : int.MaxValue;

    void IOutfitter.OutfitNewRole(Account account)
    {
        foreach (var sysMailId in WelcomeMails)
            SendSystemMail(account, sysMailId);
    }

    /// <summary>Sends a mail of the system-mail table with the goods of its reward; the table gives its title and text.</summary>
    public void SendSystemMail(Account account, uint sysMailId)
    {
        var row = Design.Rows<sys_mail_raw>().FirstOrDefault(row => row.id == sysMailId);
        Deliver(
            account,
            new mail_head { SysMailId = sysMailId, Type = OPERATE_MAIL_TYPE_E.OmteSysmail },
            row is { reward_id: > 0 } ? [(uint)row.reward_id] : []
        );
    }

    /// <summary>A letter from another player: the sys_mail row gives its title and text, completed by the arguments.</summary>
    public void SendLetter(Account account, user_data sender, string senderName, uint sysMailId, string arguments)
    {
        var head = new mail_head
        {
            SysMailId = sysMailId,
            Type = OPERATE_MAIL_TYPE_E.OmteFriends,
            SendUser = sender.Clone(),
            SendRoleName = senderName,
        };
        Deliver(account, head, [], arguments);
    }

    private void Deliver(Account account, mail_head head, List<uint> rewards, string text = "")
    {
        var mails = account.Get<Mails>();
        head.MailId = ++mails.LastId;
        head.SendTime = Server.UtcSeconds;
        head.Opened = false;
        head.AttachmentNum = (uint)rewards.Count;
        mails.Heads.Add(head);
        mails.Letters[head.MailId] = new Letter { Rewards = rewards, Text = text };
        MakeRoom(mails);
        Push(account, new new_mail_recv { Mh = { head.Clone() } });
    }

    // The oldest mails go first, those without goods left to take before any that has some.
    private void MakeRoom(Mails mails)
    {
        while (mails.Heads.Count > Capacity)
        {
            var oldest = mails.Heads.FirstOrDefault(head => !HasGoods(mails, head.MailId)) ?? mails.Heads[0];
            mails.Heads.Remove(oldest);
            mails.Letters.Remove(oldest.MailId);
        }
    }

    private static bool HasGoods(Mails mails, uint mailId) =>
        mails.Letters.TryGetValue(mailId, out var letter) && letter is { Taken: false, Rewards.Count: > 0 };

    [Handles]
    private void Open(Session session, mail_open_req request)
    {
        var mails = session.Account.Get<Mails>();
        var answer = new mail_open_rsp { MailId = request.MailId };
        if (mails.Heads.Find(head => head.MailId == request.MailId) is { } head)
        {
            head.Opened = true;
            var letter = mails.Letters.GetValueOrDefault(head.MailId) ?? new Letter();
            answer.Mb = new mail_body { Content = letter.Text };
            if (!letter.Taken && letter.Rewards is [var first, .. var more])
            {
                answer.RewardId = first;
                answer.RewardIdList.Add(more);
            }
        }
        session.Send(answer);
    }

    /// <summary>
    /// One result per mail, in the order asked: goods are paid once, and a foreign mail or one without goods pays
    /// nothing. Taking goods deletes no mail; the game asks for that.
    /// </summary>
    [Handles]
    private void Extract(Session session, extract_attachment_req request)
    {
        var mails = session.Account.Get<Mails>();
        var answer = new extract_attachment_rsp();
        foreach (var mailId in request.MailId)
        {
            answer.MailId.Add(mailId);
            if (!HasGoods(mails, mailId) || mails.Heads.Find(head => head.MailId == mailId) is not { } head)
            {
                answer.Ret.Add(EXTRACT_RET.EretAttachErr);
                continue;
            }
            var letter = mails.Letters[mailId];
            letter.Taken = true;
            head.AttachmentNum = 0;
            foreach (var reward in letter.Rewards)
                Use<Rewards>().Grant(session.Account, (int)reward);
            answer.Ret.Add(EXTRACT_RET.EretSuccess);
        }
        session.Send(answer);
    }

    /// <summary>A mail whose goods wait, or that the player does not have, stays.</summary>
    [Handles]
    private void Remove(Session session, remove_mail_req request)
    {
        var mails = session.Account.Get<Mails>();
        var answer = new remove_mail_rsp();
        foreach (var mailId in request.MailId)
        {
            answer.MailId.Add(mailId);
            var head = mails.Heads.Find(head => head.MailId == mailId);
            if (head == null || HasGoods(mails, mailId))
            {
                answer.Ret.Add(REMOVE_RET.RretSysErr);
                continue;
            }
            mails.Heads.Remove(head);
            mails.Letters.Remove(mailId);
            answer.Ret.Add(REMOVE_RET.RretSuccess);
        }
        session.Send(answer);
    }

    [Stored("mailbox")]
    private sealed class Mails
    {
        public uint LastId;
        public List<mail_head> Heads = [];
        public Dictionary<uint, Letter> Letters = [];
    }

    private sealed class Letter
    {
        public List<uint> Rewards = [];
        public bool Taken;

        /// <summary>The arguments of the sys_mail row's text, "|"-joined.</summary>
        public string Text = "";
    }
}

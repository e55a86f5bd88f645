namespace Tidewake.Server.Players;

/// <summary>The heads of a player's mail: the list at each login, and every new mail as it arrives.</summary>
public sealed class Mailbox(GameServer server) : Feature(server)
{
    [AtRoleLogin]
    private void SendList(Session session) => session.Send(List(session.Account));

    [Handles]
    private void SendList(Session session, mail_list_req request) => session.Send(List(session.Account));

    /// <summary>Newest first.</summary>
    public mail_list_rsp List(Account account) =>
        new() { Mh = { account.Get<Mails>().Heads.AsEnumerable().Reverse().Select(head => head.Clone()) } };

    /// <summary>Sends a mail of the system-mail table; its title is the table's.</summary>
    public void SendSystemMail(Account account, uint sysMailId)
    {
        var mails = account.Get<Mails>();
        var row = Design.Rows<sys_mail_raw>().FirstOrDefault(row => row.id == sysMailId);
        var head = new mail_head
        {
            MailId = ++mails.LastId,
            Title = row?.title ?? "",
            SendTime = Server.UtcSeconds,
            Opened = false,
            SysMailId = sysMailId,
            Type = OPERATE_MAIL_TYPE_E.OmteSysmail,
        };
        mails.Heads.Add(head);
        Push(account, new new_mail_recv { Mh = { head.Clone() } });
    }

    [Stored("mailbox")]
    private sealed class Mails
    {
        public uint LastId;
        public List<mail_head> Heads = [];
    }
}

using static Client.remove_mail_rsp.Types;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The player's mailbox: the heads the server lists, the contents opened during this login, and the requests that
/// open, empty and delete mails. It tells the mail button whether unopened mail waits and the harbour whether the
/// box is full, and remembers that a reward went to the mailbox because a store was full.
/// </summary>
public partial class EmailDataManager : RuntimeDataManager
{
    private const int CapacityCategory = 15;
    private const int CapacityKey = 1;

    /// <summary>The row that the mail page marked as selected.</summary>
    public EmailItem? CurrentEailItem;

    /// <summary>The head of the mail that the mail pages show.</summary>
    public mail_head? CurrentSelectedMail;

    /// <summary>The mailbox in the server's order, later arrivals appended.</summary>
    public List<mail_head> EmailHeadList = [];

    /// <summary>The contents opened during this login, by mail id.</summary>
    public Dictionary<uint, mail_open_rsp> EmailContentDic = [];

    /// <summary>Raised when the head list changed.</summary>
    public Action? EmailDataUpdateListener;

    /// <summary>Whether an unopened mail was found at the last evaluation.</summary>
    public bool IsOperableEmail;

    /// <summary>Receives each opened mail; the content panel sets it.</summary>
    public Action<mail_open_rsp>? OpenEmailCallBack;

    private Action<bool>? mIsOperableCallBack;

    /// <summary>A reward went to the mailbox because the equipment or crew store was full.</summary>
    public bool NeedShowGoToEmailGetReward { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        ClearEmailData();
        NeedShowGoToEmailGetReward = false;
    }

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<mail_list_rsp>(ReceiveEmailHeadList);
        Listen<remove_mail_rsp>(ReceiveDelMail);
        Listen<mail_open_rsp>(ReceiveEmailContent);
        Listen<new_mail_recv>(ReceiveNewEmailHead);
        Listen<notify_equip_bag_full>(_ => OnBagFull());
        Listen<notify_seaman_bag_full>(_ => OnBagFull());
    }

    public override void ClearOnLoadLevel()
    {
        base.ClearOnLoadLevel();
        mIsOperableCallBack = null;
        OpenEmailCallBack = null;
        EmailDataUpdateListener = null;
        CurrentEailItem = null;
    }

    /// <summary>Empties the box and drops every listener.</summary>
    public void ClearEmailData()
    {
        EmailHeadList.Clear();
        EmailContentDic.Clear();
        EmailDataUpdateListener = null;
        mIsOperableCallBack = null;
        OpenEmailCallBack = null;
    }

    /// <summary>The server sends the list unasked at login; this asks again.</summary>
    public void RequestEmaiHeadList() => NetworkManager.sInstance.Send(new mail_list_req());

    /// <summary>Hands the mail's content to <see cref="OpenEmailCallBack"/>, from this login's cache when it has it.</summary>
    public void OpenTheEmail(uint mailId)
    {
        if (EmailContentDic.TryGetValue(mailId, out var content))
            OpenEmailCallBack?.Invoke(content);
        else
            NetworkManager.sInstance.Send(new mail_open_req { MailId = mailId });
    }

    public void DelEmail(uint mailId) => NetworkManager.sInstance.Send(new remove_mail_req { MailId = { mailId } });

    public void SendForGetEmailAttachment(List<uint> mailIds) =>
        NetworkManager.sInstance.Send(new extract_attachment_req { MailId = { mailIds } });

    /// <summary>Full at the configured capacity; a box without a configured capacity is never full.</summary>
    public bool IsEailBoxFull() =>
        SystemConfigDataManager.sInstance.GetSystemConfigData(CapacityCategory, CapacityKey) is { } capacity
        && EmailHeadList.Count >= capacity.Value;

    /// <summary>Adds a listener of the unopened state, once, and tells it the state now.</summary>
    public void IsOperableMail(Action<bool> callback)
    {
        if (mIsOperableCallBack?.GetInvocationList().Contains(callback) != true)
            mIsOperableCallBack += callback;
        IsOperable();
    }

    /// <summary>Whether any mail is unopened; tells the listeners.</summary>
    public void IsOperable()
    {
        IsOperableEmail = EmailHeadList.Any(head => !head.Opened);
        mIsOperableCallBack?.Invoke(IsOperableEmail);
    }

    public void ReceiveEmailHeadList(mail_list_rsp message)
    {
        EmailHeadList = [.. message.Mh];
        IsOperable();
        EmailDataUpdateListener?.Invoke();
    }

    public void ReceiveNewEmailHead(new_mail_recv message)
    {
        EmailHeadList.AddRange(message.Mh);
        IsOperable();
        EmailDataUpdateListener?.Invoke();
    }

    public void ReceiveEmailContent(mail_open_rsp message)
    {
        EmailContentDic.TryAdd(message.MailId, message);
        OpenEmailCallBack?.Invoke(message);
    }

    /// <summary>Only a deletion that the server reports done removes the mail here.</summary>
    public void ReceiveDelMail(remove_mail_rsp message)
    {
        if (message.MailId.Count == 0)
            return;
        var mailId = message.MailId[0];
        if (message.Ret.Count > 0 && message.Ret[0] == REMOVE_RET.RretSuccess)
        {
            EmailContentDic.Remove(mailId);
            if (EmailHeadList.FindIndex(head => head.MailId == mailId) is >= 0 and var index)
                EmailHeadList.RemoveAt(index);
            // The mail button's red point goes with the last unopened mail, as when the goods of all are taken.
            IsOperable();
        }
        EmailDataUpdateListener?.Invoke();
    }

    public void OnBagFull() => NeedShowGoToEmailGetReward = true;
}

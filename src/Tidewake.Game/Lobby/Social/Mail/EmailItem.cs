/*
 * Shows one mail as a list row and makes it the selected mail when clicked. The selection is held
 * in the mailbox manager as a mail head and a row, so SetEmailItem can restore the frame whenever
 * a row is filled. SelectItem moves that selection here and then asks the manager for the content.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One mail of the list: its envelope, title and date, and the frame while it is selected.</summary>
public partial class EmailItem : ListItem, IListItem<mail_head>
{
    public SceneObject SelectedFrameObj = null!;
    public Text EmailHeadText = null!;
    public Text EmailDateText = null!;
    public uint MailID;
    public mail_head? EmailHead;
    public SceneObject MailCloseImage = null!;
    public SceneObject MailOpenImage = null!;
    public Image EmailImage = null!;
    public Sprite? NewEmailImage;
    public Sprite? OpenedEmailImage;
    public Sprite? NewAttachmentEmailImage;
    public Sprite? OpenedAttachmentEmailImage;

    private static EmailDataManager Mail => PlayerDataManager.sInstance.EmailDataManager;

    /// <summary>
    /// Does nothing; a row receives its mail through SetEmailItem.
    /// </summary>
    public void SetData(mail_head data) { }

    public void SetEmailItem(mail_head head)
    {
        // Set before ShowEnvelope, which reads the number of attachments from it.
        EmailHead = head;
        MailID = head.MailId;
        SceneObject.Name = $"Mail_{head.MailId}";
        ShowEnvelope(head.Opened);
        EmailHeadText.Value = "";
        LocalCacheManager.sInstance.GetLocalizedString(TitleOf(head), text =>
        {
            // If the row was given another mail while the title was being looked up, the late
            // title is dropped.
            if (this != null && EmailHead == head)
                EmailHeadText.Value = text;
        });
        EmailDateText.Value = DateOf(head);
        SelectedFrameObj.SetActive(Mail.CurrentSelectedMail is { } selected && selected.MailId == head.MailId);
    }

    /// <summary>The mail's own title, or its system mail's when it has none; the server's texts may stand in it.</summary>
    internal static string TitleOf(mail_head head) =>
        head.Title == "" && SystemMailDataManager.sInstance.GetData((int)head.SysMailId) is { } row
            ? row.Title
            : head.Title;

    /// <summary>
    /// Seven zeros appended to the seconds make 100-nanosecond ticks: 1 becomes 10,000,000 ticks,
    /// one second.
    /// </summary>
    internal static string DateOf(mail_head head) => StampToDateTime(head.SendTime.ToString()).ToString("yyyy-MM-dd");

    public void OnClickSelectedBtn() => SelectItem();

    public void SelectItem()
    {
        // Stops only when this very row already holds the selection; another row showing the same
        // mail still goes on and takes over the frame.
        if (
            EmailHead is not { } head
            || Mail.CurrentSelectedMail?.MailId == head.MailId && Mail.CurrentEailItem == this
        )
            return;
        // The old row loses its frame before the reference to it is overwritten.
        if (Mail.CurrentEailItem is { } previous && previous != null)
            previous.UnSelectItem();
        Mail.CurrentEailItem = this;
        Mail.CurrentSelectedMail = head;
        // Marked without waiting for the server; the manager's IsOperable looks for unopened mail
        // by this flag.
        head.Opened = true;
        ShowEnvelope(opened: true);
        SelectedFrameObj.SetActive(true);
        // Must come last: cached content is delivered within this call, and the content panel
        // drops it unless CurrentSelectedMail is already this mail.
        Mail.OpenTheEmail(head.MailId);
    }

    public void UnSelectItem() => SelectedFrameObj.SetActive(false);

    /// <summary>
    /// Hides the base method, so a call through the base type does not reach SelectItem. A row
    /// without an owner only opens its mail.
    /// </summary>
    public new void Select()
    {
        Owner?.Select(Index);
        SelectItem();
    }

    /// <summary>Seconds since 1970 as a local time.</summary>
    public static DateTime StampToDateTime(string seconds) =>
        new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc).ToLocalTime().AddTicks(long.Parse(seconds + "0000000"));

    protected override void Awake()
    {
        base.Awake();
        OnClick.AddListener(OnClickSelectedBtn);
    }

    /// <summary>
    /// Chooses one of four envelopes by goods and opened state; a row without a head counts as
    /// having no goods.
    /// </summary>
    private void ShowEnvelope(bool opened)
    {
        MailCloseImage.SetActive(!opened);
        MailOpenImage.SetActive(opened);
        var hasGoods = EmailHead?.AttachmentNum > 0;
        EmailImage.Sprite = (hasGoods, opened) switch
        {
            (false, false) => NewEmailImage,
            (false, true) => OpenedEmailImage,
            (true, false) => NewAttachmentEmailImage,
            (true, true) => OpenedAttachmentEmailImage,
        };
    }
}

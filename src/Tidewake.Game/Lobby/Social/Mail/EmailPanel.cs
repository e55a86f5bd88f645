using static Client.extract_attachment_rsp.Types;

namespace Tidewake.Game.Lobby;

/// <summary>The mailbox page: the count, the mails newest first, the selected mail, and taking every mail's goods.</summary>
public partial class EmailPanel : UIPage
{
    private const int CapacityCategory = 15;
    private const int CapacityKey = 1;
    private const float RecycleDelay = 1;

    public SceneObject GetAllEmailBtn = null!;
    public EmailContentPanel EmailContent = null!;
    public UIEmailListView EmailListView = null!;
    public Text EmailNumText = null!;
    public SceneObject EmailBoxPrompt = null!;
    public SceneObject NoEmailPrompt = null!;

    private List<mail_head> mMailList = [];

    private static EmailDataManager Mail => PlayerDataManager.sInstance.EmailDataManager;

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        GetAllEmailBtn.GetComponent<Button>()!.OnClick.AddListener(OnClickGetAllEmailBtn);
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        UpdateEmailItem();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Mail.EmailDataUpdateListener += UpdateEmailItem;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Mail.EmailDataUpdateListener -= UpdateEmailItem;
        Unlisten();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Mail.CurrentEailItem = null;
        Mail.CurrentSelectedMail = null;
    }

    public void UpdateEmailItem()
    {
        var count = Mail.EmailHeadList.Count;
        EmailNumText.Value = CountText(count);
        EmailContent.SceneObject.SetActive(count > 0);
        EmailBoxPrompt.SetActive(count > 0);
        NoEmailPrompt.SetActive(count == 0);
        if (Mail.CurrentEailItem is { } current && current != null)
            current.UnSelectItem();
        mMailList = [.. Mail.EmailHeadList];
        mMailList.Sort(SortEmailByTime);
        EmailListView.UpdateListView(mMailList);
        EmailListView.SelectEmailItem(0);
    }

    /// <summary>
    /// Has the glyphs of what the box's rows and count show of the account's mails laid into the atlas as the
    /// harbour's load ends, in the texts' styles of this template: the titles, the dates and the count, which its first
    /// opening otherwise drew at its click (46 glyphs there). A title that the server's texts stand in for is left to
    /// its row, which resolves it.
    /// </summary>
    internal void LayInTextsAhead()
    {
        if (Mail.EmailHeadList.Count == 0)
            return;
        var row = EmailListView.DefaultItem;
        var titles = Mail
            .EmailHeadList.Select(EmailItem.TitleOf)
            .Where(title => !LocalizedStringCache.HasMarkers(title));
        LayIn(row.EmailHeadText, string.Concat(titles));
        LayIn(row.EmailDateText, string.Concat(Mail.EmailHeadList.Select(EmailItem.DateOf)));
        LayIn(EmailNumText, CountText(Mail.EmailHeadList.Count));
    }

    /// <summary>
    /// Whether a copy of the box's list can be filled ahead with the account's mails: only when every title is answered
    /// at hand, without the server's texts, which would be asked for.
    /// </summary>
    internal static bool ListsRowsAhead =>
        Mail.EmailHeadList is { Count: > 0 } heads
        && !heads.Exists(head => LocalizedStringCache.HasMarkers(EmailItem.TitleOf(head)));

    /// <summary>
    /// Fills a copy of the box's list with the account's mails, newest first, as the box's start does, but selects none:
    /// a mail selected is marked opened and asked of the server, which only the box does as it opens.
    /// </summary>
    internal static void ListRowsAhead(UIEmailListView copy)
    {
        List<mail_head> sorted = [.. Mail.EmailHeadList];
        sorted.Sort(SortEmailByTime);
        copy.UpdateListView(sorted);
    }

    // The mails held over what the box holds at most.
    private static string CountText(int count) =>
        string.Format("{0}/{1}", count, SystemConfigDataManager.sInstance.GetValue(CapacityCategory, CapacityKey));

    private static void LayIn(Text text, string characters) =>
        text.Font.LayInAtAtlasStart(text.Style, text.FontSize, characters);

    /// <summary>Newest first.</summary>
    public static int SortEmailByTime(mail_head first, mail_head second) =>
        ((long)second.SendTime).CompareTo(first.SendTime);

    public void OnClickGetAllEmailBtn() => GetAllEmail();

    public void GetAllEmail()
    {
        var ids = Mail.EmailHeadList.Select(head => head.MailId).ToList();
        if (ids.Count == 0)
            return;
        Unlisten();
        NetworkManager.sInstance.RegisterOnMessageReceived<extract_attachment_rsp>(ReceiveGetResult);
        Mail.SendForGetEmailAttachment(ids);
    }

    public void ReceiveGetResult(extract_attachment_rsp message)
    {
        var result = TallyTakeAll(message, Mail.EmailHeadList);
        foreach (var mailId in result.Deleted)
            Mail.DelEmail(mailId);
        ShowTipMessage(result.Taken, result.IsEquipFull, result.IsSeamanFull);
        Unlisten();
        StartRoutine(ShowRecycleLater());
    }

    /// <summary>What one answer to taking every mail's goods does, result by result in order.</summary>
    public sealed record TakeAllResult(List<uint> Deleted, int Taken, bool IsEquipFull, bool IsSeamanFull);

    /// <summary>
    /// Reads an answer to taking every mail's goods against the box: a mail taken is deleted, and so is one whose goods
    /// cannot be taken, but only when its head says it carries goods. A letter that never carried any is answered as
    /// without goods too, and it is the player's to keep until he deletes it himself.
    /// </summary>
    public static TakeAllResult TallyTakeAll(extract_attachment_rsp message, IReadOnlyList<mail_head> heads)
    {
        var result = new TakeAllResult([], 0, false, false);
        for (var i = 0; i < message.Ret.Count && i < message.MailId.Count; i++)
        {
            var mailId = message.MailId[i];
            switch (message.Ret[i])
            {
                case EXTRACT_RET.EretSuccess:
                    result = result with { Taken = result.Taken + 1 };
                    result.Deleted.Add(mailId);
                    break;
                case EXTRACT_RET.EretAttachErr when CarriesGoods(heads, mailId):
                    result.Deleted.Add(mailId);
                    break;
                case EXTRACT_RET.EretPackFullEquip:
                    result = result with { IsEquipFull = true };
                    break;
                case EXTRACT_RET.EretPackFullSeaman:
                    result = result with { IsSeamanFull = true };
                    break;
            }
        }
        return result;
    }

    private static bool CarriesGoods(IReadOnlyList<mail_head> heads, uint mailId)
    {
        foreach (var head in heads)
            if (head.MailId == mailId)
                return head.AttachmentNum != 0;
        return false;
    }

    /// <summary>The tips of one result, one after another.</summary>
    public static void ShowTipMessage(int getNum, bool isEquipFull, bool isSeamanFull)
    {
        var tips = TipsOf(getNum, isEquipFull, isSeamanFull);
        ShowTips(tips, 0);
    }

    /// <summary>The texts that a result of taking every mail's goods shows, in order.</summary>
    public static List<string> TipsOf(int getNum, bool isEquipFull, bool isSeamanFull)
    {
        List<string> tips = [];
        if (getNum > 0)
            tips.Add(Loc.Format("LOC_MAIL_GET_TIPS", getNum));
        if (isEquipFull)
            tips.Add(Loc.Text("LOC_EQUIPMENT_BAG_MAX＿TIPS_3"));
        if (isSeamanFull)
            tips.Add(Loc.Text("LOC_EQUIPMENT_BAG_MAX＿TIPS_4"));
        if (tips.Count == 0)
            tips.Add(Loc.Text("LOC_MAIL_NULL"));
        return tips;
    }

    private static void ShowTips(List<string> tips, int index) =>
        UITipMessageBox.ShowForEmail(tips[index], index + 1 < tips.Count ? () => ShowTips(tips, index + 1) : null);

    private static IEnumerator ShowRecycleLater()
    {
        yield return Wait.RealSeconds(RecycleDelay);
        UIShipRecycle.TryShow();
    }

    private void Unlisten() =>
        NetworkManager.sInstance?.UnregisterOnMessageReceived<extract_attachment_rsp>(ReceiveGetResult);
}

/*
 * Fills the mail page from an opened mail and carries out its take and delete buttons. Awake puts
 * SetMailContent into the mailbox manager's OpenEmailCallBack, so content reaches it the same way
 * from the login cache or the server. It writes the texts, then gathers the goods into one list
 * that decides the strip, the buttons and mCurrentResourceArray. Taking goods registers a network
 * handler just before the request, and ReceiveExtractAttachmentRsp removes it after handling a
 * single-mail answer.
 */
using static Client.extract_attachment_rsp.Types;

namespace Tidewake.Game.Lobby;

/// <summary>The selected mail: its title and text, the strip of its goods, and the take and delete buttons.</summary>
public partial class EmailContentPanel : UIComponent
{
    /// <summary>
    /// Class names that a link in the letter can carry; OnClickContentUrLink chooses by them how
    /// the link opens.
    /// </summary>
    private const string SurveyTag = "survey";
    private const string EditionSurveyTag = "edition_survey";
    private const string WebViewTag = "webview";

    public SceneObject GetAttachmentBtn = null!;
    public SceneObject DelEmailBtn = null!;
    public Text TitleText = null!;
    public HyperText MailContentText = null!;
    public SceneObject AttachmentRoot = null!;
    public RectTransform AttachmentContainer = null!;
    public ScrollView AttachmentScroll = null!;
    /// <summary>
    /// Up to this many boxes are centred in the strip; more start from its left edge.
    /// </summary>
    public int CenterNumLimit = 3;
    public UIGameItemBox GameItemTemplate = null!;

    private ObjectPool<UIGameItemBox>? mEmailGameItemPool;
    /// <summary>
    /// A fresh copy of the shown mail's goods, used for the room check and the reward box. The
    /// working list is cleared and refilled for each mail, while this array is replaced whole.
    /// </summary>
    private GameItemBase[] mCurrentResourceArray = [];
    private readonly List<GameItemBase> mGameItemList = [];
    /// <summary>
    /// The mail whose content is on the page, which is the one the delete button removes.
    /// </summary>
    private uint mMailId;

    private static EmailDataManager Mail => PlayerDataManager.sInstance.EmailDataManager;

    public GameItemBase[] CurrentResources => mCurrentResourceArray;

    /// <summary>
    /// Assigned rather than added, so this panel replaces any earlier receiver.
    /// </summary>
    protected override void Awake() => Mail.OpenEmailCallBack = SetMailContent;

    protected override void Start() =>
        MailContentText.LinkClicked.AddListener(link => OnClickContentUrLink(link.Name, link.ClassName));

    /// <summary>
    /// An answer to a take request that arrives after the panel is disabled is no longer handled
    /// here.
    /// </summary>
    protected override void OnDisable() => Unlisten();

    public void SetMailContent(mail_open_rsp content)
    {
        // Content can arrive late: if mail 7 was asked for and mail 8 has since been selected, the
        // answer for 7 is dropped.
        if (Mail.CurrentSelectedMail is not { } head || head.MailId != content.MailId)
            return;
        mGameItemList.Clear();
        mMailId = content.MailId;
        // The new texts come through callbacks, so the previous letter is wiped first and cannot
        // stand under the new mail.
        TitleText.Value = "";
        MailContentText.Value = "";
        // A system mail takes its title and body from its table row, and the server's content goes
        // to the parser along with that body. Other mails show their own texts.
        if (SystemMailDataManager.sInstance.GetData((int)head.SysMailId) is { } row)
        {
            Resolve(row.Title, text => TitleText.Value = text);
            Resolve(row.Content, text =>
                _ = new SystemMessageParser(text, content.Mb?.Content ?? "", parsed => SetContentText(parsed))
            );
        }
        else
        {
            Resolve(head.Title, text => TitleText.Value = text);
            Resolve(content.Mb?.Content, SetContentText);
        }

        // Created with the first mail and reused after that; FreeAll takes back the previous
        // mail's boxes before new ones are allocated.
        mEmailGameItemPool ??= new ObjectPool<UIGameItemBox>(GameItemTemplate);
        mEmailGameItemPool.FreeAll();
        AddCurrencies(content);
        foreach (var resource in content.Ma?.MaRes ?? [])
            SetGameItem((int)resource.Id, GameItemType.RESOURCE, (int)resource.OverlapedNum);
        foreach (var equipment in content.Ma?.MaEquip ?? [])
            SetGameItem((int)equipment.EquipmentId, GameItemType.EQUIP, (int)equipment.Num);
        foreach (var seaman in content.Ma?.MaSeaman ?? [])
            SetGameItem((int)seaman.SeamanId, GameItemType.CREW, (int)seaman.Num);
        foreach (var ship in content.Ma?.MaShip ?? [])
            SetGameItem((int)ship.Id, GameItemType.SHIP, 1);
        AddRewardBoxes(content.RewardId);
        foreach (var rewardId in content.RewardIdList)
            AddRewardBoxes(rewardId);

        // The two buttons exclude each other: a mail that still has goods offers only taking, an
        // empty one only deleting.
        var hasGoods = mGameItemList.Count > 0;
        AttachmentRoot.SetActive(hasGoods);
        GetAttachmentBtn.SetActive(hasGoods);
        DelEmailBtn.SetActive(!hasGoods);
        mCurrentResourceArray = [.. mGameItemList];

        // One value serves as pivot and scroll position. With the limit at 3, three boxes give 0.5
        // and sit centred; four give 0 and begin at the left.
        var pivot = mGameItemList.Count > CenterNumLimit ? 0 : 0.5f;
        AttachmentContainer.Pivot = new Vector2(pivot, AttachmentContainer.Pivot.Y);
        AttachmentScroll.HorizontalNormalizedPosition = pivot;
    }

    public void SetGameItem(int itemId, GameItemType itemType, int count) =>
        AddBox(new GameItemBase(itemId, itemType, count));

    public void OnClickGetAttachmentBtn() => ExtractAttachment();

    /// <summary>
    /// Checks for room before asking the server: when the failure box shows, no request is sent.
    /// </summary>
    public void ExtractAttachment()
    {
        if (UIGetResrouceItemFaildBox.sInstance.TryShow(mCurrentResourceArray, onlyCheckResouceFull: false))
            return;
        if (Mail.CurrentSelectedMail is not { } head)
            return;
        // Removing the handler first means a second click does not register it twice.
        Unlisten();
        NetworkManager.sInstance.RegisterOnMessageReceived<extract_attachment_rsp>(ReceiveExtractAttachmentRsp);
        Mail.SendForGetEmailAttachment([head.MailId]);
    }

    public void ReceiveExtractAttachmentRsp(extract_attachment_rsp message)
    {
        // This panel asks for one mail at a time, so an answer naming several is not its own; the
        // handler stays registered for the one it awaits.
        if (message.MailId.Count > 1)
            return;
        // The index is -1 when the answer is not for the selected mail; nothing is shown then, but
        // the handler is still removed.
        var index = Mail.CurrentSelectedMail is { } head ? message.MailId.IndexOf(head.MailId) : -1;
        if (index >= 0 && message.Ret.Count > 0)
            switch (message.Ret[0])
            {
                case EXTRACT_RET.EretSuccess:
                    // The taken mail is deleted by a further request, and its head leaves the list
                    // only when the server confirms that.
                    Mail.DelEmail(message.MailId[index]);
                    UIGetRewardBox.sInstance.Show(
                        mCurrentResourceArray,
                        GetRewardBoxButtonType.Ok,
                        GetRewardBoxType.GotReward
                    );
                    break;
                case EXTRACT_RET.EretPackFull:
                    UIGetResrouceItemFaildBox.sInstance.TryShow(mCurrentResourceArray, onlyCheckResouceFull: false);
                    break;
                case EXTRACT_RET.EretPackFullEquip:
                    UITipMessageBox.ShowLocId("LOC_EQUIPMENT_BAG_MAX＿TIPS_3");
                    break;
                case EXTRACT_RET.EretPackFullSeaman:
                    UITipMessageBox.ShowLocId("LOC_EQUIPMENT_BAG_MAX＿TIPS_4");
                    break;
            }
        Unlisten();
    }

    public void OnClickDelEmail() =>
        UICommonMessageBox.ShowMessageBox(Loc.Text("LOC_DELETE_SURE"), CommonMessageBox.ConfirmOkAndCancel, "", () =>
            Mail.DelEmail(mMailId)
        );

    /// <summary>Opens a link of the text; only http and https addresses open, in the web view or the browser.</summary>
    public void OnClickContentUrLink(string url, string tag)
    {
        // Survey links get extra variables appended to their address, edition survey links do
        // nothing, and a link with an unknown class goes to WebAddress.
        switch (tag)
        {
            case EditionSurveyTag:
                break;
            case SurveyTag:
                WebViewManager.OpenUrl(url + Util.GetSurveyUrlVariables());
                break;
            case WebViewTag:
                WebViewManager.OpenUrl(url);
                break;
            default:
                WebAddress.Open(url);
                break;
        }
    }

    // One box for each currency that the mail carries, in this order. Called one by one rather than over a list of
    // pairs: the pairs' type was the one method that a mail's first opening still compiled at its click (~0.6 ms).
    private void AddCurrencies(mail_open_rsp content)
    {
        AddCurrency(GameItemType.GOLD, content.Gold);
        AddCurrency(GameItemType.SLIVER, content.Silver);
        AddCurrency(GameItemType.HONOR, content.Honor);
        AddCurrency(GameItemType.FLEET_MONEY, content.Fleet);
        AddCurrency(GameItemType.LADDER, content.Ladder);
        AddCurrency(GameItemType.MUNITION, content.Army);
        AddCurrency(GameItemType.COUPONS, content.Coupons);
    }

    private void AddCurrency(GameItemType type, uint amount)
    {
        // A zero amount gets no box. Currencies are told apart by type alone, so the item id is 0.
        if (amount > 0)
            SetGameItem(0, type, (int)amount);
    }

    private void AddRewardBoxes(uint rewardId)
    {
        // A reward id without data adds nothing.
        foreach (var reward in RewardDataManager.sInstance.GetData((int)rewardId) ?? [])
            AddBox(reward.CovertToResource());
    }

    /// <summary>
    /// Needs the pool that SetMailContent creates. Each item joins the list along with its box, so
    /// the list's count matches the boxes shown.
    /// </summary>
    private void AddBox(GameItemBase item)
    {
        var box = mEmailGameItemPool!.Allocate(AttachmentContainer);
        box.SetGameItem(item);
        if (box.IsOwnTheItem)
            box.SetMiddleString(Loc.Text("LOC_STORE_CRATE_OWNED"));
        mGameItemList.Add(item);
    }

    private void SetContentText(string text)
    {
        if (this != null)
            MailContentText.Value = text;
    }

    private void Resolve(string? text, Action<string> show) =>
        LocalCacheManager.sInstance.GetLocalizedString(text, resolved =>
        {
            if (this != null)
                show(resolved);
        });

    /// <summary>
    /// The manager may already be gone when OnDisable runs, hence the null check.
    /// </summary>
    private void Unlisten() =>
        NetworkManager.sInstance?.UnregisterOnMessageReceived<extract_attachment_rsp>(ReceiveExtractAttachmentRsp);
}

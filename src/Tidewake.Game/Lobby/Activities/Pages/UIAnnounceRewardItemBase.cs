/*
 * Shows one reward row and passes its presses to the page that owns it. The page calls InitData
 * for the title, index and reward boxes, then picks which button or text to show and sets its
 * caption. The buttons and the common text share one place, so every show method goes through
 * ShowOnly or DisableAllBtns, which hides all five first. Start wires the buttons to the click
 * methods, and these call the page's delegates with the stored index.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// A reward row of the activity pages: a title, the rewards as item boxes, and one of four buttons or the common
/// text. The page decides what shows; the row reports a press of the red, green or orange button with its index.
/// </summary>
public partial class UIAnnounceRewardItemBase : UIComponent
{
    public Button RedBtn = null!;
    public Button GreenBtn = null!;
    public Button GrayBtn = null!;
    public Button OrangeBtn = null!;
    public Text RedBtnText = null!;
    public Text GreenBtnText = null!;
    public Text GrayBtnText = null!;
    public Text OrangeBtnText = null!;
    public Text? CommonText;
    public Text Title = null!;
    public UIGameItemBox ItemPrefab = null!;
    public Transform ItemParent = null!;

    /// <summary>
    /// InitData leaves these handlers in place: a page that fills a row again should assign them,
    /// since adding would call a handler twice for one press.
    /// </summary>
    public Action<int>? OnGreenClick;
    public Action<int>? OnRedClick;
    public Action<int>? OnOrangeClick;

    private int mIndex;
    private ObjectPool<UIGameItemBox>? mRewardItemPool;

    public int Index => mIndex;

    /// <summary>The boxes on show, in reward order.</summary>
    public IReadOnlyList<UIGameItemBox> RewardBoxes => mRewardItemPool?.AllocatedObjects ?? [];

    /// <summary>
    /// The old boxes go back to the pool before the new ones are taken, so a null reward list
    /// leaves the row with a title and no boxes.
    /// </summary>
    public void InitData(string titleName, int index, GameItemBase[]? rewardInfo)
    {
        Title.Value = titleName;
        InitRewardItemPool();
        mIndex = index;
        SetRewards(rewardInfo);
    }

    public void InitRewardItemPool()
    {
        mRewardItemPool ??= new ObjectPool<UIGameItemBox>(ItemPrefab);
        mRewardItemPool.FreeAll();
    }

    /// <summary>
    /// Adds to the boxes already on show; call InitRewardItemPool first to replace them. Null adds
    /// nothing.
    /// </summary>
    public void SetRewards(GameItemBase[]? rewardItems)
    {
        if (rewardItems == null)
            return;
        mRewardItemPool ??= new ObjectPool<UIGameItemBox>(ItemPrefab);
        foreach (var reward in rewardItems)
        {
            var box = mRewardItemPool.Allocate(ItemParent);
            box.SetGameItem(reward);
            box.HideItemBG();
            if (box.IsOwnTheItem)
                box.SetMiddleString(Loc.Text("LOC_STORE_CRATE_OWNED"));
        }
    }

    public void ShowRedBtn() => ShowOnly(RedBtn.SceneObject);

    public void ShowGreenBtn() => ShowOnly(GreenBtn.SceneObject);

    public void ShowGrayBtn() => ShowOnly(GrayBtn.SceneObject);

    public void ShowOrangeBtn() => ShowOnly(OrangeBtn.SceneObject);

    /// <summary>
    /// In a row without a common text this still hides the buttons, leaving the place empty.
    /// </summary>
    public void ShowCommonText() => ShowOnly(CommonText?.SceneObject);

    /// <summary>
    /// The buttons go off whichever value is passed, so false leaves nothing on show.
    /// </summary>
    public void SetCommonTextObject(bool isShow)
    {
        DisableAllBtns();
        CommonText?.SceneObject.SetActive(isShow);
    }

    public void DisableAllBtns()
    {
        RedBtn.SceneObject.SetActive(false);
        GreenBtn.SceneObject.SetActive(false);
        GrayBtn.SceneObject.SetActive(false);
        OrangeBtn.SceneObject.SetActive(false);
        CommonText?.SceneObject.SetActive(false);
    }

    /// <summary>
    /// An empty or null text keeps the present caption, and setting a caption doesn't show the
    /// button.
    /// </summary>
    public void SetRedBtnText(string? text) => SetCaption(RedBtnText, text);

    public void SetGreenBtnText(string? text) => SetCaption(GreenBtnText, text);

    public void SetGrayBtnText(string? text) => SetCaption(GrayBtnText, text);

    public void SetOrangeBtnText(string? text) => SetCaption(OrangeBtnText, text);

    /// <summary>
    /// Unlike the button captions, a text that isn't empty also switches the row over to it and
    /// hides the buttons. A page that wants a button must show it after this call; an empty text
    /// changes nothing.
    /// </summary>
    public void SetCommonText(string? text)
    {
        if (CommonText == null || string.IsNullOrEmpty(text))
            return;
        CommonText.Value = text;
        SetCommonTextObject(true);
    }

    /// <summary>
    /// The index is read at the press, so a row filled again reports its latest one.
    /// </summary>
    public void GreenClick() => OnGreenClick?.Invoke(mIndex);

    public void RedClick() => OnRedClick?.Invoke(mIndex);

    public void OrangeClick() => OnOrangeClick?.Invoke(mIndex);

    // Captions that a page leaves alone read as a claim.
    protected override void Awake()
    {
        foreach (var caption in (Text[])[RedBtnText, GreenBtnText, GrayBtnText, OrangeBtnText])
            if (string.IsNullOrEmpty(caption.Value))
                caption.Value = Loc.Text("LOC_ACCEPT");
    }

    // The grey button is for show: it has no handler.
    protected override void Start()
    {
        RedBtn.OnClick.AddListener(RedClick);
        GreenBtn.OnClick.AddListener(GreenClick);
        OrangeBtn.OnClick.AddListener(OrangeClick);
    }

    /// <summary>
    /// Lets go of the page's handlers, so that a destroyed row no longer holds on to the page.
    /// </summary>
    protected override void OnDestroy()
    {
        OnGreenClick = null;
        OnOrangeClick = null;
        OnRedClick = null;
    }

    private void ShowOnly(SceneObject? shown)
    {
        DisableAllBtns();
        shown?.SetActive(true);
    }

    private static void SetCaption(Text? caption, string? text)
    {
        if (caption != null && !string.IsNullOrEmpty(text))
            caption.Value = text;
    }
}

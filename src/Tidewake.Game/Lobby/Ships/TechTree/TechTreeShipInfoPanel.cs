/*
 * Shows what changes between two ships as cards spread over two columns. OpenTechTreeShipInfoPanel
 * hides the screen it was called from and opens the page, SetInfo empties the pools and fills the
 * title and cards, and OnDestroy brings the earlier screen back. FadeIn and FadeOut switch the
 * page at once, without an animation of its own, and hand the top bar's return click over and
 * back.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Two ships side by side, with what the second does better and worse, category by category.</summary>
public partial class TechTreeShipInfoPanel : UIPage
{
    public SceneObject TitleObject = null!;
    public RawImage NationFlag = null!;
    public Texture?[] NationFlags = [];
    public UIShipTypeImageManager ShipType1 = null!;
    public Text ShipLevel1 = null!;
    public Text ShipName1 = null!;
    public UIShipTypeImageManager ShipType2 = null!;
    public Text ShipLevel2 = null!;
    public Text ShipName2 = null!;
    public RectTransform ContentRootObject = null!;
    public RectTransform LeftContentTrans = null!;
    public RectTransform RightContentTrans = null!;
    public TechTreeShipInfoItem InfoItemTemplete = null!;
    public TechTreeShipInfoDetail AdvantageTemplete = null!;
    public TechTreeShipInfoDetail DisadvantageTemplete = null!;

    /// <summary>
    /// The object hidden while this page is open, or null if the page was opened without one.
    /// </summary>
    private SceneObject? mFromUIGameObject;
    private ObjectPool<TechTreeShipInfoItem>? mInfoItemPool;
    private ObjectPool<TechTreeShipInfoDetail>? mAdvantagePool;
    private ObjectPool<TechTreeShipInfoDetail>? mDisadvantagePool;

    public static void OpenTechTreeShipInfoPanel(ShipTechTreeInfo? info, SceneObject? from)
    {
        if (info == null)
            return;
        // Comes after the null check, so a call without info leaves the caller's screen visible.
        from?.SetActive(false);
        UIManager.sInstance.OpenPage<TechTreeShipInfoPanel>(UIPAGE_TYPE.TECH_TREE_SHIP_INFO_PANEL, page =>
            page.SetInfo(info, from)
        );
    }

    public void SetInfo(ShipTechTreeInfo info, SceneObject? from)
    {
        mFromUIGameObject = from;
        // The pools are made from their templates on the first call and only emptied on later
        // ones. Without FreeAll a second call would add its cards below those of the first.
        mInfoItemPool ??= new(InfoItemTemplete);
        mAdvantagePool ??= new(AdvantageTemplete);
        mDisadvantagePool ??= new(DisadvantageTemplete);
        mInfoItemPool.FreeAll();
        mAdvantagePool.FreeAll();
        mDisadvantagePool.FreeAll();

        var ships = PlayerDataManager.sInstance.ShipPackage;
        var (first, second) = (ships.GetShipData(info.ShipId1), ships.GetShipData(info.ShipId2));
        // The flag is that of the first ship; one without tech tree data falls back to nation 0.
        var nation = first.BaseInfo?.TechTree?.NationId ?? 0;
        // The bound check skips nations the array has no slot for, which is each of them while it
        // is still empty. The load by path below runs in either case.
        if (nation < NationFlags.Length)
            NationFlag.Texture = NationFlags[nation];
        ResourceLoadHelper.LoadTexture(GlobalDefine.SHIP_FLAGICON_PATH + nation, NationFlag);
        Describe(first, ShipType1, ShipLevel1, ShipName1);
        Describe(second, ShipType2, ShipLevel2, ShipName2);
        TitleObject.SetActive(true);

        for (var i = 0; i < info.LocIdList.Count; i++)
        {
            // Even indices go left and odd ones right, so the categories read across: five entries
            // put 0, 2 and 4 in the left column and 1 and 3 in the right.
            var item = mInfoItemPool.Allocate(i % 2 == 0 ? LeftContentTrans : RightContentTrans);
            item.SetInfo(info.LocIdList[i], mAdvantagePool, mDisadvantagePool);
            Layouts.MarkDirty(item.RectTransform);
        }
        StartRoutine(RebuildAtEndOfFrame());
    }

    public override void FadeIn(Action? callback = null)
    {
        mCanvasGroup.Alpha = 1;
        mCanvasGroup.BlocksRaycasts = true;
        UIManager.sInstance.BarController.PlayVisibleAnim(true);
        if (!SceneObject.ActiveSelf)
            SceneObject.SetActive(true);
        UIManager.sInstance.SetBlockActive(false);
        OnFadeIn();
        callback?.Invoke();
        // The return click is one slot that is assigned, not an event that is added to, so FadeOut
        // has to clear it.
        UIManager.sInstance.TopBar.OnReturnClick = Close;
        EscapeListenerManager.sInstance.AddListener(this);
    }

    public override void FadeOut(Action? callback = null)
    {
        // Without this the top bar's return click would still call Close on a page that has
        // already faded out.
        UIManager.sInstance.TopBar.OnReturnClick = null;
        UIManager.sInstance.SetBlockActive(true);
        mCanvasGroup.Alpha = 0;
        OnFadeOut();
        callback?.Invoke();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (mFromUIGameObject != null)
            mFromUIGameObject.SetActive(true);
    }

    private static void Describe(ShipData ship, UIShipTypeImageManager type, Text level, Text name)
    {
        // A ship without a current level row leaves the three controls as they were.
        if (ship.CurrentLevelInfo is not { } row)
            return;
        type.Type = row.Type;
        level.Value = row.DescLevelStr;
        name.Value = row.Name;
    }

    private IEnumerator RebuildAtEndOfFrame()
    {
        // The containers are marked at the end of the frame in which SetInfo filled the cards, the
        // columns first and then the row that holds them.
        yield return Wait.EndOfFrame;
        Layouts.MarkDirty(LeftContentTrans);
        Layouts.MarkDirty(RightContentTrans);
        Layouts.MarkDirty(ContentRootObject);
        Layouts.MarkDirty(TitleObject.GetComponent<RectTransform>()!);
    }
}

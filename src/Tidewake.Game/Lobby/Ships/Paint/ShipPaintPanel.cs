/*
 * Runs the paint page in two modes, chosen by whether mPreviewPiantId is non-zero: a list of
 * paints for a ship, or a preview of one paint. Assigning CurrentShipData starts either, so the
 * preview or collection id has to be set before it. In list mode UpdateShipPaintList fills pooled
 * cells, OnSelectShipPaint changes the model, and SetShipPaint then refreshes buttons, bonuses and
 * the information panel. Buying and applying send requests to the paint manager, whose update
 * events rebuild the list and the buttons.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The paints that a ship may wear, on her model behind the list: each is tried on, bought, put on or taken off, and a
/// rental is bought for good at the rest of its price. Opened for one paint, it shows that paint alone.
/// </summary>
public partial class ShipPaintPanel : ShipPage, IGetFullScreen
{
    /// <summary>
    /// Indices into AnimationGroups, in the order Layout fills it.
    /// </summary>
    private const int LeftGroup = 1;
    private const int RightGroup = 2;
    /// <summary>
    /// The option sent with a permanent purchase; otherwise the paint's own BuyType is sent.
    /// </summary>
    private const int ForGood = 0;
    private static readonly Vector2 LeftEntrance = new(30, 5);
    private static readonly Vector2 RightEntrance = new(0, -140);

    public Button BuyBtnObj = null!;
    public Text BuyTypeText = null!;
    public Text Price = null!;
    public Button ApplyBtnObj = null!;
    public SceneObject UsedBtn = null!;
    public Button AutoBuyBtn = null!;
    public SceneObject AutoBuySelectIcon = null!;
    public Button SpecialBulletBtn = null!;
    public SceneObject SpecialBulletSelectIcon = null!;
    public Text PaintNameText = null!;
    public Text PaintTypeHint = null!;
    public Text EmptyPaintDesText = null!;
    public Text Attr1NameText = null!;
    public Text Attr2NameText = null!;
    public Text Attr3NameText = null!;
    public Text Attr4NameText = null!;
    public Text HonorNameText = null!;
    public Text SilverNameText = null!;
    public Text Attr1ValueText = null!;
    public Text Attr2ValueText = null!;
    public Text Attr3ValueText = null!;
    public Text Attr4ValueText = null!;
    public Text HonorValueText = null!;
    public Text SilverValueText = null!;
    public SceneObject HideRemindObj = null!;
    public SceneObject HideRemindOnPreview = null!;
    public SceneObject PaintGoHint = null!;
    public Text BuyLeftTime = null!;
    public SceneObject PaintScroll = null!;
    public ScrollView PaintItemScrollRect = null!;
    public Transform GridTrans = null!;
    public ShipPaintItem ItemOfPaint = null!;
    public UIFullScreen mFullScreen = null!;
    public UIComparisonAddShip ComparisonAddShip = null!;
    public UICommonShipSellBtn CommonShipSellBtn = null!;
    public Vector2 ToPaintLeftPos;
    public Vector2 ToPaintLeftOffset;
    public Vector2 ToPaintReghtOffset;
    public List<Image> ToLeftBgImages = [];
    public Color ToLeftBgImageColor;
    public Action? OnDestoryCallback;

    private readonly List<PaintInfoData> mShipPaintDataList = [];
    /// <summary>
    /// Holds returned cells as well as shown ones, so readers must test ActiveSelf before treating
    /// an entry as listed.
    /// </summary>
    private List<ShipPaintItem>? mItemPool;
    private ShipData? mCurrentShipData;
    /// <summary>
    /// Taken from CurrentLevelInfo when a ship is assigned. It is kept when null is assigned, so it
    /// can outlast mCurrentShipData.
    /// </summary>
    private int mShipId;
    private ShipPaintItem? mCurrentSelecteItem;
    /// <summary>
    /// The paint last written to the panel. It can lag behind mCurrentSelecteItem while the model
    /// is changing, and in a preview it is set without any cell.
    /// </summary>
    private PaintInfoData? mCurrentPaintInfo;
    private UIShipInformationPanel? mShipInfoPanel;
    private bool mIsAutoBuy;
    private int mPreviewPiantId;
    private int mCollectionPaintId;
    /// <summary>
    /// What Show hid when opening this page, kept so that OnDestroy can bring it back; null when
    /// there was no opener.
    /// </summary>
    private SceneObject? mFromObj;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static ShipPaintRuntimeDataManager Paints => Player.ShipPaintRunDataManger;
    private bool IsPreview => mPreviewPiantId != 0;

    public ShipData? CurrentShipData
    {
        get => mCurrentShipData;
        set
        {
            // Buttons go first, so a null ship leaves none from the previous one on screen.
            DisableButtons();
            mCurrentShipData = value;
            if (value == null)
                return;
            mShipId = value.CurrentLevelInfo.ShipID;
            mShipInfoPanel?.CurrentShipData = value;
            // The mode is read at this moment; setting PreviewPaintId afterwards would not turn an
            // already built list into a preview.
            if (IsPreview)
                ShowPreview();
            else
            {
                UpdateShipPaintList();
                ItemInfoDataManager.sInstance.SetupShipPaintGainInfo(value.ShipId);
                CommonShipSellBtn.SceneObject.SetActive(true);
            }
            ComparisonAddShip.Init(mShipId);
            CommonShipSellBtn.Init(mShipId, OnCloseButtonClick);
        }
    }

    public int PreviewPaintId
    {
        get => mPreviewPiantId;
        set => mPreviewPiantId = value;
    }

    /// <summary>
    /// Asks UpdateShipPaintList to select and scroll to this paint. It acts on the next build of
    /// the list, and values of 0 or below select nothing.
    /// </summary>
    public int CollectionPaintId
    {
        set => mCollectionPaintId = value;
    }

    public IReadOnlyList<ShipPaintItem> Cells => mItemPool ?? [];
    public ShipPaintItem? SelectedCell => mCurrentSelecteItem;

    public SceneObject? GetFullScreen() => mFullScreen?.Transform.Parent?.SceneObject;

    /// <summary>
    /// Rebuilds the cells from scratch for mShipId, returning the old ones to the pool first so
    /// they can be reused. A collection paint found on the way is selected after the loop, when all
    /// cells exist.
    /// </summary>
    public void UpdateShipPaintList()
    {
        mShipPaintDataList.Clear();
        // A ship whose first level names a paint is tied to it and lists that one alone; 0, also
        // used when the ship is unknown, opens the normal choice.
        var fixedPaint = ShipDataManager.sInstance.GetShipInfo(mShipId)?.FirstLevel?.PaintID ?? 0;
        if (fixedPaint == 0)
        {
            // An entry made from an empty record stands for the bare hull and leads the list,
            // which gives the player a way to take a paint off.
            mShipPaintDataList.Add(new PaintInfoData(new paint_info_raw()));
            mShipPaintDataList.AddRange(PaintInfoDataManager.sInstance.Where(paint => paint.IsCanBuy(mShipId)));
        }
        else if (PaintInfoDataManager.sInstance.GetPaintInfoData(fixedPaint) is { } only)
            mShipPaintDataList.Add(only);
        mItemPool ??= [];
        ShipDetailInfoPanelManager.ReturnAllToPool(mItemPool);
        ShipPaintItem? collected = null;
        foreach (var paint in mShipPaintDataList)
        {
            // Paints of BuyType 3 are listed only once held; the buy button has no caption for
            // them.
            if (paint.BuyType == 3 && Paints.GetPaintType(paint.Id) == ShipPaintRuntimeDataManager.NotOwned)
                continue;
            var cell = ShipDetailInfoPanelManager.GetDataFromListPool(mItemPool, ItemOfPaint, GridTrans);
            cell.InitPaintItem(paint, OnSelectShipPaint);
            if (mCollectionPaintId > 0 && mCollectionPaintId == paint.Id)
                collected = cell;
        }
        if (collected == null)
            return;
        OnSelectShipPaint(collected);
        StartRoutine(FocusOnCollectionPaintItem());
    }

    /// <summary>
    /// Moves the selection frame to the cell and brings model and panel in line with it. Choosing
    /// the selected cell again does nothing, which spares a reload of the model.
    /// </summary>
    public void OnSelectShipPaint(ShipPaintItem cell)
    {
        if (cell == mCurrentSelecteItem)
            return;
        var isFirst = mCurrentSelecteItem == null;
        mCurrentSelecteItem?.SelectedFrame.SetActive(false);
        cell.SelectedFrame.SetActive(true);
        mCurrentSelecteItem = cell;
        HideRemindObj.SetActive(Paints.IsHidePaint(cell.PaintInfo.Id));
        // The first selection fills the panel without touching the model. Later ones change the
        // model and wait for its callback, so the texts switch together with the new look.
        if (isFirst)
            SetShipPaint(cell.PaintInfo);
        else if (ShipWareController.sInstance != null && mCurrentShipData?.BaseInfo?.FirstLevel is { } first)
        {
            UILoading.sInstance.Show(0.5f);
            // Read before the wait, because a pooled cell may be given another paint by the time
            // the callback runs.
            var paint = cell.PaintInfo;
            ShipWareController.sInstance.UpdateCurrentShipModelPaint(first, paint.Id, _ =>
            {
                if (this == null)
                    return;
                SetShipPaint(paint);
                UILoading.sInstance.Hide();
            });
        }
        SetSpecialBullet(cell.PaintInfo);
    }

    public void SetShipPaint(PaintInfoData paint)
    {
        mCurrentPaintInfo = paint;
        // Buttons and price come from mCurrentSelecteItem, not from the argument, so the cell must
        // be selected before this call. A preview selects none, and its buttons stay hidden.
        UpdateSelectedPaintPanel();
        SetAddAttrPanel(paint);
        mShipInfoPanel?.SetChangingPaint(paint.Id);
    }

    /// <summary>
    /// Derives the buttons, caption and price from how the selected paint is held and sold.
    /// Everything is hidden first and then switched on case by case, so an early return leaves
    /// nothing outdated. It also runs as a handler after the manager reports a change.
    /// </summary>
    public void UpdateSelectedPaintPanel()
    {
        DisableButtons();
        AutoBuyBtn.SceneObject.SetActive(false);
        if (mCurrentSelecteItem is not { } cell)
            return;
        var paint = cell.PaintInfo;
        // Id 0 is the bare hull: it has no price, and its apply button appears only while the ship
        // wears a paint.
        if (paint.Id != 0)
        {
            var holding = (SHIP_PAINT_TYPE)Paints.GetPaintType(paint.Id);
            var showsUse = holding != SHIP_PAINT_TYPE.NONE;
            // A rental of another BuyType can still be bought for good, so a paint of BuyType 1
            // held for days shows the buy button beside the apply button or the badge.
            if (holding == SHIP_PAINT_TYPE.DAYS && paint.BuyType is not (2 or 3))
                ShowBuy("LOC_NEW_UPGRADE_BUY_CHANGE");
            else if (holding == SHIP_PAINT_TYPE.NONE)
            {
                BuyBtnObj.SceneObject.SetActive(true);
                // BuyType 0 is captioned as a plain purchase, 1 and 2 by their duration. BuyDay is
                // counted in hours: 30 gives 30 / 24 = 1 day and 30 % 24 = 6 hours, while 23 stays
                // in hours.
                if (paint.BuyType == 0)
                    BuyTypeText.Value = Loc.Text("LOC_NEW_UPGRADE_BUY_CHANGE");
                else if (paint.BuyType is 1 or 2)
                    BuyTypeText.Value = TimeHandle(paint.BuyDay);
            }
            // A held paint shows the badge if the ship wears it and the apply button if not, never
            // both.
            if (showsUse && !IsPreview)
                (paint.Id == mCurrentShipData?.PaintId ? UsedBtn : ApplyBtnObj.SceneObject).SetActive(true);
            Price.Value = string.Format(
                "{0} <quad class=\"{1}\">",
                Util.ToThousand(cell.BuyPrice),
                paint.BuyPriceKind > 0 ? "gold" : "silver"
            );
        }
        else if (mCurrentShipData is { PaintId: > 0 } && !IsPreview)
            ApplyBtnObj.SceneObject.SetActive(true);
        AutoBuyBtn.SceneObject.SetActive(paint.BuyType == 2 && !IsPreview);
        // The worn paint may have changed, so the shown cells refresh their marks too; pooled
        // cells are passed over.
        foreach (var shown in Cells)
            if (shown.SceneObject.ActiveSelf)
                shown.UpdateUsedState();
    }

    /// <summary>
    /// Silver purchases are sent at once, others after a confirmation. The bare hull cannot be
    /// bought and is turned away.
    /// </summary>
    public void OnClickBuyPaintBtn()
    {
        if (mCurrentSelecteItem is not { } cell || cell.PaintInfo.Id == 0)
            return;
        var paint = cell.PaintInfo;
        // With BuyType 1 the option is 1 for a paint not yet held, but 0 once it is held for days,
        // since the purchase then makes it permanent.
        var option = BuysForGood(cell) ? ForGood : paint.BuyType;
        if (paint.BuyPriceKind == 0)
        {
            if (!TryShowLessMoney(0, cell.BuyPrice))
                Paints.SendBuyPaint(paint.Id, option);
            return;
        }
        UICommonMessageBox.ShowMessageBox(
            GoldMessage(cell),
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_BUY_PAINT_TITLE"),
            () =>
            {
                // The balance is checked on confirmation rather than before the box opens, so
                // money spent in between is taken into account.
                if (!TryShowLessMoney(paint.BuyPriceKind, cell.BuyPrice))
                    Paints.SendBuyPaint(paint.Id, option);
            }
        );
    }

    /// <summary>
    /// Also takes a paint off: with the bare hull selected, the id sent is 0.
    /// </summary>
    public void OnClickApplyPaintBtn()
    {
        if (mCurrentSelecteItem == null)
            return;
        Paints.SendUsePaint(mShipId, mCurrentSelecteItem.PaintInfo.Id);
        Paints.ListenerPaintApply();
    }

    public void OnClickAutoBuyBnt() => SetAutoBuyBtn(!mIsAutoBuy);

    /// <summary>
    /// Sets the flag, the tick and the manager's record together. InitOnAwake calls it as well, so
    /// the manager is told the state on opening, not just on a click.
    /// </summary>
    public void SetAutoBuyBtn(bool isOn)
    {
        mIsAutoBuy = isOn;
        AutoBuySelectIcon.SetActive(isOn);
        Paints.AddAutoBuyPaintShip(isOn);
    }

    public void OnClickPaintSpecialBulletBtn()
    {
        if (mCurrentSelecteItem == null || mCurrentShipData == null)
            return;
        // The tick's visibility is itself the state being toggled; SetSpecialBullet loads it from
        // the stored value on each selection.
        var isOn = !SpecialBulletSelectIcon.ActiveSelf;
        SpecialBulletSelectIcon.SetActive(isOn);
        PaintInfoDataManager.sInstance.SetPaintBulletState(
            mCurrentShipData.ShipId,
            mCurrentSelecteItem.PaintInfo,
            isOn
        );
    }

    /// <summary>True when the player cannot pay; the shortage flow of that currency has then begun.</summary>
    public static bool TryShowLessMoney(int moneyKind, int price)
    {
        var role = Player.CurrentPlayerData;
        var balance = moneyKind < 1 ? role.SliverNum : role.Gold;
        // An exact balance is enough: 500 against a price of 500 returns false and the purchase
        // goes on.
        if (balance >= price)
            return false;
        UIManager.sInstance.LessMoneyTo(moneyKind < 1 ? MONEY_TYPE.Silver : MONEY_TYPE.Gold);
        return true;
    }

    /// <summary>A whole number of days and the hours left over, or hours alone below a day.</summary>
    public static string TimeHandle(int hours) =>
        hours < 24
            ? Loc.Format("LOC_LIMIT_SHIP_HOUR", hours)
            : Loc.Format("LOC_LIMIT_SHIP_DAY", hours / 24) + Loc.Format("LOC_LIMIT_SHIP_HOUR", hours % 24);

    /// <summary>
    /// Refreshes the gain information for the ship alone; list and buttons follow from
    /// OnUpdateSelectedPaint.
    /// </summary>
    public void OnBuyPaint()
    {
        if (mCurrentShipData != null)
            ItemInfoDataManager.sInstance.SetupShipPaintGainInfo(mCurrentShipData.ShipId);
    }

    public void OnCloseButtonClick()
    {
        mPlayFadeAnim = true;
        // A preview closes just itself, which reveals the page below; the list goes back to the
        // first page.
        if (IsPreview)
            Close();
        else
            UIManager.sInstance.ReturnToFirstPage();
        // ShowPreview gives this call a ship and a paint; leaving passes zeros for both.
        ShipWareController.sInstance?.RefreshShipForDeal(0, 0);
    }

    /// <summary>
    /// Opens a preview of one paint and hides its opener until the page is destroyed. The callback
    /// runs whenever a page has loaded; onClose runs from OnDestroy.
    /// </summary>
    public static void Show(int paintId, Action? callback, SceneObject? openedFrom, Action? onClose)
    {
        var paint = PaintInfoDataManager.sInstance.GetPaintInfoData(paintId);
        // The preview uses the first ship the paint is sold for, or the active ship if it names
        // none. A null ship skips the battle check and leaves the page without ship data.
        var ship =
            paint == null ? null
            : paint.BuyShipIdArray.Length > 0 ? Player.ShipPackage.GetShipData(paint.BuyShipIdArray[0])
            : Player.ShipPackage.CurrentActive;
        if (ship != null && !UIManager.sInstance.CanOpenPageIfShipIsInBattle(UIPAGE_TYPE.SHIPPAINTPANEL, ship))
            return;
        // An open page is removed first, so a preview does not inherit the ship or selection of an
        // earlier one.
        UIManager.sInstance.RemovePage(UIPAGE_TYPE.SHIPPAINTPANEL);
        UIManager.sInstance.OpenPage(
            UIPAGE_TYPE.SHIPPAINTPANEL,
            loaded =>
            {
                if (loaded is ShipPaintPanel page)
                {
                    (page.PlayFadeAnim, page.PreviewPaintId) = (true, paintId);
                    if (paint != null && ship != null)
                        page.CurrentShipData = ship;
                    if (openedFrom != null)
                    {
                        if (openedFrom.GetComponent<Canvas>() is { } canvas)
                            canvas.Enabled = false;
                        else
                            openedFrom.SetActive(false);
                    }
                    page.mFromObj = openedFrom;
                    page.OnDestoryCallback += onClose;
                }
                callback?.Invoke();
            },
            checkCanOpenPage: false
        );
    }

    // A paint held for a time, or one sold only for good, is offered at the cell's permanent price.
    private static bool BuysForGood(ShipPaintItem cell) =>
        cell.PaintInfo.BuyType == 0 || cell.PaintType == SHIP_PAINT_TYPE.DAYS;

    /// <summary>
    /// The text must quote what will be charged: the cell's price for a permanent purchase, the
    /// paint's BuyPriceDay for a BuyType 2 rental.
    /// </summary>
    private string GoldMessage(ShipPaintItem cell)
    {
        var paint = cell.PaintInfo;
        // The placeholders are swapped, so the amount comes first and the gold icon follows it.
        string Money(int amount) => string.Format("{1} <quad class=\"{0}\">", "gold", amount);
        var shipName = Player.ShipPackage.CurrentActive?.CurrentLevelInfo.Name ?? "";
        if (BuysForGood(cell))
            return Loc.Format("LOC_BUY_PAINT_CONFIRM", Money(cell.BuyPrice), paint.Name, shipName);
        if (paint.BuyType == 2)
            return Loc.Format(
                "LOC_BUY_PAINT_CONFIRM_02",
                Money(paint.BuyPriceDay),
                paint.Name,
                paint.BuyDay.ToString(CultureInfo.InvariantCulture)
            );
        return "";
    }

    private void ShowBuy(string captionKey)
    {
        BuyBtnObj.SceneObject.SetActive(true);
        BuyTypeText.Value = Loc.Text(captionKey);
    }

    private void DisableButtons()
    {
        UsedBtn.SetActive(false);
        BuyBtnObj.SceneObject.SetActive(false);
        ApplyBtnObj.SceneObject.SetActive(false);
    }

    private void ShowPreview()
    {
        var left = AnimationGroups[LeftGroup];
        left.group.AnchoredPosition = left.group.AnchoredPosition with { X = ToPaintLeftPos.X };
        // The offset vector is not a point: its X goes to the upper Y offset and its Y to the
        // lower one. Layout sets both to zero.
        left.group.OffsetMax = left.group.OffsetMax with { Y = ToPaintLeftOffset.X };
        left.group.OffsetMin = left.group.OffsetMin with { Y = ToPaintLeftOffset.Y };
        foreach (var image in ToLeftBgImages)
            image.Color = ToLeftBgImageColor;
        var right = AnimationGroups[RightGroup];
        right.group.OffsetMax = right.group.OffsetMax with { Y = ToPaintReghtOffset.X };
        (left.to, right.to) = (LeftEntrance, RightEntrance);
        ShipWareController.sInstance?.RefreshShipForDeal(mShipId, mPreviewPiantId);
        PaintScroll.SetActive(false);
        if (PaintInfoDataManager.sInstance.GetPaintInfoData(mPreviewPiantId) is { } paint)
            SetShipPaint(paint);
        ShowPreviewTime();
    }

    private void ShowPreviewTime()
    {
        // A running rental shows its remaining time; otherwise the text hides, which also stops
        // Update from calling here again. The manager must have a record for a paint it reports as
        // DAYS.
        var isRented = (SHIP_PAINT_TYPE)Paints.GetPaintType(mPreviewPiantId) == SHIP_PAINT_TYPE.DAYS;
        BuyLeftTime.SceneObject.SetActive(isRented);
        BuyLeftTime.Value = isRented ? ShipPaintItem.TimeLeft(Paints.GetPaint(mPreviewPiantId)!) : "";
    }

    private IEnumerator FocusOnCollectionPaintItem()
    {
        // Waits one frame so the grid can lay out the new cells before the scroll position is
        // worked out.
        yield return null;
        // The index has to count shown cells only, as returned ones occupy no place in the grid.
        var cells = Cells.Where(cell => cell.SceneObject.ActiveSelf).ToList();
        var index = cells.FindIndex(cell => cell.PaintInfo.Id == mCollectionPaintId);
        // Index 0 already stands at the start and -1 means the paint is not listed, so neither
        // needs scrolling.
        if (index >= 1)
            Util.FocusOnSelectedItem(
                index,
                cells.Count,
                GridTrans.GetComponent<GridLayoutGroup>(),
                PaintItemScrollRect.Viewport,
                PaintItemScrollRect
            );
    }

    /// <summary>
    /// Shows the shell switch for paints that bring a shell and loads its tick from the state
    /// stored for this ship and paint.
    /// </summary>
    private void SetSpecialBullet(PaintInfoData paint)
    {
        var hasShell = paint.BulletType > 0;
        SpecialBulletBtn.SceneObject.SetActive(hasShell);
        if (hasShell && mCurrentShipData != null)
            SpecialBulletSelectIcon.SetActive(
                PaintInfoDataManager.sInstance.GetPaintBulletState(mCurrentShipData.ShipId, paint)
            );
    }
}

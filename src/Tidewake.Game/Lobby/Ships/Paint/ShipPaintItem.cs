/*
 * Shows one paint as a cell of the paint page. InitPaintItem does the main work: it resets the
 * cell, looks up how the player holds the paint, sets the price through ShowHolding, loads the
 * picture, and may report itself as selected. After that, Update only keeps a rental's countdown
 * going, and clicks go to the callback given at the start. Paint id 0 is the bare ship and takes
 * its own branch, without price or holding.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A paint of the paint page: its picture, name, how the player holds it and the price it asks.</summary>
public partial class ShipPaintItem : UIComponent
{
    /// <summary>
    /// The picture for paint id 0, loaded from the base path instead of the paint's own.
    /// </summary>
    private const string mNoPaintName = "ship_paint_000";

    public RawImage PaintImage = null!;
    public SceneObject SelectedFrame = null!;
    public SceneObject NonePaintText = null!;
    public Text PaintNameText = null!;
    public SceneObject PaintContainerObj = null!;
    public SceneObject AlwaysGroup = null!;
    public SceneObject DaysGroup = null!;
    public SceneObject UnBuyGroup = null!;
    public SceneObject UsedGroup = null!;
    public SceneObject CommonGroup = null!;
    public SceneObject UniqueGroup = null!;
    public Text BuyLeftTime = null!;
    public SceneObject? redPoint;

    /// <summary>
    /// An empty paint until InitPaintItem runs, so PaintInfo is not null before then.
    /// </summary>
    private PaintInfoData mPaintInfo = new(new paint_info_raw());
    /// <summary>
    /// The player's holding of this paint. Null for paint id 0 and where no holding is found.
    /// </summary>
    private ShipGlobalPaint? mShipGlobalPaint;
    private SHIP_PAINT_TYPE mPaintType = SHIP_PAINT_TYPE.NONE;
    /// <summary>
    /// What the paint costs now, not below 0 once InitPaintItem is done. For a rental it is the
    /// rest of the permanent price.
    /// </summary>
    private int mBuyPrice;
    private Action<ShipPaintItem>? mOnSelect;

    private static ShipPaintRuntimeDataManager Paints => PlayerDataManager.sInstance.ShipPaintRunDataManger;
    private static ShipPackage Ships => PlayerDataManager.sInstance.ShipPackage;

    public PaintInfoData PaintInfo => mPaintInfo;
    public ShipGlobalPaint? GlobalPaint => mShipGlobalPaint;
    public SHIP_PAINT_TYPE PaintType => mPaintType;
    public int BuyPrice => mBuyPrice;

    public void InitPaintItem(PaintInfoData paint, Action<ShipPaintItem> onSelect)
    {
        (mOnSelect, mPaintInfo, mShipGlobalPaint, mBuyPrice) = (onSelect, paint, null, 0);
        // A plain cast: a number without a name in the enum passes through and ends in the default
        // case of ShowHolding.
        mPaintType = (SHIP_PAINT_TYPE)Paints.GetPaintType(paint.Id);
        // ShowHolding only switches groups on, so those of an earlier paint must be switched off
        // first if the cell is filled again.
        foreach (var group in (SceneObject[])[AlwaysGroup, UnBuyGroup, DaysGroup, UsedGroup, CommonGroup, UniqueGroup])
            group.SetActive(false);
        SelectedFrame.SetActive(false);
        BuyLeftTime.Value = "";
        string texture;
        // The groups stay off and the price stays 0 for the bare ship.
        if (paint.Id == 0)
        {
            NonePaintText.SetActive(true);
            PaintContainerObj.SetActive(false);
            PaintNameText.Value = "";
            redPoint?.SetActive(false);
            texture = GlobalDefine.UIPAINT_BASE_PATH + mNoPaintName;
        }
        else
        {
            PaintContainerObj.SetActive(true);
            NonePaintText.SetActive(false);
            PaintNameText.Value = paint.Name;
            // Looked up before ShowHolding, whose cases for a held paint require it.
            mShipGlobalPaint = Paints.GetPaint(paint.Id);
            // A BuyType other than 0 starts from the day price, otherwise from the permanent
            // price. ShowHolding may replace this for a rental.
            mBuyPrice = paint.BuyType != 0 ? paint.BuyPriceDay : paint.BuyPrice;
            ShowHolding(paint);
            (paint.BuyShipIdArray.Length > 0 ? UniqueGroup : CommonGroup).SetActive(true);
            // Comes after ShowHolding, whose subtraction can go below 0. Prices of 100 and 30
            // leave 70, while 20 and 30 would leave -10 and become 0.
            mBuyPrice = Math.Max(0, mBuyPrice);
            var active = Ships.CurrentActive;
            // The dot depends on the active ship, so it stays hidden when there is none.
            redPoint?.SetActive(
                active != null
                    && ItemInfoDataManager.sInstance.GetShipPaintRedInfo(active.ShipId).Contains((uint)paint.Id)
            );
            texture = paint.UIPaintPath;
        }
        ResourceLoadHelper.LoadTexture(texture, PaintImage);
        // The cell whose paint is the current one selects itself. This comes last so that the
        // callback gets a finished cell, and the callback must cope with being called before
        // InitPaintItem returns.
        if (ShipWareController.sInstance is { ShipID: > 0 } harbour && GetShipPaintId(harbour.ShipID) == paint.Id)
            mOnSelect(this);
    }

    /// <summary>The paint that the ship wears, else the one bought for her before each battle, else none.</summary>
    public int GetShipPaintId(int shipId)
    {
        if (Ships.CurrentActive is { PaintId: > 0 } active)
            return active.PaintId;
        // Reached when there is no active ship or she wears no paint, and the only step that uses
        // shipId. The fallback 0 equals the id of the bare ship's cell, which then selects itself.
        return Paints.GetShipAutoBuyPaint(shipId)?.CurrentPaintId ?? 0;
    }

    /// <summary>
    /// Id 0 does not get the badge, even when the active ship wears no paint. Without an active
    /// ship the comparison with null is false.
    /// </summary>
    public void UpdateUsedState() =>
        UsedGroup.SetActive(mPaintInfo.Id > 0 && mPaintInfo.Id == Ships.CurrentActive?.PaintId);

    public void OnClickPaintBtn()
    {
        // The callback is null until InitPaintItem has run, and a click before that only hides the
        // dot.
        mOnSelect?.Invoke(this);
        redPoint?.SetActive(false);
    }

    protected override void Update()
    {
        // Only a rental of type DAYS counts down. The other types keep the text that InitPaintItem
        // left.
        if (mPaintType == SHIP_PAINT_TYPE.DAYS && mShipGlobalPaint != null)
            BuyLeftTime.Value = TimeLeft(mShipGlobalPaint);
    }

    /// <summary>
    /// Shared with PaintInfoPanel, so a change of format shows in both places.
    /// </summary>
    public static string TimeLeft(ShipGlobalPaint paint) =>
        Util.ConvertScendsToSingelUnitString(paint.LeftTime, OnlyDays: false, CountDown: true);

    // A rental's rest of the permanent price is what buying it for good costs.
    private void ShowHolding(PaintInfoData paint)
    {
        switch (mPaintType)
        {
            case SHIP_PAINT_TYPE.NONE:
                UnBuyGroup.SetActive(true);
                // The active ship still wears a paint that the player does not hold, so paint 0 is
                // requested for her.
                if (Ships.CurrentActive is { } active && active.PaintId == paint.Id)
                    Paints.SendUsePaint(active.ShipId, 0);
                // Leaves before UpdateUsedState, so a paint that is not held does not get the
                // badge in this method.
                return;
            // Without a holding the guard fails and the default case leaves the status groups
            // hidden. The same goes for DAYS.
            case SHIP_PAINT_TYPE.ALWAYS when mShipGlobalPaint != null:
                AlwaysGroup.SetActive(true);
                break;
            case SHIP_PAINT_TYPE.DAYS when mShipGlobalPaint != null:
                DaysGroup.SetActive(true);
                // With a permanent price of 100 and a day price of 30, the renter sees 70. A
                // negative result is raised to 0 by the caller.
                mBuyPrice = paint.BuyPrice - paint.BuyPriceDay;
                // Written here too, so the time does not stay blank until Update first runs.
                BuyLeftTime.Value = TimeLeft(mShipGlobalPaint);
                break;
            default:
                return;
        }
        // Reached only for ALWAYS and DAYS with a holding, the two cases in which the paint can be
        // in use.
        UpdateUsedState();
    }

    // What the cell leaves above the name and the line under it.
    private const float SwatchHeight = 80;

    /// <summary>
    /// Builds the cell and binds its nodes to the fields, which InitPaintItem uses without checking
    /// all but redPoint for null. The dot and the selection frame start hidden.
    /// </summary>
    private Node Layout() =>
        Card(
                Stack(
                        Cover().Bind(out PaintImage),
                        // The default paint's swatch is the bare hull's grey: its mark and name stand over it.
                        Caption("LOC_DEFAULT_PANIT")
                            .Tint(Theme.Bright)
                            .Align(Edge.Bottom)
                            .Height(SwatchHeight - 8)
                            .Shadowed()
                            .Add(Icon(Glyph.FormatColorReset, 36).Shadowed().At(Edge.Centre, 0, 12))
                            .Bind(out NonePaintText),
                        Icon(Glyph.Star, 20).Tint(Theme.Gold).At(Edge.TopLeft, 6, 6).Bind(out UniqueGroup),
                        Area().Bind(out CommonGroup),
                        RedDot().Bind(out redPoint).Hidden()
                    )
                    .Height(SwatchHeight),
                Column(
                        Caption().Bind(out PaintNameText),
                        Row(
                                Caption("LOC_PAINT_OWNED").Tint(Theme.Ally).Bind(out AlwaysGroup),
                                Caption("LOC_PAINT_NOT_OWNED").Tint(Theme.Quiet).Bind(out UnBuyGroup),
                                Row(
                                        Icon(Glyph.TimerSand, 16).Tint(Theme.Sky),
                                        Caption().Tint(Theme.Sky).Bind(out BuyLeftTime)
                                    )
                                    .Gap(4)
                                    .Bind(out DaysGroup),
                                Spacer(),
                                Badge("LOC_PAINT_IN_USE", Theme.Ally).Bind(out UsedGroup)
                            )
                            .Gap(4)
                    )
                    .Gap(0)
                    .Bind(out PaintContainerObj),
                Highlight().Bind(out SelectedFrame).Hidden()
            )
            .Gap(4)
            .OnClick(OnClickPaintBtn);
}

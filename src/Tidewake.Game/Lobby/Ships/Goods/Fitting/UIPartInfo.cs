/*
 * Shows one part and leads its purchase or sale for the active ship. RefrashInfo stores the part
 * and slot and decides which side is visible. Each buy button goes through Choose, which records
 * the cost and price choice, then TryBuyPart, which checks money and the slot before BuyPart sends
 * the request. If another part occupies the slot, the purchase turns into an offer to sell that
 * part. Both kinds of sale share SetSellMessage and SellPart.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The chosen part: what it does, and its purchase at one or two prices, or its sale once fitted.</summary>
public partial class UIPartInfo : UIComponent
{
    public const string LOCMessageBoxTite = "LOC_PARTS_SELL";
    public const string LOCSellConfirm = "LOC_PARTS_SELL_CONFIRM";
    public const string LOCReplaceNote = "LOC_PARTS_REPLACE_NOTE";
    public const string LOCSellPrice = "LOC_PARTS_PRICE";
    public const string LOCSellButtonText = "LOC_PARTS_BUTTON_SELL";
    /// <summary>
    /// These two values travel to the server as UserMoney and tell which price the player chose.
    /// </summary>
    private const int FirstPrice = 1;
    private const int SecondPrice = 0;

    public RawImage Icon = null!;
    public new Text Name = null!;
    public Text Attribute = null!;
    public SceneObject BuyGroup = null!;
    public SceneObject BuyStyle1 = null!;
    public Text Price = null!;
    public Button BuyButton = null!;
    public SceneObject BuyStyle2 = null!;
    public Text BuyStyle2Price1 = null!;
    public Text BuyStyle2Price2 = null!;
    public SceneObject SellGroup = null!;
    public Text SellPrice = null!;
    public Button SellButton = null!;

    private PartData? mPartData;
    /// <summary>
    /// The slot given by the caller, used to look up what the ship has fitted. The requests carry
    /// the Slot of the part itself.
    /// </summary>
    private int mCurShipSlot;
    private bool mIsHadThisPart;
    /// <summary>
    /// Holds one entry at most, since Choose clears it before adding. Empty means that no price has
    /// been chosen, and TryBuyPart then does nothing.
    /// </summary>
    private readonly Dictionary<MONEY_TYPE, int> mCostMoney = [];
    private int mBuyMoney = FirstPrice;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public PartData? Shown => mPartData;

    public void RefrashInfo(PartData part, int slot)
    {
        (mPartData, mCurShipSlot, mBuyMoney) = (part, slot, FirstPrice);
        ResourceLoadHelper.LoadTexture(GlobalDefine.PART_ICON_PATH + part.Icon, Icon);
        Name.Value = part.LocName;
        Attribute.Value = part.Attribute;
        // The part counts as owned only if the active ship has it in this very slot. Without an
        // active ship the comparison fails and the buying side is shown.
        mIsHadThisPart = Player.ShipPackage.CurrentActive?.GetPartIdByIndex(slot) == part.Id;
        if (mIsHadThisPart)
            SellPrice.Value = part.SellPrice;
        else
        {
            // Exclusive equipment gets two rows, one for each price. The upper row shows Price2
            // and the lower one PriceValue, and the buttons beside them must charge the same
            // amounts. With Price2Value 20 and PriceValue 300, the upper button charges 20 with
            // choice 1 and the lower 300 with choice 0.
            BuyStyle1.SetActive(!part.ExclusiveEquipment);
            BuyStyle2.SetActive(part.ExclusiveEquipment);
            Price.Value = part.PriceString;
            BuyStyle2Price1.Value = Util.WrapMoneyType(Util.ToThousand(part.Price2Value), (MONEY_TYPE)part.Price2Type);
            BuyStyle2Price2.Value = Util.WrapMoneyType(Util.ToThousand(part.PriceValue), (MONEY_TYPE)part.PriceType);
        }
        BuyGroup.SetActive(!mIsHadThisPart);
        SellGroup.SetActive(mIsHadThisPart);
    }

    public void OnBuyButtonClick()
    {
        if (mPartData != null)
            Choose((MONEY_TYPE)mPartData.PriceType, mPartData.Price, FirstPrice);
    }

    /// <summary>
    /// Serves the upper row, which displays Price2, so the type and the amount must both come from
    /// Price2.
    /// </summary>
    public void OnSpecialEquipBuy1()
    {
        if (mPartData != null)
            Choose((MONEY_TYPE)mPartData.Price2Type, mPartData.Price2Value, FirstPrice);
    }

    public void OnSpecialEquipBuy2()
    {
        if (mPartData != null)
            Choose((MONEY_TYPE)mPartData.PriceType, mPartData.PriceValue, SecondPrice);
    }

    /// <summary>
    /// Money is checked before the slot, so a player who cannot pay is led to get more without
    /// first being asked to sell the fitted part. Silver is spent at once, while any other money
    /// needs a confirmation.
    /// </summary>
    public void TryBuyPart()
    {
        if (mIsHadThisPart || mPartData == null || mCostMoney.Count == 0)
            return;
        var (money, amount) = mCostMoney.First();
        if (!Player.IsMoneyEnough(amount, money))
        {
            UIManager.sInstance.LessMoneyTo(money);
            return;
        }
        if (IsSlotHadEquipedPart())
            return;
        if (money == MONEY_TYPE.Silver)
            BuyPart();
        else
            UIMoneyCostMessageBox
                .Show()
                ?.SetTitleLocId("LOC_BUY_EQUIPMENT_TITLE")
                .SetDescription(Loc.Format("LOC_BUY_EQUIPMENT_CONFIRM", mPartData.LocName))
                .SetMoneyList(new(mCostMoney))
                .AddConfirmListener(BuyPart);
    }

    /// <summary>A slot that holds another part offers that part's sale first.</summary>
    public bool IsSlotHadEquipedPart()
    {
        // An id without a part record counts as an empty slot, and the shown part itself does not
        // count as an obstacle. Both let the purchase go on.
        var fittedId = Player.ShipPackage.CurrentActive?.GetPartIdByIndex(mCurShipSlot) ?? 0;
        if (PartDataManager.sInstance.GetDataById(fittedId) is not { } fitted || fitted.Id == mPartData?.Id)
            return false;
        // Confirming only sells the fitted part. The purchase stops here, and the player has to
        // press the buy button again afterwards.
        SetSellMessage(fitted.SellPrice, Loc.Text(LOCReplaceNote), () => SellPart(fitted.Slot));
        return true;
    }

    /// <summary>
    /// Reads the part, the price choice and the active ship when it runs, which for money other
    /// than silver is after the confirmation. It only sends the request and leaves the display
    /// unchanged.
    /// </summary>
    public void BuyPart()
    {
        if (mPartData == null || Player.ShipPackage.CurrentActive is not { } ship)
            return;
        var request = new install_part_ship_req
        {
            PartId = (uint)mPartData.Id,
            PartType = (uint)mPartData.Slot,
            ShipId = (uint)ship.ShipId,
            UserMoney = (uint)mBuyMoney,
        };
        Log.Info("partid = " + mPartData.Id + "  slot = " + mCurShipSlot + " shipid = " + ship.ShipId);
        NetworkManager.sInstance.Send(request);
    }

    public void OnSellButtonClick()
    {
        if (mIsHadThisPart && mPartData != null)
        {
            // The slot is copied before the box opens, so that a confirmation still concerns the
            // part asked about if another one is shown meanwhile.
            var slot = mPartData.Slot;
            SetSellMessage(mPartData.SellPrice, "", () => SellPart(slot));
        }
    }

    /// <summary>
    /// Takes the ship that is active when the player confirms, and does nothing without one.
    /// </summary>
    public static void SellPart(int slot)
    {
        if (Player.ShipPackage.CurrentActive is { } ship)
            NetworkManager.sInstance.Send(
                new uninstall_part_ship_req { PartType = (uint)slot, ShipId = (uint)ship.ShipId }
            );
    }

    /// <summary>
    /// Builds the question from the caller's first line, the confirmation text and the price, each
    /// on its own line. The sale happens only through onConfirm, and the button is relabelled only
    /// if a box was returned.
    /// </summary>
    public static void SetSellMessage(string price, string firstLine, Action onConfirm)
    {
        var text = firstLine + "\n" + Loc.Text(LOCSellConfirm) + "\n" + Loc.Text(LOCSellPrice) + " " + price + "\n";
        var box = UICommonMessageBox.ShowMessageBox(
            text,
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text(LOCMessageBoxTite),
            onConfirm
        );
        box?.ConFirmButtonText.Value = Loc.Text(LOCSellButtonText);
    }

    /// <summary>
    /// The cost and the choice must be stored before TryBuyPart, which takes no arguments and works
    /// from these fields.
    /// </summary>
    private void Choose(MONEY_TYPE money, int amount, int choice)
    {
        mCostMoney.Clear();
        mCostMoney[money] = amount;
        mBuyMoney = choice;
        TryBuyPart();
    }

    /// <summary>
    /// Both buying styles lie inside BuyGroup, so hiding that group for a fitted part hides them
    /// whatever their own state, and RefrashInfo need not touch them then.
    /// </summary>
    private Node Layout() =>
        Panel(
                Row(
                        Picture().Size(96).Bind(out Icon),
                        Column(Heading().Bind(out Name), Paragraph().Tint(Theme.Ally).Bind(out Attribute)).Gap(4).Grow()
                    )
                    .Gap(Theme.Gap),
                Column(
                        Row(
                                Spacer(),
                                Label().Bind(out Price),
                                Button("LOC_BUY", OnBuyButtonClick, Emphasis.Primary).Bind(out BuyButton)
                            )
                            .Gap(Theme.Gap)
                            .Bind(out BuyStyle1),
                        Column(
                                Row(
                                        Spacer(),
                                        Label().Bind(out BuyStyle2Price1),
                                        Button("LOC_BUY", OnSpecialEquipBuy1, Emphasis.Primary)
                                    )
                                    .Gap(Theme.Gap),
                                Row(Spacer(), Label().Bind(out BuyStyle2Price2), Button("LOC_BUY", OnSpecialEquipBuy2))
                                    .Gap(Theme.Gap)
                            )
                            .Gap(8)
                            .Bind(out BuyStyle2)
                    )
                    .Bind(out BuyGroup),
                Row(
                        Caption(LOCSellPrice).Tint(Theme.Quiet),
                        Label().Bind(out SellPrice),
                        Spacer(),
                        Button(LOCSellButtonText, OnSellButtonClick, Emphasis.Danger).Bind(out SellButton)
                    )
                    .Gap(Theme.Gap)
                    .Bind(out SellGroup)
            )
            .Gap(Theme.Gap);
}

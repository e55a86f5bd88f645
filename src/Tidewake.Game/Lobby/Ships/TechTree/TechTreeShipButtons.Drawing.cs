/*
 * Draws a node's card from the tree's entry for its ship and the ship's own data. Setting
 * CurrentTechData runs SetShipButton, which gives a closed ship the plain look of
 * SetDefaultButton, and an open one, or any on the exchange panel, the details of
 * SetButtonDetailInfo. The details settle mShipPriceType first, from what the player owns and has
 * researched, and the colours, the highlight and later refreshes then read it. Marks that few
 * nodes need go through Show, which makes one the first time it is wanted.
 */
namespace Tidewake.Game.Lobby;

public partial class TechTreeShipButtons
{
    /// <summary>
    /// The place of SHIPPRICETYPE.DisableBuy in BackImageColor.
    /// </summary>
    private const int DisabledBackground = 5;

    /// <summary>
    /// Leaves the node as it stands while either half of its data is missing. The name, honour,
    /// type, exclusive mark, arrow and tasks are drawn for closed ships too; only the picture and
    /// details depend on the ship being open.
    /// </summary>
    private void SetShipButton()
    {
        if (mCurrentButtonShipData is not { } card || mCurrentTechData is not { } place)
            return;
        ShipName.Value = card.Name;
        SetPrivateHonor();
        ShipTypeImage.Type = card.Type;
        if (place.IsOpen || IsOnExchangePanel)
        {
            ResourceLoadHelper.LoadTexture(GlobalDefine.SHIP_ICON_PATH + card.Icon_path, ShipIcon, ShowWhenPainted);
            SetButtonDetailInfo();
        }
        else
            SetDefaultButton();
        SceneObject.Name = $"{card.ShipID}_{card.Level}";
        SetShipExclusive();
        SetPreShipLine();
        SetShipTask();
    }

    // The tree reads its nation's cards again on workers as it starts (SingleNationTreePanelManager), and builds its
    // first nodes in that frame: a card whose worker had not ended was waited for by its first draw, on the game's
    // thread, in six runs of the benchmark's pages of twelve. Such a card shows from the frame after its worker ends.
    private void ShowWhenPainted(Texture? card)
    {
        // A card that this node waited for before is given up for the one that it shows now.
        if (mCardAwaited != null)
            (ShipIcon.Enabled, mCardAwaited) = (true, null);
        // A picture that is ready needs no wait, and an icon that was switched off for another
        // reason is not taken over here.
        if (card is not { IsBeingPainted: true } || !ShipIcon.Enabled)
            return;
        (ShipIcon.Enabled, mCardAwaited) = (false, card);
        if (FrameLog.IsOn)
            FrameLog.Note($"card shown once painted {card.Name}");
        card.WhenPainted(() =>
        {
            // The painting may end after the node has moved on to another card or been destroyed;
            // only the card still awaited may switch the icon on again.
            if (mCardAwaited != card || ShipIcon.IsDestroyed)
                return;
            (ShipIcon.Enabled, mCardAwaited) = (true, null);
        });
    }

    /// <summary>
    /// The card whose painting keeps ShipIcon switched off, or null while none is awaited.
    /// </summary>
    private Texture? mCardAwaited;

    /// <summary>The characters of these ships' levels, names, prices and research costs, laid in in this node's texts.</summary>
    internal void LayInTextsAhead(IReadOnlyCollection<(ShipTechTree Place, ShipLevelInfo Card)> ships)
    {
        if (ships.Count == 0)
            return;
        // Each text lays in its own characters, since the glyphs depend on that text's font, style
        // and size. The numbers go through ToThousand, as the drawn prices do, so that its
        // separators are included.
        LayIn(ShipLevel, string.Concat(ships.Select(ship => ship.Card.DescLevelStr)));
        LayIn(ShipName, string.Concat(ships.Select(ship => ship.Card.Name)));
        LayIn(Price, string.Concat(ships.Select(ship => Util.ToThousand(ship.Place.BuyPrice))));
        LayIn(ExpNum, string.Concat(ships.Select(ship => Util.ToThousand(ship.Place.UnlockExpPrice))));

        static void LayIn(Text text, string characters) =>
            text.Font.LayInAtAtlasStart(text.Style, text.FontSize, characters);
    }

    /// <summary>
    /// The look of a ship that is not open: its level and the disabled ground, with no price, cost
    /// or owner's mark. Its caller has already checked that the ship's data is there.
    /// </summary>
    private void SetDefaultButton()
    {
        ExpNum.SceneObject.SetActive(false);
        Price.SceneObject.SetActive(false);
        UserOwn.SetActive(false);
        // A closed node leaves the limited ship's mark as it stands, shown until a drawing of the details hides it.
        if (LimitedShipIcon == null)
            Show(ref LimitedShipIcon, true, MakeLimitedShipIcon);
        ShipLevel.Value = mCurrentButtonShipData!.DescLevelStr;
        mShipPriceType = SHIPPRICETYPE.DisableBuy;
        ButtonBackImage.Color = BackImageColor[DisabledBackground];
        SetPreShipLine();
    }

    /// <summary>
    /// Also runs alone, from the package's events and from Update, so it first hides what an
    /// earlier state may have shown and then shows what holds now. The price type must be settled
    /// before SetGoldAndLimitedShip, which picks the ground's colour by it.
    /// </summary>
    private void SetButtonDetailInfo()
    {
        if (mCurrentButtonShipData is not { } card || mCurrentTechData is not { } place)
            return;
        PrivateHonorText.SceneObject.SetActive(true);
        ExpNum.SceneObject.SetActive(false);
        Price.SceneObject.SetActive(false);
        UserOwn.SetActive(false);
        ShipAllMaxLevelIcon.SetActive(false);
        LimitedShipIcon?.SetActive(false);
        ShipNation.SceneObject.SetActive(false);
        InfoButton?.SceneObject.SetActive(place.Info is { Id: not 0 });
        var owned = Ships.GetOwnShipData(card.ShipID);
        if (owned != null)
        {
            UserOwn.SetActive(true);
            if (!place.IsLimitedShip)
                ShipAllMaxLevelIcon.SetActive(owned.IsAllMaxLevelShip);
            mShipPriceType = place.IsGoldShip ? SHIPPRICETYPE.GoldOwn : SHIPPRICETYPE.NormalOwn;
            if (!IsOnExchangePanel)
            {
                ShipNation.SceneObject.SetActive(true);
                ResourceLoadHelper.LoadTexture(GlobalDefine.SHIP_FLAGICON_PATH + card.NationId, ShipNation);
            }
        }
        else
            SetNotOwnedPrice(place);
        ShipLevel.Value = card.DescLevelStr;
        SetGoldAndLimitedShip(place, owned != null);
    }

    /// <summary>
    /// A researched ship shows its price in silver; one still to research shows its cost instead,
    /// in Honor for a premium ship bought with silver and in PrivateHonor for the others. A premium
    /// ship bought with gold then overrides either.
    /// </summary>
    private void SetNotOwnedPrice(ShipTechTree place)
    {
        Price.Value = Util.ToThousand(place.BuyPrice);
        var isResearched = Ships.IsShipUnclockContain(place.ShipId);
        if (isResearched)
        {
            Price.SceneObject.SetActive(true);
            if (place.IsSilverShip)
                mShipPriceType = SHIPPRICETYPE.NormalBuy;
            else if (place.IsSilverBuyGoldShip)
                mShipPriceType = SHIPPRICETYPE.GoldBuy;
            SetPriceOrExp(place.BuyPrice, MONEY_TYPE.Silver, isPrice: true);
        }
        else
        {
            PrivateHonorText.SceneObject.SetActive(false);
            ExpNum.SceneObject.SetActive(true);
            if (place.IsSilverBuyGoldShip)
            {
                mShipPriceType = SHIPPRICETYPE.GoldBuy;
                SetPriceOrExp(place.UnlockExpPrice, MONEY_TYPE.Honor, isPrice: false);
            }
            else
            {
                mShipPriceType = SHIPPRICETYPE.ExpBuy;
                SetPriceOrExp(place.UnlockExpPrice, MONEY_TYPE.PrivateHonor, isPrice: false);
            }
        }
        // Comes last, so that the gold price, its discount and the GoldBuy type replace what the
        // branches above wrote.
        if (place.IsGoldBuyGoldShip)
        {
            mShipPriceType = SHIPPRICETYPE.GoldBuy;
            SetPriceOrExp(place.BuyPrice, MONEY_TYPE.Gold, isPrice: true);
            Price.SceneObject.SetActive(true);
            ExpNum.SceneObject.SetActive(false);
            // Without FirstBuy, such a ship shows no price until it is researched, nor the
            // struck-out one that SetPriceOrExp may just have shown.
            if (!place.FirstBuy && !isResearched)
            {
                Price.SceneObject.SetActive(false);
                OriginalPrice?.SceneObject.SetActive(false);
            }
            ShipAllMaxLevelIcon.SetActive(true);
        }
        // The arrow goes first: it sets mIsAbleUnlock, on which the highlight depends, as it does
        // on the price type set above.
        SetPreShipLine();
        SetRndAbleLightShow();
    }

    /// <summary>
    /// Writes the amount into the price's or the research cost's text, with the currency's icon. It
    /// keeps the ship's discount in mActivityDiscount for Update to watch. Where it is called twice
    /// in one drawing, the second call decides whether the struck-out price shows, since each call
    /// hides it first.
    /// </summary>
    private void SetPriceOrExp(int amount, MONEY_TYPE currency, bool isPrice)
    {
        var announcements = AnnounceDataManager.sInstance;
        mActivityDiscount = announcements.GetShipDiscountData(mCurrentTechData!.ShipId);
        // No discount on the ship counts as a rate of zero, which leads to the plain amount below.
        var rate = mActivityDiscount?.GetShipDiscount((int)currency) ?? 0;
        OriginalPrice?.SceneObject.SetActive(false);
        var style = Util.GetMoneyTypeStyle(currency);
        // A research cost is read from the tree's entry, whatever amount was passed.
        if (!isPrice)
            amount = mCurrentTechData.UnlockExpPrice;
        var label = isPrice ? Price : ExpNum;
        if (rate > 0)
        {
            var discounted = announcements.GetDiscountValue(rate, amount);
            label.Value =
                Util.WrapHyperQuad("", GlobalDefine.COMMON_QUAD_STYLES.DISCOUNT, false)
                + Util.WrapHyperQuad(Util.ToThousand(discounted), style);
            // Makes OriginalPrice where the node has none yet, so the next line can rely on it.
            MakeOriginalPrice().SceneObject.SetActive(true);
            OriginalPrice!.SetPrice(amount, currency, true);
        }
        else
            label.Value = Util.WrapHyperQuad(Util.ToThousand(amount), style);
    }

    /// <summary>
    /// Runs after the price type is known: an ordinary ship to research has ExpBuy, 4, and so takes
    /// BackImageColor[4]. Premium and limited ships have grounds of their own, and their star is
    /// set here over what the details chose.
    /// </summary>
    private void SetGoldAndLimitedShip(ShipTechTree place, bool isOwned)
    {
        var colour = place.PremiumShip switch
        {
            1 => GlobalDefine.COLOR_SHIPGOLD,
            2 => GlobalDefine.COLOR_SHIPLIMITED,
            _ => GlobalDefine.COLOR_SHIPWHITE,
        };
        ShipLevel.Color = ShipName.Color = colour;
        ShipTypeImage.ChangeImage.Color = colour;
        if (place.IsGoldShip)
        {
            ButtonBackImage.Color = isOwned ? BackImageColor[0] : GlobalDefine.COLOR_SHIPGOLDDBG;
            ShipAllMaxLevelIcon.SetActive(true);
        }
        else if (place.IsLimitedShip)
        {
            ButtonBackImage.Color = GlobalDefine.COLOR_SHIPLIMITEDBG;
            ShipAllMaxLevelIcon.SetActive(false);
        }
        else
            ButtonBackImage.Color = BackImageColor[(int)mShipPriceType];
        // Hidden first, as the node may have shown another ship's bonuses; a type of zero or less
        // means that there is no bonus in that place.
        BuffText?.SceneObject.SetActive(false);
        BuffText2?.SceneObject.SetActive(false);
        if (place.IsGoldShip || place.IsLimitedShip)
        {
            if (place.AddType > 0)
                ShowBuff(MakeBuffText(ref BuffText, 0), place.AddType, place.AddNum);
            if (place.AddType2 > 0)
                ShowBuff(MakeBuffText(ref BuffText2, 1), place.AddType2, place.AddNum2);
            SetPrivateHonor();
        }
        Show(ref LimitedShipIcon, place.IsLimitedShip, MakeLimitedShipIcon);
    }

    private void ShowBuff(Text text, int type, float amount)
    {
        text.SceneObject.SetActive(true);
        text.Value = Util.SetGoldShipBuff(type, amount, BuffFontSize) ?? "";
    }

    /// <summary>
    /// Shows the mark where some part that fits the slots of the ship's current level is exclusive
    /// and limited to this very ship. A ship without level data is searched with an empty list of
    /// slots.
    /// </summary>
    private void SetShipExclusive()
    {
        var ship = Ships.GetShipData(mCurrentTechData!.ShipId);
        var slots = ship.CurrentLevelInfo?.PartSlots ?? [];
        Show(
            ref ExclusiveIcon,
            PartDataManager
                .sInstance.GetPartsBySlots(slots)
                .Exists(part => part.ExclusiveEquipment && part.ShipIdLimit == mCurrentTechData.ShipId),
            MakeExclusiveIcon
        );
    }
}

/*
 * Drives a repair or damage-control button from press to cool-down. A press uses an item or, when
 * none is left and the player's permission allows, buys one with gold. In a local battle the use
 * takes effect at once; online a request is sent, and OnUsePropItem lowers the count and starts
 * the timers when the inventory reports a change. Initialize must come first, since Item reads
 * mGameItemData, and until then presses are refused and the timers stand still.
 */
namespace Tidewake.Game.Battle;

/// <summary>A repair or damage-control consumable. Online, the inventory's change confirms a use.</summary>
public partial class UIPropItem : UIBattleConsumableButton
{
    public const int RepairKind = 1;
    public const int DamageControlKind = 2;
    private const int PlainRepairItem = 501;
    private const int PlainDamageControlItem = 502;
    private const int PremiumRepairItem = 503;
    private const int BuyInBattlePermission = 6;

    public RawImage DisImage = null!;
    public SceneObject NumGroup = null!;
    public SceneObject GoldGroup = null!;
    public Text GoldNumText = null!;
    public SceneObject LightFlash = null!;
    public SceneObject GuideHintEffect = null!;
    public Action? OnButtonClickedListener;

    private ResourceData? mGameItemData;
    private ShopItemBasicData? mShopData;
    private bool mCanbuyGoods;
    /// <summary>
    /// Real time since start-up until which Buy refuses another purchase.
    /// </summary>
    private float mNextBuyGoodsTimeElapse;
    /// <summary>
    /// Set by Buy and cleared by TakeBought, so a gain in the inventory counts as the bought kit
    /// only when one was ordered.
    /// </summary>
    private bool mAwaitsPurchase;
    private bool mIsPveMode;
    private ShipData? mShipData;
    private ShipController? mListenedShip;

    public ResourceData? Data => mGameItemData;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    private static bool HasCriticalDamage =>
        CurrentBattle.Avatar?.Attribute?.Status is { CriticaldpPower: true } or { CriticaldpAmmo: true };

    /// <summary>
    /// A sum other than 0 means that at least one of the five modules reports a status other than
    /// 0. Without a ship the answer is false.
    /// </summary>
    private static bool HasDamagedModule =>
        CurrentBattle.Avatar?.Attribute?.Attribute is { } ship
        && ship.Gun1Status + ship.Gun2Status + ship.TorpedoStatus + ship.EngineStatus + ship.RudderStatus != 0;

    /// <summary>
    /// Throws while no item is set, so code that can run before Initialize tests mGameItemData or
    /// Count first.
    /// </summary>
    private ItemInfoData Item => mGameItemData!.ItemInfo!;

    private int Count => mGameItemData?.Count ?? 0;

    public void Initialize(ResourceData item)
    {
        (mShipData, mGameItemData, mCurrentCD) = (InGameHudManager.sInstance?.ShipGoods.CurrShipData, item, 0);
        // Needs the item assigned above, and must precede UpdateUI, which draws with mCD.
        CalculateCD();
        // Online a skill buff stretches the effect: 20 seconds with a buff of 0.25 last 25.
        mDuration =
            Item.Duration * (CurrentBattle.IsLocal ? 1 : 1 + PlayerSkills.GetEffectDurationBuffPercent(Item.EffectId));
        // Removing the old handlers first keeps a repeated Initialize from subscribing twice.
        UnRegisterAvatarShipEvent();
        RegisterAvatarShipEvent();
        mIsPveMode = HudMatch.Info?.IsPveMode == true;
        // Only the first permission entry counts; a null or empty list, or a value of 0, forbids
        // buying. UpdateGoldGroups and UpdateUI below read the result.
        mCanbuyGoods =
            Player?.CurrentPlayerData is { } role
            && VIPDataManager.sInstance.GetLELevelPermissions(role.PlayerVipLevel, BuyInBattlePermission)
                is [{ Value: not 0 }, ..];
        UpdateGoldGroups();
        UpdateUI();
    }

    /// <summary>
    /// Online the skill buff and the ship's scale are added before multiplying: a CD of 60 with
    /// -0.1 and -0.05 gives 0.85 * 60 = 51. A local battle takes the plain CD.
    /// </summary>
    public void CalculateCD() =>
        mCD = CurrentBattle.IsLocal
            ? Item.CD
            : (
                1
                + PlayerSkills.GetItemCdBuffPercent(Item.ID)
                + (CurrentBattle.Avatar?.Attribute?.Attribute.ItemCdScale ?? 0)
            ) * Item.CD;

    public void UpdateUI()
    {
        if (mGameItemData == null)
            return;
        UpdateCDFillAmount();
        UpdateNum();
        ResourceLoadHelper.LoadTexture(Item.IconPath, Icon);
        ResourceLoadHelper.LoadTexture(Item.GreyIconPath, DisImage);
        SetGoldNumVisible();
        UpdateLightFlash();
        UpdateGuideEffect();
    }

    public override void OnButtonClick()
    {
        // StartEffect sets the cool-down together with the duration, so this also refuses a press
        // while the effect runs, unless the last item was used.
        if (mGameItemData == null || mCurrentCD != 0)
        {
            KeyLog.Refused(mGameItemData == null ? "the button has no item" : "the item is in its cool-down");
            return;
        }
        if (Count > 0)
            Use();
        else if (mCanbuyGoods)
            Buy();
        else
            KeyLog.Refused("no item is left and buying in battle is not allowed");
    }

    /// <summary>
    /// After the last item there is nothing to cool down, and a zero timer leaves the button free
    /// for buying.
    /// </summary>
    public override void OnDurationEnd() => mCurrentCD = Count > 0 ? mCD : 0;

    public override void OnCDEnd() => UpdateLightFlash();

    /// <summary>Points a new player at the repair button once the ship is badly hurt.</summary>
    public void OnAvatarShipHit(GameUnit ship, float change, float final)
    {
        // Only a loss of hit points counts, hence the negative change. Count is tested before
        // Item, which would throw on a button with no item.
        if (change >= 0 || !ship.IsAlive() || Count == 0 || Item.SubType != RepairKind)
            return;
        // The pulse lights outside PvE when the ratio of current to full hit points is at or below
        // the hint's threshold, and the callback returns whether it is lit.
        InGameGuideHint.sInstance?.ShowGuideHint(GuideHintConfigType.HpWarning, hint =>
        {
            GuideHintEffect.SetActive(!mIsPveMode && ship.Property.CurrentHp / ship.Property.Hp <= hint.Threshold);
            return GuideHintEffect.ActiveSelf;
        });
    }

    /// <summary>Destroys the button. One that never woke would otherwise go on listening to the ship.</summary>
    public void Dispose()
    {
        // Should OnDestroy run again on destruction, removing handlers that are already gone does
        // nothing.
        OnDestroy();
        DestroyImmediate(SceneObject);
    }

    protected override void Start()
    {
        base.Start();
        Player?.ResourcePackage.OnResourcePackageChange += OnUsePropItem;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UnRegisterAvatarShipEvent();
        Player?.ResourcePackage.OnResourcePackageChange -= OnUsePropItem;
    }

    protected override void Update()
    {
        if (mGameItemData != null)
            base.Update();
    }

    private void Use()
    {
        LightFlash.SetActive(false);
        // A tutorial's items are made on the spot and have no kind.
        var isRepair = Item.SubType == RepairKind || Item.ID == PlainRepairItem;
        var isDamageControl = Item.SubType == DamageControlKind || Item.ID == PlainDamageControlItem;
        // Stops a use that would be wasted: repair at full hit points, or damage control with
        // neither a critical status nor a damaged module. Without a ship property, nothing can be
        // used.
        if (
            CurrentBattle.Avatar?.Property is not { } health
            || (isRepair && health.CurrentHp >= health.Hp)
            || (isDamageControl && !HasCriticalDamage && !HasDamagedModule)
        )
        {
            KeyLog.Refused(
                isRepair ? "a repair item does nothing at full hit points"
                : isDamageControl ? "damage control does nothing with no critical status and no damaged module"
                : "the own ship is not afloat"
            );
            return;
        }
        KeyLog.Acted(CurrentBattle.IsLocal ? "used one item" : "asked the server to use one item");
        // Offline no inventory change will arrive, so the count and timers are updated here.
        // Online both stay untouched until OnUsePropItem hears of the use.
        if (CurrentBattle.IsLocal)
        {
            UpdateLocalUseItem();
            LocalGuildLevelManager.sInstance?.OnUseItem(Item.ID);
            return;
        }
        Player.UseGoods(Item.ID, 1);
        OnButtonClickedListener?.Invoke();
    }

    private void Buy()
    {
        if (Time.RealSinceStartup <= mNextBuyGoodsTimeElapse || mShopData == null)
        {
            KeyLog.Refused(mShopData == null ? "the item has no gold price" : "a purchase waits out its time");
            return;
        }
        if (!Player.IsMoneyEnough(mShopData.BuyPrice, MONEY_TYPE.Gold))
        {
            KeyLog.Refused("not enough gold to buy one");
            UITipMessageBox.ShowLocId("LOC_SVRCODE_3002", LOC_TYPE.l_error_code);
            return;
        }
        KeyLog.Acted("bought one with gold");
        Player.BuyGoods(mShopData.ID, 1, 0);
        (mNextBuyGoodsTimeElapse, mAwaitsPurchase) = (Time.RealSinceStartup + mCD + mDuration, true);
    }

    private void UpdateLocalUseItem()
    {
        // Kept in a local because Item reads mGameItemData, which the next line replaces with an
        // object whose details are filled in only afterwards.
        var row = Item;
        mGameItemData = new ResourceData(row.ID, Count - 1, -1);
        mGameItemData.InitializeLocalTempItemInfo(
            row.ID,
            row.Icon,
            row.NameLocID,
            row.DescLocID,
            row.CD,
            row.RawCD,
            row.Duration
        );
        UpdateUI();
        StartEffect();
    }

    private void OnUsePropItem()
    {
        var battle = BattleDataManager.sInstance;
        // The inventory reports changes to other items too, so only one to this button's item
        // during a running battle goes further.
        if (
            battle.BattleEnd
            || mGameItemData == null
            || Player.ResourcePackage.DeltaResource is not { } change
            || change.GameItemId != Item.ID
        )
            return;
        // A gain that was not ordered is not taken here, and outside the guided battle the test
        // for a use below drops it.
        if (change.Count > 0 && mAwaitsPurchase)
        {
            TakeBought(change.Count);
            return;
        }
        // In rooms and in the guided battle a use costs nothing, so the inventory does not count it.
        var (isRoom, isGuide) = (GameMatchManager.IsRoomMode(battle.GameMode), battle.GameMode == GAME_MODE.GmPveGuide);
        // A use shows as a negative change, in a room also as a change of 0, and in the guided
        // battle as any change to this item.
        if (!(change.Count < 0 || (change.Count == 0 && isRoom) || isGuide))
            return;
        var goods = Player.ShipGoodsManager;
        // Read before SaveConsumableLeftNum below writes the new count, since the sum starts from
        // the recorded one.
        var record = mShipData == null ? null : goods.GetBattleGoodsRecord(mShipData.ShipId, mShipData.GridIndex);
        int? recorded = null;
        if (Item.SubType == RepairKind)
        {
            recorded = record?.ConsumableHpLeftNum;
            ShowRepair();
        }
        else if (Item.SubType == DamageControlKind)
        {
            recorded = record?.ConsumableFixLeftNum;
            ShowDamageControl();
        }
        // Addition binds tighter than ??, so a record of 3 and a change of -1 give 2, and a
        // missing record leaves Count as it was. Rooms and the guided battle take off one instead,
        // and the result stops at 0.
        mGameItemData.Count = Math.Max(0, isRoom || isGuide ? Count - 1 : recorded + change.Count ?? Count);
        // UIPropSelect reads this number back when it rebuilds the bar for the same ship.
        if (mShipData != null)
            goods.SaveConsumableLeftNum(mShipData.ShipId, mShipData.GridIndex, Count, Item.SubType);
        StartEffect();
        GuideHintEffect.SetActive(false);
        // StartEffect has already refreshed the badge; the full redraw is for the last item, when
        // the grey icon and the gold price take over.
        if (Count == 0)
            UpdateUI();
    }

    // The kit bought with gold has come: the ship may use it in this battle, and the next press does.
    private void TakeBought(int count)
    {
        mAwaitsPurchase = false;
        // The count must be raised before saving and before UpdateUI, which swaps the price for
        // the icon and badge.
        mGameItemData!.Count = Count + count;
        if (mShipData != null)
            Player.ShipGoodsManager.SaveConsumableLeftNum(mShipData.ShipId, mShipData.GridIndex, Count, Item.SubType);
        UpdateUI();
    }

    /// <summary>
    /// The cool-down is filled at once but stands still until the duration has run out, when
    /// OnDurationEnd sets it again. With no item left it is 0 from the start.
    /// </summary>
    private void StartEffect()
    {
        (mCurrentCD, mCurrentDuration) = (Count > 0 ? mCD : 0, mDuration);
        UpdateNum();
    }

    private void ShowRepair()
    {
        CurrentBattle.Avatar?.EffectController.PlayShipHealEffect();
        // Other items have no configured value and fall back on the constant below.
        var thousandths = Item.ID switch
        {
            PlainRepairItem => SystemConfigDataManager.sInstance.GetSystemConfigData(1, 66),
            PremiumRepairItem => SystemConfigDataManager.sInstance.GetSystemConfigData(1, 67),
            _ => null,
        };
        // The configured value is in thousandths: 150 becomes 0.15.
        var fraction = thousandths?.Value / 1000f ?? GlobalDefine.ITME_RESTOR_HP_PERCENT;
        // The ship's factor and the skill buff multiply each other: 0.15 with 0.2 and 0.1 gives
        // 0.15 * 1.2 * 1.1 = 0.198.
        fraction *=
            (1 + (mShipData?.CurrentLevelInfo.RepairFactor ?? 0))
            * (1 + PlayerSkills.GetEffectValueBuffPercent(Item.EffectId));
        InGameHudManager.sInstance.HpController.OnRestoreHp(fraction, Item.EffectId);
    }

    private static void ShowDamageControl()
    {
        if (CurrentBattle.Avatar is not { } ship)
            return;
        // Damage control may have been used for a damaged module alone, and then this effect is
        // left out.
        if (HasCriticalDamage)
            ship.EffectController.PlayShipOutFireEffect();
        if (ship.IsAlive())
            Sounds.Play("dialog_repair");
    }
}

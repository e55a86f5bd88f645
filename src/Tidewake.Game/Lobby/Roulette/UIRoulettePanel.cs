namespace Tidewake.Game.Lobby;

/// <summary>
/// The roulette: its slots round a ring of twenty units, a draw for coupons or money at the next price, the light that
/// laps the drawable slots and stops on the one the server chose, and the reset.
/// </summary>
public partial class UIRoulettePanel : UIComponent
{
    public const int HORIZONTAL_MAX_ITEMS = 8;
    public const int VERTICAL_MAX_ITEMS = 2;
    private const int RingUnits = 2 * (HORIZONTAL_MAX_ITEMS + VERTICAL_MAX_ITEMS);
    private const float BannerLessRingDrop = 83;
    private const float DrawFadeIn = 0.5f;
    private const float RestingMusicTime = 1.2f;
    private const uint ByCoupons = 0;
    private const uint ByMoney = 1;

    public RectTransform CentrePanelTrans = null!;
    public RectTransform BottomPanelTrans = null!;
    public RectTransform gridTrans = null!;
    public Transform TopGridTrans = null!;
    public Transform RightGridTrans = null!;
    public Transform BottomGridTrans = null!;
    public Transform LeftGridTrans = null!;
    public Button ResetButton = null!;
    public Button MoneyLuckyButton = null!;
    public Button CouponLuckyButton = null!;
    public Button RateButton = null!;
    public Button ExplainButton = null!;
    public SceneObject MoneyLuckyBtn = null!;
    public SceneObject CouponLuckyBtn = null!;
    public SceneObject LeftCouponObj = null!;
    public Text ResetPriceText = null!;
    public Text LeftTimeText = null!;
    public Text MoneyLuckyText = null!;
    public Text CouponLuckyText = null!;
    public Text CouponOwnText = null!;
    public Text PageTitleText = null!;
    public Text DescriptionText = null!;
    public RouletteRewardItem SmallItem = null!;
    public RouletteRewardItem BigItem = null!;
    public Material? GreyMat;

    /// <summary>Shapes the run's steps over its length: slow, fast, then slow again towards the prize.</summary>
    public Curve RateCurve = Curve.Smooth((0, 1.6f), (0.25f, 0.5f), (0.75f, 0.6f), (1, 2.4f));
    public float SpeedTime = 0.1f;
    public int Circles = 2;

    private ObjectPool<RouletteRewardItem>? mSamllItemsPool;
    private ObjectPool<RouletteRewardItem>? mBigItemsPool;
    private bool mIsOnLucky;
    private float[] mTimeArray = [];
    private int mIndex;
    private float mTimer;
    private float mMusicTime = RestingMusicTime;
    private float mMusTimer = RestingMusicTime;
    private ActivityConfigRoulette? mRouletteConfigData;
    private readonly List<RouletteRewardItem> mAvailableItemList = [];
    private lucky_roulette_rsp? mLuckyRewardData;
    public int MyCouponNum;
    private int mMoneyPrice;
    private int mCouponPrice;
    private float mOriginGridPosY;
    private bool mIsRegistered;

    private static RouletteRuntimeDataManager Roulette => PlayerDataManager.sInstance.RouletteDataManager;

    public bool IsOnLucky => mIsOnLucky;

    public IReadOnlyList<RouletteRewardItem> AvailableItems => mAvailableItemList;

    public IEnumerable<RouletteRewardItem> Slots =>
        (mSamllItemsPool?.AllocatedObjects ?? []).Concat(mBigItemsPool?.AllocatedObjects ?? []);

    public int StepCount => mTimeArray.Length;

    public void InitCentrePanel(float x, float y) => CentrePanelTrans.OffsetMin = new Vector2(x, y);

    public void InitBottomPanel(float x, float y, float height)
    {
        BottomPanelTrans.OffsetMin = new Vector2(x, BottomPanelTrans.OffsetMin.Y);
        BottomPanelTrans.SizeDelta = new Vector2(BottomPanelTrans.SizeDelta.X, height);
        BottomPanelTrans.AnchoredPosition = new Vector2(BottomPanelTrans.AnchoredPosition.X, y);
    }

    protected override void Awake()
    {
        ResetButton.OnClick.AddListener(OnClickResetButton);
        MoneyLuckyButton.OnClick.AddListener(OnClickMoneyLuckyButton);
        CouponLuckyButton.OnClick.AddListener(OnClickCouponLuckyButton);
        RateButton.OnClick.AddListener(OnClickRateButton);
        ExplainButton.OnClick.AddListener(OnClickExplainButton);
        mOriginGridPosY = gridTrans.AnchoredPosition.Y;
    }

    protected override void Start()
    {
        NetworkManager.sInstance.RegisterOnMessageReceived<reset_roulette_rsp>(ReceiveResetRsp);
        NetworkManager.sInstance.RegisterOnMessageReceived<lucky_roulette_rsp>(ReceiveLuckyRsp);
        mIsRegistered = true;
    }

    protected override void OnEnable()
    {
        ResetLucky();
        UpdatePanel();
        UpdatePanelPattern();
    }

    protected override void OnDestroy()
    {
        ResetLucky();
        if (mIsRegistered && NetworkManager.sInstance != null)
        {
            NetworkManager.sInstance.UnregisterOnMessageReceived<reset_roulette_rsp>(ReceiveResetRsp);
            NetworkManager.sInstance.UnregisterOnMessageReceived<lucky_roulette_rsp>(ReceiveLuckyRsp);
        }
    }

    /// <summary>
    /// The cards of the wheel's prize ships, which the harbour asks for behind its loading screen: a card not painted
    /// yet comes blank and takes its pixels a frame after the page, a frame more of its building. It also makes the
    /// icons of the prices' coupon and money, which the draw buttons' texts embed, for the same reason.
    /// </summary>
    public static IEnumerable<string> PicturesAhead()
    {
        if (AnnounceDataManager.sInstance.GetRouletteActivity() is not { } config)
            yield break;
        TextStyles.Default.FindQuad(AnnounceDataManager.DivTokenType(config.CouponId));
        TextStyles.Default.FindQuad(Util.GetMoneyTypeStyle((MONEY_TYPE)config.MoneyType));
        foreach (var slot in config.RewardList)
        {
            if (slot.RewardId >= 1 && slot.GetRewardData() is { IsShip: true } row)
                yield return GlobalDefine.SHIP_ICON_PATH + new ShipData(row.ItemId).CurrentLevelInfo.Icon_path;
        }
    }

    /// <summary>The icons of the wheel's other prizes, which the harbour paints ahead beside its pages' templates.</summary>
    public static IEnumerable<string> IconsAhead()
    {
        if (AnnounceDataManager.sInstance.GetRouletteActivity() is not { } config)
            yield break;
        foreach (var slot in config.RewardList)
        {
            var row = slot.RewardId < 1 ? null : slot.GetRewardData();
            if (row is { IsShip: true })
                continue;
            if ((row != null ? row.CovertToResource() : slot.GetGameItemBase()) is ResourceData { ItemInfo: { } item })
                yield return GlobalDefine.RESOURCE_ICON_PATH + item.IconString;
        }
    }

    public void UpdatePanel()
    {
        mRouletteConfigData = AnnounceDataManager.sInstance.GetRouletteActivity();
        if (mRouletteConfigData is not { } config)
            return;
        LayOutSlots(config);
        SetDrawButtons();
        SetBottomBanner(config);
        SetLeftTime(config);
    }

    private void LayOutSlots(ActivityConfigRoulette config)
    {
        mAvailableItemList.Clear();
        mSamllItemsPool ??= new ObjectPool<RouletteRewardItem>(SmallItem);
        mBigItemsPool ??= new ObjectPool<RouletteRewardItem>(BigItem);
        mSamllItemsPool.FreeAll();
        mBigItemsPool.FreeAll();
        var units = 0;
        foreach (var slot in config.RewardList)
        {
            var state = Roulette.GetAwardState(slot.RewardIndex);
            var row = slot.RewardId < 1 ? null : slot.GetRewardData();
            var isBig = row is { IsShip: true };
            units += isBig ? 2 : 1;
            if (units > RingUnits)
                continue;
            var item = (isBig ? mBigItemsPool : mSamllItemsPool).Allocate(SideFor(units, out var isReversed));
            if (isReversed)
                item.Transform.SetAsFirstSibling();
            else
                item.Transform.SetAsLastSibling();
            item.SetItem(slot, row, (int)state);
            if (state == ROULETTE_AWARD_STATE.NONE)
                mAvailableItemList.Add(item);
        }
    }

    // Along the top, down the right, back along the bottom and up the left.
    private Transform SideFor(int units, out bool isReversed)
    {
        isReversed = units > HORIZONTAL_MAX_ITEMS + VERTICAL_MAX_ITEMS;
        return units switch
        {
            <= HORIZONTAL_MAX_ITEMS => TopGridTrans,
            <= HORIZONTAL_MAX_ITEMS + VERTICAL_MAX_ITEMS => RightGridTrans,
            <= 2 * HORIZONTAL_MAX_ITEMS + VERTICAL_MAX_ITEMS => BottomGridTrans,
            _ => LeftGridTrans,
        };
    }

    private string MoneyPriceText()
    {
        var config = mRouletteConfigData!;
        if (config.CostMoneyList.Count > 0)
            mMoneyPrice = NextPrice(config.CostMoneyList, Roulette.MoneyLuckyNum);
        return mMoneyPrice < 1
            ? ""
            : Util.WrapHyperQuad(Util.ToThousand(mMoneyPrice), Util.GetMoneyTypeStyle((MONEY_TYPE)config.MoneyType));
    }

    private string CouponPriceText()
    {
        var config = mRouletteConfigData!;
        if (config.CostCouponList.Count > 0)
            mCouponPrice = NextPrice(config.CostCouponList, Roulette.CouponLuckyNum);
        return mCouponPrice < 1
            ? ""
            : Util.WrapHyperQuad(Util.ToThousand(mCouponPrice), AnnounceDataManager.DivTokenType(config.CouponId));
    }

    /// <summary>The price of the draw after so many; past the list's end, its last.</summary>
    public static int NextPrice(List<int> prices, uint drawn) => prices[(int)Math.Min(drawn, (uint)prices.Count - 1)];

    private void SetDrawButtons()
    {
        var money = MoneyPriceText();
        var coupons = CouponPriceText();
        MoneyLuckyText.Value = money;
        CouponLuckyText.Value = coupons;
        var canDraw = mAvailableItemList.Count > 0;
        foreach (var button in new[] { MoneyLuckyButton, CouponLuckyButton })
        {
            button.Interactable = canDraw;
            Grey(button, !canDraw);
        }
        MoneyLuckyBtn.SetActive(money != "");
        CouponLuckyBtn.SetActive(coupons != "");
        LeftCouponObj.SetActive(coupons != "");
    }

    private void Grey(Button button, bool isGrey)
    {
        if (button.GetComponent<Image>() is { } image)
            image.Material = isGrey ? GreyMat : null;
    }

    private void SetBottomBanner(ActivityConfigRoulette config)
    {
        ResetButton.SceneObject.SetActive(config.IsManualReset);
        if (config.IsManualReset)
        {
            var canReset = Roulette.AlreadLuckyList.Count > 0;
            ResetButton.Interactable = canReset;
            Grey(ResetButton, !canReset);
            ResetPriceText.Value = Util.WrapHyperQuad(
                Util.ToThousand(config.ResetPrice),
                Util.GetMoneyTypeStyle((MONEY_TYPE)config.ResetMoneyType)
            );
        }
        MyCouponNum = PlayerDataManager.sInstance.ResourcePackage.GetItemNumByItemId(config.CouponId);
        if (LeftCouponObj.ActiveSelf)
            CouponOwnText.Value = Util.WrapHyperQuad(
                Util.ToThousand(MyCouponNum),
                AnnounceDataManager.DivTokenType(config.CouponId)
            );
        ShowResolved(PageTitleText, config.BaseConfig.Title);
        ShowResolved(DescriptionText, config.DevDescription);
    }

    private static void ShowResolved(Text label, string? text)
    {
        label.SceneObject.SetActive(false);
        LocalCacheManager.sInstance.GetLocalizedString(text, resolved =>
        {
            if (label == null)
                return;
            label.SceneObject.SetActive(!string.IsNullOrEmpty(resolved));
            label.Value = resolved ?? "";
        });
    }

    private void SetLeftTime(ActivityConfigRoulette? config)
    {
        if (config is { ActivityLeftTime: > 0 })
            LeftTimeText.Value = Loc.Text("LOC_PVE_TEAM_REMAINTIME") + " " + config.BaseConfig.GetLeftTimeString();
    }

    public void UpdatePanelPattern()
    {
        var config = mRouletteConfigData;
        var isBare = config != null && !config.IsManualReset && CouponPriceText() == "";
        BottomPanelTrans.SceneObject.SetActive(!isBare);
        gridTrans.AnchoredPosition = new Vector2(
            gridTrans.AnchoredPosition.X,
            isBare ? mOriginGridPosY - BannerLessRingDrop : mOriginGridPosY
        );
    }

    public void OnClickMoneyLuckyButton()
    {
        if (mRouletteConfigData is not { } config)
            return;
        ConfirmDraw(MoneyLuckyText.Value, () =>
        {
            if (IsEnoughMoney(mMoneyPrice, config.MoneyType))
                Roulette.SendForLuckyReq(ByMoney);
        });
    }

    public void OnClickCouponLuckyButton()
    {
        if (MyCouponNum < mCouponPrice)
        {
            UITipMessageBox.ShowLocId("LOC_EXCHANGE_ITEM_INSUFFICIENT", LOC_TYPE.l_error_code);
            return;
        }
        ConfirmDraw(CouponLuckyText.Value, () => Roulette.SendForLuckyReq(ByCoupons));
    }

    private static void ConfirmDraw(string price, Action onConfirm) =>
        UICommonMessageBox.ShowMessageBox(
            Loc.Format("LOC_ROULETTE_DRAW_CONFIRM", price),
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_ROULETTE_DRAW"),
            onConfirm
        );

    public void OnClickResetButton()
    {
        if (mRouletteConfigData is not { } config)
            return;
        UICommonMessageBox.ShowMessageBox(
            Loc.Text("LOC_ROULETTE_RESET_CONFIRM"),
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_ROULETTE_RESET"),
            () =>
            {
                if (IsEnoughMoney(config.ResetPrice, config.ResetMoneyType))
                    Roulette.SendForResetReq();
            }
        );
    }

    public static bool IsEnoughMoney(int amount, int moneyType)
    {
        var player = PlayerDataManager.sInstance.CurrentPlayerData;
        switch ((MONEY_TYPE)moneyType)
        {
            case MONEY_TYPE.Silver when player.SliverNum < amount:
                UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Silver);
                return false;
            case MONEY_TYPE.Gold when player.Gold < amount:
                UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Gold);
                return false;
            case MONEY_TYPE.ArmAssets when player.MunitionMoney < amount:
                UICommonMessageBox.ShowMessageBox(
                    Loc.Text("LOC_NO_VOUCHER_TIPS"),
                    CommonMessageBox.ConfirmOkAndCancel,
                    Loc.Text("LOC_SHOP_CONFIRM_TITLE"),
                    ShopPanelManager.ShowBuyMunition
                );
                return false;
            default:
                return true;
        }
    }

    public void OnClickRateButton()
    {
        if (mRouletteConfigData is { } config)
            UICheckExchangeRatePanel.Instance.Show(config.CouponId, 0);
    }

    public void OnClickExplainButton()
    {
        if (mRouletteConfigData is { } config)
            UIRouletteHelpBox.Instance?.Show(config);
    }

    public void ReceiveResetRsp(reset_roulette_rsp message) => UpdatePanel();

    public void ReceiveLuckyRsp(lucky_roulette_rsp message)
    {
        // A draw that starts no run would leave the draw's indicator up for its whole time.
        if (message.Code != ROULETTE_ERROR.Success)
        {
            UILoading.sInstance.Hide();
            return;
        }
        mLuckyRewardData = message;
        if (mAvailableItemList.Count < 2)
        {
            UILoading.sInstance.Hide();
            ShowLuckyItem();
            UpdatePanel();
            return;
        }
        SetLucky();
        SetItemLight(0, false, mTimeArray[0]);
    }

    private void ShowLuckyItem()
    {
        if (mLuckyRewardData is not { } reply || mRouletteConfigData is not { } config)
            return;
        foreach (
            var slot in config.RewardList.Where(slot => slot.RewardIndex >= 0 && slot.RewardIndex == reply.RewardId)
        )
        {
            if (slot.RewardId < 1)
            {
                if (slot.GetGameItemBase() is { } item)
                    UIGetRewardBox.sInstance.Show(
                        [item],
                        GetRewardBoxButtonType.OkAndCancel,
                        GetRewardBoxType.GotReward
                    );
            }
            else
                UIGetRewardBox.sInstance.Show(
                    slot.RewardId,
                    GetRewardBoxButtonType.OkAndCancel,
                    GetRewardBoxType.GotReward
                );
        }
    }

    private void SetLucky()
    {
        var count = mAvailableItemList.Count;
        var won = 0;
        for (var i = 0; i < count; i++)
            if (
                mAvailableItemList[i].RouletteRewardData is { RewardIndex: >= 0 } slot
                && slot.RewardIndex == mLuckyRewardData!.RewardId
            )
                won += i + 1;
        var steps = count * Circles + won;
        mTimeArray = new float[steps];
        for (var i = 0; i < steps; i++)
            mTimeArray[i] = 2 * SpeedTime * RateCurve.Evaluate(steps == 1 ? 0 : (float)i / (steps - 1));
        UIManager.sInstance.DisablePageAllButtons(true);
        (mIndex, mTimer, mIsOnLucky) = (0, 0, true);
        UILoading.sInstance.Hide();
    }

    protected override void Update()
    {
        if (!mIsOnLucky)
            return;
        mMusTimer += Time.Delta;
        if (mMusTimer > mMusicTime)
        {
            mMusTimer = 0;
            AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_BONUS_SPIN2);
        }
        mTimer += Time.Delta;
        if (mTimer <= mTimeArray[mIndex])
            return;
        mIndex++;
        mTimer = 0;
        if (mIndex < mTimeArray.Length)
        {
            SetItemLight(mIndex, false, mTimeArray[mIndex]);
            return;
        }
        var last = mTimeArray.Length - 1;
        ShowLuckyItem();
        UpdatePanel();
        ResetLucky();
        if (mAvailableItemList.Count > 0)
            SetItemLight(last, true, 0);
    }

    private void SetItemLight(int i, bool isEnd, float time)
    {
        var count = mAvailableItemList.Count;
        if (count == 0)
            return;
        if (isEnd)
        {
            mAvailableItemList[i % count].SetLight(false, 0);
            return;
        }
        if (i > 0)
            mAvailableItemList[(i - 1) % count].SetLight(false, 0);
        mAvailableItemList[i % count].SetLight(true, time);
    }

    public void ResetLucky()
    {
        (mTimer, mMusTimer, mIsOnLucky) = (0, RestingMusicTime, false);
        if (UIManager.sInstance != null)
            UIManager.sInstance.DisablePageAllButtons(false);
    }
}

/*
 * Runs the coffer's window as one shared instance that is hidden on closing and filled again by
 * Init. Init stores the coffer and the caller's callback, then SetData draws the score, the
 * background, the time and the price. While the window is enabled, one timer watches for the
 * activity's end and another asks for the price until it is there. OnClickBuy starts the payment,
 * and the server's reward message, matched to this coffer, shows the reward, closes the window and
 * runs the callback.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The coffer's window: the score that battles filled, the level from which it is bought, the store's price and
/// the buy button. The store's payment makes the server deliver the coffer, and its reward closes the window.
/// </summary>
public partial class UICofferPanel : UIComponent
{
    public const string PrefabPath = "UI/Prefab/UICofferPanel";

    private const string Highlighted = "#E9C15F";
    private const float TimeInterval = 10;
    private const float PriceInterval = 5;
    private const float TipSeconds = 0.8f;

    /// <summary>
    /// Indexed by the number chosen in SetMoneyType, fxp 0, silver 1, gold 2, which is not the
    /// order of the button's covers. BGTextures follows the same order.
    /// </summary>
    private static readonly string[] BackgroundPaths =
    [
        "UI/Texture/Coffer/background_fxp",
        "UI/Texture/Coffer/background_silver",
        "UI/Texture/Coffer/background_gold",
    ];

    private static UICofferPanel? mInstance;

    public RawImage BGImage = null!;
    public Text Title = null!;
    public Text Time = null!;
    public Text Desc = null!;
    public Text CurrentValue = null!;
    public Text MaxScore = null!;
    public Text Price = null!;
    public SceneObject PriceLoading = null!;
    public RectTransform FirstLevelMoney = null!;
    public Button BuyBtn = null!;
    public Slider FirstLevelSlider = null!;
    public Texture?[] BGTextures = new Texture?[3];
    public Action? OnClosePanel;
    public float MIN_VALUE = MIN_VALUE_DEFAULT;
    public float MAX_VALUE = MAX_VALUE_DEFAULT;

    /// <summary>
    /// Given by the opener and run when the activity has ended or the coffer's reward has come; an
    /// ordinary close doesn't run it.
    /// </summary>
    private Action? OnTimeEnd;
    private Material? mGreyMatrial;
    private ActivityConfigCoffer? mCoffer;
    private RechargeRewardData? mPayData;
    /// <summary>
    /// Set together with the button's look in SetBuyLook; OnClickBuy goes by this flag, as a grey
    /// button still takes clicks.
    /// </summary>
    private bool mIsCanBuy;

    /// <summary>
    /// Loads the window on first use and turns it off at once, so nothing shows until Init turns it
    /// on.
    /// </summary>
    public static UICofferPanel Instance
    {
        get
        {
            if (mInstance == null)
            {
                mInstance = UIRoot.Load<UICofferPanel>(PrefabPath)!;
                mInstance.SceneObject.SetActive(false);
            }
            return mInstance;
        }
    }

    public void Init(ActivityConfigCoffer? coffer, Action? onTimeEnd)
    {
        if (coffer == null)
            return;
        SceneObject.SetActive(true);
        mCoffer = coffer;
        // Taken once, while the button still wears it: a buyable coffer takes it off.
        mGreyMatrial ??= BuyBtn.GetComponent<Graphic>()?.Material;
        OnTimeEnd = onTimeEnd;
        // An empty price is what CheckPrice takes for "not loaded yet", so the last coffer's price
        // must go before SetData runs.
        Price.Value = "";
        SetData();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayerDataManager.sInstance.AnnounceData.OnGetRewardResponse += OnGetRewardResponse;
        // The first tick comes after a full interval, because SetData already refreshes the time
        // when the window opens.
        InvokeRepeating(RefrashRemainTime, TimeInterval, TimeInterval);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The player's data may already be gone when the window is disabled as the game shuts
        // down.
        if (PlayerDataManager.sInstance?.AnnounceData is { } announce)
            announce.OnGetRewardResponse -= OnGetRewardResponse;
        CancelInvoke(RefrashRemainTime);
        CancelInvoke(CheckPrice);
    }

    public void OnClickBuy()
    {
        var coffer = mCoffer!;
        // The timer looks only every 10 seconds, so the end is checked again here before any
        // payment starts.
        if (!coffer.ConfigBase.IsInActivityTimeNow)
        {
            OnTimeEnd?.Invoke();
            OnClickClose();
            return;
        }
        if (!mIsCanBuy || mPayData == null)
        {
            UITipMessageBox.Show(string.Format(Loc.Text("LOC_VAULT_DES_2"), Money(coffer.FirstLevelScore)), TipSeconds);
            return;
        }
        UILoading.sInstance.Show();
        PlayerDataManager.sInstance.PayRecharge(mPayData.ID);
        // Turns the button grey and clears the flag, so another press shows the tip instead of
        // starting a second payment.
        SetBuyLook(false);
    }

    public void OnClickClose()
    {
        // The field is emptied before the call, so the callback runs once even if it closes the
        // window again.
        var close = OnClosePanel;
        OnClosePanel = null;
        close?.Invoke();
        SceneObject.SetActive(false);
    }

    public void OnClickInfo() => UICommentBox.sInstance.Show(Title.Value, Loc.Text("LOC_VAULT_INFO"));

    /// <summary>
    /// Reward messages of other activities arrive here too, so both the id and the type must match
    /// the coffer on show. Hiding the loading screen ends the wait that OnClickBuy began.
    /// </summary>
    public void OnGetRewardResponse(active_reward_rsp message)
    {
        if (
            mCoffer is not { } coffer
            || message.Result != active_reward_rsp.Types.ERROR_CODE.Ok
            || message.ActiveId != coffer.ConfigBase.ActivityId
            || message.ActiveType != coffer.ConfigBase.ActivityType
        )
            return;
        UILoading.sInstance.Hide();
        UIGetRewardBox.sInstance.Show(
            new RewardDetailed(message.RewardRecord).ToItemBaseArray(),
            GetRewardBoxButtonType.Ok,
            GetRewardBoxType.GotReward
        );
        // Kept before closing, because the close callback could open the window anew and replace
        // OnTimeEnd.
        var onTimeEnd = OnTimeEnd;
        OnClickClose();
        AnnCofferDataManager.sInstance.ClearShowInTownRecord();
        onTimeEnd?.Invoke();
    }

    public void RefrashRemainTime()
    {
        if (mCoffer is not { } coffer)
            return;
        Time.Value = coffer.GetLeftTimeString();
        if (coffer.ConfigBase.IsInActivityTimeNow)
            return;
        var onTimeEnd = OnTimeEnd;
        OnClickClose();
        onTimeEnd?.Invoke();
    }

    /// <summary>
    /// Called by SetData and then by its own timer. While the price is empty it shows the spinner,
    /// asks again and starts the timer if none runs. A price found in one call takes the spinner
    /// away in the next, 5 seconds later, and that call also stops the timer.
    /// </summary>
    public void CheckPrice()
    {
        if (string.IsNullOrEmpty(Price.Value))
        {
            PriceLoading.SetActive(true);
            SetPrice();
            if (!IsInvoking(CheckPrice))
                InvokeRepeating(CheckPrice, PriceInterval, PriceInterval);
        }
        else
        {
            PriceLoading.SetActive(false);
            CancelInvoke(CheckPrice);
        }
    }

    private void SetData()
    {
        var coffer = mCoffer!;
        MaxScore.Value = Util.WrapMoneyType(coffer.SecondLevelScore.ToString(), coffer.MoneyType);
        Desc.Value = string.Format(
            Loc.Text("LOC_VAULT_DES_3"),
            Money(coffer.ScorePerBattle),
            Money(coffer.FirstLevelScore)
        );
        SetSlider();
        SetMoneyType();
        RefrashRemainTime();
        // SetPrice goes first, so a price that is already known keeps CheckPrice from starting its
        // timer.
        SetPrice();
        CheckPrice();
    }

    private void SetSlider()
    {
        var coffer = mCoffer!;
        var position = FirstLevelMoney.LocalPosition;
        // Places the marker at the first level's share of the full score: with levels of 300 and
        // 1200 and the default ends, x = -86 + 586 * 0.25 = 60.5.
        FirstLevelMoney.LocalPosition = position with
        {
            X = MIN_VALUE + (MAX_VALUE - MIN_VALUE) * coffer.FirstLevelScore / (float)coffer.SecondLevelScore,
        };
        var record = Score();
        uint score = 0;
        if (record != null)
        {
            score = record.Value;
            FirstLevelSlider.Value = score / (float)coffer.SecondLevelScore;
            // Buying opens at the first level, not at the full score. The score is unsigned and
            // the level signed, so they are compared as long.
            SetBuyLook((long)score >= coffer.FirstLevelScore);
        }
        else
            FirstLevelSlider.Value = 0;
        CurrentValue.Value = Util.WrapMoneyType(score.ToString(), coffer.MoneyType);
    }

    private void SetMoneyType()
    {
        var (title, background) = mCoffer!.MoneyType switch
        {
            MONEY_TYPE.Gold => ("LOC_VAULT_TITLE_GOLD", 2),
            MONEY_TYPE.Silver => ("LOC_VAULT_TITLE_SILVER", 1),
            _ => ("LOC_VAULT_TITLE_FXP", 0),
        };
        Title.Value = Loc.Text(title);
        if (BGTextures[background] is { } texture)
            BGImage.Texture = texture;
        else
            ResourceLoadHelper.LoadTexture(BackgroundPaths[background], BGImage);
    }

    /// <summary>
    /// Looks up the recharge row by the coffer's IAP_ID. Without a row the price text stays as it
    /// was and mPayData is null, which also keeps OnClickBuy from paying.
    /// </summary>
    private void SetPrice()
    {
        mPayData = RechargeRewardDataManager.sInstance.GetDataByGold(mCoffer!.IAP_ID);
        if (mPayData != null)
            Price.Value = Util.HandleForMoneyText(ICustomSdk.GetCurrencyPrice(mPayData.GoogleMoney));
    }

    private void SetBuyLook(bool canBuy)
    {
        // No material means the graphic's normal look; the grey one is what Init took from the
        // button.
        if (BuyBtn.GetComponent<Graphic>() is { } graphic)
            graphic.Material = canBuy ? null : mGreyMatrial;
        mIsCanBuy = canBuy;
    }

    /// <summary>
    /// The colour is wrapped round the number first, then the money type round both; it needs
    /// mCoffer to be set.
    /// </summary>
    private string Money(int amount) =>
        Util.WrapMoneyType(Util.WrapColor(amount.ToString(), Highlighted), mCoffer!.MoneyType);

    private static RoleFuncd? Score() =>
        PlayerDataManager.sInstance.CurrentPlayerData.GetRoleFuncd(
            (int)ROLE_FUNCD_ID.RoleCofferScore,
            FUNCD_BEGIN_ID.FuncdClientBegin
        );
}

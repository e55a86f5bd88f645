/*
 * Init fills the card from an activity and starts a clock that calls UpdateDrawTime each second to
 * switch between countdown, price and free-draw note. A click on the draw button sends a request,
 * and two replies matter to it: the commander reply runs Init again for the new counts, and
 * active_reward_rsp opens UICommanderDrawBox with the rewards. The reward handler and the clock
 * are tied to OnEnable and OnDisable, the commander listener to Start and OnDestroy. The activity,
 * the draws left and the next free time are the state that these paths share.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The commander recruitment in the shop's crate tab: its picture, price, draws left today and the time to the
/// next free draw. A free draw is sent at once; a paid one after a confirmation and a balance check.
/// </summary>
public partial class UICommanderDrawCard : UIComponent
{
    private const int PictureKeptDays = 30;
    private const float TipSeconds = 0.8f;

    public Action<bool>? OnSelectedListener;
    public Action? OnDrawSuccessListener;
    public SceneObject DrawBtnObject = null!;
    public SceneObject DownloadPicLoadingProgressObject = null!;
    public SceneObject FreeObject = null!;
    public SceneObject FreeDrawHintObject = null!;
    public SceneObject GreyDrawBtnObject = null!;
    public Text GreyPriceText = null!;
    public RawImage IconImage = null!;
    public Text LeftDrawCountText = null!;
    public Text LeftTimeText = null!;
    public Text PriceText = null!;
    public SceneObject FreeTipTextObject = null!;
    public SceneObject? NewHint;
    public Text Title = null!;

    private ActivityConfigCaptain? mActivity;
    /// <summary>
    /// In seconds, on the same clock as Now: the free draw is counted down to while this lies
    /// ahead.
    /// </summary>
    private int mNextFreeDrawTime;
    private int mLeftCount;
    /// <summary>
    /// Keeps the handler's registration and removal in pairs across repeated enabling and
    /// disabling.
    /// </summary>
    private bool mIsListening;

    private static CommanderRuntimeDataManager Commanders => PlayerDataManager.sInstance.CommanderManager;

    private static long Now => NetworkManager.sInstance?.ServerUTCTime ?? 0;

    public ActivityConfigCaptain? Activity => mActivity;

    /// <summary>
    /// Runs again with the same activity after each successful draw, so it has to set everything
    /// afresh.
    /// </summary>
    public void Init(ActivityConfigCaptain commanderActivity)
    {
        mActivity = commanderActivity;
        RefreshNewHint();
        DownloadPicLoadingProgressObject.SetActive(true);
        if (commanderActivity.BaseConfig.IconUrl is { Length: > 0 } url)
            LocalCacheManager.sInstance.LoadImageFromCacheOrDownload(url, ShowPicture, PictureKeptDays);
        Title.Value = commanderActivity.BaseConfig.Title is { Length: > 0 } title
            ? title
            : Loc.Text("LOC_COMMANDER_SHOP_RECRUIT");
        PriceText.Value = PriceLabel(commanderActivity);
        GreyPriceText.Value = PriceText.Value;
        var list = Commanders.CurrentCommanderInfoList;
        // Never below zero, so exactly one of the two buttons shows: 5 allowed and 7 drawn gives 0
        // and the grey one.
        mLeftCount = Math.Max(0, commanderActivity.Times - (list?.CountCurrentDay ?? 0));
        LeftDrawCountText.Value = Loc.Text("LOC_COMMANDER_SKILL_RCT_TIM") + " " + mLeftCount;
        GreyDrawBtnObject.SetActive(mLeftCount == 0);
        DrawBtnObject.SetActive(mLeftCount > 0);
        // A last free draw at 1,000,000 with a DrawTime of 86,400 gives 1,086,400. With no list
        // yet the sum is DrawTime alone.
        mNextFreeDrawTime = (list?.LastFreeTime ?? 0) + commanderActivity.DrawTime;
        UpdateDrawTime();
        // Without this, the Init after a draw would add a second clock to the running one.
        CancelInvoke(UpdateDrawTime);
        InvokeRepeating(UpdateDrawTime, 0.1f, 1);
    }

    /// <summary>Switches the card's own toggle on, whatever is asked, and tells of the choice.</summary>
    public void SetSelected(bool isOn)
    {
        // Set without notifying, so that OnSelectedClick runs from the call below and not from the
        // toggle as well.
        if (GetComponent<Toggle>() is { } toggle)
            toggle.SetIsOnWithoutNotify(true);
        OnSelectedClick(isOn);
    }

    public void ShowNewHint(bool show) => NewHint?.SetActive(show);

    public void OnSelectedClick(bool isOn)
    {
        // The listener hears of both switching on and off; the event is logged only for switching
        // on.
        OnSelectedListener?.Invoke(isOn);
        if (isOn && mActivity is { } activity)
            AppEventManager.on_event_select_content_shop(
                activity.BaseConfig.Label,
                activity.BaseConfig.ActivityId.ToString(CultureInfo.InvariantCulture)
            );
    }

    public void OnDrawCardClick()
    {
        if (mActivity is not { } activity)
            return;
        CheckItem();
        if (mNextFreeDrawTime < Now)
        {
            UILoading.sInstance.Show(0.5f, -1);
            Commanders.SendCommanderDrawCard(CommanderDrawCardType.Free);
            return;
        }
        // The paid draw waits for the OK, and DrawPaid checks the balance only then, so the player
        // can read the price without having the money.
        UICommonMessageBox.ShowMessageBox(
            Loc.Format("LOC_COMMANDER_SKILL_RCT_CFM", PriceLabel(activity)),
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_COMMANDER_RECRUIT_TITLE"),
            () => DrawPaid(activity)
        );
    }

    public void OnDisDrawCardClick()
    {
        CheckItem();
        UITipMessageBox.Show(Loc.Text("LOC_COMMANDER_SHOP_RECRUIT_LMT"), TipSeconds);
    }

    /// <summary>Lists the commanders that the recruitment can give.</summary>
    public void OnCommentClick()
    {
        if (mActivity is { } activity)
            UICheckRewardsPanel.Refrash([.. activity.GetCommaderList()], "", Loc.Text("LOC_COMMANDER_SHOP_RECRUIT"));
    }

    protected override void Start()
    {
        base.Start();
        // Subscribed until OnDestroy, so a draw's reply refreshes the counts even while the card
        // is disabled.
        Commanders.OnCommanderRspListener += OnCommanderRspListener;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (NetworkManager.sInstance is { } network && !mIsListening)
        {
            network.RegisterOnMessageReceived<active_reward_rsp>(OnDrawCardRsp);
            mIsListening = true;
        }
        // OnDisable stopped the clock. A card without an activity has nothing to count, and its
        // clock starts in Init.
        if (mActivity != null)
            InvokeRepeating(UpdateDrawTime, 0.1f, 1);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CancelInvoke(UpdateDrawTime);
        if (mIsListening && NetworkManager.sInstance is { } network)
            network.UnregisterOnMessageReceived<active_reward_rsp>(OnDrawCardRsp);
        mIsListening = false;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Asks for the manager with null checks, unlike Commanders, as it may already be gone when
        // the card is destroyed.
        if (PlayerDataManager.sInstance?.CommanderManager is { } commanders)
            commanders.OnCommanderRspListener -= OnCommanderRspListener;
        if (mActivity?.BaseConfig.IconUrl is { Length: > 0 } url)
            LocalCacheManager.sInstance.ReleaseCachedTexture(url);
    }

    private static string PriceLabel(ActivityConfigCaptain activity) =>
        Util.WrapHyperQuad(
            Util.HandleForMoneyText(activity.Price.ToString(CultureInfo.InvariantCulture)),
            Util.GetMoneyTypeStyle((MONEY_TYPE)activity.MoneyType)
        );

    private void RefreshNewHint()
    {
        if (mActivity is { } activity)
            ShowNewHint(ShopNewController.sInstance.IsNewDrawBox(activity.BaseConfig.ActivityId));
    }

    private void ShowPicture(Texture picture)
    {
        // A download can end after the card was destroyed, when there is no image left to set.
        if (this == null)
            return;
        IconImage.Texture = picture;
        DownloadPicLoadingProgressObject.SetActive(false);
    }

    private void UpdateDrawTime()
    {
        // While counting, the price and the countdown show. After that both are hidden, and the
        // note and the red dot show if draws are left; with none left, neither pair does.
        var isCounting = mNextFreeDrawTime > Now;
        if (isCounting)
            LeftTimeText.Value = Util.ConvertSceondsToString((int)(mNextFreeDrawTime - Now));
        PriceText.SceneObject.SetActive(isCounting);
        FreeObject.SetActive(isCounting);
        FreeTipTextObject.SetActive(!isCounting && mLeftCount > 0);
        FreeDrawHintObject.SetActive(!isCounting && mLeftCount > 0);
    }

    /// <summary>
    /// Both draw buttons come through here, so the new badge also goes when no draws are left.
    /// </summary>
    private void CheckItem()
    {
        if (mActivity is { } activity)
            ShopNewController.sInstance.CheckDrawBox(activity.BaseConfig.ActivityId);
        NewHint?.SetActive(false);
    }

    private static void DrawPaid(ActivityConfigCaptain activity)
    {
        var money = (MONEY_TYPE)activity.MoneyType;
        // A balance equal to the price is enough.
        if (PlayerDataManager.sInstance.CurrentPlayerData.GetMoneyNum(money) < activity.Price)
        {
            UIManager.sInstance.LessMoneyTo(money);
            return;
        }
        UILoading.sInstance.Show(0.5f, -1);
        Commanders.SendCommanderDrawCard(CommanderDrawCardType.Charge);
    }

    private void OnCommanderRspListener(CommanderRspType type, CommanderRspBase rsp)
    {
        if (type != CommanderRspType.CommanderDrawCard || !rsp.IsSuccess || mActivity is not { } activity)
            return;
        // Counts and the next free time are read again from the manager before the listener is
        // told, so it finds the card up to date.
        Init(activity);
        OnDrawSuccessListener?.Invoke();
    }

    private void OnDrawCardRsp(active_reward_rsp message)
    {
        // Comes before the checks, so that a refused reply takes the loading overlay down too.
        UILoading.sInstance.Hide();
        if (message.Result != active_reward_rsp.Types.ERROR_CODE.Ok || message.ActiveType != (uint)ACTIVE_TYPE.Captain)
            return;
        // Left unmerged, so that a commander drawn twice keeps two entries and gets two cards.
        var items = new RewardDetailed(message.RewardRecord).ToItemBaseArray(mergeSameTypeItem: false);
        UICommanderDrawBox.Show()?.Init(items);
    }
}

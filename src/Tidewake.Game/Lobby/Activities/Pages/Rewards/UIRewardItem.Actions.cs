/*
 * Handles what a reward row does when clicked and when the server answers. Clicks on accept,
 * resign and buy lead to a request built from the row's parameters and index, except that the
 * training plan and win-amount kinds take their own paths on accept. Answers come through a
 * runtime event that every enabled row receives, so each row checks whether the answer is its own.
 * Charge and jump clicks lead away from the board instead. Clicks are also reported to analytics.
 */
using System.Globalization;
using ERROR_CODE = Client.active_reward_rsp.Types.ERROR_CODE;

namespace Tidewake.Game.Lobby;

public partial class UIRewardItem
{
    /// <summary>
    /// Accept and Resign share one handler; OnActivityRewardRequest tells the two apart by the
    /// row's state. BuyButton may be absent.
    /// </summary>
    protected override void Start()
    {
        Accept.OnClick.AddListener(OnAcceptClick);
        Resign.OnClick.AddListener(OnAcceptClick);
        BuyButton?.OnClick.AddListener(OnBuyButtonClick);
        Charge.OnClick.AddListener(OnChargeClick);
        JumptTo.OnClick.AddListener(OnJumptoClick);
    }

    /// <summary>
    /// Each subscription has its match in OnDisable. Rows are pooled, so a missing match would
    /// leave a freed row reacting to events.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        Runtime.OnGetRewardResponse += OnActvityRewardResponse;
        Runtime.OnUpdateAchieveState += UpdateAchieveState;
        PlayerDataManager.sInstance.TrainingPlanRuntimeData.OnReceiveFundBuyCallback += UpdateAchieveState;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The manager or its parts may already be gone when the row is disabled, so each is
        // checked before unsubscribing.
        if (PlayerDataManager.sInstance is not { } player)
            return;
        if (player.AnnounceData is { } runtime)
        {
            runtime.OnGetRewardResponse -= OnActvityRewardResponse;
            runtime.OnUpdateAchieveState -= UpdateAchieveState;
        }
        if (player.TrainingPlanRuntimeData is { } plan)
            plan.OnReceiveFundBuyCallback -= UpdateAchieveState;
    }

    /// <summary>
    /// Drops the delegate so that the row no longer holds on to whoever supplied it.
    /// </summary>
    protected override void OnDestroy() => OnSelectShip = null;

    /// <summary>
    /// Chooses the way to claim by activity kind. A row that has not been filled has no parameters,
    /// and the click does nothing.
    /// </summary>
    public void OnAcceptClick()
    {
        if (mParam is not { } param)
            return;
        if (Kind == TrainingPlanType)
        {
            var levels = TrainingPlanDataManager.sInstance.GetAllLevel();
            // The plan is claimed by level, not by index, so the index must lie within the level
            // list. The row is marked as achieved in the callback, with the parameters it had when
            // clicked.
            if (mIndex >= 0 && mIndex < levels.Count)
                PlayerDataManager.sInstance.TrainingPlanRuntimeData.OnSendGetFundRewardReq(levels[mIndex], () =>
                    SetAchieved(param)
                );
        }
        else if (Kind == (int)ACTIVE_TYPE.WinAmount)
            ChooseWinAmountRewards();
        else
            OnActivityRewardRequest();
        ReportClick("LOC_ACCEPT");
    }

    /// <summary>
    /// Checks the gold first and then sends the same request as a claim. With too little gold
    /// nothing is sent; the player is led to the shortage prompt, which can close the board.
    /// </summary>
    public void OnBuyButtonClick()
    {
        if (PlayerDataManager.sInstance.IsMoneyEnough(mBuyPrice, MONEY_TYPE.Gold))
        {
            OnActivityRewardRequest();
            ReportClick("LOC_BUY");
            return;
        }
        UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Gold, null, CloseUIAnnoucementPanel);
    }

    public void OnChargeClick()
    {
        CloseUIAnnoucementPanel();
        ShopPanelManager.ShowVipPay(ExchangeType.None, null);
        ReportClick("LOC_RECHARGE");
    }

    /// <summary>
    /// One button with two uses: following the configured jump, or asking OnSelectShip to pick a
    /// ship and then update the button through the callback. Without a handler the second does
    /// nothing but report the click.
    /// </summary>
    public void OnJumptoClick()
    {
        if (mJumptoState == JumptoBtnState.JumpTo)
            JumpToTarget();
        else if (OnSelectShip != null)
            OnSelectShip(SetWinAmountButtonInfo);
        ReportClick(mJumpToLocId);
    }

    private void JumpToTarget()
    {
        // A web address takes precedence over a page jump and leaves the board open.
        if (!string.IsNullOrEmpty(mJumptToUrl))
        {
            WebAddress.Open(mJumptToUrl);
            return;
        }
        CloseUIAnnoucementPanel();
        // The sub id falls back to 0 when it is not a number, whereas the page has no fallback and
        // its absence ends the jump.
        var subId = int.TryParse(mJumpToData, NumberStyles.Integer, CultureInfo.InvariantCulture, out var data)
            ? data
            : 0;
        if (!int.TryParse(mJumpToPage, NumberStyles.Integer, CultureInfo.InvariantCulture, out var page))
            return;
        UIManager.sInstance.JumpToPageById(page, subId, null, null);
        // Going on from here is for analytics alone; jumps that do not lead to a shop are not
        // tracked.
        if (!UIManager.sInstance.IsJumpToShopPanel(page, out var pageType))
            return;
        if (AnnounceDataManager.sInstance.GetActivityConfigBase(Kind, ActivityId) is not { } header)
            return;
        LocalCacheManager.sInstance.GetLocalizedString(header.Label, label =>
            AnalyticsManager.ShopUITrack(
                pageType == UIPAGE_TYPE.SHOPPANEL ? "main_shop" : "event_shop",
                "bulletin_" + label,
                "button",
                header.Alias
            )
        );
    }

    public void CloseUIAnnoucementPanel() => UIAnnouncement.sInstance?.OnCloseAnnouncementClick();

    /// <summary>
    /// Sends the claim for this row and does not change the row; that waits for
    /// OnActvityRewardResponse.
    /// </summary>
    public void OnActivityRewardRequest()
    {
        if (mParam is not { } param)
            return;
        NetworkManager.sInstance.Send(
            new active_reward_req
            {
                ActiveId = (uint)param.ActivityId,
                ActiveType = (uint)param.ActivityType,
                Index = (uint)mIndex,
                Resign = mCurButtonState != AchieveState.CAN_ACHIEVE && mResign > 0 ? 1u : 0u,
            }
        );
    }

    public void OnActvityRewardResponse(active_reward_rsp rsp)
    {
        // Type, activity id and index must all match, because the event reaches the other rows
        // too. Without the index, one claim would mark every step of the activity.
        var isMine =
            mParam is { } param
            && rsp.ActiveType == param.ActivityType
            && (long)rsp.ActiveId == param.ActivityId
            && rsp.Index == mIndex;
        switch (rsp.Result)
        {
            case ERROR_CODE.Ok when isMine:
                // Cleared after a successful claim, so a later request from this row would not ask
                // for a resign again.
                if (mResign > 0)
                    mResign = 0;
                // Everything is hidden before Achieved is shown; the other way round would risk
                // hiding it again.
                DisableAllButtonObject();
                Achieved.SetActive(true);
                UIGetRewardBox.sInstance.Show(
                    new RewardDetailed(rsp.RewardRecord).ToItemBaseArray(),
                    GetRewardBoxButtonType.Ok,
                    GetRewardBoxType.GotReward
                );
                break;
            case ERROR_CODE.MoneyErr when isMine:
                UICommonMessageBox.ShowMessageBoxLocId(
                    LOC_TYPE.l_common,
                    "LOC_GOTO_PAY",
                    CommonMessageBox.ConfirmOkAndCancel,
                    "",
                    GoToPay
                );
                break;
            // Catches these two results when they belong to another row. It has to follow the
            // guarded cases, and without it each other row would log them as unexpected.
            case ERROR_CODE.Ok or ERROR_CODE.MoneyErr:
                break;
            default:
                Log.Info("OnActvityRewardResponse result = " + rsp.Result);
                break;
        }
    }

    /// <summary>
    /// Passed to the message box as its action, so it does not run just because the money error
    /// arrived.
    /// </summary>
    private void GoToPay()
    {
        ShopPanelManager.ShowVipPay(ExchangeType.None, null);
        CloseUIAnnoucementPanel();
    }

    private void ReportClick(string? name) => AnalyticsManager.AnnouceTagAndBtnClicks(name, "Btn", ActivityId);
}

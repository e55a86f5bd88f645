/*
 * Drives two separate marks on the shop button: the dot, decided by IsDisplay, and the badge,
 * switched by RefreshNewHint. While enabled, role table, growth reward and reward answers run the
 * full Refresh, but a change in the shop's new state touches the badge alone. OnEnable ends with a
 * Refresh to catch up on what happened while it was off.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The shop button's red dot, for something free or to collect in the shop, and its badge for an offer still new.
/// </summary>
public class UIShopBtnHint : ButtonHintBase
{
    private const float NarrowScreenShift = 80;

    public SceneObject? NewHint;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static AnnounceDataManager Activities => AnnounceDataManager.sInstance;

    public override void Refresh()
    {
        base.Refresh();
        RefreshNewHint();
    }

    public void RefreshNewHint() => NewHint?.SetActive(Activities.HasNewActivity());

    /// <summary>
    /// One true condition is enough, and those after it are then not asked.
    /// </summary>
    public override bool IsDisplay() =>
        Player.GrowthRewardManager.IsShowExAccountReminder()
        || Activities.NeedShowTodayGoldLimitTip()
        || Activities.NeedShowIAPEveryDayTip()
        || Activities.IsShowCommanderHint()
        || Player.GrowthRewardManager.HasAvaGetCardReward
        || Activities.IsShowFreeDrawBoxHint();

    // The red point alone is switched; one model's screen cuts off its placed spot.
    protected override void Awake()
    {
        // Matches part of the model name, so every model containing it is moved. The shift goes
        // left: a dot placed at x 100 ends at 20.
        if (RedPoint != null && SystemFacts.DeviceModel.Contains("samsung SM-G", StringComparison.Ordinal))
            RedPoint.RectTransform.AnchoredPosition -= new Vector2(NarrowScreenShift, 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Player.MessageHandler.onUpdateRoleFuncdTable.AddListener(OnUpdateRoleFuncdTable);
        Player.GrowthRewardManager.OnUpdateGrowthRewardRecord += Refresh;
        Player.AnnounceData.OnGetRewardResponse += OnGetRewardResponse;
        ShopNewController.sInstance.ShopNewState += OnShopNewStateChanged;
        Refresh();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Player.MessageHandler.onUpdateRoleFuncdTable.RemoveListener(OnUpdateRoleFuncdTable);
        Player.GrowthRewardManager.OnUpdateGrowthRewardRecord -= Refresh;
        Player.AnnounceData.OnGetRewardResponse -= OnGetRewardResponse;
        ShopNewController.sInstance.ShopNewState -= OnShopNewStateChanged;
    }

    /// <summary>
    /// A named method rather than a lambda, so that OnDisable can hand RemoveListener the same
    /// handler.
    /// </summary>
    private void OnUpdateRoleFuncdTable(object message) => Refresh();

    private void OnGetRewardResponse(active_reward_rsp message) => Refresh();

    private void OnShopNewStateChanged(ShopNewCatogery category, int id) => RefreshNewHint();
}

using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The battle pass of the signed-in player: the season and the progress that the server pushes, the claim and
/// level requests, and whether the harbour should bring the milestone notice.
/// </summary>
public class BattlePassDataManager : RuntimeDataManager
{
    public event Action? OnWarOrderInfoUpdate;
    public event Action<RewardDetailed, bool, bool>? OnWarBoxReward;
    public event Action<ERR_WAR_ORDER_CODE_E>? OnUpgradeWarOrder;
    public event Action? OnWarBoxMultiRewardRsp;

    /// <summary>A choice of a choose-one box that the server refused, such as one already taken.</summary>
    public event Action<ERR_WAR_ORDER_CODE_E>? OnWarBoxMultiRewardRefused;

    /// <summary>Set before a claim: true by the endless box, false by a reward cell; echoed with its reward.</summary>
    public bool IsInfiniteBox;

    private bool mIsCollectAllReward;

    public static BattlePassDataManager? Current => PlayerDataManager.sInstance?.BattlePassRuntimeData;

    /// <summary>Null until the first progress message.</summary>
    public WarOrderInfo? CurrentWarOrderInfo { get; private set; }

    /// <summary>Null until the season's message.</summary>
    public WarOrderBox? WarOrderBoxConfig { get; private set; }

    /// <summary>A battle has just ended, so the harbour should test the milestone notice.</summary>
    public bool IsCheckBattlePassMilestoneNotice { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        IsCheckBattlePassMilestoneNotice = false;
    }

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<war_box_init_rsp>(OnWarBoxInit);
        Listen<choice_get_war_box_rsp>(OnChoiceGetWarBox);
        Listen<upgrade_war_order_rsp>(OnUpgradeWarOrderRsp);
        Listen<war_order_info_rsp>(OnWarOrderInfo);
    }

    public override void ClearOnLoadLevel()
    {
        base.ClearOnLoadLevel();
        OnWarBoxReward = null;
        OnUpgradeWarOrder = null;
        OnWarOrderInfoUpdate = null;
        mIsCollectAllReward = false;
    }

    public override void Clear()
    {
        base.Clear();
        WarOrderBoxConfig = null;
        CurrentWarOrderInfo = null;
    }

    public void SendChoiceGetWarBoxReq(int level, bool isFree, bool isCollectAllRewward, bool isBox, int index)
    {
        mIsCollectAllReward = isCollectAllRewward;
        NetworkManager.sInstance.Send(
            new choice_get_war_box_req
            {
                Level = (uint)level,
                Choice = isFree ? 0u : 1u,
                CollectAll = isCollectAllRewward,
                Index = (uint)index,
                IsBox = isBox ? 1u : 0u,
            }
        );
    }

    /// <param name="targetLevel">The level to buy up to; 0 buys one endless level.</param>
    public void SendUpgradeWarOrderReq(int targetLevel) =>
        NetworkManager.sInstance.Send(new upgrade_war_order_req { TargetLevel = (uint)targetLevel });

    public string GetBattlePassMilestoneNoticeKey() => UserKey(GlobalDefine.IS_SHOW_BATTLE_PASS_MILESTONE_NOTICE);

    public string GetBattlePassMilestoneNoticeLevelKey() =>
        UserKey(GlobalDefine.IS_SHOW_BATTLE_PASS_MILESTONE_NOTICE_LEVEL);

    private static string UserKey(string suffix) =>
        ((uint)PlayerDataManager.sInstance.CurrentPlayerData.UserId).ToString(CultureInfo.InvariantCulture) + suffix;

    /// <summary>Whether the next level is a milestone not yet announced at this level. Consumes the battle's flag.</summary>
    public bool IsShowBattlePassMilestoneNotice()
    {
        IsCheckBattlePassMilestoneNotice = false;
        if (WarOrderBoxConfig is not { } season || CurrentWarOrderInfo is not { } progress)
            return false;
        var unlocks = SystemUnlockDataManager.sInstance;
        if (
            !unlocks.IsCurrentPlayerSystemUnlock(SystemUnlockType.BattlePass)
            || !unlocks.IsCurrentPlayerSystemUnlock(SystemUnlockType.BattlePassMilestoneBox)
        )
            return false;
        if (season.GetWardOrderReward(progress.Level + 1) is not { IsShowMilestone: true })
            return false;
        var offKey = GetBattlePassMilestoneNoticeKey();
        if (Preferences.HasKey(offKey) && Preferences.GetInt(offKey) == season.Id)
            return false;
        var levelKey = GetBattlePassMilestoneNoticeLevelKey();
        return !Preferences.HasKey(levelKey) || Preferences.GetInt(levelKey) != progress.Level;
    }

    private void OnWarBoxInit(war_box_init_rsp message)
    {
        WarOrderBoxConfig = new WarOrderBox();
        WarOrderBoxConfig.Init(message.Info ?? new war_order_box_message());
    }

    private void OnWarOrderInfo(war_order_info_rsp message)
    {
        var wire = message.Info ?? new war_order_info();
        if (wire.ShowAdvancedType && wire.AdvancedType != 0)
            UIBattlePassActivatedPopup.Show(wire.AdvancedType);
        var info = new WarOrderInfo();
        info.Init(wire);
        CurrentWarOrderInfo = info;
        OnWarOrderInfoUpdate?.Invoke();
    }

    private void OnChoiceGetWarBox(choice_get_war_box_rsp message)
    {
        switch (message.Code)
        {
            case ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeSuccess:
                if (message.IsBox == 1)
                    OnWarBoxMultiRewardRsp?.Invoke();
                else
                    OnWarBoxReward?.Invoke(
                        new RewardDetailed(message.Reward ?? new reward_detailed()),
                        IsInfiniteBox,
                        mIsCollectAllReward
                    );
                mIsCollectAllReward = false;
                break;
            case ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeInvalid:
                OnWarOrderInfoUpdate?.Invoke();
                break;
        }
        if (message.Code != ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeSuccess && message.IsBox == 1)
            OnWarBoxMultiRewardRefused?.Invoke(message.Code);
    }

    private void OnUpgradeWarOrderRsp(upgrade_war_order_rsp message) => OnUpgradeWarOrder?.Invoke(message.Code);
}

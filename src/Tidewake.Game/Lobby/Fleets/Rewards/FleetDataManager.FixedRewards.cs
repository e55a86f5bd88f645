namespace Tidewake.Game.Lobby;

/// <summary>The fleet shop's five fixed rewards that this player has not bought yet, and the daily fleet-level reward.</summary>
public partial class FleetDataManager
{
    private const int FixedRewardSlots = 5;

    private readonly List<FreshShopSingleGoodsState?> mShopFixedRewards = [];

    /// <summary>Five entries once the server has answered, none where that slot is not offered.</summary>
    public List<FreshShopSingleGoodsState?> ShopFixedRewards => mShopFixedRewards;

    public bool IsHaveShopFixedReward { get; private set; }

    public void SendGetFixedRewardState() => NetworkManager.sInstance.Send(new fleet_fixed_reward_state_req());

    public void OnReceiveFixedRewardStateRsp(fleet_fixed_reward_state state)
    {
        IsHaveShopFixedReward = false;
        mShopFixedRewards.Clear();
        var config = SystemConfigDataManager.sInstance;
        var moneyType = config.GetValue(SYS_FLEET_E.SysFleetFixedRewardMoneyType);
        for (var slot = 0; slot < FixedRewardSlots; slot++)
        {
            var key = (int)SYS_FLEET_E.SysKvFleetFixedRewardBeginId + 2 * slot;
            var id = config.GetValue((SYS_FLEET_E)key);
            var offered = id != 0 && id != state.BuyedFixedRewardId && !state.BuyedFixedRewardIdList.Contains((uint)id);
            if (!offered)
            {
                mShopFixedRewards.Add(null);
                continue;
            }
            mShopFixedRewards.Add(
                new FreshShopSingleGoodsState
                {
                    MoneyType = moneyType,
                    ShopItem = new ActivityConfigRefrashShopItem
                    {
                        RewardId = id,
                        Price = config.GetValue((SYS_FLEET_E)(key + 1)),
                    },
                }
            );
            IsHaveShopFixedReward = true;
        }
    }

    /// <summary>After a fixed reward was bought: its slot is offered no more.</summary>
    public void TryRemoveShopFixedReward(FreshShopSingleGoodsState state)
    {
        var rewardId = state.ShopItem?.RewardId;
        for (var i = 0; i < mShopFixedRewards.Count; i++)
            if (mShopFixedRewards[i]?.ShopItem?.RewardId == rewardId)
                mShopFixedRewards[i] = null;
        IsHaveShopFixedReward = mShopFixedRewards.Any(slot => slot != null);
    }

    /// <summary>The daily fleet-level row of the highest level that the fleet has reached.</summary>
    public GrowthReward? GetGrowthReward(int fleetlevel)
    {
        GrowthReward? best = null;
        foreach (
            var row in GrowthRewardDataManager.sInstance.GetDataAsType(
                (int)GROWTH_REWARD_TYPE.GrowthRewardFleetLevelEveryday
            )
        )
            if (row.NeedVal <= fleetlevel && (best == null || row.NeedVal > best.NeedVal))
                best = row;
        return best;
    }

    /// <summary>Once a server day, whichever level's row it was taken at.</summary>
    public bool IsCanGetFleetReward(int fleetlevel)
    {
        var player = PlayerDataManager.sInstance;
        if (player.GrowthRewardManager.CurrentGrowthRewardRecord is not { } record)
            return false;
        var row = GetGrowthReward(fleetlevel);
        if (row == null || record.GetTodayRewardInfo(row) != null)
            return false;
        for (var level = 1; level < fleetlevel; level++)
            if (
                GetGrowthReward(level) is { } earlier
                && record.GetRewardInfo(earlier) is { } claim
                && player.IsSameDayWithServer((int)claim.SubmitTime)
            )
                return false;
        return true;
    }
}

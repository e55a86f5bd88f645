/*
 * Answers growth reward queries with nothing available: the record and reward list are null, not
 * empty, so check before enumerating. Requests return without invoking their callback.
 */
namespace Tidewake.Game.Lobby;

public partial class GrowthRewardManager : RuntimeDataManager
{
    public GrowthRewardRecrord? CurrentGrowthRewardRecord => null;

    /// <summary>
    /// The empty accessors drop the handler, so subscribing keeps no reference to the subscriber.
    /// </summary>
    public event Action? OnUpdateGrowthRewardRecord
    {
        add { }
        remove { }
    }

    public List<GrowthRewradInfo>? GetGrowthRewards(GROWTH_REWARD_TYPE type) => null;

    public void SendGrowthRewardReq(uint id, string? cardCode, Action<growth_reward_rsp>? callback) { }

    /// <summary>No binding reward is offered.</summary>
    public bool CanGetKVAccountReward() => false;
}

public partial class GrowthRewardManager
{
    public bool HasGotFirstPayReward => false;

    public bool IsExVipExist(int id) => false;
}

namespace Tidewake.Game.Lobby;

public partial class FleetDataManager : RuntimeDataManager
{
    public void SendGetFleetById(int fleetId, bool fromLocal, Action<FleetRsp>? callback, uint infoType) { }

    public void SendGetCurrentPlayerFleet(Action<FleetRsp>? callback, uint infoType) =>
        callback?.Invoke(new FleetRsp());

    public Action<int>? OnFleetExitListener;

    public event Action<FleetRsp>? OnFleetRspListener;

    public void SendGetFleet(int fleetId, uint userId, bool fromLocal, uint infoType) =>
        OnFleetRspListener?.Invoke(new FleetRsp { Code_ = 5 });

    public void IsCurrentPlayerNormalFleetMember(bool fromLocal, Action<bool> callback) => callback(false);

    /// <summary>The kind of update (0 for most) and the fleet, empty after leaving one.</summary>
    public Action<int, FleetInfo?>? OnFleetUpdateListener;

    public override void Initialize()
    {
        base.Initialize();
        SendGetFixedRewardState();
    }

    public override void Clear()
    {
        base.Clear();
        ClearPassRewards();
    }

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        RegisterPassRewardMessages();
        Listen<fleet_fixed_reward_state>(OnReceiveFixedRewardStateRsp);
    }
}

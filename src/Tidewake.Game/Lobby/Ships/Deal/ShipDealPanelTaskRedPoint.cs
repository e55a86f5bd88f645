namespace Tidewake.Game.Lobby;

/// <summary>The red point of the deal page's ship-task tab: a reward of an owned ship's task waits.</summary>
public class ShipDealPanelTaskRedPoint : ButtonHintBase
{
    private int mShipId;

    private static TaskRuntimeData Tasks => PlayerDataManager.sInstance.TaskDataManager;

    public void SetShipId(int shipId)
    {
        mShipId = shipId;
        Refresh();
    }

    public override bool IsDisplay() =>
        PlayerDataManager.sInstance.ShipPackage.GetOwnShipData(mShipId) is { IsLimitUseable: false }
        && Tasks.ShipTask?.CanGetReward(mShipId) == true;

    protected override void OnEnable()
    {
        base.OnEnable();
        Tasks.OnUpdateShipTask += Refresh;
        SetRedPointActive(IsDisplay());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Tasks.OnUpdateShipTask -= Refresh;
    }
}

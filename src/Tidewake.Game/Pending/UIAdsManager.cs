namespace Tidewake.Game.Lobby;

public partial class UIAdsManager : Singleton<UIAdsManager>
{
    public void CheckAndShowAd() => ShipWareController.sInstance.ShowPlayerVipLevelReward();
}

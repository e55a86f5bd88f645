namespace Tidewake.Game.Data;

public partial class FreshShopDataManager : IDataManager<FreshShopDataManager, FreshShopDatabase>
{
    private Dictionary<int, FreshShopData> mFreshShopBasicDic = [];

    public Dictionary<int, FreshShopData> GetFreshAndRewardShopAllDic() => mFreshShopBasicDic;

    /// <summary>A shop's goods by goods id.</summary>
    public Dictionary<int, ShopItemBasicData>? GetShopPanelData(int shopId) =>
        mFreshShopBasicDic.GetValueOrDefault(shopId)?.ShopItemList.ToDictionary();

    protected override void OnLoaded(FreshShopDatabase asset) =>
        mFreshShopBasicDic = asset.SerializableFreshShopData.ToDictionary();
}

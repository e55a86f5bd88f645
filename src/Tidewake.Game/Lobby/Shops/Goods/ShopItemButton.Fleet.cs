namespace Tidewake.Game.Lobby;

// The fleet shop's goods, shown when a fleet is set, and kept to the player's own fleet.
public partial class ShopItemButton
{
    public void RefrashData() => SetFleetShopItemData();

    public void SetFleetShopItemData()
    {
        // Every price of a fleet's goods is its configured item's, fleet money at the fleet's discount.
        if (mFleet != null && mData != null)
            mSalePrice =
                mData.MoneyType == (int)MONEY_TYPE.Fleet
                    ? (int)(
                        (mData.ShopItem?.Price ?? 0)
                        * FleetRewardDataManager.sInstance.GetFleetRewardDiscount(mFleet.Base?.Level ?? 0)
                    )
                    : mData.ShopItem?.Price ?? 0;
        RefreshPriceTextColor();
        if (mData?.IsSold == true)
        {
            SelloutObj.SetActive(true);
            DisalbeBuy?.SetActive(false);
            DisalbePrice.Value = Price.Value;
        }
        else
        {
            SelloutObj.SetActive(false);
            DisalbeBuy?.SetActive(false);
        }
    }

    public void OnFleetUpdate(uint kind, FleetInfo? fleet)
    {
        if (this == null)
            return;
        IsPlayerFleet(fleet, isPlayers =>
        {
            if (kind != FleetUpdate || !isPlayers || this == null)
                return;
            mFleet = fleet;
            RefrashData();
        });
    }

    public static void IsPlayerFleet(FleetInfo? fleet, Action<bool> callback) =>
        LocalCacheManager.sInstance.GetNewUserInfo(Player.CurrentPlayerData.UserData, user =>
            callback(fleet?.Base != null && user != null && user.FleetId == fleet.Base.Id)
        );
}

namespace Tidewake.Game.Lobby;

/// <summary>The kinds of offer that the shop marks as new. The values travel in <see cref="ShopNewController.ShopNewState"/>.</summary>
public enum ShopNewCatogery
{
    LimitPurchase = 0,
    IapEveryDay = 1,
    GoldLimit = 2,
    TaskShip = 3,
    GoldShip = 4,
    CouponsShip = 5,
    DrawBox = 6,
    NewDock = 7,
}

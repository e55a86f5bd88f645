namespace Tidewake.Game.Lobby;

/// <summary>The result of a rush purchase.</summary>
public enum BlackMarketPurchaseCode
{
    Ok = 1,
    MoneyNotEnough = 2,
    RewardPurchased = 3,
    PurchaseForbid = 4,
    PurchaseClosed = 5,
}

namespace Tidewake.Game.Lobby;

/// <summary>The result of a bid.</summary>
public enum BlackMarketAuctionCode
{
    Ok = 1,
    MoneyNotEnough = 2,
    AuctionForbid = 3,
    AuctionClosed = 4,
}

namespace Tidewake.Game.Lobby;

/// <summary>Where the player's bid stands: unsettled, lost or won at the end of bidding, then paid out.</summary>
public enum BlackMarketSettleStatus
{
    None = 0,
    Fail = 1,
    Success = 2,
    FailSettle = 3,
    SuccessSettle = 4,
}

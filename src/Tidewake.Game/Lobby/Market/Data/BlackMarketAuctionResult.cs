namespace Tidewake.Game.Lobby;

/// <summary>The last auction result that a mail told of, still to be announced.</summary>
public enum BlackMarketAuctionResult
{
    None = 0,
    Success = 1,
    Fail = 2,
}

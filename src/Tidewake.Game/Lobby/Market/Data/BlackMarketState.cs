namespace Tidewake.Game.Lobby;

/// <summary>The market's phase, and that of a panel's round; a round whose bidding has ended counts down.</summary>
public enum BlackMarketState
{
    None = 0,
    Preview = 1,
    Open = 2,
    Countdown = 3,
}

namespace Tidewake.Game.Lobby;

/// <summary>What the exchange window buys with gold; also its tab's index and the page a top-up returns to.</summary>
public enum ExchangeType
{
    None = -1,
    Silver,
    Honor,
    PrivateHonor,
    CommanderEliteExp,
}

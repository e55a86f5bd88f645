/*
 * Names exchange currencies; None is -1, so an unset field reads as Silver, which is 0.
 */
namespace Tidewake.Game.Lobby;

public enum ExchangeType
{
    None = -1,
    Silver,
    Honor,
    PrivateHonor,
    CommanderEliteExp,
}

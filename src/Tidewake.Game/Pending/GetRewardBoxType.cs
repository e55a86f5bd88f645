/*
 * Names reward box kinds; GotReward is 0, so it is also the default.
 */
namespace Tidewake.Game.Lobby;

public enum GetRewardBoxType
{
    GotReward,
}

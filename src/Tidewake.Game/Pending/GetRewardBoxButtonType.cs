/*
 * Names the button sets of a reward box; an unset field means OkAndCancel, value 0.
 */
namespace Tidewake.Game.Lobby;

public enum GetRewardBoxButtonType
{
    OkAndCancel,
    Cancel,
    Ok,
}

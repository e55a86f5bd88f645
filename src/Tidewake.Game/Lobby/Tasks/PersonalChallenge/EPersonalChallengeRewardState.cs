/*
 * Numbers a reward's states; PersonalChallengeReward casts plain integers to them.
 */
namespace Tidewake.Game.Lobby;

public enum EPersonalChallengeRewardState
{
    NOT_COMPLETE = 0,
    COMPLETE = 1,
    CLAIMED = 2,
}

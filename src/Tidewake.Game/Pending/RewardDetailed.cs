/*
 * Wraps a reward message that may be null and exposes it as items; ToItemBaseArray yields an empty
 * array, not null.
 */
namespace Tidewake.Game.Account;

public partial class RewardDetailed
{
    public RewardDetailed(reward_detailed? reward) { }

    public GameItemBase[] ToItemBaseArray(bool isMerge) => [];
}

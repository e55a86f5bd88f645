/*
 * Shares one instance, created with the type, whose two Refrash overloads ignore their arguments
 * and show the not-open-yet tip.
 */
namespace Tidewake.Game.Lobby;

public partial class UICheckRewardsPanel
{
    public static UICheckRewardsPanel Instance { get; } = new();

    public void Refrash(int rewardId, string descLodId, string titleLocId) => NotOpenYet.Tip();

    public void Refrash(List<GameItemBase> items, string descLodId, string title) => NotOpenYet.Tip();
}

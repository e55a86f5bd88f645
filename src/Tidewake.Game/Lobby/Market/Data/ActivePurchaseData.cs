namespace Tidewake.Game.Lobby;

/// <summary>The player's view of the running rush round: the stock left of each item and what he bought.</summary>
public class ActivePurchaseData
{
    public int PurchaseIndex;

    /// <summary>Stock left by reward index.</summary>
    public Dictionary<int, int> ItemLeftAmount = [];
    public List<int> PurchasedItemIndices = [];

    public int GetLeftAmountOfReward(int rewardIndex) =>
        ItemLeftAmount.TryGetValue(rewardIndex, out var left) ? Math.Max(0, left) : 0;

    public bool IsItemPurchased(int rewardIndex) => PurchasedItemIndices.Contains(rewardIndex);
}

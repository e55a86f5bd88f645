namespace Tidewake.Game.Lobby;

/// <summary>One lot of the market: the item of an auction, or one item of a rush round.</summary>
public class BlackMarketReward
{
    public int RewardIndex;

    /// <summary>For an auction the number of items; for a rush item the configured stock.</summary>
    public int LeftAmount;
    public int MoneyType;

    /// <summary>The price; for an auction the starting price.</summary>
    public int MoneyAmount;
    public List<uint> Rewards = [];

    /// <summary>A server text.</summary>
    public string Name = "";
    public string Url = "";

    private GameItemBase[]? mGameItemBases;

    public BlackMarketReward SetData(black_market_reward message)
    {
        RewardIndex = (int)message.RewardIndex;
        LeftAmount = (int)message.RewardCount;
        MoneyType = (int)message.MoneyType;
        MoneyAmount = (int)message.MoneyVal;
        Rewards = [.. message.RewardId];
        Name = message.Name ?? "";
        Url = message.Url ?? "";
        mGameItemBases = null;
        return this;
    }

    /// <summary>Built once: ownership is asked several times on every refresh.</summary>
    public GameItemBase[] GetGameItems()
    {
        if (mGameItemBases != null)
            return mGameItemBases;
        var items = new List<GameItemBase>();
        foreach (var id in Rewards)
            if (RewardDataManager.sInstance.GetData((int)id) is { } rows)
                items.AddRange(rows.Select(row => row.CovertToResource()));
        return mGameItemBases = [.. items];
    }

    /// <summary>Every item is owned; a lot of nothing counts as owned.</summary>
    public bool IsOwnedReward() => GetGameItems().All(item => item.IsOwned());

    public bool IsPartlyOwnedReward() => GetGameItems().Any(item => item.IsOwned());
}

namespace Tidewake.Game.Lobby;

/// <summary>One crate of the server's catalogue: the rewards that it can yield and the weight of each.</summary>
public class BoxInfo
{
    public uint BoxId;
    public string Desc;
    public List<uint> RewardList;
    public List<float> DropRateList;
    public BOX_TYPE BoxType;

    private GameItemBase[]? mGameItemBases;

    public BoxInfo(box_message message)
    {
        BoxId = message.BoxId;
        Desc = message.Desc;
        RewardList = [.. message.Reward];
        DropRateList = [.. message.Weight.Select(weight => (float)weight)];
        BoxType = (BOX_TYPE)message.Type;
    }

    /// <summary>The rewards as items, made once; a reward without rows adds none.</summary>
    public GameItemBase[] GetGameItems() =>
        mGameItemBases ??= [
            .. RewardList.SelectMany(id =>
                (RewardDataManager.sInstance.GetData((int)id) ?? []).Select(row => row.CovertToResource())
            ),
        ];

    /// <summary>
    /// The chance of each item of <see cref="GetGameItems"/>, in the same order: every row of a reward takes its
    /// own reward's rate, and a reward without a weight gives its rows none (NaN).
    /// </summary>
    public List<float> GetGameItemRates()
    {
        var rates = GetRewardRates;
        var perItem = new List<float>();
        for (var i = 0; i < RewardList.Count; i++)
        {
            var rows = RewardDataManager.sInstance.GetData((int)RewardList[i])?.Count ?? 0;
            for (var row = 0; row < rows; row++)
                perItem.Add(i < rates.Count ? rates[i] : float.NaN);
        }
        return perItem;
    }

    /// <summary>
    /// The share of each item of <see cref="GetGameItems"/>, in the same order: the place of its reward, whose rows one
    /// draw brings together.
    /// </summary>
    public List<int> GetGameItemShares()
    {
        var shares = new List<int>();
        for (var i = 0; i < RewardList.Count; i++)
            shares.AddRange(Enumerable.Repeat(i, RewardDataManager.sInstance.GetData((int)RewardList[i])?.Count ?? 0));
        return shares;
    }

    /// <summary>Each weight's share in percent; all 0 when the weights add up to nothing.</summary>
    public List<float> GetRewardRates
    {
        get
        {
            var sum = DropRateList.Sum();
            return [.. DropRateList.Select(weight => sum == 0 ? 0 : weight * 100 / sum)];
        }
    }
}

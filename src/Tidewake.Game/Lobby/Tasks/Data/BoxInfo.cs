namespace Tidewake.Game.Lobby;

/// <summary>A box that the server describes: what it may hold, and how likely each is.</summary>
public class BoxInfo(box_message message)
{
    public int BoxId = (int)message.BoxId;
    public string Desc = message.Desc;
    public List<uint> RewardList = [.. message.Reward];

    /// <summary>Each weight's share of all of them.</summary>
    public List<float> DropRateList =
    [
        .. message.Weight.Select(weight => (float)weight / Math.Max(1, message.Weight.Sum(w => (long)w))),
    ];

    public int BoxType = (int)message.Type;

    private List<GameItemBase>? mGameItems;

    /// <summary>The rows of every reward that the box may hold, as items; made once.</summary>
    public List<GameItemBase> GetGameItems() =>
        mGameItems ??= [
            .. RewardList
                .SelectMany(id => RewardDataManager.sInstance.GetData((int)id) ?? [])
                .Select(row => row.CovertToResource()),
        ];
}

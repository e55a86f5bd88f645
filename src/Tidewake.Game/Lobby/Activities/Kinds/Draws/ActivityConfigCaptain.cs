/*
 * Holds the settings of a commander draw, and works out which rewards it can give and whether a
 * free draw is due. The rewards are looked up by id in RewardDataManager at each call, not when
 * SetData runs.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A commander draw, with a free draw every <c>DrawTime</c> seconds.</summary>
public class ActivityConfigCaptain
{
    public ActivityConfigBase BaseConfig = new();
    public int Price;
    public int Library;

    /// <summary>Draws a day.</summary>
    public int Times;
    public int MoneyType;
    public int DrawTime;
    public int MinItems;
    public int MaxItems;
    public List<uint> Rewards = [];
    public List<uint> Priority = [];

    public void SetData(active_config_captain message)
    {
        BaseConfig = KindMessages.Header(message.BaseInfo);
        Price = (int)message.Price;
        Library = (int)message.Library;
        Times = (int)message.Times;
        MoneyType = (int)message.MoneyType;
        DrawTime = (int)message.DrawTime;
        MinItems = (int)message.MinItems;
        MaxItems = (int)message.MaxItems;
        Rewards = message.Rewards.ToList();
        Priority = message.Priority.ToList();
    }

    /// <summary>
    /// One id can yield several items, one for each of its rows; an id without data adds none.
    /// </summary>
    public GameItemBase[] GetCommaderList() =>
        [
            .. Rewards
                .SelectMany(id => RewardDataManager.sInstance.GetData((int)id) ?? [])
                .Select(row => row.CovertToResource()),
        ];

    /// <summary>The interval has passed since the last free draw, counted in whole seconds.</summary>
    public bool IsAvaiableFreeDraw()
    {
        // Without commander info the last free draw counts as made at 0.
        long last = PlayerDataManager.sInstance.CommanderManager?.CurrentCommanderInfoList?.LastFreeTime ?? 0;
        // The comparison is strict: with a last draw at 1000 and an interval of 60, 1060 is still
        // too early and 1061 is due.
        return last + DrawTime < RawTimes.Now;
    }
}

namespace Tidewake.Game.Data;

/// <summary>Knows when the ships' first-win bonus returns. All moments are in the server's local time.</summary>
public partial class FirstWinTimeManager : IDataManager<FirstWinTimeManager, FirstWinTimeDataBase>
{
    public List<FirstWinTimePoint> FirstWinTimeList = [];
    private List<DateTime> mTodayTimePointList = [];

    /// <summary>
    /// Whether the ship's first-win bonus is due again, its last first win given in UTC seconds, by the rule that the
    /// server pays it by (<see cref="FirstWinWindows"/>).
    /// </summary>
    public bool IsAvailableFirstWin(long time)
    {
        CheckTodayDateTime();
        var lastWin = GetUTCTime(PlayerDataManager.GetLocalUTCDateTime((uint)time));
        var now = GetUTCTime(PlayerDataManager.sInstance.LocalServerUTCDateTime);
        return FirstWinWindows.IsDue(mTodayTimePointList.ConvertAll(GetUTCTime), lastWin, now);
    }

    public string LeftRefreshTime() =>
        LeftRefreshSeconds() is { } seconds ? Util.ConvertSceondsToString(seconds, IsOnlyNum: true) : "";

    /// <summary>The whole seconds until the next reset, or none with fewer resets a day than the bonus needs.</summary>
    /// <remarks>Asked every frame by the harbour's countdown, so it makes no closure.</remarks>
    public int? LeftRefreshSeconds()
    {
        var now = PlayerDataManager.sInstance.LocalServerUTCDateTime;
        return NextResetAfter(now) is { } next ? (int)(next - now).TotalSeconds : null;
    }

    /// <summary>The first reset after now, in the server's local time; none with fewer resets a day than the bonus needs.</summary>
    public DateTime? NextReset() => NextResetAfter(PlayerDataManager.sInstance.LocalServerUTCDateTime);

    public long GetUTCTime(DateTime moment) => (long)(moment - GlobalDefine.UTC_START_DATE_TIME).TotalSeconds;

    protected override void OnLoaded(FirstWinTimeDataBase asset) =>
        (FirstWinTimeList, mTodayTimePointList) = (asset.FirstWinTimeDataList, []);

    private DateTime? NextResetAfter(DateTime now)
    {
        CheckTodayDateTime();
        if (mTodayTimePointList.Count < FirstWinWindows.FewestResets)
            return null;
        foreach (var reset in mTodayTimePointList)
        {
            if (reset > now)
                return reset;
        }
        return mTodayTimePointList[0].AddDays(1);
    }

    private void CheckTodayDateTime()
    {
        var today = PlayerDataManager.sInstance.LocalServerUTCDateTime.Date;
        if (mTodayTimePointList.FirstOrDefault().Date != today)
            InityTodayTime(today);
    }

    private void InityTodayTime(DateTime today) =>
        mTodayTimePointList = FirstWinTimeList.ConvertAll(point => today + Util.ToDateTime(point.TimePoint).TimeOfDay);
}

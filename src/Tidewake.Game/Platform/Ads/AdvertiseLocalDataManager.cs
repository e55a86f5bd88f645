namespace Tidewake.Game.Platform;

/// <summary>One account's record of the advertisement notices shown to it.</summary>
public class AdvertiseLocalDataManager
{
    /// <summary>In the order in which the notices were first shown.</summary>
    public List<AdvertiseLocallData> Datas = [];

    /// <summary>The notices shown today.</summary>
    public List<int> FinishedIds = [];

    /// <summary>The device's day of the year on which every notice of the day had been shown; -1 for never.</summary>
    public int LastDayOfYear = -1;

    public AdvertiseLocallData? GetLocalData(int id, out int index)
    {
        index = Datas.FindIndex(data => data.AdsId == id);
        return index < 0 ? null : Datas[index];
    }
}

namespace Tidewake.Game.Platform;

/// <summary>The record of an older edition; its files are still read.</summary>
public class AdsSaveData
{
    public List<int> AdsIds = [];
    public int LastDayOfYear = -1;
    public int CurrentTimes;
    public int CurrentConfigId = -1;
}

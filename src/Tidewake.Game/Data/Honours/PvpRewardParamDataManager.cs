/*
 * Keeps the battle reward parameters and hands out the dictionary itself, so a change made by one
 * caller is seen by the others.
 */
namespace Tidewake.Game.Data;

public partial class PvpRewardParamDataManager : IDataManager<PvpRewardParamDataManager, PvpRewardParamDatabase>
{
    private Dictionary<int, PvpRewardParamInfo> mPvpRewardParamDic = [];

    /// <summary>By match level.</summary>
    public Dictionary<int, PvpRewardParamInfo> PvpRewardParamDataDic => mPvpRewardParamDic;

    protected override void OnLoaded(PvpRewardParamDatabase asset) =>
        mPvpRewardParamDic = asset.SerializablePvpRewardParamInfo.ToDictionary();
}

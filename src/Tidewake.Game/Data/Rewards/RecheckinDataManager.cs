namespace Tidewake.Game.Data;

public partial class RecheckinDataManager : IDataManager<RecheckinDataManager, RecheckinDatabase>
{
    private Dictionary<int, int> mRecheckinDataDic = [];

    /// <summary>The price of the next late check-in after this many.</summary>
    public int GetRecheckinGold(int num) =>
        mRecheckinDataDic.GetValueOrDefault(Math.Min(num + 1, mRecheckinDataDic.Count));

    protected override void OnLoaded(RecheckinDatabase asset) => mRecheckinDataDic = asset.RecheckinData.ToDictionary();
}

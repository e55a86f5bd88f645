namespace Tidewake.Game.Data;

public partial class GoldExchangeDataManager
    : IDataManager<GoldExchangeDataManager, GoldExchangeDatabase>,
        IRows<GoldExchangeData>
{
    private Dictionary<int, GoldExchangeData> mGoldExchangeList = [];

    /// <summary>The last step holds for all further exchanges. Null when there is no exchange at all.</summary>
    public GoldExchangeData? GetData(int num) => mGoldExchangeList.GetValueOrDefault(num) ?? this.LastOrDefault();

    public IEnumerator<GoldExchangeData> GetEnumerator() => mGoldExchangeList.Values.GetEnumerator();

    protected override void OnLoaded(GoldExchangeDatabase asset) =>
        mGoldExchangeList = asset.SerializableGoldExchangeData.ToDictionary();
}

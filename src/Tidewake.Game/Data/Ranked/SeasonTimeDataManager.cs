/*
 * Serves ranked seasons by id, with null for an unknown one, and enumerates them all from the
 * dictionary that a load replaces.
 */
namespace Tidewake.Game.Data;

public partial class SeasonTimeDataManager
    : IDataManager<SeasonTimeDataManager, SeasonTimeDatabase>,
        IRows<SeasonRankTime>
{
    private Dictionary<int, SeasonRankTime> mSeaonTimeList = [];

    public SeasonRankTime? GetData(int id) => mSeaonTimeList.GetValueOrDefault(id);

    public IEnumerator<SeasonRankTime> GetEnumerator() => mSeaonTimeList.Values.GetEnumerator();

    protected override void OnLoaded(SeasonTimeDatabase asset) =>
        mSeaonTimeList = asset.SerializableSeasonRankTimeData.ToDictionary();
}

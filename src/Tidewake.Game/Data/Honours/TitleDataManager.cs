/*
 * Serves the title rows from one dictionary, which OnLoaded replaces whole at each load. Until the
 * first load it is empty, so lookups give null and lists come back empty.
 */
namespace Tidewake.Game.Data;

public partial class TitleDataManager : IDataManager<TitleDataManager, TitleDataBase>, IRows<TitleData>
{
    private Dictionary<int, TitleData> mTitleData = [];

    public TitleData? GetTitleData(int id) => mTitleData.GetValueOrDefault(id);

    public List<TitleData> GetTitleList(int titleType) =>
        [.. this.Where(title => titleType == (int)TitleData.TitleType.All || title.titleType == titleType)];

    /// <summary>
    /// Without player data, id 0 is looked up; an id that has no row gives null.
    /// </summary>
    public string? GetCurUsedTitleName() =>
        GetTitleData(PlayerDataManager.sInstance.CurrentPlayerData?.TitleId ?? 0)?.GetLocTitleName(applyColor: true);

    public IEnumerator<TitleData> GetEnumerator() => mTitleData.Values.GetEnumerator();

    protected override void OnLoaded(TitleDataBase asset) => mTitleData = asset.SerializeableTitleData.ToDictionary();
}

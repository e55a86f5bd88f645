/*
 * Serves nations by id and counts those that are open.
 */
namespace Tidewake.Game.Data;

public partial class CountryConfigManager
    : IDataManager<CountryConfigManager, CountryConfigBase>,
        IRows<CountryConfigData>
{
    private Dictionary<int, CountryConfigData> mCountryData = [];

    public CountryConfigData? GetData(int nationId) => mCountryData.GetValueOrDefault(nationId);

    /// <summary>
    /// Counted anew at each call, because a nation's state may come from the server instead of the
    /// loaded table, so a stored count could go stale.
    /// </summary>
    public int GetTechTreeCountryCount() => this.Count(nation => nation.IsTechTreeOpen);

    public int GetFiltereCountryCount() => this.Count(nation => nation.IsTechFilterOpen);

    public IEnumerator<CountryConfigData> GetEnumerator() => mCountryData.Values.GetEnumerator();

    protected override void OnLoaded(CountryConfigBase asset) =>
        mCountryData = asset.SerializableCountryDic.ToDictionary();
}

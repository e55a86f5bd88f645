/*
 * Tells whether a nation has ships of a type, from a dictionary filled on loading.
 */
namespace Tidewake.Game.Data;

public partial class PersonalChallengeConfigManager
    : IDataManager<PersonalChallengeConfigManager, PersonalChallengeConfigDatabase>,
        IRows<PersonalChallengeConfigData>
{
    private Dictionary<int, PersonalChallengeConfigData> mConfigData = [];

    /// <summary>
    /// Nation 3 with ship type 4 gives key 304. Ship types must stay below 100, or two pairs could
    /// share a key.
    /// </summary>
    public PersonalChallengeConfigData? GetData(int nationId, int shipType) =>
        mConfigData.GetValueOrDefault(nationId * 100 + shipType);

    public IEnumerator<PersonalChallengeConfigData> GetEnumerator() => mConfigData.Values.GetEnumerator();

    protected override void OnLoaded(PersonalChallengeConfigDatabase asset) =>
        mConfigData = asset.SerializableConfigDic.ToDictionary();
}

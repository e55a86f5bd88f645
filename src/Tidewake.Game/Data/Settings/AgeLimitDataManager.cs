/*
 * Answers which age rules apply on the selected server. OnLoaded takes the rule list from the
 * asset, and each query filters it by the current server's id, so a change of server needs no
 * reload.
 */
namespace Tidewake.Game.Data;

public class AgeLimitDataManager : IDataManager<AgeLimitDataManager, AgeLimitDatabase>
{
    private List<AgeLimitInfo> mAgeLimitInfoList = [];

    /// <summary>The rules of the selected server; null when no server has any.</summary>
    public List<AgeLimitInfo>? GetAgeLimitInfoListByServerId() =>
        mAgeLimitInfoList.Count == 0
            ? null
            : mAgeLimitInfoList.FindAll(rule =>
                rule.ServerId >= 0 && rule.ServerId == NetworkManager.sInstance.CurrentServerInfo.Id
            );

    /// <summary>
    /// False for null as well as for an empty list.
    /// </summary>
    public bool IsEfficientData() => GetAgeLimitInfoListByServerId() is [_, ..];

    /// <summary>
    /// When bands overlap, the first rule in table order wins.
    /// </summary>
    public AgeLimitInfo? GetAgeLimitInfo(string countryId, int age) =>
        GetAgeLimitInfoListByServerId()?.Find(rule => rule.CountryId == countryId && rule.IsLimitAge(age));

    protected override void OnLoaded(AgeLimitDatabase asset) => mAgeLimitInfoList = asset.SerializableAgeLimitInfoData;
}

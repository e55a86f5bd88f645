/*
 * Keeps the checksums of a build's bundles by key and finds what a newer build adds or changes.
 * Call GetDifference on the old list with the new one as argument; bundles that exist only in the
 * old list are not reported.
 */
namespace Tidewake.Game.Assets;

/// <summary>The bundles of one build by key, as the bundle builder hands them to the packer.</summary>
public class AssetBundleInfoList
{
    private readonly Dictionary<string, AssetBundleInfo> bundleInfoList = [];

    public Dictionary<string, AssetBundleInfo> AssetBundleInfoDic => bundleInfoList;
    public int Count => bundleInfoList.Count;

    public void Add(string name, AssetBundleInfo info) => bundleInfoList.Add(name, info);

    public bool ContainsKey(string name) => bundleInfoList.ContainsKey(name);

    public AssetBundleInfo? GetAssetBundleInfo(string name) => bundleInfoList.GetValueOrDefault(name);

    public void GetDifference(AssetBundleInfoList newList, List<string> difference) =>
        difference.AddRange(NewOrChangedIn(newList).Select(entry => entry.Key));

    /// <summary>
    /// Throws if a name is already in the dictionary, while the list overload just appends.
    /// </summary>
    public void GetDifference(AssetBundleInfoList newList, Dictionary<string, AssetBundleInfo> difference)
    {
        foreach (var (name, info) in NewOrChangedIn(newList))
            difference.Add(name, info);
    }

    /// <summary>
    /// A missing key gives null, which is not true, so new bundles pass along with changed ones.
    /// </summary>
    private IEnumerable<KeyValuePair<string, AssetBundleInfo>> NewOrChangedIn(AssetBundleInfoList newList) =>
        newList.bundleInfoList.Where(entry => GetAssetBundleInfo(entry.Key)?.isEqual(entry.Value) != true);
}

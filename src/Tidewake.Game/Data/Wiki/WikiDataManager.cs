/*
 * Groups the wiki's flat list of pages into chapters and finds a page's prefab path by its name.
 * OnLoaded stores the pages and then rebuilds the chapters from them, while a preference for each
 * account records that the wiki was opened.
 */
namespace Tidewake.Game.Data;

public class WikiDataManager : IDataManager<WikiDataManager, WikiDatabase>
{
    private List<WikiCellData> mWikiCellDataList = [];

    /// <summary>The chapters in the order of their first pages; null while there are none.</summary>
    public List<WikiTypeData>? WikiTypList { get; private set; }

    /// <summary>Whether this account has yet to open the wiki on this device.</summary>
    public bool IsNoOpen => !Preferences.HasKey(OpenedKey);

    /// <summary>
    /// The user id keeps accounts on one device apart; without player data the key is the bare
    /// prefix.
    /// </summary>
    private static string OpenedKey => "IS_WIKI_OPENED" + PlayerDataManager.sInstance.CurrentPlayerData?.UserId;

    public void OpenWikiPanel() => Preferences.SetInt(OpenedKey, 1);

    public WikiTypeData? GetWikiTypeDataById(int typeId) => WikiTypList?.Find(type => type.TypeId == typeId);

    /// <summary>
    /// A page with an empty sub-type name is matched by its type name; the first match in list
    /// order wins.
    /// </summary>
    public string? GetPrefabPathByNameLocId(string nameLocId) =>
        mWikiCellDataList.Find(page =>
            nameLocId == (page.SubTypeNameLOC_ID == "" ? page.TypeNameLOC_ID : page.SubTypeNameLOC_ID)
        )
            is { } found
            ? GlobalDefine.WIKI_PREFAB_PATH + found.PrefabName
            : null;

    protected override void OnLoaded(WikiDatabase asset)
    {
        mWikiCellDataList = asset.SerializableWikiCellDataList;
        SetWikiTypeList();
    }

    private void SetWikiTypeList()
    {
        // Starts afresh, so that a second load does not add to the chapters of the first.
        WikiTypList = null;
        foreach (var page in mWikiCellDataList)
        {
            // Pages of types 2, 1, 2 give chapter 2 with two pages, then chapter 1 with one.
            if (GetWikiTypeDataById(page.TypeId) is { } type)
                type.AddSubType(page);
            else
                (WikiTypList ??= []).Add(new WikiTypeData(page));
        }
    }
}

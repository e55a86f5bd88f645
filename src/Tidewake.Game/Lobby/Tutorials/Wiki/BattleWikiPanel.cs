namespace Tidewake.Game.Lobby;

/// <summary>
/// The battle encyclopedia: its chapters down the side, each unfolding its entries, and the chosen entry's page beside
/// them. A jump link opens it at one entry.
/// </summary>
public partial class BattleWikiPanel : UIPage
{
    public Transform WikiTrans = null!;

    private readonly Dictionary<string, SceneObject> mWikisDic = [];
    private UIAccordionTabBarTemplate? mAccordionTabBar;
    private readonly Dictionary<UIAccordionTabBarTemplate.AccordionItem, List<UITabBarTemplate.ToggleItem>?> mTabDic =
    [];

    // The entries of each chapter that has not been opened yet: their tabs are made as it first opens.
    private readonly Dictionary<UIAccordionTabBarTemplate.AccordionItem, WikiCellData[]> mUnopenedChapters = [];
    private SceneObject? mFromUIGameObject;
    private TutorialFingerController? mOpenTutorials;

    private static WikiDataManager Wiki => WikiDataManager.sInstance;

    /// <summary>Hides the view that asks, and opens the page at the entry of the jump id, or at its first chapter.</summary>
    public static void JumpToWikiPanel(int id, SceneObject? fromUI)
    {
        fromUI?.SetActive(false);
        UIManager.sInstance.OpenPage(UIPAGE_TYPE.BATTLE_WIKI_PANEL, page =>
        {
            if (page is not BattleWikiPanel wiki)
                return;
            wiki.mFromUIGameObject = fromUI;
            if (WikiJumpDataManager.sInstance.GetWikiJumpData(id) is { } jump)
                wiki.SetTabItem(jump.TypeId, jump.SubTypeId, fromUI);
        });
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        Wiki.OpenWikiPanel();
        if (Wiki.WikiTypList is { Count: > 0 })
            SetAccordion();
        CheckTutorial();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        mFromUIGameObject?.SetActive(true);
        RecoverTutorial();
    }

    private void SetAccordion()
    {
        mAccordionTabBar = UIAccordionTabBarTemplate.InstantiateOn(AnimationGroups[0].group);
        if (mAccordionTabBar == null)
            return;
        mAccordionTabBar.Opening = AddUnopenedEntries;
        UIAccordionTabBarTemplate.AccordionItem? first = null;
        foreach (var type in Wiki.WikiTypList!)
        {
            if (type.SubTypeList.Count == 0 || type.TypeNameLOCID == "")
                continue;
            var header = mAccordionTabBar.AddHeader(type.TypeNameLOCID);
            List<UITabBarTemplate.ToggleItem>? items = null;
            if (type.SubTypeList.Count >= 2)
            {
                items = [];
                var entries = NamedEntries(type.SubTypeList);
                // The first chapter stands open at the start; the others' tabs, hidden until then, are made as each
                // first opens, in their order.
                if (mTabDic.Count == 0)
                    AddEntries(items, entries);
                else
                    mUnopenedChapters[header] = entries;
            }
            mTabDic[header] = items;
            first ??= header;
        }
        mAccordionTabBar.RegisterValueChangedCallback(OnTypeSelect);
        first?.Open = true;
        mAccordionTabBar.Refresh();
    }

    // A loop rather than a query, which built its iterator types at the page's first opening.
    private static WikiCellData[] NamedEntries(List<WikiCellData> rows)
    {
        var named = new List<WikiCellData>(rows.Count);
        foreach (var row in rows)
        {
            if (row.TypeNameLOC_ID != "" && row.SubTypeNameLOC_ID != "")
                named.Add(row);
        }
        return named.ToArray();
    }

    private void AddUnopenedEntries(UIAccordionTabBarTemplate.AccordionItem chapter)
    {
        if (mUnopenedChapters.Remove(chapter, out var entries) && mTabDic.GetValueOrDefault(chapter) is { } items)
            AddEntries(items, entries);
    }

    private void AddEntries(List<UITabBarTemplate.ToggleItem> items, WikiCellData[] entries)
    {
        foreach (var page in entries)
        {
            if (mAccordionTabBar!.AddHeaderItem(page.TypeNameLOC_ID, page.SubTypeNameLOC_ID) is { } item)
                items.Add(item);
        }
    }

    /// <summary>Opens the accordion at the entry; an entry that its chapter lacks leaves it as it is.</summary>
    public void SetTabItem(int typeId, int subTypeId, SceneObject? fromUI)
    {
        mFromUIGameObject = fromUI;
        if (Wiki.GetWikiTypeDataById(typeId) is not { } type || mAccordionTabBar == null)
            return;
        if (type.SubTypeList.Count > 1)
        {
            if (type.GetSubTypeData(subTypeId) is not { } entry)
                return;
            foreach (var (header, items) in mTabDic)
            {
                var isChapter = header.ToggleItem.name == type.TypeNameLOCID;
                header.Open = isChapter;
                if (!isChapter)
                    continue;
                AddUnopenedEntries(header);
                items?.ForEach(item => item.toggle.IsOn = item.name == entry.SubTypeNameLOC_ID);
            }
        }
        else
        {
            foreach (var header in mTabDic.Keys)
                header.Open = header.ToggleItem.name == type.TypeNameLOCID;
        }
        mAccordionTabBar.Refresh();
    }

    public void OnTypeSelect(string name, bool selected)
    {
        if (!selected)
            return;
        HideAllPanel();
        if (mWikisDic.TryGetValue(name, out var shown))
        {
            shown.SetActive(true);
            return;
        }
        if (Wiki.GetPrefabPathByNameLocId(name) is not { } path)
            return;
        if (AssetsManager.LoadLocalResource(path) is not SceneObject template)
            return;
        var entry = Instantiate(template, WikiTrans, keepWorldPose: false);
        entry.SetActive(true);
        mWikisDic[name] = entry;
    }

    public void HideAllPanel()
    {
        foreach (var entry in mWikisDic.Values.Where(entry => entry.ActiveSelf))
            entry.SetActive(false);
    }

    public void CheckTutorial()
    {
        if (UIManager.sInstance?.TopBar.GetComponentInChildren<TutorialFingerController>() is { } finger)
        {
            mOpenTutorials = finger;
            finger.SceneObject.SetActive(false);
        }
    }

    public void RecoverTutorial()
    {
        if (mOpenTutorials != null)
            mOpenTutorials.SceneObject.SetActive(true);
        mOpenTutorials = null;
    }

    /// <summary>The entry page that shows now, if any.</summary>
    public SceneObject? ShownEntry => mWikisDic.Values.FirstOrDefault(entry => entry.ActiveSelf);
}

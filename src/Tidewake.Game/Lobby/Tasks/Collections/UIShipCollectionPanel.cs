/*
 * Builds the page for one collection type and routes its clicks. Init, called directly or through
 * InitFromJump, subscribes to the server's news and runs ResetData, which empties the maps and
 * pools and builds the accordion again; a data reset from the server takes the same path. Choosing
 * a tab reports its name to OnTypeSelect, which turns it into a collection id, creates that
 * content on first use and shows it alone. Clicks on a content's items or info button open the one
 * shared pop-up.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The collections of one page type: an accordion of categories with a tab for each collection, the selected
/// collection's content beside it, and the detail pop-up. A reached tier is claimed here and its reward shown.
/// </summary>
public partial class UIShipCollectionPanel : UIPage
{
    private const float JumpScrollDelay = 0.6f;

    public UICollectionPopup PopupWindow = null!;
    public Transform TabParent = null!;
    public Transform ContentParent = null!;
    public UICollectionContent ContentTemplate = null!;

    private int mCollectionType;
    /// <summary>
    /// Serves a single rebuild: it is set before Init and zeroed at the end of ResetData, so a
    /// later reset opens the first category again.
    /// </summary>
    private int mJumpCollectionId;
    private readonly List<int> mCategoryList = [];
    private readonly Dictionary<int, List<int>> mShipCollectionDic = [];
    private UIAccordionTabBarTemplate? mAccordionTabBar;
    private readonly Dictionary<UIAccordionTabBarTemplate.AccordionItem, List<UITabBarTemplate.ToggleItem>> mTabDic =
    [];
    /// <summary>
    /// From a tab's text key to its collection, as the accordion reports a selection by name. The
    /// keys have to differ within a page, since a later tab with the same key replaces the earlier
    /// entry.
    /// </summary>
    private readonly Dictionary<string, int> mNameIdDic = [];
    /// <summary>
    /// Holds only the contents created since the last reset; a collection whose tab has not been
    /// chosen has no entry.
    /// </summary>
    private readonly Dictionary<int, UICollectionContent> mContentDic = [];
    private ObjectPool<UICollectionContent>? mContentPool;

    private static ShipCollectionRuntimeData Collections => PlayerDataManager.sInstance.ShipCollectionData;
    private static ActivityShipCollectionManager Activities => ActivityShipCollectionManager.sInstance;

    public void Init(int collectionType)
    {
        mCollectionType = collectionType;
        // Each handler is removed before it is added, so that a second Init leaves one
        // subscription and not two.
        Collections.OnDataReset -= OnShipCollectionDataReset;
        Collections.OnDataReset += OnShipCollectionDataReset;
        NetworkManager.sInstance.UnregisterOnMessageReceived<ship_collect_reward_rsp>(OnReceiveReward);
        NetworkManager.sInstance.RegisterOnMessageReceived<ship_collect_reward_rsp>(OnReceiveReward);
        ResetData();
    }

    public void InitFromJump(int collectionId)
    {
        if (ShipCollectionBaseDataManager.sInstance.GetData(collectionId) is not { } row)
            return;
        if (row.CollectionType >= 1)
            UIManager.sInstance.TopBar.SetTitleTip(PageTypeKey(row.CollectionType));
        // Has to be set before Init, which builds the accordion within the same call and reads it
        // there.
        mJumpCollectionId = collectionId;
        Init(row.CollectionType);
    }

    public override void FadeIn(Action? callback = null)
    {
        base.FadeIn(callback);
        if (mCollectionType >= 1)
            UIManager.sInstance.TopBar.SetTitleTip(PageTypeKey(mCollectionType));
    }

    public void ResetData()
    {
        mTabDic.Clear();
        mNameIdDic.Clear();
        mContentPool ??= new ObjectPool<UICollectionContent>(ContentTemplate);
        mContentPool.Clear();
        mContentDic.Clear();
        mAccordionTabBar?.Clear();
        mCategoryList.Clear();
        mShipCollectionDic.Clear();
        // The activity manager fills the two containers passed in, which is why they are emptied
        // above. If it returns false, no headers are added.
        if (Activities.GetActiveCollectionsByType(mCollectionType, mCategoryList, mShipCollectionDic))
            BuildAccordion();
        if (PopupWindow.IsShown)
            PopupWindow.OnCloseButtonClicked();
        mJumpCollectionId = 0;
    }

    public void AddContent(
        int collectionId,
        Action<ShipCollectionInfoData, bool> onItemClickedListener,
        Action<int> onInfoButtonClickedListener
    )
    {
        if (mContentDic.ContainsKey(collectionId))
            return;
        // The pool is created by ResetData, which therefore has to run before a content is added.
        // The new content starts inactive, as OnTypeSelect decides which one is visible.
        var content = mContentPool!.Allocate(ContentParent);
        content.InitContentData(collectionId, onItemClickedListener, onInfoButtonClickedListener);
        content.SceneObject.SetActive(false);
        mContentDic[collectionId] = content;
    }

    public void OnTypeSelect(string name, bool select)
    {
        // The tab that loses the selection needs no handling, since choosing another hides all
        // contents first.
        if (!select)
            return;
        HideAllPanel();
        if (!mNameIdDic.TryGetValue(name, out var id))
            return;
        AddContent(id, OnCollectionItemClicked, OnInfoButtonClicked);
        mContentDic[id].SceneObject.SetActive(true);
    }

    public void HideAllPanel()
    {
        foreach (var content in mContentDic.Values)
            content.SceneObject.SetActive(false);
    }

    public void OnCollectionItemClicked(ShipCollectionInfoData data, bool isCollected) =>
        PopupWindow.OpenWindow(data, isCollected);

    public void OnInfoButtonClicked(int collectionId) => PopupWindow.ShowSerialDiscription(collectionId);

    public void OnShipCollectionDataReset() => ResetData();

    /// <summary>
    /// Listens to the message itself, because the reward box needs its record and OnRecieveReward
    /// passes no arguments.
    /// </summary>
    public void OnReceiveReward(ship_collect_reward_rsp message)
    {
        if (message.Code != 0)
            return;
        var reward = new RewardDetailed(message.RewardRecord);
        UIGetRewardBox.sInstance.Show(reward.ToItemBaseArray(), GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward);
    }

    protected override void OnDestroy()
    {
        if (PlayerDataManager.sInstance is { } player)
            player.ShipCollectionData.OnDataReset -= OnShipCollectionDataReset;
        NetworkManager.sInstance?.UnregisterOnMessageReceived<ship_collect_reward_rsp>(OnReceiveReward);
        Activities.SaveNewData();
        base.OnDestroy();
    }

    private static string PageTypeKey(int collectionType) =>
        "LOC_SHIP_COLLECTION_PAGE_TYPE_" + collectionType.ToString(CultureInfo.InvariantCulture);

    private void BuildAccordion()
    {
        mAccordionTabBar ??= UIManager.sInstance.InstantiateCommonTemplate<UIAccordionTabBarTemplate>(
            UI_TEAMPLATE_TYPE.SHIP_COLLECTION,
            TabParent
        );
        if (mAccordionTabBar == null)
            return;
        mAccordionTabBar.Transform.SetAsLastSibling();
        // Null when there is no jump, and then no category matches below and the first header is
        // opened instead.
        var jumpRow =
            mJumpCollectionId >= 1 ? ShipCollectionBaseDataManager.sInstance.GetData(mJumpCollectionId) : null;
        UIAccordionTabBarTemplate.AccordionItem? jumpHeader = null;
        var (jumpHeaderIndex, jumpTabIndex, headers) = (0, 0, 0);
        foreach (var category in mCategoryList)
        {
            // A category without collections gets no header, so the headers are counted as they
            // are added and not by the category's place in the list.
            if (mShipCollectionDic.GetValueOrDefault(category) is not { Count: > 0 } ids)
                continue;
            var key =
                $"LOC_SHIP_COLLECTION_CATEGORY_{mCollectionType.ToString(CultureInfo.InvariantCulture)}_{category.ToString(CultureInfo.InvariantCulture)}";
            var header = mAccordionTabBar.AddHeader(key);
            var categoryTab = Marks<UIShipCollectionCategoryTab>(header.ToggleItem);
            categoryTab.SetCollectionIdList(ids);
            if (jumpRow?.CollectionCategory == category)
                (jumpHeader, jumpHeaderIndex) = (header, headers);
            headers++;
            var tabs = new List<UITabBarTemplate.ToggleItem>();
            foreach (var id in ids)
            {
                if (ShipCollectionBaseDataManager.sInstance.GetData(id) is not { } row)
                    continue;
                if (mAccordionTabBar.AddHeaderItem(key, row.TabLoc) is not { } tab)
                    continue;
                // Counted among the tabs added so far, as ids without a row or a tab have been
                // skipped and take no room in the list.
                if (jumpHeader == header && id == mJumpCollectionId)
                    jumpTabIndex = tabs.Count;
                var collectionTab = Marks<UIShipCollectionTab>(tab);
                collectionTab.SetCollectionId(id);
                // Passes the tab's selection on to the header, which then works out its own new
                // mark and red dot again.
                collectionTab.AddToggleListener(categoryTab.OnChildTabValueChanged);
                tabs.Add(tab);
                mNameIdDic[row.TabLoc] = id;
            }
            mTabDic[header] = tabs;
        }
        // Registered once the name map is complete and before a header is opened, so that a
        // selection made by opening reaches OnTypeSelect and finds its id.
        mAccordionTabBar.RegisterValueChangedCallback(OnTypeSelect);
        if (jumpHeader != null)
        {
            mAccordionTabBar.Open(jumpHeader);
            mTabDic[jumpHeader].Find(tab => tab.name == jumpRow!.TabLoc)?.toggle.IsOn = true;
        }
        else if (mAccordionTabBar.Items.FirstOrDefault() is { } first)
            mAccordionTabBar.Open(first);
        mAccordionTabBar.Refresh();
        if (jumpHeader == null || mAccordionTabBar.GetComponentInChildren<ScrollView>() is not { } scroll)
            return;
        // The share of the list above and including the target, turned round because 1 is the top.
        // It counts the headers and only the opened category's tabs: with 4 headers, the second
        // one opened, and its third tab of 5 wanted, it is 1 - (2 + 3) / (4 + 5), about 0.44.
        var ratio = 1 - (float)(jumpHeaderIndex + 1 + jumpTabIndex + 1) / (headers + mTabDic[jumpHeader].Count);
        // The ratio holds for the list with its category open, so it is applied after a delay that
        // gives the accordion time to unfold.
        Tween.DelayedCall(JumpScrollDelay, () => scroll.VerticalNormalizedPosition = ratio).WithTarget(this);
    }

    // The accordion's toggles carry the marks of the collections: its own red dot and new mark.
    private static T Marks<T>(UITabBarTemplate.ToggleItem item)
        where T : ShipCollectionMarks, new()
    {
        // A toggle that is handed out again may already carry the component; adding another would
        // subscribe to the data events twice.
        var marks = item.toggle.SceneObject.GetComponent<T>() ?? item.toggle.SceneObject.AddComponent<T>();
        (marks.RemindPointObject, marks.NewHintObject) = (item.remindPoint, item.NewHint);
        marks.ListenToToggle();
        return marks;
    }
}

using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// A hub's entries as a gallery of pictures. The selected entry shows its text, how long its activity runs or
/// when it starts, and a button to the screen it advertises while that activity runs.
/// </summary>
public partial class UIActivityGalleryPanel : UIComponent
{
    private const string CountdownPrefix = "LOC_TOKEN_EVENT_COUNTDOWN";
    private const string EndedText = "LOC_TOKEN_EVENT_END";

    public Text Desc = null!;
    public Text LeftTime = null!;
    public Text ButtonText = null!;
    public Button JumpButton = null!;
    public UIActivityGalleryItem ItemPrefab = null!;
    public Transform ItemParent = null!;
    public RawImage Banner = null!;
    public Text EntryTitle = null!;

    private ObjectPool<UIActivityGalleryItem>? mItemPool;
    private ActivityConfigHubItem? mCurSelectItemData;
    private int mCurItemJumpToId;
    private int mCurItemJumpToSubId;

    public IReadOnlyList<UIActivityGalleryItem> Items => mItemPool?.AllocatedObjects ?? [];
    public ActivityConfigHubItem? Selected => mCurSelectItemData;
    public (int Id, int SubId) JumpTarget => (mCurItemJumpToId, mCurItemJumpToSubId);

    protected override void Awake() => JumpButton.OnClick.AddListener(OnJumpClick);

    protected override void OnDestroy() => JumpButton.OnClick.RemoveListener(OnJumpClick);

    public void Init(ActivityConfigHub hub)
    {
        mItemPool ??= new ObjectPool<UIActivityGalleryItem>(ItemPrefab);
        mItemPool.FreeAll();
        var group = ItemParent.SceneObject.GetOrAddComponent<ToggleGroup>();
        foreach (var (i, item) in hub.Items.Index())
        {
            var entry = mItemPool.Allocate(ItemParent);
            entry.ItemToggle.Group = group;
            entry.OnPictureLoaded = OnEntryPicture;
            entry.Init(item, OnSelectItem);
            entry.SceneObject.SetActive(true);
            entry.SceneObject.Name = item.SortNum.ToString(CultureInfo.InvariantCulture);
            if (i == 0)
                entry.SetAsDefaultToggle();
        }
    }

    /// <summary>
    /// Has the pictures of the galleries that the event hub would show read and decoded ahead, so that its first
    /// opening is handed them in its call: downloaded as it opened, they came three frames after it, each frame one
    /// more of its building; read from their files as it opened, they held its first draw until they were decoded.
    /// </summary>
    public static void HoldPicturesAhead()
    {
        foreach (var hub in AnnounceDataManager.sInstance.GetAllInTimeActivityHub())
        {
            foreach (var item in hub.Items)
                UIActivityGalleryItem.HoldPictureAhead(item);
        }
    }

    public void OnSelectItem(ActivityConfigHubItem item)
    {
        mCurSelectItemData = item;
        ShowHeader(item);
        RefrashData(item);
    }

    private void ShowHeader(ActivityConfigHubItem item)
    {
        EntryTitle.Value = "";
        LocalCacheManager.sInstance.GetLocalizedString(item.Title, text =>
        {
            if (EntryTitle != null && mCurSelectItemData == item)
                EntryTitle.Value = text;
        });
        foreach (var entry in Items)
        {
            if (entry.ItemData == item)
                OnEntryPicture(entry);
        }
    }

    // A picture may come after its entry was selected.
    private void OnEntryPicture(UIActivityGalleryItem entry)
    {
        if (Banner != null && entry.ItemData == mCurSelectItemData)
            Banner.Texture = entry.BgImage.Texture;
    }

    public void RefrashData(ActivityConfigHubItem item)
    {
        LocalCacheManager.sInstance.GetLocalizedString(item.Body, text =>
        {
            if (Desc != null)
                Desc.Value = text;
        });
        (mCurItemJumpToId, mCurItemJumpToSubId) = (0, 0);
        if (
            AnnounceDataManager.sInstance.TryParseButtonTextJson(
                item.Button,
                out var text,
                out _,
                out var page,
                out var data
            )
        )
        {
            LocalCacheManager.sInstance.GetLocalizedString(text, answer =>
            {
                if (ButtonText != null)
                    ButtonText.Value = answer;
            });
            if (!string.IsNullOrEmpty(page))
            {
                mCurItemJumpToId = JumpNumber.Read(page);
                mCurItemJumpToSubId = JumpNumber.Read(data);
            }
        }
        SetLeftTime(item);
    }

    public void SetLeftTime(ActivityConfigHubItem item)
    {
        JumpButton.SceneObject.SetActive(true);
        var now = (int)(NetworkManager.sInstance?.ServerUTCTime ?? 0);
        var activity = AnnounceDataManager.sInstance.GetActivityConfigBase(item.RefType, item.RefIndex);
        var (text, isOpen) = activity switch
        {
            null => (Loc.Text(EndedText), false),
            _ when activity.BegainTime < now && now < activity.EndTime => (
                AnnounceDataManager.sInstance.GetleftTimeString(activity.EndTime, null),
                true
            ),
            _ when activity.BegainTime < now => (Loc.Text(EndedText), false),
            _ => (AnnounceDataManager.sInstance.GetleftTimeString(activity.BegainTime, CountdownPrefix), false),
        };
        LeftTime.Value = text;
        JumpButton.SceneObject.SetActive(isOpen);
    }

    public void OnJumpClick()
    {
        // An entry without a page leads nowhere.
        if (mCurItemJumpToId != 0)
            UIManager.sInstance.JumpToPageById(mCurItemJumpToId, mCurItemJumpToSubId);
    }
}

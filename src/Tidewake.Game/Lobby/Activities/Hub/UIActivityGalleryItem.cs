/*
 * Shows one hub item as a toggle with a picture and reports its selection to the owner through a
 * callback. Init fills the entry and may run again on the same object for another item, so it
 * gives up the former picture before asking for the next. Texts and pictures come through
 * callbacks, which check that their targets still exist. OnSelectItem passes the stored item on,
 * and OnCheckClick opens the rank table for a drop activity.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One entry of a hub's gallery: its picture and title; a drop activity's entry can show its rank table.</summary>
public partial class UIActivityGalleryItem : UIComponent
{
    private const int PictureExpiryDays = 30;

    public Button CheckBtn = null!;
    public SceneObject Loading = null!;
    public RawImage BgImage = null!;
    public Text Title = null!;
    public SceneObject SelectBox = null!;
    public Toggle ItemToggle = null!;

    public Action<ActivityConfigHubItem>? OnItemClickEvent;
    /// <summary>
    /// Raised only after BgImage has its new texture, since the gallery panel copies that texture
    /// into its banner.
    /// </summary>
    public Action<UIActivityGalleryItem>? OnPictureLoaded;

    private ActivityConfigHubItem? mItemData;
    /// <summary>
    /// Address of the picture this entry last asked for; it is released when Init brings a
    /// different one or when the entry is destroyed.
    /// </summary>
    private string? mPictureUrl;

    public ActivityConfigHubItem? ItemData => mItemData;

    private static AnnounceDataManager Activities => AnnounceDataManager.sInstance;

    protected override void Awake()
    {
        ItemToggle.OnValueChanged.AddListener(OnSelectItem);
        CheckBtn.OnClick.AddListener(OnCheckClick);
    }

    protected override void OnDestroy()
    {
        ItemToggle.OnValueChanged.RemoveListener(OnSelectItem);
        CheckBtn.OnClick.RemoveListener(OnCheckClick);
        if (!string.IsNullOrEmpty(mPictureUrl))
            LocalCacheManager.sInstance.ReleaseCachedTexture(mPictureUrl);
    }

    public void Init(ActivityConfigHubItem item, Action<ActivityConfigHubItem> onClick)
    {
        // Decided once per Init: a missing activity or one outside its time hides the button, as
        // does any other RefType.
        CheckBtn.SceneObject.SetActive(
            item.RefType == (int)ACTIVE_TYPE.DropdownItem
                && Activities.GetActivityConfigBase(item.RefType, item.RefIndex) is { IsInActivityTimeNow: true }
        );
        // Switched on before the picture is requested, because a picture already held can be
        // delivered within the call, and its callback switches the spinner off.
        Loading.SetActive(true);
        LocalCacheManager.sInstance.GetLocalizedString(item.Title, text =>
        {
            if (Title != null)
                Title.Value = text;
        });
        // Going from picture A to B releases A; getting A again releases nothing here.
        if (!string.IsNullOrEmpty(mPictureUrl) && mPictureUrl != item.IconUrl)
            LocalCacheManager.sInstance.ReleaseCachedTexture(mPictureUrl);
        mPictureUrl = item.IconUrl;
        // An entry without a picture keeps the template's.
        if (string.IsNullOrEmpty(item.IconUrl))
            Loading.SetActive(false);
        else
            LocalCacheManager.sInstance.LoadImageFromCacheOrDownload(
                item.IconUrl,
                texture =>
                {
                    if (this == null)
                        return;
                    // A null texture leaves the present picture and raises no event, but the
                    // spinner still goes away below.
                    if (BgImage != null && texture != null)
                    {
                        BgImage.Texture = texture;
                        OnPictureLoaded?.Invoke(this);
                    }
                    Loading.SetActive(false);
                },
                PictureExpiryDays
            );
        // Until this is set, OnSelectItem has no item to report, so SetAsDefaultToggle belongs
        // after Init.
        mItemData = item;
        OnItemClickEvent = onClick;
    }

    /// <summary>Has the entry's picture read and decoded ahead, and held until the harbour is left.</summary>
    public static void HoldPictureAhead(ActivityConfigHubItem item)
    {
        if (!string.IsNullOrEmpty(item.IconUrl))
            LocalCacheManager.sInstance.HoldImageAhead(item.IconUrl, PictureExpiryDays);
    }

    public void SetAsDefaultToggle()
    {
        ItemToggle.IsOn = true;
        // Called directly so that the item is reported even if the toggle was already on and
        // raises no change. If it does raise one, the handler runs twice, so the owner's callback
        // must bear repetition.
        OnSelectItem(true);
    }

    public void OnSelectItem(bool selected)
    {
        // Only selection is reported; deselecting just removes the highlight.
        if (selected && mItemData != null)
            OnItemClickEvent?.Invoke(mItemData);
        SelectBox.SetActive(selected);
    }

    public void OnCheckClick()
    {
        if (mItemData is not { RefType: (int)ACTIVE_TYPE.DropdownItem } item)
            return;
        // If no drop activity is found for the index, the click opens nothing. The item's Button
        // text goes along as the source of the table's jump target.
        if (Activities.GetDropDownActivityByIndexId(item.RefIndex) is { } drop)
            UICheckRankTokenPanel.Instance.Show(drop.Rewards, item.Button);
    }
}

/*
 * Fills a store card from one activity and tells the panel, through two callbacks, when it is
 * selected or sold out. SetItem is the way in: it keeps the activity, then sets title, limit,
 * picture and price. From Awake to OnDestroy, a change of the player's activity data runs
 * SetLimitTimes again, which is how a later sell-out is noticed. OnItemSellOut has to be set
 * before SetItem, which may already call it.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One bundle of the achievement store: its title, picture, purchases left and price.</summary>
public partial class AchievementStoreItem : UIComponent
{
    private const int PictureKeptDays = 30;

    public Text Title = null!;
    public Text LimitTimes = null!;
    public Text Price = null!;
    public RawImage BgRawImage = null!;
    public SceneObject SelectBox = null!;
    public Button CheckBtn = null!;
    public SceneObject Loading = null!;
    public Button ItemBtn = null!;
    public ActivityConfigAchievementStore? ItemData;
    public Action<AchievementStoreItem>? OnItemSelect;
    public Action<AchievementStoreItem>? OnItemSellOut;

    /// <summary>
    /// The address last handed to the cache, kept so that OnDestroy can release its texture.
    /// </summary>
    private string? mBgImageUrl;

    protected override void Awake()
    {
        base.Awake();
        SelectBox.SetActive(false);
        PlayerDataManager.sInstance.AnnounceData.OnActvityUserDataChange += SetLimitTimes;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        LocalCacheManager.sInstance?.ReleaseCachedTexture(mBgImageUrl);
        if (PlayerDataManager.sInstance?.AnnounceData is { } activities)
            activities.OnActvityUserDataChange -= SetLimitTimes;
    }

    public void SetItem(ActivityConfigAchievementStore item)
    {
        ItemData = item;
        LocalCacheManager.sInstance.GetLocalizedString(item.BaseConfig.Title, text =>
        {
            if (this != null)
                Title.Value = text;
        });
        SetLimitTimes();
        SetBgRawImage();
        SetPrice();
    }

    /// <summary>Entries back in the pool still listen, so they too can tell that they sold out.</summary>
    public void SetLimitTimes()
    {
        if (this == null || ItemData is not { } item)
            return;
        // Either the reward's HasExistShip is set, or a limited bundle has less than one purchase
        // left. A bundle without a limit can sell out only by the first.
        var isSoldOut = item.Reward.HasExistShip || (!item.IsNoPurchaseLimit && item.RemainingPurchaseTimes() < 1);
        if (isSoldOut)
            OnItemSellOut?.Invoke(this);
        // This still runs after the callback, which may have put the entry back in the pool.
        LimitTimes.SceneObject.SetActive(!item.IsNoPurchaseLimit);
        if (!item.IsNoPurchaseLimit)
            LimitTimes.Value = Loc.Format("LOC_LIMINT_BUY_TIMES", item.RemainingPurchaseTimes());
    }

    public void SetBgRawImage()
    {
        Loading.SetActive(true);
        if (string.IsNullOrEmpty(ItemData?.BaseConfig.IconUrl))
            return;
        mBgImageUrl = ItemData.BaseConfig.IconUrl;
        LocalCacheManager.sInstance.LoadImageFromCacheOrDownload(
            mBgImageUrl,
            texture =>
            {
                // The picture may arrive after the card is destroyed, when its image and spinner
                // can no longer be touched.
                if (this == null)
                    return;
                if (BgRawImage != null)
                    BgRawImage.Texture = texture;
                Loading.SetActive(false);
            },
            PictureKeptDays
        );
    }

    public void SetPrice()
    {
        if (ItemData is not { } item)
            return;
        var text = "";
        // Only prices above zero are written: amounts of 100 and 20 are joined by a plus sign,
        // while 100 and 0 show the 100 alone.
        if (item.MoneyNum1 > 0)
            text = UIGoldShipSellItem.PriceText(item.MoneyNum1, (MONEY_TYPE)item.MoneyType1);
        if (item.MoneyNum2 > 0)
            text += " + " + UIGoldShipSellItem.PriceText(item.MoneyNum2, (MONEY_TYPE)item.MoneyType2);
        Price.Value = text;
    }

    public void SelectItem(bool on) => SelectBox.SetActive(on);

    public void OnClickItemBtn()
    {
        // A card already selected doesn't report again; the panel turns SelectBox on and off
        // through SelectItem.
        if (!SelectBox.ActiveSelf)
            OnItemSelect?.Invoke(this);
    }

    public void OnClickCheckBtn()
    {
        if (ItemData is { } item)
            UICheckRewardsPanel.Refrash([.. item.Reward.ToGameItemArray()], "", Title.Value);
    }
}

/*
 * Shows one dock offer on a reusable card and passes its selection on. InitItem stores the offer
 * and the callback first, because SetItemInfo and SetRewards both read the stored offer. Title and
 * picture come through callbacks that may run later, so these test that the card still exists.
 * Switching the toggle on hands the offer to the owner's callback, and the picture loader is
 * released with the card.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One new-dock offer: title, picture, time left, prices, worth and its rewards in their set order.</summary>
public partial class UINewDockItem : UIComponent
{
    private readonly ShownWebPicture mPicture = new();

    private const int PictureDays = 30;

    public Text Title = null!;
    public Text Price = null!;
    public Text RemainTime = null!;
    public SceneObject RemainTimeObj = null!;
    public Text AppraisePrice = null!;
    public Button DetailBtn = null!;
    public RawImage BgImage = null!;
    public SceneObject NewItemTip = null!;
    public SceneObject? ShowMoreFiveObj;
    public UIGameItemBox RewardItem = null!;
    public SceneObject? SelectedObject;
    public RectTransform ItemParent = null!;
    public SceneObject RewardGroup = null!;
    public Toggle ItemToggle = null!;
    public float Scale = 0.72f;
    public float ShipScale = 0.48f;

    private ActivityConfigNewDock? mData;
    private Action<ActivityConfigNewDock>? mOnClickItem;
    private ObjectPool<UIGameItemBox>? mRewardPool;

    public ActivityConfigNewDock? Data => mData;

    public void InitItem(ActivityConfigNewDock offer, Action<ActivityConfigNewDock> onClickItem)
    {
        (mData, mOnClickItem) = (offer, onClickItem);
        SetItemInfo();
        SetRewards();
    }

    public void SetItemInfo()
    {
        // The local copy lets the picture callback tell this offer from one that the card is given
        // later.
        var offer = mData!;
        if (!string.IsNullOrEmpty(offer.BaseInfo.Title))
            LocalCacheManager.sInstance.GetLocalizedString(offer.BaseInfo.Title, title =>
            {
                if (this != null)
                    Title.Value = title;
            });
        if (!string.IsNullOrEmpty(offer.BaseInfo.IconUrl))
            mPicture.Load(
                offer.BaseInfo.IconUrl,
                texture =>
                {
                    // If the card was refilled from offer A to offer B while A's picture was
                    // loading, A's texture is turned down here and BgImage stays as it is.
                    if (this == null || mData != offer)
                        return false;
                    BgImage.Texture = texture;
                    return true;
                },
                PictureDays
            );
        RemainTimeObj.SetActive(offer.IsShowRemainTime);
        RemainTime.Value = offer.BaseInfo.GetLeftTimeString();
        Price.Value = offer.GetPriceString();
        var worth = offer.EstimatedPrice;
        // A worth that is null, empty or exactly "0" hides the line. The text is set even then,
        // with null turned into an empty string for the formatter.
        AppraisePrice.SceneObject.SetActive(!string.IsNullOrEmpty(worth) && worth != "0");
        AppraisePrice.Value = Loc.Format("LOC_SHOP_CARD_VALUE_DES", Util.HandleForMoneyText(worth ?? ""));
        ShowNewHint(ShopNewController.sInstance.IsNewDockItem(offer.BaseInfo.ActivityId));
        ShowMoreFiveObj?.SetActive(offer.IsMoreShowFive);
    }

    // Every placed part gets a box, with no cap.
    public void SetRewards()
    {
        mRewardPool ??= new ObjectPool<UIGameItemBox>(RewardItem);
        mRewardPool.FreeAll();
        var rewards = mData!.Rewards.ToGameItemArrayWithIndex(mData.GetDisplayData());
        RewardGroup.SetActive(rewards.Length > 0);
        for (var i = 0; i < rewards.Length; i++)
        {
            var box = mRewardPool.Allocate(ItemParent);
            box.SetGameItem(rewards[i], false, true, true, Scale, ShipScale);
            // The index is set explicitly, so the boxes follow the reward array whatever order the
            // pool hands them out in.
            box.Transform.SiblingIndex = i;
        }
    }

    public void ShowNewHint(bool isShow) => NewItemTip.SetActive(isShow);

    /// <summary>
    /// Before the card is filled there is no offer, and the comparison with null is false for any
    /// id.
    /// </summary>
    public bool CheckActivity(int activityId) => mData?.BaseInfo.ActivityId == activityId;

    public void SetDefaultToggleOn() => OnToogleItem(true);

    /// <summary>
    /// The highlight follows the toggle both ways, but only switching on calls the owner, so moving
    /// from one card to another reports just the new offer.
    /// </summary>
    public void OnToogleItem(bool isOn)
    {
        if (isOn && mData != null)
            mOnClickItem?.Invoke(mData);
        SelectedObject?.SetActive(isOn);
    }

    public void OnClickCheckInfo()
    {
        if (mData != null)
            UICheckRewardsPanel.Refrash([.. mData.Rewards.ToGameItemArray()], "LOC_LIMIT_SHOP_TIPS", Title.Value);
    }

    /// <summary>
    /// A disabled card drops its highlight, so it does not come back still marked.
    /// </summary>
    protected override void OnDisable() => SelectedObject?.SetActive(false);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        mPicture.Release();
    }
}

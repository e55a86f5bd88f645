/*
 * Fills one package card and hands its Buy click on with the day and package index. Refrash stores
 * its arguments, then sets the bought state, the prices and the reward in that order, because
 * SetRewardItem reads mIsHadBuy to decide whether owning the reward may change the buttons.
 * RefrashBtnState is public and can reread the purchase record without refilling the card.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One package of a day: its reward, the old and the new price, and Buy or the bought mark.</summary>
public partial class UINewPlayerPurchaseItem : UIComponent
{
    /// <summary>
    /// Bits in one day's record: package 3 is tested with the mask 8, and the remainder keeps the
    /// shift below 32.
    /// </summary>
    private const int MaskBits = 32;

    public Text Discount = null!;
    public Transform RewardParent = null!;
    public Text ItemName = null!;
    public Text OriginalPrice = null!;
    public Text CurrentPrice = null!;
    public Button BuyBtn = null!;
    public SceneObject HadBuyBtn = null!;
    public UIGameItemBox RewardItem = null!;

    private ActivityConfigDailyOpenSubItem? mCurItemData;
    private int mDayIndex;
    private int mPackageIndex;
    private Action<int, int>? mOnBuyClickCallback;
    /// <summary>
    /// Made by the first SetRewardItem call and reused by later ones; null until then.
    /// </summary>
    private UIGameItemBox? mItemBox;
    private bool mIsHadBuy;

    /// <summary>
    /// Reflects the purchase record only: a reward owned by other means leaves it false.
    /// </summary>
    public bool IsHadBuy => mIsHadBuy;

    /// <summary>Whether the player's record of the activity has the package's bit set for the day.</summary>
    public static bool IsBought(int activityId, int dayIndex, int packageIndex) =>
        PlayerDataManager.sInstance.AnnounceData.GetActiveUsrInfo(activityId, (int)ACTIVE_TYPE.DailyOpen) is { } record
        && dayIndex >= 0
        && dayIndex < record.DailyOpenRecord.Count
        && (record.DailyOpenRecord[dayIndex] & (1u << (packageIndex % MaskBits))) != 0;

    public void Refrash(
        ActivityConfigDailyOpenSubItem item,
        int dayIndex,
        int packageIndex,
        int activityId,
        Action<int, int>? onBuyClick
    )
    {
        (mDayIndex, mPackageIndex, mCurItemData, mOnBuyClickCallback) = (dayIndex, packageIndex, item, onBuyClick);
        mIsHadBuy = false;
        RefrashBtnState(dayIndex, packageIndex, activityId);
        SetPackageInfo(item);
        SetRewardItem(item);
    }

    public void RefrashBtnState(int dayIndex, int packageIndex, int activityId)
    {
        mIsHadBuy = IsBought(activityId, dayIndex, packageIndex);
        BuyBtn.SceneObject.SetActive(!mIsHadBuy);
        HadBuyBtn.SetActive(mIsHadBuy);
        // On the first Refrash the box does not exist yet, and SetRewardItem writes the owned
        // label itself.
        if (mItemBox != null && mItemBox.IsOwnTheItem)
            mItemBox.SetMiddleString(Loc.Text("LOC_STORE_CRATE_OWNED"));
    }

    private void SetPackageInfo(ActivityConfigDailyOpenSubItem item)
    {
        var tag = AnnounceDataManager.sInstance.GetHyperByMoneyType(item.MoneyType);
        Discount.Value = Loc.Format("LOC_EVENT_DISCOUNT", item.Discount);
        OriginalPrice.Value = Loc.Format("LOC_ORIGINAL_PRICE", Util.ToThousand(item.OriginalPrice) + tag);
        CurrentPrice.Value = Loc.Text("LOC_PRESENT_PRICE") + Util.ToThousand(item.CurrentPrice) + tag;
    }

    private void SetRewardItem(ActivityConfigDailyOpenSubItem item)
    {
        mItemBox ??= Instantiate(RewardItem, RewardParent);
        mItemBox.SceneObject.SetActive(true);
        // Only the first entry of the reward is shown. A null or empty list ends here and leaves
        // the buttons as RefrashBtnState set them.
        if (RewardDataManager.sInstance.GetData(item.RewardId) is not [var first, ..])
            return;
        mItemBox.SetGameItem(first.CovertToResource());
        mItemBox.HideItemBG();
        // The name is read back from the box, so SetGameItem has to run first.
        ItemName.Value = mItemBox.Name.Value;
        var isOwned = mItemBox.IsOwnTheItem;
        // A reward that is owned without this package having been bought also replaces Buy with
        // the bought mark. For a bought package the record has already decided.
        if (!mIsHadBuy)
        {
            BuyBtn.SceneObject.SetActive(!isOwned);
            HadBuyBtn.SetActive(isOwned);
        }
        if (isOwned)
            mItemBox.SetMiddleString(Loc.Text("LOC_STORE_CRATE_OWNED"));
    }

    public void OnBuyClick() => mOnBuyClickCallback?.Invoke(mDayIndex, mPackageIndex);

    protected override void Start() => BuyBtn.OnClick.AddListener(OnBuyClick);

    protected override void OnDestroy() => BuyBtn.OnClick.RemoveListener(OnBuyClick);
}

/*
 * Picks a check by BtnType and shows or hides the red dot with its result. RefreshRedPoint runs
 * whenever the component is enabled and, from Start to OnDestroy, on each player data update.
 * Friends, Email and Account pass SetRedPoint on as a callback; the other cases work out the
 * answer here.
 */
namespace Tidewake.Game.Account;

/// <summary>Shows a button's red dot while something new waits behind it.</summary>
public class RedPointControl : Component
{
    public SceneObject? RedPointObj;
    public BUTTONTYPE BtnType;
    public bool mRewardRed;

    public void SetRedPoint(bool isShow)
    {
        // A button without a dot is allowed, and a dot already in the right state is left alone.
        if (RedPointObj != null && RedPointObj.ActiveSelf != isShow)
            RedPointObj.SetActive(isShow);
    }

    public void OnGrowthReward() => SetRedPoint(mRewardRed);

    public void RefreshRedPoint()
    {
        var player = PlayerDataManager.sInstance;
        var items = ItemInfoDataManager.sInstance;
        // A type without a case leaves the dot as it is.
        switch (BtnType)
        {
            case BUTTONTYPE.Friends:
                player.FriendsManager.OperablePrompt(SetRedPoint);
                // This only switches the dot on, so when the check fails the answer from
                // OperablePrompt stands.
                if (player.InviteManager.IsUnlockFriendAndNotClick())
                    SetRedPoint(true);
                break;
            case BUTTONTYPE.Email:
                player.EmailDataManager.IsOperableMail(SetRedPoint);
                break;
            case BUTTONTYPE.Record:
                OnGrowthReward();
                break;
            case BUTTONTYPE.Account:
                AccountBindManager.sInstance.IsOperableAccount(SetRedPoint);
                break;
            case BUTTONTYPE.Wiki:
                SetRedPoint(WikiDataManager.sInstance.IsNoOpen);
                break;
            case BUTTONTYPE.Paint:
                SetRedPoint(items.GetWarehousePaintRedInfo().Count > 0);
                break;
            case BUTTONTYPE.Package:
                // Covers what Paint and CouponDiscount show: no paints and 2 coupons still light
                // the dot.
                SetRedPoint(items.GetWarehousePaintRedInfo().Count > 0 || items.GetCouponDiscountRedInfo().Count > 0);
                break;
            case BUTTONTYPE.CouponDiscount:
                SetRedPoint(items.GetCouponDiscountRedInfo().Count > 0);
                break;
            case BUTTONTYPE.ShipCollection:
                SetRedPoint(player.ShipCollectionData.NeedShowRedPoint());
                break;
        }
    }

    protected override void OnEnable() => RefreshRedPoint();

    protected override void Start() => PlayerDataManager.sInstance.OnUpdatePlayerData += RefreshRedPoint;

    protected override void OnDestroy() => PlayerDataManager.sInstance.OnUpdatePlayerData -= RefreshRedPoint;
}

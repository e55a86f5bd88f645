/*
 * Switches a day's red point on or off. Init ties the hint to a sale and a day, and Refrash works
 * the state out afresh, then and whenever the player's money or activity data changes. The
 * subscriptions last from Start to OnDestroy.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The red point of a day that has begun and still offers a package the player can pay for.</summary>
public partial class UIDailyOpenDayHint : UIComponent
{
    public SceneObject RedPoint = null!;

    private ActivityConfigDailyOpen? mDailyOpen;
    private int mDayIndex;

    public void Init(ActivityConfigDailyOpen dailyOpen, int dayIndex)
    {
        (mDailyOpen, mDayIndex) = (dailyOpen, dayIndex);
        Refrash();
    }

    public void Refrash() => RedPoint.SetActive(IsShowRedPoint());

    public bool IsShowRedPoint()
    {
        // Before Init there is no sale, so a change event that comes early just hides the point.
        if (mDailyOpen is not { } dailyOpen || mDayIndex < 0 || mDayIndex >= dailyOpen.Items.Count)
            return false;
        // Days are compared by index: with day 2 running, days 0 to 2 go on to the package test
        // and day 3 does not.
        if (AnnDailyOpenDataManager.sInstance.GetCurDoingDay(dailyOpen) < mDayIndex)
            return false;
        var packages = dailyOpen.Items[mDayIndex].Packages;
        for (var k = 0; k < packages.Count; k++)
        {
            // Bought packages do not count, so a day with everything bought shows no point however
            // much money there is.
            if (UINewPlayerPurchaseItem.IsBought(dailyOpen.ConfigBase.ActivityId, mDayIndex, k))
                continue;
            if (PlayerDataManager.sInstance.IsMoneyEnough(packages[k].CurrentPrice, packages[k].MoneyType))
                return true;
        }
        return false;
    }

    // A toggle's layout gives its hint the dot that it carries.
    protected override void Awake()
    {
        // A point that is already assigned is kept; the child is looked up only when there is
        // none.
        if (RedPoint == null && Transform.Find("RedDot") is { } dot)
            RedPoint = dot.SceneObject;
    }

    protected override void Start()
    {
        // Money decides what can be paid for and activity data what is already bought, so a change
        // in either can alter the point.
        PlayerDataManager.sInstance.OnPlayerMoneyChangedListener += Refrash;
        PlayerDataManager.sInstance.AnnounceData.OnActvityUserDataChange += Refrash;
    }

    protected override void OnDestroy()
    {
        // The manager may be destroyed before this hint, and then there is nothing left to
        // unsubscribe from.
        if (PlayerDataManager.sInstance is not { } player)
            return;
        player.OnPlayerMoneyChangedListener -= Refrash;
        if (player.AnnounceData is { } runtime)
            runtime.OnActvityUserDataChange -= Refrash;
    }
}

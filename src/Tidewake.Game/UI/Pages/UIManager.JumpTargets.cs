/*
 * Holds the lookups and multi-step openings that JumpToPageById relies on. FindActivity is asked
 * first; where the activity's check fails it gives null, and as Destination has no arm for those
 * numbers either, the jump then does nothing. The other helpers run from the actions that
 * Destination returns: some set up a page that has just opened, others pick a ship and open the
 * upgrade page for it.
 */
namespace Tidewake.Game.UI;

public partial class UIManager
{
    private static AnnounceDataManager Activities => AnnounceDataManager.sInstance;

    /// <summary>The running activity that a jump opens the announcement board on.</summary>
    private static ActivityConfigBase? FindActivity(int id, int subId) =>
        id switch
        {
            34 when Activities.CheckIsHaveFirstRechargeRewardActivity(out var found) => found,
            57 when Activities.CheckIsHaveWinAmountsActivity(subId, out var found) => found,
            58 when Activities.CheckIsHaveRechargeDailyActivity(subId, out var found) => found,
            59 => Player.InviteManager.ConvertToActivityConfig(),
            60 => TrainingPlanDataManager.sInstance.ConverToActivityConfig(),
            61 when Activities.CheckIsHaveCollectShipActivity(out var found) => found,
            62 when Activities.CheckIsHaveDailyShareActivity(subId, out var found) => found,
            63 => AnnDailyOpenDataManager.sInstance.GetBaseconfig(subId),
            64 => Activities.GetDailyLoginActivityBaseconfig(),
            65 when Activities.CheckIsHaveRechargeTotalActivity(subId, out var found) => found,
            66 when Activities.CheckIsHaveConsumeDailyActivity(subId, out var found) => found,
            67 when Activities.CheckIsHaveConsumeTotalActivity(subId, out var found) => found,
            96 when Activities.CheckIsHaveDamageRaceActivity(subId, out var found) => found,
            _ => null,
        };

    /// <summary>
    /// Tab 4 leaves the page on the tab it opened with. A number outside 1 to 4, such as the -1 of
    /// a jump without a sub-number, goes to the add-up tab.
    /// </summary>
    private static void SelectTaskTab(UITask tasks, int tab)
    {
        if (tab == 1)
            tasks.OnJumpToUITaskPageToAccumulateReward();
        else if (tab == 2)
            tasks.OnJumptoUITaskPageToDaily();
        else if (tab == 3)
            tasks.OnJumpToUITaskPageToArchiveSelected();
        else if (tab != 4)
            tasks.OnJumpToUITaskPageToAddUp();
    }

    /// <summary>
    /// Looks among the shop's panels for the first that carries a UILimitPurchasePanel. Without one
    /// the shop stays as it opened, but the callback still runs.
    /// </summary>
    private static void SelectBundle(ShopPanelManager shop, int needValue, Action? jumpedCallback)
    {
        if (
            shop
                .ShopPanedls.Values.Select(panel => panel.GetComponent<UILimitPurchasePanel>())
                .FirstOrDefault(panel => panel != null) is
            { } bundles
        )
        {
            // The bundle tab is turned on before the item is selected in its panel.
            shop.SetLimitpurchaseToggleOn();
            bundles.SelectItemByNeedValue(needValue);
        }
        jumpedCallback?.Invoke();
    }

    /// <summary>
    /// A number outside the accepted set means the nation of the current ship: -1 or 11 gives her
    /// nation, or 0 when there is no current ship or she has no tech tree entry, while 21 is
    /// returned as it is.
    /// </summary>
    private static int NationOrOwn(int nation) =>
        nation is (>= 0 and <= 10) or 21 or 25
            ? nation
            : Player.ShipPackage.CurrentActive?.BaseInfo?.TechTree?.NationId ?? 0;

    /// <summary>
    /// Missing ladder data gives false, so ToBattle leaves the player on the mode page.
    /// </summary>
    private static bool? IsLadderOpen() =>
        Player.LadderRankManager.GetCurrentData() != null && Player.LadderRankManager.IsInLadderSeasonTime();

    /// <summary>
    /// The editor first lists titles of all types, then narrows to the type of the wanted title. An
    /// unknown titleId leaves the full list.
    /// </summary>
    private static void EditTitle(UIAvatarInfo profile, int titleId)
    {
        var editor = Instantiate(profile.AvatarIntro.ModifyTitleTemplate);
        Player.TitleManager.SelectTitleID = titleId;
        editor.OnSelectedType(TitleData.TitleType.All);
        if (TitleDataManager.sInstance.GetTitleData(titleId) is { } title)
            editor.OnSelectedType(title.GetTitleType);
    }

    /// <summary>
    /// Chooses the ship that will show the paint, or null when none can. Loaned ships are passed
    /// over in both branches.
    /// </summary>
    private static ShipData? ShipToPaint(PaintInfoData paint)
    {
        var ships = Player.ShipPackage;
        // A paint that names no ships goes to the current one. Whether she is in battle is not
        // asked here, because OpenPage asks it for the upgrade page.
        if (paint.BuyShipIdArray.Length == 0)
            return ships.CurrentActive is { IsLimitUseable: false } active ? active : null;
        // Takes the first listed ship that the player owns and that is not in battle, so the order
        // of the ids decides.
        return paint
            .BuyShipIdArray.Select(id => ships.GetOwnShipData(id))
            .FirstOrDefault(ship => ship is { IsLimitUseable: false } && !ships.IsShipInBattle(ship));
    }

    private void OpenArmory()
    {
        // With no current ship there is nothing to upgrade, and the jump ends silently; a loaned
        // ship gets a tip instead.
        if (Player.ShipPackage.CurrentActive is not { } ship)
            return;
        if (ship.IsLimitUseable)
        {
            UITipMessageBox.ShowLocId("LOC_LIMIT_SHIP_ARMORY");
            return;
        }
        OpenPage<ShipAndWeaponUpgradePanel>(UIPAGE_TYPE.UPGRADE_PAGE, page =>
        {
            page.CurrentShipData = ship;
            TopBar.ArmoryPanelBar.RefreshButtonState(ArmoryPageType.UPGRADE);
            TopBar.ArmoryPanelBar.CurrentChoseShipData = ship;
        });
    }

    private void OpenPaint(int paintId)
    {
        if (
            PaintInfoDataManager.sInstance.GetPaintInfoData(paintId) is not { } paint
            || ShipToPaint(paint) is not { } ship
        )
            return;
        // The current ship is changed before the page opens, because OpenPage checks the current
        // ship for battle and team use. Set later, the check would judge the ship that was current
        // before.
        Player.ShipPackage.CurrentActive = ship;
        OpenPage<ShipAndWeaponUpgradePanel>(UIPAGE_TYPE.UPGRADE_PAGE, page =>
        {
            page.CurrentShipData = ship;
            TopBar.ArmoryPanelBar.OpenPaintPageByPaintId(paintId);
        });
    }
}

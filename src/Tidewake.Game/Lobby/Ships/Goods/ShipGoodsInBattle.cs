/*
 * Finds the player's ship in the current battle and starts its goods handling. `Initialize` brings
 * the ship controller and `OnInitBattleCoop` reports the co-op data; both lead to
 * `UpdateShipGoods`, which looks up the ship data and calls `UseProvisionList` when the record
 * shows no use yet. `RegisterMessage` and `UnRegisterMessage` enclose this work.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Buys and uses the goods of the player's ship as it enters a battle, once a room.</summary>
public partial class ShipGoodsInBattle
{
    /// <summary>
    /// Guards against repeats: the controller stops a second `Initialize`, and the data stops a
    /// second pass in `UpdateShipGoods`.
    /// </summary>
    private ShipController? mLastShip;
    private ShipData? mLastShipData;
    private ShipData? mShipData;

    public ShipData? CurrShipData => mShipData;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static ShipGoodsDataManager Goods => Player.ShipGoodsManager;

    public void RegisterMessage() => Player.BatteData.OnInitBattleCoopListener += OnInitBattleCoop;

    /// <summary>
    /// Also detaches the handlers that `Initialize` and `UseProvisionList` attached.
    /// </summary>
    public void UnRegisterMessage()
    {
        Player.BatteData.OnInitBattleCoopListener -= OnInitBattleCoop;
        Player.ResourcePackage.OnResourcePackageChange -= OnSendUseItem;
        Player.MessageHandler.OnUseItemResultListener -= OnInstallProvisionRsp;
    }

    public void Initialize(ShipController? ship)
    {
        // Renewed even for a ship already seen; removing first keeps it to one subscription.
        Player.ResourcePackage.OnResourcePackageChange -= OnSendUseItem;
        Player.ResourcePackage.OnResourcePackageChange += OnSendUseItem;
        if (ReferenceEquals(ship, mLastShip))
            return;
        mLastShip = ship;
        UpdateShipGoods();
    }

    /// <summary>
    /// Tries again, since `CoopShip` finds nothing until the battle data lists the user.
    /// </summary>
    public void OnInitBattleCoop() => UpdateShipGoods();

    public void UpdateShipGoods()
    {
        InitCurrShipData();
        if (mShipData == null || mShipData == mLastShipData)
            return;
        mLastShipData = mShipData;
        // The saved record answers this, so a restart in the same room does not buy and use again.
        if (!Goods.HasUsedProvison(mShipData.ShipId, mShipData.GridIndex))
            UseProvisionList(mShipData);
        RefreshConsumableSelection(mShipData);
    }

    /// <summary>
    /// Null when any link is missing, including a ship index outside the team member's list.
    /// </summary>
    private static match_ship_info? CoopShip() =>
        Player.TeamDataMangaer.SelfInfo is { } member
        && Player.CurrentPlayerData is { } role
        && Player.BatteData.CurrentBattleData?.GetUserDataByRoleId(role.RoleId) is { } user
            ? member.ShipInfo.ElementAtOrDefault(user.PveCoopShipIndex)
            : null;

    /// <summary>
    /// When the match, controller or co-op entry is missing, `mShipData` keeps its earlier value
    /// instead of becoming null.
    /// </summary>
    private void InitCurrShipData()
    {
        if (
            Player.MatchManager.LastMatchInfo is not { } match
            || mLastShip == null
            || mLastShip.ShipProperty?.ShipInfo == null
        )
            return;
        var ships = Player.ShipPackage;
        if (match.GameMode != GAME_MODE.GmPveCoop)
            mShipData = ships.RodazeRiroData;
        else if (CoopShip() is { } listed)
            mShipData = listed.IsLimitShip
                ? ships.GetLimitShipData((int)listed.ShipId)
                : ships.GetOwnShipData((int)listed.ShipId);
    }

    private void RefreshConsumableSelection(ShipData ship)
    {
        if (InGameHudManager.sInstance != null)
            InGameHudManager.sInstance.PropSelect?.Initialize(ship);
    }
}

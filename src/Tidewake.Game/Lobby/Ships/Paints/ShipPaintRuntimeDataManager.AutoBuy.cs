/*
 * Remembers for each ship which paint to put back before a battle, and does so when the battle is
 * about to start. AutoBuyPaintInBattle either runs its callback at once or parks it in
 * mOnStageAutoUsePaitnListener until the server answers a use request. A purchase ends there too,
 * since a successful buy reply sends the use request itself. The entries live in mAutoBuyPaintShip
 * and are saved under a key that begins with the user id.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipPaintRuntimeDataManager
{
    private AutoBuyPaintData? mAutoBuyPaintShip;

    public event Action? OnAutoBuyPaintDataUpdate;

    private static PlayerData? Role => PlayerDataManager.sInstance.CurrentPlayerData;
    private static string AutoBuyKey => Role?.UserId + GlobalDefine.PAINT_AUTOBUY_BATTLE_DATA;

    public ShipAutoBuyPaint? GetShipAutoBuyPaint(int shipId) =>
        mAutoBuyPaintShip?.AutoBuyShipList.Find(entry => entry.ShipId == shipId);

    /// <summary>Switches auto-buy for the active ship.</summary>
    public void AddAutoBuyPaintShip(bool isOn)
    {
        var entries = (mAutoBuyPaintShip ??= new()).AutoBuyShipList;
        if (ActiveShip is not { } ship)
            return;
        var entry = GetShipAutoBuyPaint(ship.ShipId);
        // Switching on twice keeps the paint already remembered instead of taking the one the ship
        // wears now.
        if (isOn && entry != null)
            return;
        if (isOn)
            entries.Add(new() { ShipId = ship.ShipId, CurrentPaintId = ship.PaintId });
        else if (entry != null)
            entries.Remove(entry);
        SaveAutoBuyData();
    }

    /// <summary>Puts the chosen paint back on a bare ship, buying it if need be, and then goes on to the battle.</summary>
    public void AutoBuyPaintInBattle(Action? onReady)
    {
        mOnStageAutoUsePaitnListener = null;
        if (ActiveShip is { PaintId: < 1 } ship)
        {
            if (RequestChosenPaint(ship))
            {
                mOnStageAutoUsePaitnListener = onReady;
                return;
            }
            // With no usable entry, or a paint neither owned nor affordable, the entry is dropped,
            // so later battles do not try again and this one starts with the ship bare.
            AddAutoBuyPaintShip(false);
        }
        onReady?.Invoke();
    }

    /// <summary>
    /// Without player data the comparison with null gives false, so nothing counts as affordable.
    /// </summary>
    public bool IsHaveEnoughMoney(PaintInfoData paint) =>
        (paint.BuyPriceKind != 0 ? Role?.Gold : Role?.SliverNum) >= paint.BuyPriceDay;

    /// <summary>
    /// Reached through mOnApplyPaintListener after a successful use reply; it only updates an entry
    /// that exists, so putting on a paint never switches auto-buy on.
    /// </summary>
    public void OnApplyPaint()
    {
        if (mAutoBuyPaintShip != null && ActiveShip is { } ship)
        {
            foreach (var entry in mAutoBuyPaintShip.AutoBuyShipList.Where(entry => entry.ShipId == ship.ShipId))
                entry.CurrentPaintId = ship.PaintId;
        }
        SaveAutoBuyData();
    }

    public void SaveAutoBuyData()
    {
        if (mAutoBuyPaintShip != null)
            SaveStore.Save(mAutoBuyPaintShip, AutoBuyKey);
        OnAutoBuyPaintDataUpdate?.Invoke();
    }

    public void LoadAutoBuyData() =>
        mAutoBuyPaintShip = SaveStore.Exists(AutoBuyKey) ? SaveStore.Load<AutoBuyPaintData>(AutoBuyKey) : null;

    private bool RequestChosenPaint(ShipData ship)
    {
        if (GetShipAutoBuyPaint(ship.ShipId) is not { CurrentPaintId: >= 1 and var paintId })
            return false;
        if (IsOwnIncludeTimeLimit(paintId))
            SendUsePaint(ship.ShipId, paintId);
        else if (PaintInfoDataManager.sInstance.GetPaintInfoData(paintId) is { } paint && IsHaveEnoughMoney(paint))
            SendBuyPaint(paintId, paint.PlatformBuyType);
        else
            return false;
        return true;
    }
}

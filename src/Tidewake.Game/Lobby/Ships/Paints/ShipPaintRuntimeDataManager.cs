/*
 * Holds the account's paints and exchanges the messages about them with the server.
 * RegisterMessage connects three of these: the full list replaces PaintList, a buy reply adds to
 * it and requests that the paint be put on, and a use reply runs the waiting listeners. A purchase
 * is therefore complete only after two replies, and it is the second that updates the auto-buy
 * entry and lets a waiting battle start. The two listener fields carry the callbacks between these
 * steps, one each.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The account's paints: owning, buying and putting them on.</summary>
public partial class ShipPaintRuntimeDataManager : RuntimeDataManager
{
    public const int NotOwned = -1;
    public const int OwnedForever = 0;
    public const int OwnedForATime = 1;

    // Both run after the next successful use reply, and are dropped by any.
    private Action? mOnApplyPaintListener;
    private Action? mOnStageAutoUsePaitnListener;

    public UserShipGlobalPaintList PaintList = new();

    public event Action? OnUpdateSelectedPaint;
    public event Action? OnBuyPaint;

    private static ShipData? ActiveShip => PlayerDataManager.sInstance.ShipPackage.CurrentActive;

    public override void Initialize()
    {
        base.Initialize();
        LoadAutoBuyData();
        LoadHidePaintData();
    }

    public override void Clear()
    {
        base.Clear();
        // Only the copy in memory goes; the save stays for the next LoadAutoBuyData, unlike in
        // ClearLocalCache, which deletes the saves.
        mAutoBuyPaintShip = null;
    }

    public override void ClearLocalCache()
    {
        base.ClearLocalCache();
        foreach (var key in new[] { AutoBuyKey, HideKey }.Where(SaveStore.Exists))
            SaveStore.Delete(key);
    }

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<user_ship_global_paint_list>(OnShipGlobalPaintList);
        Listen<use_ship_global_paint_rsp>(OnUseShipGlobalPaint);
        Listen<buy_ship_global_paint_rsp>(OnBuyShipGlobalPaint);
    }

    public ShipGlobalPaint? GetPaint(int paintId) => PaintList.GetPaint(paintId);

    /// <summary>
    /// A timed paint that has run out can still be in the list but reads as NotOwned: with a limit
    /// of 1000 at server time 1000, LeftTime is 0 and misses the 1 needed. Without a NetworkManager
    /// LeftTime is 0 as well, so only unlimited paints then count as owned.
    /// </summary>
    public int GetPaintType(int paintId) =>
        GetPaint(paintId) switch
        {
            { IsAlways: true } => OwnedForever,
            { LeftTime: >= 1 } => OwnedForATime,
            _ => NotOwned,
        };

    public bool IsForeverOwn(int paintId) => GetPaintType(paintId) == OwnedForever;

    public bool IsOwnIncludeTimeLimit(int paintId) => GetPaintType(paintId) != NotOwned;

    public void SendUsePaint(int shipId, int paintId) =>
        NetworkManager.sInstance.Send(new use_ship_global_paint_req { ShipId = (uint)shipId, PaintId = (uint)paintId });

    public void SendBuyPaint(int paintId, int purchaseOption) =>
        NetworkManager.sInstance.Send(
            new buy_ship_global_paint_req { PaintId = (uint)paintId, LimitTime = (uint)purchaseOption }
        );

    /// <summary>
    /// Without this call, a successful use leaves the ship's auto-buy entry at its former paint.
    /// </summary>
    public void ListenerPaintApply() => mOnApplyPaintListener = OnApplyPaint;

    private void OnShipGlobalPaintList(user_ship_global_paint_list message)
    {
        PaintList = new(message);
        OnUpdateSelectedPaint?.Invoke();
    }

    private void OnUseShipGlobalPaint(use_ship_global_paint_rsp answer)
    {
        if (answer.ReslutCode == BUY_SHIP_PAINT_RSP_CODE.BsprcOk)
        {
            OnUpdateSelectedPaint?.Invoke();
            // The auto-buy entry is updated and saved before the second listener goes on to the
            // battle.
            mOnApplyPaintListener?.Invoke();
            mOnStageAutoUsePaitnListener?.Invoke();
        }
        mOnApplyPaintListener = mOnStageAutoUsePaitnListener = null;
    }

    private void OnBuyShipGlobalPaint(buy_ship_global_paint_rsp answer)
    {
        if (answer.ReslutCode != BUY_SHIP_PAINT_RSP_CODE.BsprcOk)
        {
            // Or the next paint put on by hand would start the battle.
            mOnStageAutoUsePaitnListener = null;
            return;
        }
        var bought = new ShipGlobalPaint(answer.Sp);
        PaintList.UpdateShipGlobalPaintList(bought);
        if (UIManager.sInstance != null && UIManager.sInstance.CurrentPage is { PageType: UIPAGE_TYPE.SHIPPAINTPANEL })
            UITipMessageBox.ShowLocId("LOC_SHIP_BUY_COMPLETE");
        // Buying does not put the paint on by itself; this request does, and its reply runs both
        // listeners.
        if (ActiveShip is { } ship)
            SendUsePaint(ship.CurrentLevelInfo.ShipID, (int)bought.PaintId);
        ListenerPaintApply();
        OnBuyPaint?.Invoke();
        OnUpdateSelectedPaint?.Invoke();
    }
}

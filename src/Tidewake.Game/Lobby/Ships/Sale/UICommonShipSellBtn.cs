/*
 * Takes a sale from the click to the closing of the page. OnClick turns away a player who is in a
 * team or down to the last ship, and otherwise shows the price; ConfirmOnce then asks again where
 * needed, and SellShip passes the ship's grid index on. The outcome is not handled there but in
 * ShipSellComplete, which Awake ties to OnShipPackageChanged. Init has to supply the ship's id and
 * the closing action first.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The sell button of the ship pages: it shows what the hull and its parts fetch, asks twice for a premium ship, and closes its page.</summary>
public class UICommonShipSellBtn : UIComponent
{
    private const string Gap = "\n\n";

    public Button ShipSellBtn = null!;
    public Action? OnCloseButtonClick;

    private int mShipId;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public void Init(int id, Action? onCloseButtonClick) => (mShipId, OnCloseButtonClick) = (id, onCloseButtonClick);

    public void OnClick()
    {
        // A ship page opened without its ship has nothing to sell.
        if (mShipId == 0)
            return;
        if (Player.TeamDataMangaer.IsInTeam)
        {
            UITipMessageBox.ShowLocId("LOC_DISABLE_SALE_INTEAM");
            return;
        }
        if (Player.ShipPackage.IsLastOneShip())
        {
            UITipMessageBox.ShowLocId("LOC_SHIP_SELL_DISABLE");
            return;
        }
        if (ShipDataManager.sInstance.GetShipTechTreeInfo(mShipId) is not { } place)
        {
            Log.Error("Error! techTree is null!");
            return;
        }
        var hull = place.SellPrice;
        var parts = Player.ShipPackage.GetShipPartSellPrice(mShipId, (int)MONEY_TYPE.Silver);
        var message = Loc.Text("LOC_SELL_SHIP_CONFIRM_NEW") + Gap + PriceLine("LOC_SELL_SHIP_PRICE_1", hull);
        if (parts > 0)
            message +=
                Gap
                + PriceLine("LOC_SELL_SHIP_PRICE_2", parts)
                + Gap
                + PriceLine("LOC_SELL_SHIP_PRICE_SUM", hull + parts);
        UICommonMessageBox.ShowMessageBox(
            message,
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_SELL_SHIP_TITLE"),
            () => ConfirmOnce(place)
        );
    }

    public void SellShip()
    {
        // Looked up only now, after the player has confirmed; if the ship is no longer owned,
        // nothing is sold.
        if (Player.ShipPackage.GetOwnShipData(mShipId, 0) is { } owned)
            Player.SellShip(owned.GridIndex);
    }

    /// <summary>
    /// Runs on any change of the ship package, a purchase included, not just after this button's
    /// sale. Whether the ship is owned now decides between the buying and the selling effects, and
    /// the page closes in both cases.
    /// </summary>
    public void ShipSellComplete()
    {
        var isOwned = Player.ShipPackage.GetOwnShipData(mShipId) != null;
        OnCloseButtonClick?.Invoke();
        if (isOwned)
        {
            AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_ITEMBUY);
            ShipWareController.sInstance.PlayBuyShipEffect();
        }
        else
            AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_ITEM_SELL);
    }

    protected override void Awake()
    {
        ShipSellBtn.OnClick.AddListener(OnClick);
        Player.ShipPackage.OnShipPackageChanged += ShipSellComplete;
    }

    protected override void OnDestroy()
    {
        // The managers may be destroyed before this button, so the static Player, which assumes
        // they exist, is not used here.
        if (PlayerDataManager.sInstance?.ShipPackage is { } ships)
            ships.OnShipPackageChanged -= ShipSellComplete;
    }

    // A premium ship is asked about a second time, with the red button.
    private void ConfirmOnce(ShipTechTree place)
    {
        if (
            (place.IsGoldShip || place.IsLimitedShip)
            && ShipDataManager.sInstance.GetCurrentShipBaseLevelInfo(place.ShipId) is { } first
        )
        {
            // A ship that is both gold and limited gets the gold wording.
            var box = UICommonMessageBox.ShowMessageBox(
                Loc.Format(place.IsGoldShip ? "LOC_SELL_SHIP_CONFIRM_1" : "LOC_SELL_SHIP_CONFIRM_2", first.Name),
                CommonMessageBox.ConfirmOkAndCancel,
                Loc.Text("LOC_SELL_SHIP_TITLE"),
                SellShip
            );
            if (box != null)
            {
                box.SetRedConfirmButtonText(Loc.Text("LOC_SELL"));
                box.IsRedConfirmButton = true;
            }
        }
        else
            SellShip();
    }

    private static string PriceLine(string key, int amount) =>
        Loc.Text(key)
        + " "
        + Util.WrapHyperQuad(Util.ToThousand(amount), Util.GetMoneyTypeStyle(MONEY_TYPE.Silver), false);

    private Node Layout() => Button(Glyph.CashMultiple, "LOC_SELL", null, Emphasis.Danger).Bind(out ShipSellBtn);
}

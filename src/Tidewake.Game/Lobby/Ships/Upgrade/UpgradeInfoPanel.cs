/*
 * Switches the upgrade page between two embedded panels and sends both upgrade buttons to the one
 * on show. IsWeaponOrShip is the switch: true shows ItemPanel, false shows ShipPanel. The ship is
 * kept here and has to be set before Info, which is dropped while no ship is known.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The information area of the upgrade page: the reform panel of the chosen type, or the ship's star panel.</summary>
public class UpgradeInfoPanel : UIComponent
{
    public ItemUpgradePanelManager ItemPanel = null!;
    public ShipUpgradeInfoPanelManager ShipPanel = null!;

    private bool mIsWeaponOrShip = true;
    private ShipData? mShipData;

    public bool IsWeaponOrShip
    {
        get => mIsWeaponOrShip;
        set
        {
            mIsWeaponOrShip = value;
            ItemPanel.SceneObject.SetActive(value);
            ShipPanel.SceneObject.SetActive(!value);
            // The ship panel isn't told of a new ship while it is hidden, so it gets the kept one
            // as it comes into view.
            if (!value)
                ShipPanel.ShipCurrentData = mShipData;
        }
    }

    public ShipData? ShipCurrentData
    {
        set
        {
            mShipData = value;
            if (!mIsWeaponOrShip)
                ShipPanel.ShipCurrentData = value;
        }
    }

    public ShipReformInfo? Info
    {
        set
        {
            if (mShipData == null)
                return;
            // The ship goes in first, so that the panel already holds it when Info arrives.
            ItemPanel.CurrentShipData = mShipData;
            ItemPanel.Info = value;
        }
    }

    public void UpgradeButton() => Upgrade(gold: false);

    public void GoldUpgradeButton() => Upgrade(gold: true);

    private void Upgrade(bool gold)
    {
        if (mIsWeaponOrShip)
            ItemPanel.Upgrade(gold);
        else
            ShipPanel.UpgradeShip(gold);
    }

    private Node Layout() =>
        Panel(
                Embed<ItemUpgradePanelManager>().Bind(out ItemPanel),
                Embed<ShipUpgradeInfoPanelManager>().Bind(out ShipPanel).Hidden()
            )
            .Width(560);
}

/*
 * Fills one row with a player's name, ship name, level and class icon, and marks the row whose
 * ship is being observed. Init reads the ship once, then subscribes to the battle's observing
 * changes, which move the mark. ShowClass is static so that other views can set a class icon by
 * the same rule.
 */
namespace Tidewake.Game.Battle;

public class UIObserverShipName : UIComponent
{
    public Text PlayerName;
    public Text ShipName;
    public Text ShipLevel;
    public Image ShipTypeImage;
    public SceneObject? SelectedMark;

    private BattleUserData? mUserData;

    /// <summary>Whether the ship has a class to show.</summary>
    public static bool ShowClass(Image icon, ShipProperty ship)
    {
        icon.Enabled = InGameHudManager.sInstance.MarkerOfShip != null && ship.ShipInfo is { Type: >= 1 };
        if (icon.Enabled)
            icon.Sprite = ShipMarks.ClassIcon(ship.ShipInfo.Type) ?? icon.Sprite;
        return icon.Enabled;
    }

    public void Init(BattleUserData? player)
    {
        // A player without a ship or its properties leaves the row as it was.
        if (player?.Ship == null || player.Ship.ShipProperty is not { } ship)
            return;
        mUserData = player;
        (PlayerName.Value, ShipName.Value, ShipLevel.Value) = (
            ship.UserName ?? "",
            ship.ShipName ?? "",
            ship.ShipLevel.ToString()
        );
        ShowClass(ShipTypeImage, ship);
        if (!CurrentBattle.Exists)
            return;
        // Removing before adding keeps one subscription however often Init runs on this row.
        BattleManager.sInstance.OnObservingShipChangedListener -= OnObservingShipChanged;
        BattleManager.sInstance.OnObservingShipChangedListener += OnObservingShipChanged;
        // The event reports later changes only, so the current target is applied here.
        OnObservingShipChanged(CurrentBattle.Observed);
    }

    private void OnObservingShipChanged(ShipController? observed)
    {
        if (mUserData?.Ship is var ship && ship != null && ship.IsAlive())
            SelectedMark?.SetActive(ship == observed);
    }

    private Node Layout() =>
        Row(
                Highlight().Hidden().Bind(out SelectedMark),
                Icon(default, 28).Bind(out ShipTypeImage),
                Number().FontSize(Theme.CaptionSize).Width(24).Bind(out ShipLevel),
                Label().FontSize(Theme.CaptionSize).Width(120).Bind(out ShipName),
                Number().FontSize(Theme.CaptionSize).Grow().Bind(out PlayerName)
            )
            .Gap(8)
            .Pad(8, 0);
}

namespace Tidewake.Game.Battle;

public partial class InGameHudManager : MonoSingleton<InGameHudManager>
{
    public UIPropSelect? PropSelect => null;

    public DamageValueShow? DamageShow;

    public ShipMarker? MarkerOfShip;

    public MiniMapController? MiniMap;

    public void SetTelescopeState(bool isTelescope) { }

    public void OnHostShipWeaponLoaded() { }

    public void OnHostObservationChanged() { }

    public RosterManager GetRosterManager() => new();
}

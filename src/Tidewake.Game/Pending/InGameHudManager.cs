/*
 * Gathers the battle HUD parts in one singleton so that battle code can reach them. Most parts are
 * nullable and need a check. Notifications such as OnGameBegin change no state, so IsBattleStarted
 * and IsObserverMode stay false.
 */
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

    /// <summary>
    /// Builds a new manager per call; keep the result if its state must last.
    /// </summary>
    public RosterManager GetRosterManager() => new();

    public UIGameModeManager? GameModeUIManger;

    public UIBattleHonorContainer? HonorContainer;

    public UIChijiBuffContainer? ChijiBuffContainer;

    public UIBattleTime? BattleTime;

    public SceneObject? UI3DLayer;

    public bool IsBattleStarted => false;

    public void OnGameBegin(game_begin begin) { }

    public void ResetGunAutoLockOnAvataSet() { }

    public void OnObservingShipChanged() { }

    public void TryInitRoomModeObserver() { }

    public void HideComponentsForRoomObserver() { }

    public bool IsObserverMode => false;

    public UIAimShipFrame? AimShipFrame => null;
}

/*
 * Carries a telescope request to the camera, the gun sight, the mount buttons and the movement
 * control, and keeps the player's lock choice in the preferences. SetTelescopeState records the
 * state and hands over to OpenTelescope or CloseTelescope, each of which treats a selected fighter
 * group differently from the rest. The overhead view withholds the lock's buttons and holds the
 * guns' direction; LeaveOverheadView releases both by delayed calls once the camera is down.
 * Update drives the gun sight.
 */
namespace Tidewake.Game.Battle;

// The telescope, and the switch of the guns' automatic lock.
public partial class InGameHudManager
{
    private bool mIsUnfoldTelescope;
    private EGunAutoLockType mGunAutoLockType;
    private bool mIsGunAutoLock = true;
    private bool mHideGunAutoLock;

    public bool IsUnfoldTelescope => mIsUnfoldTelescope;

    private static BattleCameraController BattleCamera => BattleCameraController.sInstance;
    private static GunSightController GunSight => GunSightController.sInstance;
    private static FreedomCamera? FreeCamera => BattleCamera?.FreedomCameraController;

    public void OnTelescopeButton() => SetTelescopeState(!mIsUnfoldTelescope);

    /// <summary>
    /// Applies the present state again without toggling it, so that the aircraft or gun variant is
    /// chosen afresh from the mount button now selected.
    /// </summary>
    public void UpdateHawkeye() => SetTelescopeState(mIsUnfoldTelescope);

    /// <summary>With a carrier's aircraft selected, the telescope is the view from above.</summary>
    public void SetTelescopeState(bool isOpen)
    {
        // A request made during a camera animation is dropped, not queued: the recorded state
        // stays as it was and the caller has to ask again.
        if (BattleCamera == null || BattleCamera.PlayCameraAnim)
            return;
        if (KeyLog.IsOn && isOpen != mIsUnfoldTelescope)
            KeyLog.Changed("telescope", isOpen ? "open" : "shut");
        mIsUnfoldTelescope = isOpen;
        var isAircraft = MountGroupController.CurrentMountGroupBtn?.MountGroupType == MountGroupBtnType.FIGHTER;
        // Worked out before CloseTelescope sends the camera to NONE, because it depends on the
        // view being left: shutting from NG_MODE passes TeleTime on, and all other cases pass 0.
        var telescopeTime =
            !isOpen && BattleCamera.CurrentHawkeyType == HAWKEYE_TYPE.NG_MODE ? BattleCamera.TeleTime : 0;
        if (isOpen)
            OpenTelescope(isAircraft);
        else
            CloseTelescope(isAircraft);
        TelescopeOn.SetActive(isOpen);
        MountGroupController.OnTelescope(telescopeTime);
    }

    public void SetTelescopeOnObserverMode(bool isOpen)
    {
        if (BattleCamera == null || BattleCamera.PlayCameraAnim)
            return;
        // Recorded even when no mount button is selected, in which case the camera and the buttons
        // are left alone.
        mIsUnfoldTelescope = isOpen;
        if (MountGroupController.CurrentMountGroupBtn == null)
            return;
        BattleCamera.SetHawKeye(isOpen ? HAWKEYE_TYPE.AC_MODE : HAWKEYE_TYPE.NONE);
        MountGroupController.OnTelescope(0);
    }

    public void CloseGunFixedDirection() => GunSight.IsKeepGunDirection = false;

    public void ResetGunAutoLockOnAvataSet() => ResetGunAutoLock();

    public void ResetGunAutoLock()
    {
        mGunAutoLockType = UIGunAutoLockTypeItemData.CurrentGunAutoLockType;
        var avatar = CurrentBattle.Avatar;
        var isInCommand = avatar != null && avatar.IsAlive() && !avatar.IsObserverInRoomMode();
        GunAutoLockObj?.SetActive(
            isInCommand && !CurrentBattle.IsLocal && !mHideGunAutoLock && mGunAutoLockType == EGunAutoLockType.BUTTON
        );
        // A missing preference counts as 1, so the lock starts on. It is applied even while its
        // buttons are hidden.
        SetGunAutoLock(Preferences.GetInt(GlobalDefine.IS_GUN_AUTO_LOCK, 1) == 1);
    }

    public void SetGunAutoLock(bool isOn)
    {
        mIsGunAutoLock = isOn;
        GunAutoLockButtens.ElementAtOrDefault(0)?.SceneObject.SetActive(!isOn);
        GunAutoLockButtens.ElementAtOrDefault(1)?.SceneObject.SetActive(isOn);
        Preferences.SetInt(GlobalDefine.IS_GUN_AUTO_LOCK, isOn ? 1 : 0);
        if (GunSight != null)
            GunSight.SetIsGunAutoLock(mIsGunAutoLock);
    }

    /// <summary>Withholds the lock's buttons, or brings them back after a delay.</summary>
    public void OpenGunAutoLock(bool isOpen, float delay)
    {
        // The flag changes at once and only the refresh waits. Cancelling the pending refresh
        // first lets the latest call decide when it happens.
        mHideGunAutoLock = !isOpen;
        CancelInvoke(ResetGunAutoLock);
        if (isOpen && delay > 0)
            Invoke(ResetGunAutoLock, delay);
        else
            ResetGunAutoLock();
    }

    public void OnGunAutoLockOpen() => SetGunAutoLock(true);

    public void OnGunAutoLockClose() => SetGunAutoLock(false);

    protected override void Update()
    {
        FitScaler();
        UpdateResolution();
        if (GunSight == null)
            return;
        // While the free camera is in use the sight follows its position, and the sight's own
        // update is skipped.
        if (FreeCamera is { IsInFreedomCamera: true } freeLook)
            GunSight.CurrentSightPosition = freeLook.GunSightPos;
        else
            GunSight.OnUpdate();
    }

    private void OpenTelescope(bool isAircraft)
    {
        FreeCamera?.OpenFreedomCamera(false, 0);
        if (isAircraft)
            OpenGunAutoLock(false, 0);
        // Aircraft replace the sight's flags outright, while guns add TELESCOPE to those already
        // set.
        GunSight.CurrentGunSightType = isAircraft
            ? GunSightType.NORMAL_NAVAL | GunSightType.AC_MODLE
            : GunSight.CurrentGunSightType | GunSightType.TELESCOPE;
        BattleCamera.SetHawKeye(isAircraft ? HAWKEYE_TYPE.AC_MODE : HAWKEYE_TYPE.NG_MODE);
        InputManager.sInstance?.SetCurrMoveControlVisible(!isAircraft);
        if (isAircraft)
            GunSight.IsKeepGunDirection = true;
    }

    private void CloseTelescope(bool isAircraft)
    {
        // Asks the camera which view it is in instead of relying on isAircraft, since the selected
        // mount may have changed after the telescope was opened.
        if (BattleCamera.CurrentHawkeyType == HAWKEYE_TYPE.AC_MODE)
            LeaveOverheadView();
        else
            FreeCamera?.OpenFreedomCamera(true, BattleCamera.TeleTime);

        GunSight.CurrentGunSightType &= ~(isAircraft ? GunSightType.AC_MODLE : GunSightType.TELESCOPE);
        if (isAircraft)
        {
            // With no button or no groups the sight falls back to NAVAL_GUN.
            var groups = MountGroupController.CurrentMountGroupBtn?.ShipMountGroupTypes ?? [];
            GunSight.SetGunSightTypeWithMount(groups.FirstOrDefault(ShipMountGroupType.NAVAL_GUN));
        }
        BattleCamera.SetHawKeye(HAWKEYE_TYPE.NONE);
        InputManager.sInstance?.SetCurrMoveControlVisible(true);
    }

    private void LeaveOverheadView()
    {
        var descent = BattleCamera.CVTeleTweenTime;
        MountGroupController.ExitPlaneView();
        FreeCamera?.OpenFreedomCamera(true, descent);
        OpenGunAutoLock(true, descent);
        Invoke(CloseGunFixedDirection, descent);
    }

    private void OnGunAutoLockTypeChanged() => ResetGunAutoLock();

    // These two are for patches.
    private void OnTelescopeDown() { }

    private void OnTelescopeUp() { }
}

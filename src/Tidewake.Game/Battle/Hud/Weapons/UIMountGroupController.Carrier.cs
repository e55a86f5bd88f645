/*
 * Switches the weapon bar between guns and a carrier's deck, and passes the player's orders to the
 * chosen squadron. OnPlaneMountClick opens the overhead view: it picks a plane family, rebuilds
 * the switch buttons and deck slots, then raises the camera and rearranges the widgets.
 * OnPlaneMountSelect records the chosen slot, which TriggerPlane, the return button and the camera
 * then use. ExitPlaneView brings the guns back. The mode, the head of the switch queue and the
 * slots must describe the same family, so they change together.
 */
namespace Tidewake.Game.Battle;

// A carrier's view from above: the deck's slots take the place of the guns.
public partial class UIMountGroupController
{
    public UIPlaneMountGroup PlaneMountGroupPrefab = null!;
    public SceneObject PlaneMountInfoGroups = null!;
    public Transform PlaneBomberMountParent = null!;
    public Transform PlaneFighterMountParent = null!;
    public Transform PlaneDiveMountParent = null!;
    public Transform PlaneBtnTrans = null!;
    public Transform HawkeyPlaneBtnTrans = null!;
    public SceneObject PlaneBtnObj = null!;
    public SceneObject GunMountBtnGroups = null!;
    public SceneObject PlaneGoBack = null!;
    public Button PlaneViewBtn = null!;

    // Its head stands for the family on deck.
    private readonly Queue<UIMountGroupButton> mPlaneSiwitchBtnQueue = [];
    /// <summary>
    /// Filled slots only; the position is also the slot's hot key number, counted from zero.
    /// </summary>
    private readonly List<UIPlaneMountInfo> mPlaneMountInfos = [];
    private FighterSKillMode mPlaneMode;
    /// <summary>
    /// ExitPlaneView does not reset this itself, so opening the view again can restore the range
    /// display of a remembered squadron.
    /// </summary>
    private ShipPlane? mCurrentSelectShipPlane;

    // The deck slot that a squadron's key asked for while the view was down, chosen once this frame's keys have pressed
    // what they press.
    private int? mSlotAsked;

    public ShipPlane? CurrentShipPlane => mCurrentSelectShipPlane;

    private static bool IsOverhead => Rig.CurrentHawkeyType == HAWKEYE_TYPE.AC_MODE;

    /// <summary>
    /// Null when no slot is chosen or the chosen mount has no plane host, so callers test it before
    /// giving an order.
    /// </summary>
    private PlaneController? SelectedSquadron =>
        mCurrentSelectShipPlane != null && mCurrentSelectShipPlane.PlaneHost != null
            ? mCurrentSelectShipPlane.PlaneHost
            : null;

    public UIPlaneMountInfo? GetPlaneMount(ShipPlane? mount) =>
        mPlaneMountInfos.Find(slot => slot.ShipPlaneMount == mount);

    public void OnPlaneMountClick()
    {
        // Refuses while the camera is still moving, so a second press cannot start the change
        // again halfway.
        if (!IsHostAlive || IsOverhead || Rig.PlayCameraAnim || mPlaneMountGroupBtn == null)
            return;
        mPlaneMode = FighterSKillMode.COMMON;
        ShowPlaneSwitchButtons();
        ClearPlaneMountSelect();
        SelectCurrMountGroup(mPlaneMountGroupBtn, isForced: true);
        // Must come before UpdatePlaneBtnTrans, which reads IsOverhead to decide which layout to
        // apply.
        Root.SetTelescopeState(true);
        PlaneViewBtn.SceneObject.SetActive(true);
        UpdatePlaneBtnTrans();
        if (SelectedSquadron != null)
            Root.AcRange.SetCurrentPlane(mCurrentSelectShipPlane);
        AlternateFireBtnObj.SetActive(false);
    }

    /// <summary>
    /// Outside the view from above the deck's slots are put away, and their keys with them: the key of a squadron that the
    /// view showed brings the view back up with her slot chosen, where it would have done nothing. The first key stays the
    /// plane button's own.
    /// </summary>
    private void FollowSquadronKeys()
    {
        if (mPlaneMountGroupBtn == null || !mPlaneMountGroupBtn.SceneObject.ActiveInHierarchy || IsOverhead)
            return;
        // Only the first pressed key in key order counts; the method returns after it.
        for (var key = HotKey.HOTKEY_PLANE_2; key <= HotKey.HOTKEY_PLANE_9; key++)
        {
            if (!KeyboardMapManager.WasPressed(key))
                continue;
            OnPlaneMountClick();
            // The click may have been refused, in which case no slot is remembered. The
            // subtraction gives a place counted from zero: HOTKEY_PLANE_3 asks for place 2, the
            // third slot.
            if (IsOverhead)
                mSlotAsked = key - HotKey.HOTKEY_PLANE_1;
            return;
        }
    }

    // A key of the frame that the view rose in may have pressed the slot already, once it was shown.
    private void ChooseSlotAsked()
    {
        if (mSlotAsked is not { } place)
            return;
        // Cleared before the slot is looked up, so a request is dropped, not retried, when the
        // slot is missing or cannot be chosen.
        mSlotAsked = null;
        if (
            mPlaneMountInfos.ElementAtOrDefault(place) is { IsChoosable: true, PlaneCellToggle: { IsOn: false } toggle }
        )
            toggle.IsOn = true;
    }

    public void OnPlaneSwitchClick()
    {
        var other = mPlaneMode == FighterSKillMode.COMMON ? FighterSKillMode.TAS : FighterSKillMode.COMMON;
        // Switching needs a living host, at least one queued gun group and some mounts of the
        // other family; otherwise the mode stays as it is.
        if (!IsHostAlive || mMountGroupQueue.Count == 0 || GroupsOf(other).Count == 0)
            return;
        mPlaneMode = other;
        UpdatePlaneSwitchBtn(isInstant: false);
    }

    public void RefrashPlaneMountItems() => InitializePlaneMountItems();

    public void ClearPlaneMountSelect()
    {
        foreach (var slot in mPlaneMountInfos)
            slot.PlaneCellToggle.IsOn = false;
    }

    public void OnPlaneMountSelect(ShipPlane mount)
    {
        // Choosing the same mount again skips the range, camera and selection steps, but the skill
        // panel is still told below.
        if (mount != mCurrentSelectShipPlane)
        {
            mCurrentSelectShipPlane?.SelectPlane(false);
            mCurrentShipMountGroup = mShipHost?.GetMountGroup(mount.ShipMountType);
            mCurrentSelectShipPlane = mount;
            Root.AcRange.SetCurrentPlane(mount);
            ShowCurrentPlaneCamera();
            mount.SelectPlane(true);
        }
        Root.SkillSelect.SetCurrentPlane(mount);
    }

    public void ShowCurrentPlaneCamera()
    {
        // The previous squadron's camera goes first, so nothing is left showing when the new one
        // cannot be shown.
        OnPlaneCamera.HideCurrent();
        if (SelectedSquadron is { CanBeAttacked: true } squadron)
            squadron.ShowCamAnim();
    }

    public void OnPlaneGoBackClick()
    {
        // CanBeAttacked serves as the test for being in the air. A fighter squadron in a dogfight
        // is not called back either; both cases only show a tip.
        if (SelectedSquadron is not { CanBeAttacked: true } squadron)
            HudParts.ShowTip("LOC_AIRPLANE_NOTINAIR", TriggerTipColor);
        else if (
            squadron.ShipPlaneMount.ShipMountType == ShipMountGroupType.PLANE_FIGHTER
            && squadron.AIController.IsDogFight
        )
            HudParts.ShowTip("LOC_FIGHTER_DOG", TriggerTipColor);
        else
            squadron.NotifyPlaneGoBack();
    }

    public void OnPlaneViewExitClick()
    {
        // Only asks for the camera to go down; the widgets are put back by ExitPlaneView.
        if (IsOverhead && !Rig.PlayCameraAnim)
            Root.SetTelescopeState(false);
    }

    public void ExitPlaneView()
    {
        ShowGunsOrPlanes(showsGuns: true);
        AlternateFireBtnObj.SetActive(HasAlternateFire);
        UpdateMountGroup(isInstant: true);
        // Applies the lower layout directly and does not depend on what IsOverhead says at this
        // moment.
        HidePlaneBtnTrans();
    }

    private List<ShipMountGroup> GroupsOf(FighterSKillMode family) =>
        family == FighterSKillMode.TAS ? mShipHost!.GetPlaneMountTASGroups() : mShipHost!.GetPlaneMountGroups();

    private void ShowPlaneSwitchButtons()
    {
        // Training keeps the gun buttons and builds no switch buttons or slots here.
        if (HudMatch.Mode == GAME_MODE.GmPveTraining)
            return;
        var (hasCommon, hasTas) = (
            GroupsOf(FighterSKillMode.COMMON).Count > 0,
            GroupsOf(FighterSKillMode.TAS).Count > 0
        );
        // The common family wins when both are present; TAS is chosen only when it is the only
        // one.
        mPlaneMode = hasTas && !hasCommon ? FighterSKillMode.TAS : FighterSKillMode.COMMON;
        while (mPlaneSiwitchBtnQueue.TryDequeue(out var old))
            Destroy(old.SceneObject);
        // TAS is queued first because UpdatePlaneSwitchBtn moves the head to the back: TAS, COMMON
        // becomes COMMON, TAS, whose head matches the mode set above. With one button the rotation
        // changes nothing.
        if (hasTas)
            AddSwitchButton(ShipMountGroupType.PLANE_TAS_BOMBER);
        if (hasCommon)
            AddSwitchButton(ShipMountGroupType.PLANE_BOMBER);
        ShowGunsOrPlanes(showsGuns: false);
        UpdatePlaneSwitchBtn(isInstant: true);
    }

    private void AddSwitchButton(ShipMountGroupType type)
    {
        var button = Instantiate(MountGroupBtnPrefab, SpareBtnTrans);
        button.Init(type, OnPlaneSwitchClick);
        mPlaneSiwitchBtnQueue.Enqueue(button);
    }

    private void ShowGunsOrPlanes(bool showsGuns)
    {
        foreach (var button in mMountGroupQueue)
            button.SceneObject.SetActive(showsGuns);
        foreach (var button in mPlaneSiwitchBtnQueue)
            button.SceneObject.SetActive(!showsGuns);
    }

    /// <summary>
    /// Rotates the queue by one and rebuilds the deck for mPlaneMode. Call it once for each change
    /// of mode, or the button in front will stand for the other family.
    /// </summary>
    private void UpdatePlaneSwitchBtn(bool isInstant)
    {
        if (mPlaneSiwitchBtnQueue.TryDequeue(out var head))
            mPlaneSiwitchBtnQueue.Enqueue(head);
        RefrashPlaneMountItems();
        FillSlots(mPlaneSiwitchBtnQueue, isInstant);
    }

    private void InitializePlaneMountItems()
    {
        // Old panels are destroyed at once, since the search further down looks through the same
        // children and must not find their slots.
        foreach (var panel in PlaneMountInfoGroups.GetComponentsInChildren<UIPlaneMountGroup>(includeInactive: true))
            DestroyImmediate(panel.SceneObject);
        mPlaneMountInfos.Clear();
        PlaneBtnObj.SetActive(mPlaneMountGroupBtn != null);
        if (mPlaneMountGroupBtn == null)
            return;
        foreach (var group in GroupsOf(mPlaneMode))
        {
            // A group whose base type has no place on deck gets no panel.
            if (DeckParentOf(group.MountGroupType) is { } parent)
                Instantiate(PlaneMountGroupPrefab, parent).Init(mShipHost!, group, OnPlaneMountSelect);
        }
        mPlaneMountInfos.AddRange(
            PlaneMountInfoGroups
                .GetComponentsInChildren<UIPlaneMountInfo>(includeInactive: true)
                .Where(slot => slot.ShipPlaneMount != null)
        );
        // Place 0 gets HOTKEY_PLANE_1, the same counting that FollowSquadronKeys uses to remember
        // a slot.
        foreach (var (place, slot) in mPlaneMountInfos.Index())
            HotKeySlot.Assign(slot, place, HotKey.HOTKEY_PLANE_1, HotKey.HOTKEY_PLANE_9);
    }

    private Transform? DeckParentOf(ShipMountGroupType type) =>
        PlaneIcons.BaseTypeOf(type) switch
        {
            ShipMountGroupType.PLANE_BOMBER => PlaneBomberMountParent,
            ShipMountGroupType.PLANE_FIGHTER => PlaneFighterMountParent,
            ShipMountGroupType.PLANE_DIVE => PlaneDiveMountParent,
            _ => null,
        };

    /// <summary>
    /// Orders the chosen mount at the current target. The group passed in is only checked for
    /// having mounts; the order goes to the chosen mount's own group.
    /// </summary>
    private void TriggerPlane(ShipMountGroup group)
    {
        if (mCurrentSelectShipPlane is not { } mount)
            return;
        // Checked before both cases below, so neither a launch nor a new target is ordered out of
        // range; the tip tells too far from otherwise invalid.
        if (!mount.IsTargetInDisRange())
        {
            HudParts.ShowTip(mount.IsTargetGreaterDisRange() ? "LOC_OUT_DIS" : "LOC_INVIALID_RANGE", Color.Red);
            return;
        }
        if (group.Mounts.Length == 0)
            return;
        // Opening the view selects the first plane group, whichever one the remembered slot belongs to.
        mCurrentShipMountGroup = mount.MountGroup;
        mCurrentShipMountGroup.CurrentSelectPlaneMount = mount;
        // Without a living squadron the mount launches if it can. A living one is sent to the
        // current target, unless it is in a dogfight.
        if (SelectedSquadron is not { } squadron || !squadron.IsAlive())
        {
            if (mount.MountListener.CanTrigger())
                mCurrentShipMountGroup.Trigger(triggerAll: false);
        }
        else if (squadron.AIController.IsDogFight)
            HudParts.ShowTip("LOC_FIGHTER_DOG", Color.Red);
        else
            squadron.SetPlaneToCurrTarget();
    }

    private void UpdatePlaneBtnTrans()
    {
        if (IsOverhead)
            SetPlaneLayout(isOverhead: true);
        else
            HidePlaneBtnTrans();
    }

    private void HidePlaneBtnTrans() => SetPlaneLayout(isOverhead: false);

    /// <summary>
    /// Applies either layout in full, so each widget switched on for one view is switched off for
    /// the other. Does nothing without a plane button.
    /// </summary>
    private void SetPlaneLayout(bool isOverhead)
    {
        if (mPlaneMountGroupBtn == null)
            return;
        var hasGuns = mMountGroupQueue.Count > 0;
        // Overhead the trigger gives orders to planes, so it stays even on a ship without gun
        // groups.
        TriggerButton.SceneObject.SetActive(isOverhead || hasGuns);
        PlaneMountInfoGroups.SetActive(isOverhead);
        PlaneGoBack.SetActive(isOverhead);
        PlaneViewBtn.SceneObject.SetActive(isOverhead);
        GunMountBtnGroups.SetActive(true);
        Root.TelescopeButton.SceneObject.SetActive(!isOverhead);
        SelectedSquadron?.Radar.SetDetectionAreaVisible(isOverhead);
        Root.SkillSelect.SwitchPlaneView(isOverhead);

        var button = mPlaneMountGroupBtn.RectTransform;
        // A ship without gun groups keeps its plane button in the overhead place in both views.
        // The button takes its pose from the new parent, and the scale is reset after the move.
        button.SetParent(isOverhead || !hasGuns ? HawkeyPlaneBtnTrans : PlaneBtnTrans, keepWorldPose: false);
        button.LocalScale = Vector3.One;
        // FollowSquadronKeys listens only while this button is active, so hiding it also stops
        // those keys from reopening the view.
        button.SceneObject.SetActive(!isOverhead);
        SetMountGroupBtn();
    }
}

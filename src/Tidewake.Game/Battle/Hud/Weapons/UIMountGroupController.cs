/*
 * Keeps one button per kind of weapon and turns them through a queue whose head is the selected
 * weapon. InitializeMountGroup builds the buttons from the player's ship and hooks its events; it
 * must run before the other methods have a ship to work on. A click or key rotates the queue,
 * SelectCurrMountGroup then points the sight, camera, cool-down strips and map ranges at the new
 * head, and FillSlots slides the buttons into their places. Torpedoes need more: a repeating check
 * and the launch event move the sight from tube to tube. Death clears sights and strips, and
 * revival selects the first weapon again.
 */
namespace Tidewake.Game.Battle;

/// <summary>The weapon bar: chooses the group that the sight and the fire button control, and fires it.</summary>
public partial class UIMountGroupController : UIComponent
{
    private const float SlideTime = 0.25f;
    private const float TorpedoCheckInterval = 0.5f;
    /// <summary>
    /// Config entry whose value is the alternate fire button's cool-down in milliseconds.
    /// </summary>
    private const int AlternateFireConfig = 207;

    /// <summary>
    /// Longest wait, in seconds, between a launch that empties a tube and the sight's move to the
    /// next one.
    /// </summary>
    public float SwitchNextTorpedoTime = 1;
    /// <summary>
    /// Awake replaces this default with the colour theme's value.
    /// </summary>
    public Color TriggerTipColor = Color.White;
    public UIMountGroupButton MountGroupBtnPrefab = null!;
    public UIMountGroupButton PlaneGroupBtnPrefab = null!;
    public UIMountGroupButton SeaFighterBtnPrefab = null!;
    public UIMountGroupButton SeaScoutBtnPrefab = null!;
    public List<Transform> MountBtnTrans = [];

    /// <summary>Hidden; holds the buttons that have no slot.</summary>
    public Transform SpareBtnTrans = null!;
    public HoldButton TriggerButton = null!;
    public Button TriggerDeepBombButton = null!;
    public Button AlternateFireButton = null!;
    public SceneObject AlternateFireBtnObj = null!;
    public SceneObject AlternateFireUIEffect = null!;
    public UIButtonCDController AlternateFireButtonCD = null!;
    public UIMountCdController MountCDPrefab = null!;
    public Transform MountCDGroup = null!;
    public UIAirStrikeMountCdController AirStrikeMountCdController = null!;

    /// <summary>
    /// Ordered because the order of the ship's mount groups becomes the order of the queue, and so
    /// decides which weapon is selected at the start.
    /// </summary>
    private readonly OrderedDictionary<MountGroupBtnType, UIMountGroupButton> mMountGroupDict = [];

    // Its head is the selected button.
    private readonly Queue<UIMountGroupButton> mMountGroupQueue = [];
    private ShipController? mShipHost;
    private UIMountGroupButton? mCurrentMountGroup;
    private ShipMountGroup? mCurrentShipMountGroup;
    private UIMountGroupButton? mPlaneMountGroupBtn;
    /// <summary>
    /// Kept apart from the selected group because its trigger event is hooked whichever weapon is
    /// in use, and must be unhooked from this same object.
    /// </summary>
    private ShipMountGroup? mTorpedoMountGroup;
    private ShipMountGroup? mDeepBombMountGroup;
    private ShipSubmarineBomb? mShipSubmarineBomb;
    private Image? mDeepBombRadial;
    private ObjectPool<UIMountCdController>? mMountCdPool;

    public UIMountGroupButton? CurrentMountGroupBtn => mCurrentMountGroup;

    public ShipMountGroup? CurrentShipMountGroup => mCurrentShipMountGroup;

    private static InGameHudManager Root => InGameHudManager.sInstance;

    private static GunSightController Sight => GunSightController.sInstance;

    private static BattleCameraController Rig => BattleCameraController.sInstance;

    private bool IsHostAlive => mShipHost != null && mShipHost.IsAlive();

    private bool IsTorpedoSelected => mCurrentMountGroup?.MountGroupType == MountGroupBtnType.TORPEDO;

    private bool HasAlternateFire => mShipHost != null && mShipHost.ShipProperty.ShipInfo.IsAlternateFireGun1;

    /// <summary>
    /// Can be called again for another ship: old buttons are destroyed and old events dropped
    /// before the new ship is read. Without an avatar it stops there, with no buttons in the
    /// dictionary.
    /// </summary>
    public void InitializeMountGroup()
    {
        foreach (var button in mMountGroupDict.Values)
            Destroy(button.SceneObject);
        mMountGroupDict.Clear();
        // Must come before mShipHost and mTorpedoMountGroup are replaced, as it unhooks from
        // whatever those fields hold.
        UnregisterShipEvents();
        mShipHost = CurrentBattle.Avatar;
        if (mShipHost == null)
            return;
        foreach (var group in mShipHost.MountGroups)
            AddButton(mShipHost, group.MountGroupType);
        // A depth charge group gets an entry in the dictionary like the others, but it is fired
        // from its own button and is kept out of the queue.
        TriggerDeepBombButton.SceneObject.SetActive(mMountGroupDict.ContainsKey(MountGroupBtnType.DEEP_BOOM));
        // Set before UpdateDefaultMountGroup, because selecting torpedoes there at once refreshes
        // the tube of this group.
        mTorpedoMountGroup = mShipHost.GetMountGroup(ShipMountGroupType.TORPEDO);
        mDeepBombMountGroup = mShipHost.GetDeepBoomMountGroup();
        mShipSubmarineBomb = mDeepBombMountGroup?.Mounts.FirstOrDefault() as ShipSubmarineBomb;
        UpdateDefaultMountGroup();
        InitializePlaneMountItems();
        mShipHost.OnObjectDeadListener += OnShipDead;
        mShipHost.OnObjectReviveListener += OnShipRevive;
        mTorpedoMountGroup?.OnTrigger += OnTorpedoMountGroupTrigger;
        AlternateFireBtnObj.SetActive(HasAlternateFire);
        AlternateFireUIEffect.SetActive(false);
    }

    /// <summary>
    /// Waits for the camera move to end before setting the plane button; with a time of zero or
    /// less it is set at once.
    /// </summary>
    public void OnTelescope(float cameraTime)
    {
        if (cameraTime > 0)
            Invoke(SetMountGroupBtn, cameraTime);
        else
            SetMountGroupBtn();
    }

    /// <summary>Badges the weapon that a skill boosts.</summary>
    public void ReleaseShipSkill(int skillType, float duration) =>
        mMountGroupDict
            .GetValueOrDefault(UIMountGroupButton.GetSkillWeaponEnum(skillType))
            ?.ReleaseShipSkill(skillType, duration);

    /// <summary>Any of the rotating buttons selects the next group.</summary>
    public void OnShipMountClick()
    {
        // Rotating an empty queue would throw, so a ship with no queued weapon ignores the click.
        if (IsHostAlive && mMountGroupQueue.Count > 0)
            UpdateNextMountGroup();
    }

    public void OnClickAlternateFireBtn()
    {
        if (mShipHost == null)
            return;
        // Dividing by a float keeps fractions: 1500 becomes 1.5 seconds. If the entry is missing,
        // the mode still switches, without a cool-down.
        if (SystemConfigDataManager.sInstance.GetSystemConfigData(1, AlternateFireConfig) is { } milliseconds)
            AlternateFireButtonCD.StartCD(milliseconds.Value / 1000f);
        mShipHost.IsOpenAlternateFire = !mShipHost.IsOpenAlternateFire;
        AlternateFireUIEffect.SetActive(mShipHost.IsOpenAlternateFire);
    }

    protected override void Awake() => TriggerTipColor = ColorThemeManager.sInstance.MountSlotTriggerTipColor;

    protected override void Start()
    {
        // Found by the name that Layout gives the ring. If the two names differ the field stays
        // null and the depth charge gauge is not drawn, with no error.
        mDeepBombRadial = TriggerDeepBombButton.Transform.Find("ImageRadial")?.GetComponent<Image>();
        mDeepBombRadial?.FillAmount = 0;
    }

    protected override void Update()
    {
        // A dead or missing ship stops held fire, the depth charge gauge and the squadron keys
        // together.
        if (!IsHostAlive)
            return;
        UpdateLongPress();
        UpdateDeepBombRadial();
        FollowSquadronKeys();
    }

    protected override void LateUpdate() => ChooseSlotAsked();

    protected override void OnDestroy() => UnregisterShipEvents();

    /// <summary>
    /// Lowers the cool-down strips, when the sight has come down to them, so that they keep below the given height
    /// (from the screen's middle, upwards); otherwise they stand in their own place. Where that would take them onto
    /// the area to keep clear (the telescope's model of the ship) or into the band of controls at the screen's foot, as
    /// the telescope's sight held at the guns' reach comes down, they stand just above the sight instead; and where the
    /// model or the controls stand about a sight held lower still, just above those. They stay on the sight's line
    /// throughout, where a glance at the sight finds them. Says whether they left their own place.
    /// </summary>
    public bool KeepStripsBelow(float top, Rect? keepClear = null, float? sightTop = null)
    {
        var strips = (RectTransform)MountCDGroup;
        var half = UIMountCdController.Height / 2;
        // The lower of the strips' own place and the place under the sight wins. If gap and half
        // height came to 30, a top of -100 would give -130 and leave the strips at -150, while a
        // top of -140 would move them to -170.
        var y = MathF.Min(StripRowY, top - Theme.Gap - half);
        // Edges that merely touch do not count as an overlap, so strips placed a gap above the
        // area pass this test.
        bool IsOnModel(float at) => keepClear is { } area && at - half < area.YMax && at + half > area.YMin;
        // Without sightTop there is nowhere else to go, and the strips stay at y even over the
        // model or the controls.
        if (sightTop is { } aboveSight && (y - half < LowestStrips || IsOnModel(y)))
        {
            // Half the height is added to the floor because y is the strips' centre while
            // LowestStrips limits their bottom edge.
            y = MathF.Max(aboveSight + Theme.Gap + half, LowestStrips + half);
            if (IsOnModel(y))
                y = keepClear!.Value.YMax + Theme.Gap + half;
        }
        strips.AnchoredPosition = new(0, y);
        // An exact comparison works here, since Min returns StripRowY itself when the sight does
        // not push the strips down.
        return y != StripRowY;
    }

    /// <summary>The bottom of the cool-down strips, from the screen's middle, upwards.</summary>
    public float StripsBottom => ((RectTransform)MountCDGroup).AnchoredPosition.Y - UIMountCdController.Height / 2;

    /// <summary>The top of the cool-down strips, from the screen's middle, upwards.</summary>
    public float StripsTop => ((RectTransform)MountCDGroup).AnchoredPosition.Y + UIMountCdController.Height / 2;

    // The foot of the screen holds the hull's bar, the consumables and the steering: the strips keep above it.
    private static float LowestStrips => FootBand - CurrentHud.Resolution.Y / 2;

    /// <summary>
    /// Height of the controls' band from the bottom of the screen. With a resolution 1080 high,
    /// LowestStrips is 160 - 540 = -380 from the middle.
    /// </summary>
    private const float FootBand = 160;

    /// <summary>
    /// Removing a handler that was not added does nothing, so this may run before the first ship
    /// and more than once.
    /// </summary>
    private void UnregisterShipEvents()
    {
        mShipHost?.OnObjectDeadListener -= OnShipDead;
        mShipHost?.OnObjectReviveListener -= OnShipRevive;
        mTorpedoMountGroup?.OnTrigger -= OnTorpedoMountGroupTrigger;
    }

    /// <summary>
    /// Several mount group types can map to one kind of button; NUM stands for a type that gets
    /// none.
    /// </summary>
    private void AddButton(ShipController ship, ShipMountGroupType type)
    {
        var kind = UIMountGroupButton.GetMountBntType(type);
        if (kind == MountGroupBtnType.NUM)
            return;
        if (mMountGroupDict.TryGetValue(kind, out var button))
        {
            // Further types only join the list. Sight, range and firing go by its first entry, so
            // the order of the ship's groups matters here too.
            button.ShipMountGroupTypes.Add(type);
            return;
        }
        var template = kind switch
        {
            MountGroupBtnType.FIGHTER => PlaneGroupBtnPrefab,
            MountGroupBtnType.SEA_FIGHTER => SeaFighterBtnPrefab,
            MountGroupBtnType.SEA_SCOUT => SeaScoutBtnPrefab,
            _ => MountGroupBtnPrefab,
        };
        // Starts under the hidden spare area, out of sight until it is moved into a slot.
        mMountGroupDict[kind] = button = Instantiate(template, SpareBtnTrans);
        button.GetComponent<UIPlaneMountBtnEffectController>()?.Initialize(ship);
        button.Init(type, kind == MountGroupBtnType.FIGHTER ? OnPlaneMountClick : OnShipMountClick);
    }

    private void UpdateDefaultMountGroup()
    {
        mMountGroupQueue.Clear();
        // Forgetting the selection is needed on revival: SelectCurrMountGroup skips a button that
        // is already current, and the sights and strips removed at death would then not be made
        // again.
        mCurrentMountGroup = null;
        mPlaneMountGroupBtn = mMountGroupDict.GetValueOrDefault(MountGroupBtnType.FIGHTER);
        foreach (var (kind, button) in mMountGroupDict)
        {
            // These kinds are left out of the rotation, so the weapon switch does not stop at
            // planes or depth charges.
            if (
                kind
                is not (
                    MountGroupBtnType.FIGHTER
                    or MountGroupBtnType.SEA_FIGHTER
                    or MountGroupBtnType.SEA_SCOUT
                    or MountGroupBtnType.DEEP_BOOM
                )
            )
                mMountGroupQueue.Enqueue(button);
        }
        UpdateMountGroup(isInstant: true);
        UpdatePlaneBtnTrans();
        PlaneViewBtn.SceneObject.SetActive(false);
    }

    private void UpdateNextMountGroup()
    {
        // The old head goes to the back: A, B, C becomes B, C, A, so B is selected and A slides to
        // the third slot. A lone button comes back to the head and stays selected.
        mMountGroupQueue.Enqueue(mMountGroupQueue.Dequeue());
        UpdateMountGroup(isInstant: false);
    }

    private void UpdateMountGroup(bool isInstant)
    {
        if (!mMountGroupQueue.TryPeek(out var head))
        {
            mCurrentMountGroup = null;
            return;
        }
        SelectCurrMountGroup(head, isForced: false);
        FillSlots(mMountGroupQueue, isInstant);
    }

    private void FillSlots(Queue<UIMountGroupButton> buttons, bool isInstant)
    {
        foreach (var (place, button) in buttons.Index())
        {
            button.SetSelect(place == 0);
            // The key is shown on the button that it brings up next.
            HotKeySlot.Assign(button, place - 1, HotKey.HOTKEY_SWITH_WEAPON, HotKey.HOTKEY_SWITH_WEAPON);
            var rect = button.RectTransform;
            // A quick second switch can come during a slide; the old tween would go on writing
            // position and scale against the new one.
            rect.KillTweens();
            // Keeping the world pose lets the button start from where it is seen and slide to
            // zero. Its size carries over as well: moving from a slot of scale 1 to the selected
            // slot of 1.35, it starts at a local scale of about 0.74 and grows to 1.
            rect.SetParent(MountBtnTrans[place], keepWorldPose: true);
            if (isInstant)
            {
                (rect.AnchoredPosition, rect.LocalScale) = (Vector2.Zero, Vector3.One);
                continue;
            }
            rect.TweenAnchoredPosition(Vector2.Zero, SlideTime);
            rect.TweenScale(1, SlideTime);
            Sounds.Play("switch");
        }
    }

    /// <summary>
    /// Does nothing for the button already selected unless forced, which makes the sight and strips
    /// anew.
    /// </summary>
    private void SelectCurrMountGroup(UIMountGroupButton button, bool isForced)
    {
        if (button == mCurrentMountGroup && !isForced)
            return;
        // A refresh still waiting from the last launch could otherwise run after the switch and
        // put a torpedo sight over another weapon.
        CancelInvoke(RefreshTorpedoMount);
        if (!mMountGroupDict.ContainsKey(button.MountGroupType))
            return;
        if (KeyLog.IsOn && button != mCurrentMountGroup)
            KeyLog.Changed("weapon", button.MountGroupType.ToString());
        // Must be set before the lines below, as IsTorpedoSelected reads it.
        mCurrentMountGroup = button;
        Root.TelescopeButton.SceneObject.SetActive(!IsTorpedoSelected);
        if (IsTorpedoSelected)
            TakeUpTorpedoes();
        else
            CancelInvoke(UpdateTorpedoMount);

        var type = button.ShipMountGroupTypes[0];
        mCurrentShipMountGroup = mShipHost != null ? mShipHost.GetMountGroup(type) : null;
        var range = mCurrentShipMountGroup?.IngameMaxRange ?? 0;
        Sight.CreateMountSight(type);
        Sight.SetGunSightTypeWithMount(type);
        Rig.SetShipMountGroupType(type);
        CreateMountCds(mCurrentShipMountGroup);
        Root.MiniMap.SetAttackRange(range);
        Root.MarkerOfShip.SetAttackRange(range);
        Root.UpdateBulletTypeVisible();
    }

    /// <summary>
    /// Strips return to the pool first, so a null group leaves none. An air strike shows its own
    /// single strip for the first mount, carrier plane groups show none, and other groups get one
    /// strip for each mount that has a host.
    /// </summary>
    private void CreateMountCds(ShipMountGroup? group)
    {
        (mMountCdPool ??= new(MountCDPrefab)).FreeAll();
        if (group == null)
            return;
        AirStrikeMountCdController.SceneObject.SetActive(group.IsAirStrike);
        if (group.IsAirStrike)
            AirStrikeMountCdController.Initialize(group.Mounts.FirstOrDefault());
        if (group.IsAirStrike || IsCarrierGroup(group))
            return;
        foreach (var mount in group.Mounts.Where(mount => mount.Host != null))
            mMountCdPool.Allocate(MountCDGroup).Initialize(mount);
    }

    private static bool IsCarrierGroup(ShipMountGroup group) => group.IsPlaneMountGroup || group.IsPlaneMountTASGroup;

    // Tubes fire one at a time, and the sight follows the one whose turn it is.
    private void TakeUpTorpedoes()
    {
        Root.SetTelescopeState(false);
        RefreshTorpedoMount();
        // The check stops a forced reselection from starting a second timer beside the first.
        if (!IsInvoking(UpdateTorpedoMount))
            InvokeRepeating(UpdateTorpedoMount, 0, TorpedoCheckInterval);
    }

    /// <summary>
    /// Makes the sight again only if the group has picked another tube, so the repeated checks do
    /// not rebuild it each time.
    /// </summary>
    private void RefreshTorpedoMount()
    {
        var before = mTorpedoMountGroup?.CurrentPriorityFirstMount;
        mTorpedoMountGroup?.RefreshPriorityFirstMount();
        if (mTorpedoMountGroup?.CurrentPriorityFirstMount != before)
            Sight.CreateMountSight(ShipMountGroupType.TORPEDO);
    }

    /// <summary>
    /// Holds on to the current tube while it bears on the target and can fire; otherwise, or with
    /// no tube chosen, asks the group to pick again.
    /// </summary>
    private void UpdateTorpedoMount()
    {
        if (!IsHostAlive || !IsTorpedoSelected)
            return;
        if (
            mTorpedoMountGroup?.CurrentPriorityFirstMount is not ShipWeapon tube
            || !tube.IsInAttackAngleRange()
            || !tube.MountListener.CanTrigger()
        )
            RefreshTorpedoMount();
    }

    /// <summary>
    /// A tube with ammunition left keeps the sight. For an empty one the wait is the shorter of the
    /// two times: with SwitchNextTorpedoTime at 1, a cool-down of 0.4 gives 0.4 seconds and one of
    /// 30 gives 1. With no torpedo tube as current mount, float.MaxValue drops out and the wait is
    /// SwitchNextTorpedoTime.
    /// </summary>
    private void OnTorpedoMountGroupTrigger(ShipMountGroup group)
    {
        var tube = group.CurrentPriorityFirstMount as ShipTorpedoTurret;
        if (IsTorpedoSelected && tube is null or { CurrAmmoAmount: 0 })
            Invoke(RefreshTorpedoMount, Math.Min(SwitchNextTorpedoTime, tube?.CoolDownTime ?? float.MaxValue));
    }

    private void SetMountGroupBtn()
    {
        if (mPlaneMountGroupBtn != null)
            PlaneBtnObj.SetActive(Rig.CurrentHawkeyType != HAWKEYE_TYPE.NG_MODE);
    }

    private void OnShipDead(GameUnit ship)
    {
        // Update does not run its steps for a dead ship, so a hold left marked would start firing
        // again on revival.
        EndPress();
        Sight.DestroyMountSights();
        mMountCdPool?.FreeAll();
    }

    /// <summary>
    /// The buttons outlive the death; only the queue is rebuilt, in its first order, so the
    /// selection returns to the first weapon.
    /// </summary>
    private void OnShipRevive(GameUnit ship) => UpdateDefaultMountGroup();
}

/*
 * Follows the point under the view's centre with a strike circle, a line from the planes or their
 * deck, and for torpedo bombers a fan. Initialize must come before Sector, and Sector before
 * DiveSector, since the later steps use what the earlier ones stored. While enabled, UpdatePos
 * runs on the gun sight's event and UpdateACInfo on a timer, and Update looks for the ship inside
 * the circle. The circle, its fan and the line live outside this object's own hierarchy, so they
 * are shown, hidden and removed explicitly.
 */
namespace Tidewake.Game.Battle;

/// <summary>
/// The strike circle of the selected deck, around the point under the carrier view's centre. Torpedo bombers also have
/// their fan, and a handle that turns it.
/// </summary>
public partial class UIPlaneSightCircle : UIComponent
{
    public SceneObject DiveTriggerArrowTemplate = null!;

    /// <summary>Takes the pointer for the handle.</summary>
    public RectTransform DiveTriggerArea = null!;
    public Text PlaneIndexText = null!;
    public Text ACTimeText = null!;

    /// <summary>The icons before and after the attack run: one child for each kind of mount, by its number.</summary>
    public Transform PlaneNormalRoot = null!;
    public Transform PlaneAttackedRoot = null!;
    public Color SectorColor = Color.White;
    public Color DiveSectorColor = Color.White;

    private Camera? mCamera;
    private ShipPlane? mPlaneWeapon;
    private SectorMesh? mSectorMesh;
    private TorpedoSectorMesh? mDiveSectorMesh;
    private Line? mLine;
    private Transform? mDiveTriggerArrow;
    /// <summary>
    /// Points from the handle to the circle's centre and may have any length; DiveAttackDir returns
    /// it normalized.
    /// </summary>
    private Vector3 mDiveAttackDir;
    private Vector3 mDiveLastTouchWorldPos;
    /// <summary>
    /// The handle's point on the sea during a drag. It may leave the circle's rim, as only its
    /// direction from the centre is used.
    /// </summary>
    private Vector3 mDiveLastWorldPos;
    /// <summary>
    /// While true, TurnFan overwrites mDiveAttackDir with the bearing from the carrier at each
    /// call. The first drag clears it for good.
    /// </summary>
    private bool mIsDefaultDiveAttackDir = true;
    private bool mDiveTriggerEnable = true;
    private EventTriggerListener? mTriggerListener;

    /// <summary>The enemy that bombers would attack, or the friend that fighters would guard.</summary>
    public ShipController? CurrentTarget { get; private set; }

    public Vector3 DiveAttackDir
    {
        get => mDiveAttackDir.Normalized;
        set => mDiveAttackDir = value;
    }

    public SectorMesh? Sector
    {
        set
        {
            // The fan hangs under the old circle and goes with it, so DiveSector has to be set
            // again after this.
            DestroyImmediate(mSectorMesh?.SceneObject);
            mSectorMesh = value;
            if (mPlaneWeapon == null || value == null)
                return;
            value.Transform.SetParent(InGameHudManager.sInstance.UI3DLayer.Transform);
            value.Material.SetColor(SightTemplates.TintColor, SectorColor);
        }
    }

    public TorpedoSectorMesh? DiveSector
    {
        get => mDiveSectorMesh;
        set
        {
            // The handle is a child of the fan and is destroyed with it, which is why its
            // reference is cleared as well.
            DestroyImmediate(mDiveSectorMesh?.SceneObject);
            (mDiveSectorMesh, mDiveTriggerArrow) = (value, null);
            if (mPlaneWeapon == null || value == null || mSectorMesh == null)
                return;
            var fan = value.Transform;
            mDiveTriggerArrow = Instantiate(DiveTriggerArrowTemplate, fan).Transform;
            // Sets the handle back by the circle's radius, so that once the fan sits at the
            // circle's centre the handle lies on the rim, on the side the planes come from.
            mDiveTriggerArrow.Position -= fan.Forward * mPlaneWeapon.TargetCircleRadius;
            fan.SetParent(mSectorMesh.Transform);
            fan.LocalPosition = Vector3.Zero;
            value.Material.SetColor(SightTemplates.TintColor, DiveSectorColor);
        }
    }

    private static Vector3 Destination => GunSightController.sInstance.CurrentCenterRayPosition;
    private bool DropsTorpedoes => mPlaneWeapon != null && mPlaneWeapon.GetPlaneAIType().IsTorpedoBomber;

    public static void ShowChildItemAt(Transform root, int index) => HudParts.ShowOnly(root, index);

    public void Initialize(ShipPlane mount)
    {
        mPlaneWeapon = mount;
        SetPlaneIcon();
        // Group numbers count from 1 and the table from 0: group 3 reads entry 2. Group 0 is held
        // at entry 0.
        PlaneIndexText.Value = GlobalDefine.SEIZE_INDEXS[Math.Max(mount.ShowMountGroupId - 1, 0)];
        DiveTriggerArea.SceneObject.SetActive(DropsTorpedoes);
        UpdatePos();
    }

    public void SetDiveDragEnable(bool isEnabled) => mDiveTriggerEnable = isEnabled;

    public void SetVisible(bool isVisible)
    {
        // The line and the meshes are not children of this object, so SetActive alone would leave
        // them on screen.
        ShowMarks(isVisible);
        SceneObject.SetActive(isVisible);
    }

    public void SetSectorVisible(bool isVisible)
    {
        if (mSectorMesh != null)
            mSectorMesh.SceneObject.SetActive(isVisible);
        if (mDiveSectorMesh != null)
            mDiveSectorMesh.SceneObject.SetActive(isVisible && DropsTorpedoes);
        if (DiveTriggerArea != null)
            DiveTriggerArea.SceneObject.SetActive(isVisible && DropsTorpedoes);
        // Hiding the touch area in mid-drag could lose the lift event, and input would then stay
        // disabled.
        if (!isVisible && mIsHandleHeld)
            OnHandleLifted(SceneObject);
    }

    public void UpdatePos()
    {
        // The camera is set in Start, so calls before that do nothing.
        if (mCamera == null || mPlaneWeapon == null)
            return;
        var point = Destination;
        mLine ??= HudParts.StartLine();
        // The line starts at the leading plane if the squadron has one, otherwise at the deck.
        mLine.points[0] = mPlaneWeapon.PlaneHost is { PlaneCells: [var leader, ..] }
            ? leader.Trans.Position
            : mPlaneWeapon.Trans.Position;
        mLine.points[1] = point;
        if (mSectorMesh != null)
            mSectorMesh.Transform.Position = point;
        // The circle and this object move before TurnFan, which works out the touch area from the
        // handle's new place and from Transform.LocalPosition.
        Transform.LocalPosition = HudPositionOf(point).WithZ(0);
        if (mDiveSectorMesh != null)
            TurnFan(mDiveSectorMesh.Transform, (point - mPlaneWeapon.Trans.Position).Flat);
        SetPlaneIcon();
    }

    public void UpdateACInfo()
    {
        if (mPlaneWeapon == null)
            return;
        var from = mPlaneWeapon.PlaneHost is { } squadron && squadron.IsAlive() ? squadron.Trans : mPlaneWeapon.Trans;
        // Flight time over the level distance: 3000 at a speed of 150 gives 20.00. A speed of zero
        // gives infinity or NaN, which shows as empty text.
        var seconds = (Destination - from.Position).Flat.Length() / mPlaneWeapon.PlaneNormalSpeed;
        ACTimeText.Value = float.IsFinite(seconds) ? Loc.Format("LOC_S", seconds.ToString("F2", Loc.Numbers)) : "";
    }

    public void SetPlaneIcon()
    {
        if (mPlaneWeapon == null)
            return;
        HudParts.ShowIcon(
            PlaneNormalRoot,
            PlaneAttackedRoot,
            mPlaneWeapon.PlaneHost is { IsAttacked: true },
            (int)mPlaneWeapon.MountGroupId
        );
    }

    protected override void Awake()
    {
        base.Awake();
        var theme = ColorThemeManager.sInstance;
        (SectorColor, DiveSectorColor) = (theme.PlaneSightCircleSectorColor, theme.PlaneSightCircleDiveSectorColor);
    }

    protected override void Start()
    {
        base.Start();
        mCamera = BattleCameraController.sInstance.TargetCamera;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Paired with the removal in OnDisable; an unpaired handler would run twice after the next
        // enable, or on a destroyed circle.
        GunSightController.sInstance.OnUpdateGunSightPostion += UpdatePos;
        mTriggerListener = EventTriggerListener.Get(DiveTriggerArea.SceneObject);
        (mTriggerListener.onDown, mTriggerListener.onDrag, mTriggerListener.onUp) = (
            OnHandlePressed,
            OnHandleDragged,
            OnHandleLifted
        );
        InvokeRepeating(UpdateACInfo, 0.1f, 0.25f);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CancelInvoke(UpdateACInfo);
        GunSightController.sInstance?.OnUpdateGunSightPostion -= UpdatePos;
        if (mTriggerListener != null)
            (mTriggerListener.onDown, mTriggerListener.onDrag, mTriggerListener.onUp) = (null, null, null);
        // Also lifts a held handle, through SetSectorVisible, so that disabling the circle gives
        // input back.
        ShowMarks(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The circle hangs under the HUD's 3D layer and would outlive this object. The fan is its
        // child and goes with it.
        Destroy(mSectorMesh?.SceneObject);
        if (mLine != null && DrawLineManager.sInstance != null)
            DrawLineManager.sInstance.Remove(mLine);
    }

    protected override void Update()
    {
        // With no group or no circle, CurrentTarget keeps its last value.
        if (
            InGameHudManager.sInstance.MountGroupController.CurrentShipMountGroup is not { } group
            || mSectorMesh == null
        )
            return;
        // The deck is the first mount of the selected group, not mPlaneWeapon; any other kind of
        // mount there clears the target.
        CurrentTarget = group.Mounts is [ShipPlane deck, ..] ? ShipUnder(mSectorMesh.Transform.Position, deck) : null;
    }

    /// <summary>
    /// Finds the ship nearest to the centre within the deck's radius: bombers search the enemy's
    /// ships, fighters their own side's, and other planes get null.
    /// </summary>
    private static ShipController? ShipUnder(Vector3 centre, ShipPlane deck)
    {
        var attacks = deck.GetPlaneAIType().IsBomber;
        if (!attacks && deck.GetPlaneAIType() != PlaneAIType.FIGHTER)
            return null;
        ShipController? nearest = null;
        // Compares squared distances, which saves the roots. With a radius of 100 the limit is
        // 10000: a ship at 80 (6400) sets a new limit, and one at 60 (3600) then beats it. A ship
        // exactly on the rim is left out.
        var least = deck.TargetCircleRadius * deck.TargetCircleRadius;
        foreach (var ship in attacks ? BattleManager.sInstance.EnemyShipList : BattleManager.sInstance.FriendlyShipList)
        {
            // Only bombers skip ships that are not visible; a ship without Materials counts as
            // visible.
            if (ship == null || !ship.IsAlive() || (attacks && ship.Materials is { Visible: false }))
                continue;
            var distance = (ship.Trans.Position - centre).Flat.LengthSquared();
            if (distance < least)
                (nearest, least) = (ship, distance);
        }
        return nearest;
    }

    private void ShowMarks(bool isVisible)
    {
        mLine?.active = isVisible;
        SetSectorVisible(isVisible);
    }

    /// <summary>
    /// Needs mCamera, which UpdatePos has checked before it comes here directly or through TurnFan.
    /// </summary>
    private Vector2 HudPositionOf(Vector3 point) =>
        InGameHudManager.sInstance.GetScreenPos(mCamera!.WorldToViewportPoint(point), new(0.5f));
}

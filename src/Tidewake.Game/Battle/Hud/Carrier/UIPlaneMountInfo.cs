/*
 * Shows one ShipPlane mount as a selectable deck slot. Initialize ties it to the mount, and from
 * then on Update polls the mount's listener and squadron each frame for cooldowns, health, plane
 * count and state marks. Toggling the slot on reports the mount through OnSelected, and a double
 * click moves the camera to where the squadron is bound. Most of the state is read afresh, but the
 * health at take-off is remembered as the full length of the health bar.
 */
namespace Tidewake.Game.Battle;

/// <summary>A deck slot: one squadron, being readied or in the air.</summary>
public partial class UIPlaneMountInfo : UIComponent
{
    private const float GlideTime = 0.5f;

    public Action<ShipPlane>? OnSelected;
    public Toggle PlaneCellToggle = null!;
    public Image PlaneIcon = null!;

    /// <summary>The three sets are indexed by <see cref="ShipMountGroupType"/>.</summary>
    public Sprite[] PlaneSprites = [];
    public Sprite[] PlaneAttackedSprites = [];
    public Sprite[] PlaneEmptySprites = [];
    public SceneObject TASState = null!;
    public Text PlaneNum = null!;
    public Text IndexText = null!;
    public SceneObject HpGroup = null!;
    public Image HpImage = null!;
    public SceneObject CDGroup = null!;
    public Image CD = null!;
    public Text? CDText;
    public SceneObject DogFightObject = null!;
    public SceneObject BattingIcon = null!;
    public SceneObject BackIcon = null!;

    private ShipPlane? mShipPlane;
    private ShipPlaneListener? mPlaneListener;
    /// <summary>
    /// The squadron's Hp when it took off, by which CurrentHp is divided for the bar; 0 while there
    /// is no squadron.
    /// </summary>
    private float mPlaneHp;
    private CountdownText mReadyText;
    private CountdownText mPlaneNumText;

    public ShipPlane? ShipPlaneMount => mShipPlane;

    /// <summary>
    /// May return a squadron that is no longer alive. The icon, plane count and IsEmpty accept
    /// that, while health, state marks and the camera move go through LiveSquadron.
    /// </summary>
    private PlaneController? Squadron =>
        mShipPlane != null && mShipPlane.PlaneHost != null ? mShipPlane.PlaneHost : null;

    private PlaneController? LiveSquadron => Squadron is { } squadron && squadron.IsAlive() ? squadron : null;

    /// <summary>
    /// Dereferences the mount without a check, so callers make sure first that Initialize has run.
    /// A limit of 0 with a squadron still attached does not count as empty.
    /// </summary>
    private bool IsEmpty => mShipPlane!.MountGroup.PlaneLimitAmount == 0 && Squadron == null;

    /// <summary>Whether the slot can be chosen: a slot with no squadron aboard or aloft cannot.</summary>
    public bool IsChoosable => mShipPlane != null && !IsEmpty;

    public void Initialize(ShipPlane mount, Action<ShipPlane> onSelected)
    {
        (mShipPlane, mPlaneListener) = (mount, mount.PlaneListener);
        OnSelected += onSelected;
        mount.OnPlaneTakeOff += OnPlaneTakeOff;
        IndexText.Value = HudParts.Letter(mount.InGroupId);
        // The deck is rebuilt whenever the view opens, also with squadrons in the air.
        OnPlaneTakeOff(mount);
        SetPlaneIcon();
    }

    public void OnPlaneToggle(bool isOn)
    {
        // Switching off reports nothing, so moving from one slot to another raises a single
        // selection.
        if (isOn && mShipPlane != null)
            OnSelected?.Invoke(mShipPlane);
    }

    /// <summary>
    /// Calls the handler directly, so the selection is reported without relying on the toggle's own
    /// event.
    /// </summary>
    public void SetDefaultToggle()
    {
        PlaneCellToggle.Enabled = true;
        OnPlaneToggle(true);
    }

    /// <summary>
    /// Reads the squadron through mShipPlane, not the argument, so Initialize must store the mount
    /// before calling it.
    /// </summary>
    public void OnPlaneTakeOff(ShipPlane mount) => mPlaneHp = Squadron?.Hp ?? 0;

    public void OnDoubleClick()
    {
        var rig = BattleCameraController.sInstance;
        if (LiveSquadron is not { } squadron || rig.PlayCameraAnim)
            return;
        rig.CVMoveCameraView(squadron.AIController.DesiredTargetPosition, GlideTime);
        InGameHudManager.sInstance.AcRange.CurrentSightCircle?.DiveAttackDir = squadron.AIController.DesiredAttackDir;
    }

    public void SetPlaneIcon()
    {
        // The sprite arrays are indexed by base type. A mount whose own type differs from its base
        // shows the star and borrows the base type's sprite.
        var type = PlaneIcons.BaseTypeOf(mShipPlane!.ShipMountType);
        TASState.SetActive(type != mShipPlane.ShipMountType);
        // The order matters: a squadron that has attacked shows the check mark even when the
        // hangar limit is 0.
        var sprites =
            Squadron is { IsAttacked: true } ? PlaneAttackedSprites
            : IsEmpty ? PlaneEmptySprites
            : PlaneSprites;
        PlaneIcon.Sprite = sprites[(int)type];
    }

    /// <summary>
    /// At zero or below the ring is hidden and its last fill is left alone; a rate of 1.2 is drawn
    /// as a full ring.
    /// </summary>
    public void SetCd(float rate)
    {
        CDGroup.SetActive(rate > 0);
        if (rate > 0)
            CD.FillAmount = Maths.Clamp01(rate);
    }

    protected override void Start() => PlaneCellToggle.Group = GetComponentInParent<ToggleGroup>();

    protected override void Update()
    {
        if (mShipPlane != null && mPlaneListener != null)
            UpdateInfo(mShipPlane, mPlaneListener);
    }

    protected override void OnDestroy() => mShipPlane?.OnPlaneTakeOff -= OnPlaneTakeOff;

    private void UpdateInfo(ShipPlane mount, ShipPlaneListener listener)
    {
        var flying = LiveSquadron;
        HpGroup.SetActive(flying != null);
        // The zero test avoids a division by zero when no health was recorded. With 300 left of
        // 1200 the bar fills to 0.25.
        HpImage.FillAmount = flying != null && mPlaneHp != 0 ? flying.CurrentHp / mPlaneHp : 0;
        DogFightObject.SetActive(flying != null && flying.AIController.IsDogFight);

        var (deckRate, readySeconds) = (listener.CurrentCommonCdRate, listener.CurrentReadyCD);
        // The readying cooldown takes precedence. A deck rate of 0.4 is drawn while the ready
        // seconds are 0, but with 3 seconds left the ready rate is drawn instead.
        SetCd(deckRate > 0 && readySeconds == 0 ? deckRate : listener.CurrentReadyCdRate);
        CDText?.SceneObject.SetActive(readySeconds > 0);
        if (CDText != null)
            mReadyText.WriteWhole(CDText, (int)readySeconds);

        PlaneCellToggle.Interactable = !IsEmpty;
        SetPlaneIcon();
        // Without a squadron it shows how many could fly next: a limit of 3 with 4 cell anchors
        // gives 3, and a limit of 10 gives 4.
        mPlaneNumText.WriteWhole(
            PlaneNum,
            Squadron?.AliveAmount ?? Math.Min(mount.MountGroup.PlaneLimitAmount, mount.PlaneCellAnchorPos.Length)
        );

        // While either cooldown runs the state is taken as null, which matches neither test below
        // and hides both marks.
        var state = deckRate == 0 && readySeconds == 0 ? flying?.State : null;
        BackIcon.SetActive(state == PlaneState.GO_BACK);
        BattingIcon.SetActive(state is PlaneState.BATTLING or PlaneState.FLYAWAY);
    }
}

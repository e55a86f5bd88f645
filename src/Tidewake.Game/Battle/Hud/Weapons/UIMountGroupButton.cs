/*
 * Drives one button of the weapon bar: its icon, selection ring, skill badge and reload cover.
 * Init must come first, as it sets the weapon type, the click action and the listeners that Update
 * reads. Each Update shows the mount nearest to ready or, when there are no such listeners, the
 * air strike's charge. Clicks only call the action given to Init, so the owner decides what a
 * press does.
 */
namespace Tidewake.Game.Battle;

/// <summary>One kind of weapon on the weapon bar.</summary>
public partial class UIMountGroupButton : UIComponent
{
    public const float Size = 72;
    public const int MainGunSkill = 5;
    public const int TorpedoSkill = 8;
    public const int SecondaryGunSkill = 16;

    // The ball sits a little up and to the left of the button's centre.
    private static readonly Vector3 FootballOffset = new(-3, 4, 0);

    public Action? OnButtonClick;

    /// <summary>By <see cref="MountGroupBtnType"/>, as are the badges.</summary>
    public Sprite[] MountSprites = [];
    public Sprite[] MountBuffSprites = [];

    /// <summary>By <see cref="FighterSKillMode"/>.</summary>
    public Sprite[] PlaneSiwtchSprites = [];
    public Sprite FootBallSprite = null!;
    public Image? TypeImage;
    public Image OnImage = null!;
    public Image OffImage = null!;
    public Image BuffImage = null!;
    public SceneObject CDGroup = null!;
    public Image? CdImage;
    public Text CdText = null!;
    public MountGroupBtnType MountGroupType = MountGroupBtnType.NUM;

    /// <summary>The groups that share the button; it acts for the first.</summary>
    public List<ShipMountGroupType> ShipMountGroupTypes = [];

    /// <summary>
    /// Refilled by Init; stays empty for types that show no mount reload.
    /// </summary>
    private readonly List<ShipCDListener> mShipWeaponListener = new(20);
    private ShipMountGroupType mMountGoupType;
    private ShipAirStrikeListener? mShipAirStrikeListener;
    private CountdownText mCountdown;

    /// <summary>
    /// Several plane types share the FIGHTER button. PLANE_FIGHTER is not listed and so gives NUM,
    /// which is why Equals handles it separately.
    /// </summary>
    public static MountGroupBtnType GetMountBntType(ShipMountGroupType type) =>
        type switch
        {
            ShipMountGroupType.NAVAL_GUN => MountGroupBtnType.NAVAL_GUN,
            ShipMountGroupType.TORPEDO => MountGroupBtnType.TORPEDO,
            ShipMountGroupType.SUB_NAVAL_GUN => MountGroupBtnType.SUB_NAVAL_GUN,
            ShipMountGroupType.PLANE_BOMBER
            or ShipMountGroupType.PLANE_DIVE
            or ShipMountGroupType.PLANE_TAS_BOMBER
            or ShipMountGroupType.PLANE_TAS_DIVE => MountGroupBtnType.FIGHTER,
            ShipMountGroupType.PLANE_SEA_FINGHTER => MountGroupBtnType.SEA_FIGHTER,
            ShipMountGroupType.DEPTHCHARGE => MountGroupBtnType.DEEP_BOOM,
            ShipMountGroupType.MISSILE => MountGroupBtnType.MISSILE,
            ShipMountGroupType.PLANE_SEA_SCOUT => MountGroupBtnType.SEA_SCOUT,
            ShipMountGroupType.AIR_STRIKE => MountGroupBtnType.AIR_STRIKE,
            _ => MountGroupBtnType.NUM,
        };

    public static MountGroupBtnType GetSkillWeaponEnum(int skillType) =>
        skillType switch
        {
            MainGunSkill => MountGroupBtnType.NAVAL_GUN,
            TorpedoSkill => MountGroupBtnType.TORPEDO,
            SecondaryGunSkill => MountGroupBtnType.SUB_NAVAL_GUN,
            _ => MountGroupBtnType.NUM,
        };

    /// <summary>
    /// Tells whether this button serves a weapon type. A FIGHTER button accepts PLANE_DIVE through
    /// the mapping and PLANE_FIGHTER through the special case. NUM is ruled out because unmapped
    /// types also map to it and would match a button without a type; a DEEP_BOOM button matches
    /// nothing here.
    /// </summary>
    public bool Equals(ShipMountGroupType type) =>
        type == ShipMountGroupType.PLANE_FIGHTER
            ? MountGroupType == MountGroupBtnType.FIGHTER
            : MountGroupType is not (MountGroupBtnType.NUM or MountGroupBtnType.DEEP_BOOM)
                && MountGroupType == GetMountBntType(type);

    /// <summary>
    /// Sets MountGroupType before SetIcon runs, since the icon is looked up by it. Listeners are
    /// replaced on a further call, but the type is added to ShipMountGroupTypes each time.
    /// </summary>
    public void Init(ShipMountGroupType type, Action onClick)
    {
        (mMountGoupType, OnButtonClick, MountGroupType) = (type, onClick, GetMountBntType(type));
        ShipMountGroupTypes.Add(type);
        Name = MountGroupType.ToString();
        SetIcon(type);

        // Without a player's ship the list is empty, and the button has no reload to show.
        var mounts = CurrentBattle.Avatar?.MountsOf(type) ?? [];
        mShipWeaponListener.Clear();
        // Compares enum numbers, so reordering MountGroupBtnType would change which buttons follow
        // their mounts' reloads.
        if (MountGroupType <= MountGroupBtnType.FIGHTER)
            mShipWeaponListener.AddRange(mounts.Select(mount => mount.MountListener).OfType<ShipCDListener>());
        mShipAirStrikeListener =
            type == ShipMountGroupType.AIR_STRIKE
                ? mounts.FirstOrDefault()?.MountListener as ShipAirStrikeListener
                : null;
    }

    public void SetSelect(bool isOn)
    {
        (OnImage.Enabled, OffImage.Enabled) = (isOn, !isOn);
        // In a football match the torpedo button is the ball: choosing it turns the gun sight off,
        // and leaving it turns the sight back on.
        if (HudMatch.IsFootball && mMountGoupType == ShipMountGroupType.TORPEDO)
            OnTorpedo(isOn);
    }

    /// <summary>The football is kicked without a gun sight.</summary>
    public void OnTorpedo(bool isOn)
    {
        if (GunSightController.sInstance != null)
            GunSightController.sInstance.SetGunSightEnable(!isOn);
    }

    public void ReleaseShipSkill(int skillType, float duration)
    {
        // A skill without a weapon maps to NUM; an index outside the badge array gives null, and
        // no badge appears.
        if (MountBuffSprites.ElementAtOrDefault((int)GetSkillWeaponEnum(skillType)) is not { } badge)
            return;
        BuffImage.Sprite = badge;
        BuffImage.SceneObject.SetActive(true);
        Invoke(HideBuffImage, duration);
    }

    public void HideBuffImage() => BuffImage.SceneObject.SetActive(false);

    public void OnMountBtnClick() => OnButtonClick?.Invoke();

    protected override void Update()
    {
        ShipCDListener? soonest = null;
        foreach (var listener in mShipWeaponListener)
        {
            // The lowest rate is the mount closest to firing: of 0.6, 0.2 and 0.9 the button shows
            // 0.2. One loaded mount, at rate 0, therefore makes the whole group look ready.
            if (soonest == null || listener.CurrentCoolDownRate < soonest.CurrentCoolDownRate)
                soonest = listener;
        }
        if (soonest != null)
            ShowReload(soonest.CurrentCoolDownTime, soonest.CurrentCoolDownRate);
        else if (mShipAirStrikeListener is { } charges)
            ShowReload(charges.GetCdTime(), charges.GetFillingRate());
    }

    /// <summary>
    /// Drops a pending HideBuffImage, which would otherwise touch the badge after the button is
    /// gone.
    /// </summary>
    protected override void OnDestroy() => CancelInvoke();

    private void ShowReload(float seconds, float fill)
    {
        if (CdImage == null)
            return;
        CDGroup.SetActive(seconds > 0);
        CdImage.FillAmount = fill;
        // The cast drops the fraction, so 3.9 is written as 3 and the last part of a second as 0
        // while the cover is still up.
        mCountdown.WriteWhole(CdText, (int)seconds);
    }

    private void SetIcon(ShipMountGroupType type)
    {
        if (TypeImage == null)
            return;
        TypeImage.Sprite = IconOf(type);
        // Only the ball needs the steps below: it is drawn at its sprite's own size instead of the
        // laid-out one, then moved.
        if (type != ShipMountGroupType.TORPEDO || !HudMatch.IsFootball)
            return;
        TypeImage.Type = ImageType.Simple;
        TypeImage.SetNativeSize();
        TypeImage.RectTransform.LocalPosition = FootballOffset;
    }

    /// <summary>
    /// The football arm must stay ahead of the default, which gives the torpedo its normal icon in
    /// other modes. Plane types choose between two sprites by family, and an index outside
    /// MountSprites gives null.
    /// </summary>
    private Sprite? IconOf(ShipMountGroupType type) =>
        type switch
        {
            ShipMountGroupType.TORPEDO when HudMatch.IsFootball => FootBallSprite,
            ShipMountGroupType.PLANE_BOMBER or ShipMountGroupType.PLANE_FIGHTER or ShipMountGroupType.PLANE_DIVE =>
                PlaneSiwtchSprites[(int)FighterSKillMode.COMMON],
            ShipMountGroupType.PLANE_TAS_BOMBER or ShipMountGroupType.PLANE_TAS_DIVE => PlaneSiwtchSprites[
                (int)FighterSKillMode.TAS
            ],
            ShipMountGroupType.DEPTHCHARGE => null,
            _ => MountSprites.ElementAtOrDefault((int)MountGroupType),
        };
}

using System.Text;

namespace Tidewake.Game.Battle;

// The reticles, and the marks and world-space sights of the selected weapon group.
public partial class GunSightController
{
    private const float RangeLabelInterval = 0.1f;
    private const float KilometresPerUnit = 0.06f;

    // The view raised past the guns' reach stops with the middle of it at the reach, and the ship's way between frames
    // leaves it a little short of it.
    private const float AtReach = 0.98f;

    public Text SightDisText = null!;
    private Color? mRangeColor;
    public RectTransform MountSightRoot = null!;
    public UIMountSightController NavalSightTemplate = null!;
    public Vector2 MaxMountSightOffset = new(250, 0);
    public UITorpedoGightViewController TorpedoSightView = null!;
    public SceneObject? TorpedoSightTemplate;
    public SceneObject? AirStrikeSightTemplate;
    public SceneObject? AcSight;
    public SceneObject FreeLookRemindObj = null!;
    public SceneObject FreeLookTorpdedoRemindObj = null!;
    public List<SightGameObject> SightObjs = [];

    private static readonly GunSightType[] SwitchOrder =
    [
        GunSightType.AC_MODLE,
        GunSightType.TELESCOPE,
        GunSightType.NORMAL_NAVAL,
        GunSightType.NORMAL_TORPEDO,
        GunSightType.MISSILE,
    ];

    private readonly List<UIMountSightController> mMainNavalMountSightList = [];
    private ObjectPool<UIMountSightController>? mNavalSightPool;
    private UITorpedoSightController? mTorpedoSight;
    private AirStrikeSightController? mAirSrikeSightController;
    private UIAcSightController? mAcSight;
    private GunSightType mCurrentGunSightType;
    private ShipMountGroupType mCurrentMountGroupType;
    private bool mIsAimBoost;
    private string? mLocalizaedDisStr;
    private CompositeFormat? mDistanceFormat;

    public UIAcSightController? CurrentAcSight => mAcSight != null ? mAcSight : null;
    public ObjectPool<UIMountSightController> NavalSightPool => mNavalSightPool ??= new(NavalSightTemplate);

    public GunSightType CurrentGunSightType
    {
        get => mCurrentGunSightType;
        set
        {
            foreach (var type in SwitchOrder)
                SetGunSightActive(type, value.HasFlag(type));
            mCurrentGunSightType = value;
        }
    }

    public void SetGunSightActive(GunSightType type, bool isActive) =>
        SightObjs.Find(sight => sight.SightType == type)?.SightObj.SetActive(isActive);

    public void SetGunSightTypeWithMount(ShipMountGroupType type)
    {
        const GunSightType Guns = GunSightType.NORMAL_NAVAL,
            Tubes = GunSightType.NORMAL_TORPEDO,
            Carrier = GunSightType.AC_MODLE;
        mCurrentMountGroupType = type;
        CurrentGunSightType = type switch
        {
            ShipMountGroupType.TORPEDO => mCurrentGunSightType & ~(Guns | Carrier) | Tubes,
            ShipMountGroupType.NAVAL_GUN or ShipMountGroupType.SUB_NAVAL_GUN => mCurrentGunSightType
                & ~(Tubes | Carrier)
                | Guns,
            ShipMountGroupType.AIR_STRIKE => mCurrentGunSightType & ~(Guns | Tubes),
            _ => mCurrentGunSightType & ~Tubes | Guns,
        };
    }

    public void SetFreeLookRemind(bool isShown)
    {
        FreeLookRemindObj.SetActive(isShown);
        FreeLookTorpdedoRemindObj.SetActive(isShown);
    }

    public void CreateMountSight(ShipMountGroupType type)
    {
        DestroyMountSights();
        InGameHudManager.sInstance?.UpdateHawkeye();
        Initialize();
        if (mShipHost?.GetMountGroup(type) is not { } group)
            return;
        if (group.IsNavalGun || group.IsMissile)
            ShowMountMarks(group);
        else if (type == ShipMountGroupType.TORPEDO)
            ShowTorpedoSight(group);
        else if (group.IsAirStrike)
            ShowAirStrikeSight(group);
        else if (group.IsPlaneMountGroup || group.IsPlaneMountTASGroup)
            ShowCarrierSight(group);
    }

    public void DestroyMountSights()
    {
        InGameHudManager.sInstance?.AcRange?.Clear();
        mTorpedoSight?.SceneObject.SetActive(false);
        NavalSightPool.FreeAll();
        // The pool hands these marks to other groups next.
        mMainNavalMountSightList.Clear();
        Destroy(mAcSight?.SceneObject);
        mAcSight = null;
        mAirSrikeSightController?.SceneObject.SetActive(false);
    }

    public void ChangeAimBoost(bool isBoost)
    {
        mIsAimBoost = isBoost;
        foreach (var mark in mMainNavalMountSightList)
            mark.ChangeAimBoost(isBoost);
    }

    public void UpdateSightUI()
    {
        if (mShipHost == null || CurrentHud.MountGroup is not { } group)
            return;
        if (group.IsNavalGun)
            UpdateSiBlingIndex();
        var distance = Vector2.Distance(RangeOrigin(group).XZ, RangedPoint().XZ);
        // Only an air strike is aimed out to its least range; any other group's shots fall where the sight is, nearer
        // than that too, and the range says so.
        var least = group.IsAirStrike ? group.IngameMinRange : 0;
        ShowReach(isHeld: distance >= group.IngameMaxRange * AtReach && !group.IsPlaneMountGroup);
        distance = Maths.Clamp(distance, least, group.IngameMaxRange);
        mDistanceFormat ??= CompositeFormat.Parse(mLocalizaedDisStr ?? Loc.Text("LOC_DETAIL_027"));
        LiveText.Write(SightDisText, mDistanceFormat, distance * KilometresPerUnit);
    }

    /// <summary>
    /// Greys the range while the sight stands at the guns' reach, where it is held while what the view looks at lies
    /// beyond it: the range then reads where the salvo will fall, short of her, and not how far off she is.
    /// </summary>
    private void ShowReach(bool isHeld)
    {
        mRangeColor ??= SightDisText.Color;
        var color = isHeld ? ColorThemeManager.sInstance.SightOutRangeColor : mRangeColor.Value;
        if (SightDisText.Color != color)
            SightDisText.Color = color;
    }

    /// <summary>Brings the marks of the mounts that can fire to the front.</summary>
    public void UpdateSiBlingIndex()
    {
        foreach (var mark in NavalSightPool.AllocatedObjects)
            if (mark.WeaponListener?.CanTrigger() == true)
                mark.RectTrans.SetAsLastSibling();
    }

    private static SceneObject? LoadSight(string name) =>
        AssetsManager.LoadLocalResource($"Prefab/Sight/{name}") as SceneObject;

    // What the range reads is where the line of sight stops: on the locked ship, whose funnels, bridge or masts it
    // passes over to meet the sea far beyond her, often beyond the guns' reach, or on an island in front of the sea that
    // the sight's point lies on under it. With a ship locked the guns are laid where the salvo is drawn towards her
    // keel's line, and the range is that of the salvo: a line of sight over her masts reads how far beyond her the
    // shells will fall, not the sea at the guns' utmost reach.
    private Vector3 RangedPoint()
    {
        var point = CurrentCameraSightPosition;
        if (mSightRay.Direction == Vector3.Zero)
            return point;
        var target = mTargetShip;
        if (target != null && CurrentHud.MountGroup is { IsNavalGun: true })
            point = GetCurrBulletPointPosition();
        else if (
            target != null
            && mSightRay.HitsPlane(target.Transform.Right, target.Transform.Position, out var distance)
            && mSightRay.GetPoint(distance) is var onKeelLine
            && IsOnHerAsDrawn(target, onKeelLine, isUpToLabel: true)
        )
            point = onKeelLine;
        // Land between the camera and the own ship is not what she is aimed over.
        var ray = mSightRay;
        if (mBattleCamera != null && ray.HitsPlane(mBattleCamera.Transform.Forward, HostPosition, out var toShip))
            ray = new Ray(ray.GetPoint(toShip), ray.Direction);
        var reach = Vector3.Dot(point - ray.Origin, ray.Direction);
        return reach > 0 && Physics.Raycast(ray, out var land, reach, Layer.TERRAIN_MASK) ? land.Point : point;
    }

    private Vector3 RangeOrigin(ShipMountGroup group) =>
        (group.IsPlaneMountGroup || group.IsSeaFighter)
        && group.Mounts is [ShipPlane mount, ..]
        && mount.PlaneHost != null
        && mount.PlaneHost.PlaneCells is [var leader, ..]
        && leader != null
            ? leader.Transform.Position
            : HostPosition;

    private void ShowMountMarks(ShipMountGroup group)
    {
        var isMainBattery = group.MountGroupType == ShipMountGroupType.NAVAL_GUN;
        foreach (var (index, mount) in group.Mounts.Index())
        {
            var mark = NavalSightPool.Allocate(MountSightRoot);
            mark.ShareRing(index, group.Mounts.Length);
            mark.Initialize((ShipAutoRotWeapon)mount, MaxMountSightOffset);
            mark.SetAimBoost(isMainBattery && mIsAimBoost);
            if (isMainBattery)
                mMainNavalMountSightList.Add(mark);
        }
    }

    private void ShowTorpedoSight(ShipMountGroup group)
    {
        if (group.CurrentPriorityFirstMount is not { } launcher)
            return;
        TorpedoSightTemplate ??= LoadSight("TorpedoSight")!;
        mTorpedoSight ??= Instantiate(TorpedoSightTemplate, MountSightRoot).GetComponent<UITorpedoSightController>()!;
        mTorpedoSight.Initialize(launcher as ShipAutoRotWeapon);
        mTorpedoSight.SceneObject.SetActive(true);
    }

    private void ShowAirStrikeSight(ShipMountGroup group)
    {
        if (
            group.Mounts is not [ShipAirStrikeMount mount, ..]
            || (AirStrikeSightTemplate ??= LoadSight("AirStrikeSight")) is not { } template
        )
            return;
        if (mAirSrikeSightController == null)
        {
            mAirSrikeSightController = Instantiate(template).GetComponent<AirStrikeSightController>()!;
            mAirSrikeSightController.SetScale(mount);
        }
        mAirSrikeSightController.Initialize(mount);
        mAirSrikeSightController.SceneObject.SetActive(true);
    }

    private void ShowCarrierSight(ShipMountGroup group)
    {
        if ((AcSight ??= LoadSight("AcSight")) is { } template)
            mAcSight = Instantiate(template, MountSightRoot).GetComponent<UIAcSightController>();
        InGameHudManager.sInstance?.AcRange?.SetPlaneCircle(group.Mounts.FirstOrDefault() as ShipPlane);
    }

    public record SightGameObject(GunSightType SightType, SceneObject SightObj);
}

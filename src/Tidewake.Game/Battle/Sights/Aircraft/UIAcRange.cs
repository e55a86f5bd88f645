/*
 * Owns the strike circle of the selected deck and a marker for each squadron sent out.
 * SetCurrentPlane is the way in for a selection: it builds the circle through SetPlaneCircle and
 * then the marker through SetLastPlane. Update hides the markers outside a steady carrier view,
 * destroys the circle when that view or the ship is lost, and prunes markers whose squadron is
 * gone. Initialize must run first, since SetCurrentPlane draws nothing without mShipHost.
 */
namespace Tidewake.Game.Battle;

/// <summary>What the carrier view draws on the sea: the strike circle, and a marker for each squadron that is out.</summary>
public partial class UIAcRange : UIComponent
{
    private const int FanRows = 20;

    // The themes' tints are too faint for the height of the carrier view.
    private const float OpacityGain = 5;

    public SectorMesh TargetSector = null!;
    public TorpedoSectorMesh DiveSectorMeshTemplate = null!;
    public UIPlaneTargetInfo TargetInfo = null!;
    public UIPlaneSightCircle SightCircle = null!;

    /// <summary>
    /// Runs parallel to mToLinePlanes: a marker and its squadron share an index, so entries must be
    /// added to and removed from both lists together.
    /// </summary>
    private readonly List<UIPlaneTargetInfo> mPlaneTargetInfos = [];
    private readonly List<PlaneController> mToLinePlanes = [];
    private ShipController? mShipHost;
    private UIPlaneSightCircle? mCurrntSight;
    private ShipPlane? mShipPlane;

    public UIPlaneSightCircle? CurrentSightCircle => mCurrntSight;

    /// <summary>The squadron that was last sent or selected.</summary>
    public PlaneController? LastPlane { get; private set; }

    /// <summary>
    /// A full turn from distance 0 to the radius gives a filled disc. The shape fields are set
    /// before GenerateMesh, which builds the mesh from them.
    /// </summary>
    public static SectorMesh CreateCircle(Vector3 position, float radius, SectorMesh template)
    {
        var circle = Instantiate(template);
        circle.Transform.Position = position.Flat;
        (circle.startAngle, circle.angle, circle.minDis, circle.maxDis) = (0, 360, 0, radius);
        circle.GenerateMesh();
        circle.Name = "AC_" + circle.Transform.Position;
        return circle;
    }

    public void Initialize() => mShipHost = CurrentBattle.Avatar;

    /// <summary>
    /// The markers stay; UpdatePlaneTargetInfos removes them once their squadrons are gone.
    /// </summary>
    public void Clear() => LastPlane = null;

    public bool CheckExistTargetLine(PlaneController squadron) => mToLinePlanes.Contains(squadron);

    public void SetCurrentPlane(ShipPlane? mount)
    {
        mShipPlane = mount;
        if (mShipHost == null || mount == null)
            return;
        SetPlaneCircle(mount);
        // A deck with no squadron out passes null here, which clears LastPlane.
        SetLastPlane(mount.PlaneHost);
    }

    public void SetPlaneCircle(ShipPlane? mount)
    {
        mShipPlane = mount;
        if (mount == null)
            return;
        InGameHudManager.sInstance.MountGroupController.GetPlaneMount(mount)?.PlaneCellToggle.IsOn = true;
        if (GunSightController.sInstance.CurrentAcSight != null)
            GunSightController.sInstance.CurrentAcSight.Initialize(mount);
        if (mCurrntSight == null)
            mCurrntSight = Instantiate(SightCircle, Transform);
        // The order matters from here on. The Sector and DiveSector setters leave a mesh unplaced
        // while the circle has no deck, and the fan is hung under the circle, so the deck comes
        // first, then Sector, then DiveSector.
        mCurrntSight.Initialize(mount);
        mCurrntSight.Sector = CreateCircle(
            GunSightController.sInstance.CurrentCenterRayPosition,
            mount.TargetCircleRadius,
            TargetSector
        );
        mCurrntSight.DiveSector = CreateSectorMesh(mount);
        mCurrntSight.SetVisible(true);
        mCurrntSight.UpdatePos();
        // Has to follow SetVisible, which shows the sectors whatever the deck's state.
        UpdateSightSectorVisible();
    }

    public void SetLastPlane(PlaneController? squadron)
    {
        LastPlane = squadron;
        // LastPlane has changed by now even if no marker is needed; the check keeps a squadron
        // from getting a second one.
        if (squadron == null || CheckExistTargetLine(squadron))
            return;
        var deck = squadron.ShipPlaneMount;
        var marker = Instantiate(TargetInfo, Transform);
        marker.Initialize(squadron);
        marker.Sector = deck.GetPlaneAIType().IsBomber
            ? CreateCircle(squadron.AIController.DesiredTargetPosition, deck.TargetCircleRadius, TargetSector)
            : null;
        marker.DiveSector = CreateSectorMesh(deck);
        mPlaneTargetInfos.Add(marker);
        mToLinePlanes.Add(squadron);
    }

    /// <summary>The water that a torpedo squadron covers, from where its torpedoes arm to the end of their run.</summary>
    public TorpedoSectorMesh? CreateSectorMesh(ShipPlane mount)
    {
        if (!mount.GetPlaneAIType().IsTorpedoBomber || mount.CellProperty is not { } planes)
            return null;
        var ammo = mount.GetPlaneAIType().IsSecondWing ? ROLE_ATTR_E.AttrTasDiverAmmo : ROLE_ATTR_E.AttrDiveAmmoValue;
        // Torpedoes for the whole squadron: 2 for a plane and 3 planes make 6. The cast drops any
        // fraction of the property.
        var torpedoes = (int)mount.Host.ShipProperty.GetProperty(ammo) * mount.PlaneCellAnchorPos.Length;
        var safeRange = SystemConfigDataManager.sInstance.GetAirTorpedoSafeRange();
        var step = planes.DiveTorpedoAngle;
        var fan = Instantiate(DiveSectorMeshTemplate);
        (fan.ShapeType, fan.quality, fan.angle, fan.height) = (
            TorpedoMeshShape.QUAD,
            FanRows,
            step * torpedoes,
            planes.DiveTorpedoRange
        );
        // The inner edge's angle, counted from 90. With a step of 4 degrees, 3 torpedoes give 90 +
        // 12 / 2 = 96. For 4 torpedoes the integer division turns 3 / 2 into 1, which gives 90 + 2
        // + 1 * 4 = 96.
        fan.bottomInnerAngle = 90 + (torpedoes % 2 == 1 ? fan.angle / 2 : step / 2 + (torpedoes - 1) / 2 * step);
        // The near edge lies at the safe range, so it is as wide as the angle has opened by then,
        // plus the gaps between the torpedoes at launch. With a range of 100, an angle of 12
        // degrees, 3 torpedoes and a spacing of 10, that is about 21 + 20 = 41.
        fan.nearWidth =
            2 * safeRange * MathF.Tan(float.DegreesToRadians(fan.angle / 2))
            + planes.DiveTorpedoInitialSpace * (torpedoes - 1);
        fan.offset = fan.offset with { Z = safeRange };
        fan.GenerateMesh();
        return fan;
    }

    public void SetTargetInfoVisible(bool isVisible)
    {
        foreach (var marker in mPlaneTargetInfos)
        {
            if (marker != null)
                marker.SetVisible(isVisible);
        }
    }

    public void UpdateSightSectorVisible()
    {
        // With a squadron out, the sectors show until it has attacked; with none, they show while
        // the deck can launch.
        if (mCurrntSight != null && mShipPlane != null)
            mCurrntSight.SetSectorVisible(
                mShipPlane.PlaneHost is { } squadron ? !squadron.IsAttacked : mShipPlane.MountListener.CanTrigger()
            );
    }

    public void UpdatePlaneTargetInfos()
    {
        // Runs backwards so that RemoveAt does not shift the entries still to be checked.
        for (var i = mToLinePlanes.Count - 1; i >= 0; i--)
        {
            var squadron = mToLinePlanes[i];
            // A marker also ends when its deck hosts another squadron, even if the old planes are
            // still alive.
            if (squadron != null && squadron.IsAlive() && squadron.ShipPlaneMount.PlaneHost == squadron)
                continue;
            mPlaneTargetInfos[i].Destroy();
            mPlaneTargetInfos.RemoveAt(i);
            mToLinePlanes.RemoveAt(i);
        }
    }

    protected override void Update()
    {
        if (mCurrntSight == null && mToLinePlanes.Count == 0)
            return;
        var isCarrierSight = (GunSightController.sInstance.CurrentGunSightType & GunSightType.AC_MODLE) != 0;
        var isViewSteady = !BattleCameraController.sInstance.PlayCameraAnim;
        SetTargetInfoVisible(isCarrierSight && isViewSteady);
        // The circle is destroyed here, while the markers were only hidden above and return with
        // the carrier view.
        if (mShipHost != null && (!isCarrierSight || !mShipHost.IsAlive()))
            DropCircle();
        else if (isViewSteady)
            UpdateSightSectorVisible();
        UpdatePlaneTargetInfos();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SetTargetInfoVisible(false);
        DropCircle();
    }

    private void DropCircle()
    {
        if (mCurrntSight != null)
        {
            mCurrntSight.SetVisible(false);
            Destroy(mCurrntSight.SceneObject);
        }
        // Clearing the field makes the next SetPlaneCircle build a new circle instead of using the
        // destroyed one.
        mCurrntSight = null;
    }

    private Node Layout()
    {
        (TargetSector, DiveSectorMeshTemplate) = (SightTemplates.Sector(Color.White), SightTemplates.Fan(Color.White));
        // The gain goes on the templates' shared materials, so the circles and fans instantiated
        // from them start with it.
        foreach (var template in (ReadOnlySpan<Component>)[TargetSector, DiveSectorMeshTemplate])
            template.GetComponent<Renderer>()!.SharedMaterial!.SetFloat("_Gain", OpacityGain);
        return Hud(
            Prototype<UIPlaneTargetInfo>().Bind(out TargetInfo),
            Prototype<UIPlaneSightCircle>().Bind(out SightCircle)
        );
    }
}

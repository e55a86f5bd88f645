/*
 * Gives the player's own squadrons their sight and draws it on the sea as a faint circle and
 * sector. When a flight starts, InitOnStart has InitDetectionData read the ranges and the angle
 * from the carrier, then CreateDetectionArea builds both meshes, hidden. SelectPlane and
 * AttackStateUpdate later record the selection and the attack state, and SetDetectionAreaVisible
 * combines the two with the player's preference. The squared ranges and the half angle worked out
 * here also serve the sight test in IsInPlaneSight.
 */
using static Client.ROLE_ATTR_E;

namespace Tidewake.Game.Battle;

public partial class PlaneRadar
{
    private static readonly Color sAreaTint = new(1, 1, 1, 0.08f);

    /// <summary>
    /// A control type without an entry leaves the ranges unread, so on a first flight they stay 0,
    /// HasSight is false and no mesh is made.
    /// </summary>
    private static readonly Dictionary<
        PlaneAIType,
        (ROLE_ATTR_E Range, ROLE_ATTR_E Angle, ROLE_ATTR_E Assured)
    > sSights = new()
    {
        [PlaneAIType.FIGHTER] = (AttrFighterRangeDetection, AttrFighterAngleDetection, AttrFighterAssuredDetection),
        [PlaneAIType.BOMBER] = (AttrBomberRangeDetection, AttrBomberAngleDetection, AttrBomberAssuredDetection),
        [PlaneAIType.DIVE] = (AttrDiverRangeDetection, AttrDiverAngleDetection, AttrDiverAssuredDetection),
        [PlaneAIType.TAS_BOMBER] = (
            AttrTasBomberRangeDetection,
            AttrTasBomberAngleDetection,
            AttrTasBomberAssuredDetection
        ),
        [PlaneAIType.TAS_DIVE] = (AttrTasDiverRangeDetection, AttrTasDiverAngleDetection, AttrTasDiverAssuredDetection),
    };

    private float mDetectionRange;
    private float mDetectionAngle;
    private float mDetectionAssured;
    private float mDetectionHalfAngle;
    /// <summary>
    /// Squares are kept because IsInPlaneSight compares them with LengthSquared, which spares a
    /// square root for each ship.
    /// </summary>
    private float mSqrDetectionRange;
    private float mSqrDetectionAssured;
    private SectorMesh? mDetectionCircle;
    private SectorMesh? mDetectionSector;
    private bool mIsSelectPlane;
    private PlaneAttackType mPlaneAttackStateType;

    public void SelectPlane(bool isSelect)
    {
        mIsSelectPlane = isSelect;
        SetDetectionAreaVisible(isSelect);
    }

    /// <summary>The area shows only for the selected squadron on its way out, and only if the player wants it.</summary>
    public void SetDetectionAreaVisible(bool visible)
    {
        visible =
            visible && IsDetectionAreaSwitchOn() && mIsSelectPlane && mPlaneAttackStateType == PlaneAttackType.UPDATE;
        foreach (var area in (ReadOnlySpan<SectorMesh?>)[mDetectionCircle, mDetectionSector])
        {
            if (area != null)
                area.SceneObject.SetActive(visible);
        }
    }

    public void AttackStateUpdate(PlaneAttackType type)
    {
        // A squadron still taking off ignores the update entirely; its type is not even
        // remembered.
        if (mHost.State == PlaneState.FLYAWAY)
            return;
        mPlaneAttackStateType = type;
        if (type == PlaneAttackType.READY_ATTACK)
            DestroyDetectionArea();
        else if (type is PlaneAttackType.UPDATE or PlaneAttackType.GO_BACK)
            SetDetectionAreaVisible(type == PlaneAttackType.UPDATE);
    }

    /// <summary>
    /// The default of 1 means that the area is shown to a player who has never touched the switch.
    /// </summary>
    private static bool IsDetectionAreaSwitchOn() =>
        Preferences.GetInt(GlobalDefine.RADAR_AREA_UI_SWITCH_STATE, 1) == 1;

    private void InitDetectionData()
    {
        if (sSights.TryGetValue(mHost.AIController.ControlType, out var sight))
        {
            var carrier = mHost.HostShip.ShipProperty;
            mDetectionRange = carrier.GetProperty(sight.Range);
            mDetectionAngle = carrier.GetProperty(sight.Angle);
            mDetectionAssured = carrier.GetProperty(sight.Assured);
        }
        mDetectionHalfAngle = mDetectionAngle / 2;
        mSqrDetectionRange = mDetectionRange * mDetectionRange;
        mSqrDetectionAssured = mDetectionAssured * mDetectionAssured;
    }

    private void CreateDetectionArea()
    {
        mPlaneAttackStateType = 0;
        var hud = InGameHudManager.sInstance;
        if (hud == null)
            return;
        // The circle stands for the assured range, within which direction does not matter, hence
        // the full 360 degrees.
        if (mDetectionAssured > 0)
            mDetectionCircle = CreateArea(hud.PlaneDetectionCircle, "_DetectionCircle", mDetectionAssured, 360);
        if (mDetectionRange > 0 && mDetectionAngle > 0)
        {
            mDetectionSector = CreateArea(
                hud.PlaneDetectionSector,
                "_DetectionSector",
                mDetectionRange,
                mDetectionAngle
            );
            // The mesh starts at angle 0, so it is turned back by half its width to centre it on
            // the nose: a sector of 60 degrees is turned by -30 and covers -30 to 30, as the sight
            // test does.
            mDetectionSector.Transform.LocalRotation = Quaternion.Euler(0, -mDetectionHalfAngle, 0);
        }
    }

    private SectorMesh CreateArea(SectorMesh template, string suffix, float radius, float angle)
    {
        var area = Instantiate(template, mTrans);
        (area.maxDis, area.minDis, area.startAngle, area.angle) = (radius, 0, 0, angle);
        area.GenerateMesh();
        area.Name = mHost.Name + suffix;
        area.Transform.LocalPosition = Vector3.Zero;
        area.Material.SetColor(SightTemplates.TintColor, sAreaTint);
        area.SceneObject.SetActive(false);
        return area;
    }

    private void DestroyDetectionArea()
    {
        Destroy(mDetectionCircle?.SceneObject);
        Destroy(mDetectionSector?.SceneObject);
        // Clearing the references lets InitOnStart build new meshes if this squadron flies again,
        // since it skips that while a circle exists.
        mDetectionCircle = mDetectionSector = null;
    }
}

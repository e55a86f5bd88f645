/*
 * Keeps a list of the enemy planes inside a trigger sphere around a ship and offers one of them as
 * target. Setting ShipHost comes first, because it supplies the host and reads the ranges that
 * size the sphere. Enter and exit events then fill and empty the list, from which
 * CurrentPlaneTarget picks and holds a plane. The host's death clears list and target and switches
 * the sphere off; her revival switches it on again.
 */
namespace Tidewake.Game.Battle;

/// <summary>Collects the enemy planes within reach of a ship's anti-air guns, and picks their target.</summary>
public class ShipAntiCircle : ShipComponent, ITriggerEnter, ITriggerExit
{
    public SphereCollider Sphere = null!;

    private readonly List<PlaneCellController> mInAntiCircleTargets = new(9);
    private PlaneCellController? mCurrPlaneCell;
    private float mRange;
    private float mInnerRange;

    /// <summary>Binds the circle to a ship.</summary>
    public ShipController ShipHost
    {
        set
        {
            mHost = value;
            value.ShipAntiCircle = this;
            InitProperty();
        }
    }

    /// <summary>The plane that came in first, kept for as long as it can be attacked.</summary>
    public PlaneCellController? CurrentPlaneTarget
    {
        // Reading this changes state: it stores the pick and drops dead planes from the list. If A
        // enters before B, A is held until it cannot be attacked, then B; B is kept even if A
        // becomes attackable again. Living planes that cannot be attacked now stay listed for a
        // later pick.
        get
        {
            if (mRange == 0)
                return mCurrPlaneCell = null;
            if (mCurrPlaneCell != null && mCurrPlaneCell.CanBeAttaccked)
                return mCurrPlaneCell;
            mInAntiCircleTargets.RemoveAll(static cell => cell == null || !cell.IsAlive());
            return mCurrPlaneCell = mInAntiCircleTargets.Find(static cell => cell.CanBeAttaccked);
        }
    }

    /// <summary>
    /// Takes the first match in order of entry, not the nearest, and leaves the held target alone.
    /// The limit is squared: pass 250000 for a reach of 500.
    /// </summary>
    public PlaneCellController? PlaneTargetInSqrRange(float sqrRange)
    {
        foreach (var cell in mInAntiCircleTargets)
        {
            if (cell != null && cell.CanBeAttaccked && mHost.AIController.GetSqrDistanceToTarget(cell) <= sqrRange)
                return cell;
        }
        return null;
    }

    public void RemovePlaneCell(PlaneCellController cell)
    {
        mInAntiCircleTargets.Remove(cell);
        // The getter checks only whether the held plane can be attacked, so without this it would
        // go on returning one that has left the circle.
        if (mCurrPlaneCell == cell)
            mCurrPlaneCell = null;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<PlaneController>() is not { } squadron || !squadron.AIController.IsRivalSide(mHost))
            return;
        foreach (var cell in squadron.PlaneCells)
        {
            if (cell != null && cell.CanBeAttaccked)
                mInAntiCircleTargets.Add(cell);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        // No check of sides is needed, since removing a plane that was not listed does nothing.
        if (other.GetComponent<PlaneController>() is not { } squadron)
            return;
        foreach (var cell in squadron.PlaneCells)
            RemovePlaneCell(cell);
    }

    public override void InitProperty()
    {
        base.InitProperty();
        UpdateAntiRange();
    }

    public override void SyncProperty(ROLE_ATTR_E attrType, float attrValue)
    {
        base.SyncProperty(attrType, attrValue);
        // Both ranges are read again from ShipProperty and attrValue is not used, so ShipProperty
        // must hold the new value by then.
        if (attrType is ROLE_ATTR_E.AttrAaRange or ROLE_ATTR_E.AttrAaInnerRange)
            UpdateAntiRange();
    }

    public override void OnHostDead()
    {
        base.OnHostDead();
        StartAfresh(isWatching: false);
    }

    public override void OnHostRevive()
    {
        base.OnHostRevive();
        StartAfresh(isWatching: true);
    }

    public void UpdateAntiRange()
    {
        mRange = mHost.ShipProperty.GetProperty(ROLE_ATTR_E.AttrAaRange);
        mInnerRange = mHost.ShipProperty.GetProperty(ROLE_ATTR_E.AttrAaInnerRange);
        SetAntiRange(MathF.Max(mRange, mInnerRange));
    }

    public void SetAntiRange(float range)
    {
        Sphere.Radius = range;
        // Centred at flying height, the sphere reaches planes at its full radius. Centred at the
        // water, a radius of 50 would reach only 40 at a height of 30.
        Sphere.Center = Sphere.Center with { Y = GlobalDefine.PLANE_FLY_HEIGHT };
        if (
            CurrentBattle.IsAvatar(mHost)
            && InGameHudManager.sInstance != null
            && InGameHudManager.sInstance.MiniMap != null
        )
            InGameHudManager.sInstance.MiniMap.SetShipAntiRange(range);
    }

    private void StartAfresh(bool isWatching)
    {
        mInAntiCircleTargets.Clear();
        mCurrPlaneCell = null;
        Sphere.Enabled = isWatching;
    }
}

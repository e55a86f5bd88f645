namespace Tidewake.Game.Battle;

/// <summary>The shape of a gun's shell arcs. Both curves go by the share of the gun's range.</summary>
public class BulletCurveConfig : Component
{
    public static readonly Curve DefaultHeightCurve = new(new CurveKey(0, 0.2f, 1, 0), new CurveKey(1, 0.2f, 0, 1));
    public static readonly Curve DefaultHighestCurve = Curve.Constant(0.5f);

    /// <summary>How high the arc's control point is, as a share of the distance.</summary>
    public Curve NavalHeightCurve = DefaultHeightCurve;

    /// <summary>How far along the way it lies.</summary>
    public Curve NavalHighestCurve = DefaultHighestCurve;
}

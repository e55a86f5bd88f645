/*
 * Picks which fields ValueCurve reads; a default ValueCurve is constant zero.
 */
namespace Tidewake.Engine.Particles;

public enum ValueCurveMode
{
    Constant,
    Curve,
    TwoCurves,
    TwoConstants,
}

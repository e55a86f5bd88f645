namespace Tidewake.Art.Ships;

/// <summary>A range of bearings in degrees, clockwise from the bow. It may run past 360; no width means all round.</summary>
public readonly record struct Arc(float Start, float Width)
{
    public static Arc AllRound => default;

    public static Arc About(float bearing, float eachWay) => new(Maths.Repeat(bearing - eachWay, 360), 2 * eachWay);

    /// <summary>The same bearings as pairs of start and end that do not pass the bow.</summary>
    public Vector2[] Sectors =>
        Width == 0 ? [new(0, 360)]
        : Start + Width <= 360 ? [new(Start, Start + Width)]
        : [new(0, Start + Width - 360), new(Start, 360)];
}

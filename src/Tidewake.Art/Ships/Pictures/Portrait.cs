namespace Tidewake.Art.Ships;

/// <summary>How a ship is pictured.</summary>
/// <param name="Width">In pixels.</param>
/// <param name="Height">In pixels.</param>
/// <param name="Bearing">Of the viewer, in degrees from the bow to starboard.</param>
/// <param name="Elevation">Of the viewer, in degrees.</param>
public sealed record Portrait(int Width, int Height, float Bearing, float Elevation)
{
    public static Portrait Card => new(512, 256, 36, 9);
    public static Portrait Showpiece => new(1024, 512, 34, 7);
    public static Portrait Thumbnail => new(192, 192, 17, 9);

    /// <summary>From abeam, pale enough to be tinted, with the hull from edge to edge.</summary>
    public static Portrait Profile => new(384, 112, 90, 0) { Recolour = colour => Grey(0.5f + 0.6f * colour.G) };
    public static Portrait Shadow => Profile with { Recolour = _ => Color.Hex(0x0B1622) };

    internal Func<Color, Color>? Recolour { get; init; }
    internal bool IsElevation => Elevation == 0;

    private static Color Grey(float value) => new(value, value, value);
}

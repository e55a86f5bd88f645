/*
 * Holds three fixed sets of values for sky, light and sea, and picks one by palette. Each set is
 * built once, when the type is first used, and Of hands out that same instance on each call. The
 * properties can be set only during initialisation, so callers share a set without changing it for
 * one another; a variant needs a copy made with a "with" expression. Nothing forces a set to fill
 * in every property: one left out keeps its type's default.
 */
namespace Tidewake.Art.World;

/// <summary>One palette of the sky, with the light and the sea that go with it.</summary>
internal sealed record Weather
{
    /// <summary>
    /// LampsLit and HasThunder are left out, so by day they stay 0 and false.
    /// </summary>
    private static readonly Weather sDay = new()
    {
        SunHeight = 25,
        SunBearing = 62,
        Sun = new(1, 0.9f, 0.73f),
        Ambient = new(0.44f, 0.52f, 0.64f),
        Horizon = Color.Hex(0xBCD5E4),
        Zenith = Color.Hex(0x2468BC),
        Haze = 0.002f,
        CloudLight = Color.Hex(0xFFFBF2),
        CloudShade = Color.Hex(0x8FA6C4),
        Cover = new(0.5f, 0.55f, 1),
        Deep = Color.Hex(0x052C44),
        Crest = Color.Hex(0x0C7684),
        Mirrored = Color.Hex(0x3F83C0),
        Chop = 1,
        Whitecaps = 0.2f,
    };

    /// <summary>
    /// The negative bearing counts anticlockwise from north: -38 is the same direction as 322.
    /// </summary>
    private static readonly Weather sDusk = new()
    {
        SunHeight = 8,
        SunBearing = -38,
        Sun = new(1.1f, 0.68f, 0.36f),
        Ambient = new(0.52f, 0.5f, 0.62f),
        Horizon = Color.Hex(0xC9948C),
        Zenith = Color.Hex(0x2B3C78),
        Haze = 0.002f,
        CloudLight = Color.Hex(0xFFB48A),
        CloudShade = Color.Hex(0x544C78),
        Cover = new(0.57f, 0.8f, 1),
        Deep = Color.Hex(0x0A1C34),
        Crest = Color.Hex(0x1A4A60),
        Mirrored = Color.Hex(0x4A5490),
        Chop = 0.85f,
        Whitecaps = 0,
        LampsLit = 1,
    };

    /// <summary>
    /// The last part of Cover is 0, which makes IsSunny false although Sun still has a colour and
    /// ToSun still gives a direction.
    /// </summary>
    private static readonly Weather sOvercast = new()
    {
        SunHeight = 30,
        SunBearing = 120,
        Sun = new(0.46f, 0.45f, 0.42f),
        Ambient = new(0.56f, 0.61f, 0.67f),
        Horizon = Color.Hex(0xAAB7BE),
        Zenith = Color.Hex(0x6C8092),
        Haze = 0.0026f,
        CloudLight = Color.Hex(0xC4CDD3),
        CloudShade = Color.Hex(0x4A5868),
        Cover = new(0.76f, 0.95f, 0),
        Deep = Color.Hex(0x0E2730),
        Crest = Color.Hex(0x2A5E62),
        Mirrored = Color.Hex(0x5C7484),
        Chop = 1.2f,
        Whitecaps = 0.33f,
        LampsLit = 0.55f,
        HasThunder = true,
    };

    /// <summary>In degrees above the horizon, and clockwise from north.</summary>
    public float SunHeight { get; init; }
    public float SunBearing { get; init; }
    public Color Sun { get; init; }
    public Color Ambient { get; init; }
    public Color Horizon { get; init; }
    public Color Zenith { get; init; }

    /// <summary>The share of the light that each unit of air swallows.</summary>
    public float Haze { get; init; }
    public Color CloudLight { get; init; }
    public Color CloudShade { get; init; }

    /// <summary>The high clouds' extent and opacity, and how plainly the sun's disc shows.</summary>
    public Vector3 Cover { get; init; }
    public Color Deep { get; init; }
    public Color Crest { get; init; }

    /// <summary>The sky as the steeper faces of waves mirror it.</summary>
    public Color Mirrored { get; init; }
    public float Chop { get; init; }
    public float Whitecaps { get; init; }
    /// <summary>
    /// Runs from 0 by day through 0.55 under overcast to 1 at dusk.
    /// </summary>
    public float LampsLit { get; init; }
    public bool HasThunder { get; init; }

    /// <summary>
    /// Starts from +Z, which is north, and turns it by height and bearing. The height is negated
    /// because a positive pitch would tip the direction below the horizon. Rotation keeps the
    /// length, so the result is a unit vector; by day its upward part is sin 25°, about 0.42.
    /// </summary>
    public Vector3 ToSun => Quaternion.Euler(-SunHeight, SunBearing, 0) * Vector3.UnitZ;
    /// <summary>
    /// Follows the visibility of the sun's disc, not the strength of its light: true for day and
    /// dusk, where Z is 1.
    /// </summary>
    public bool IsSunny => Cover.Z > 0;

    /// <summary>
    /// Any value other than Dusk or Overcast, even one that the enum doesn't define, gives the day
    /// set rather than an exception, so a newly added palette looks like day until it has a case
    /// here.
    /// </summary>
    public static Weather Of(SkyPalette palette) =>
        palette switch
        {
            SkyPalette.Dusk => sDusk,
            SkyPalette.Overcast => sOvercast,
            _ => sDay,
        };
}

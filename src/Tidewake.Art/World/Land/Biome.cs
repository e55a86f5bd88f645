/*
 * Holds the colours and plant cover of a coast, and works out the ground's colour at a point. Of
 * picks the set for a palette through Mix. Landscape colours its ground meshes with CoverAt and
 * Charts its maps, so a change here shows in both. Thicket drives both the scrub's colour and
 * where Landscape lets trees stand, which keeps woods on scrubby ground.
 */
namespace Tidewake.Art.World;

/// <summary>The colours of a kind of coast, and how wooded it is.</summary>
/// <param name="Summit">What covers the highest ground.</param>
/// <param name="Bareness">Added to the steepness at which rock shows.</param>
internal sealed record Biome(
    Color Sand,
    Color Grass,
    Color Scrub,
    Color Summit,
    Color Rock,
    Color Shallows,
    Color Leaves,
    float Woods,
    float Bareness = 0
)
{
    public bool HasConifers { get; init; }

    public static Biome Of(LandPalette palette) =>
        palette switch
        {
            LandPalette.Tropical => Mix(
                [0xEEDFB4, 0x5C8838, 0x285A32, 0x427034, 0x857C6C, 0x38D6C8, 0x2F7030],
                1,
                -0.1f
            ),
            LandPalette.Arid => Mix([0xE2BE88, 0xC49C60, 0x8F8448, 0xD0A468, 0xB4704A, 0x3CB8B0, 0x66703A], 0.2f, 0.1f),
            LandPalette.Frozen => Mix(
                [0x9AA2A8, 0xDDE6EC, 0xB4C2CA, 0xF4F8FC, 0x59626C, 0x6CB4BC, 0x2C4840],
                0.5f,
                0
            ) with
            {
                HasConifers = true,
            },
            LandPalette.Volcanic => Mix(
                [0x58504E, 0x66743C, 0x3C4C30, 0x54403C, 0x4E4648, 0x2C8C90, 0x34482C],
                0.4f,
                0.1f
            ),
            _ => Mix([0xD8C89C, 0x708842, 0x3A5A36, 0x767C50, 0x8C867A, 0x34B0A8, 0x325A34], 0.85f, 0) with
            {
                HasConifers = true,
            },
        };

    /// <param name="altitude">From 0 at the sea to 1 on the island's summit.</param>
    public Color CoverAt(Vector3 point, float altitude)
    {
        var patch = Thicket(point);
        var plants = Color.Lerp(Grass, Scrub, Maths.InverseLerp(-0.2f, 0.25f, patch));
        // The noise frays the summit's edge: the blend is half done at altitude 0.75 where patch
        // is 0, but at 0.6 where patch is 0.5.
        plants = Color.Lerp(plants, Summit, Maths.InverseLerp(0.55f, 0.95f, altitude + patch * 0.3f));
        var beach = Color.Lerp(Sand * 0.68f, Sand, Maths.InverseLerp(0, 0.2f, point.Y));
        // Sand goes on last, so that it wins near the water whatever grows above. This goes by
        // height in world units, not by altitude, so beaches do not grow with the island.
        return Color.Lerp(beach, plants, Maths.InverseLerp(0.36f, 0.6f, point.Y + patch * 0.2f)).WithAlpha(1);
    }

    /// <summary>Above 0 where scrub and trees crowd together.</summary>
    public static float Thicket(Vector3 point) => LandNoise.Layered(point.X * 0.13f, point.Z * 0.13f, 5, 3);

    /// <summary>
    /// The codes go by position, in the order of the record's colours from Sand to Leaves. Fewer
    /// than seven throw.
    /// </summary>
    private static Biome Mix(uint[] codes, float woods, float bareness)
    {
        var colours = Array.ConvertAll(codes, code => Color.Hex(code));
        return new Biome(
            colours[0],
            colours[1],
            colours[2],
            colours[3],
            colours[4],
            colours[5],
            colours[6],
            woods,
            bareness
        );
    }
}

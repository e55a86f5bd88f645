extern alias IconLibrary;
using System.Reflection;
using IconLibrary::Material.Icons;

namespace Tidewake.Art.Icons;

/// <summary>Outlines in a 24-unit square: our own naval ones, then the icon library's.</summary>
public static class Glyphs
{
    /// <summary>
    /// Holds the names of the icon library's kinds, by which a glyph's picture is asked for and found. The runtime keeps
    /// an enumeration's names in a cache of its type that lives only while a member of the type is held, so it built
    /// them again, some 860 kB, for the first name asked after each collection: for these 13,645 kinds 3-6 ms on a
    /// quiet core and 10-20 under load, in the frame of the tech tree's click, whose ship cards name their task marks'
    /// glyphs. A field of the type, held, keeps that cache.
    /// </summary>
    internal static readonly FieldInfo? NamesHeld = typeof(MaterialIconKind).GetField(nameof(MaterialIconKind.Anchor));

    private static readonly Dictionary<string, string> Naval = new()
    {
        ["Destroyer"] = "M3 6L23 12L3 18L7.5 12Z",
        ["Cruiser"] = "M1 12L9 6.5L23.5 12L9 17.5ZM7.5 12a2 2 0 1 0 4 0a2 2 0 1 0 -4 0Z",
        ["Battleship"] =
            "M1 9L4 6H15Q21 7.5 24 12Q21 16.5 15 18H4L1 15ZM3.6 12a1.9 1.9 0 1 0 3.8 0a1.9 1.9 0 1 0 -3.8 0ZM9.1 12a1.9 1.9 0 1 0 3.8 0a1.9 1.9 0 1 0 -3.8 0ZM14.6 12a1.9 1.9 0 1 0 3.8 0a1.9 1.9 0 1 0 -3.8 0Z",
        ["Carrier"] = "M1 8H9V5H15V8H21L23 10V16L21 18H1ZM3.5 12V14H7.5V12ZM10 12V14H14V12ZM16.5 12V14H20.5V12Z",
        ["Submarine"] =
            "M1 10.5L4.5 12.5L8 11H11.5L12.5 6.5H16.5L17 11H20Q23.5 11.5 23.5 14Q23.5 16.5 20 17H8L4.5 15.5L1 17.5Z",
        ["Fortress"] = "M4 5H7.5V8H10.25V5H13.75V8H16.5V5H20V11L18.5 12.5V19H5.5V12.5L4 11Z",
        ["Transport"] = "M1 13H23L20 18H3ZM3 6H7V12H3ZM8.5 8.5H13.5V12H8.5ZM14.5 8.5H19.5V12H14.5Z",
        ["Turret"] =
            "M2 16L3.5 10.5H11.5L14.5 13V16ZM3.5 17H13.5V19.5H3.5ZM12.6 10L21.3 4.5L22.2 5.9L14 11.2Z"
            + "M15 12.2L22.6 7.5L23.5 8.9L15.4 13.9Z",
        ["SecondaryGun"] =
            "M5 16V13Q5 9.5 9.5 9.5Q14 9.5 14 13V16ZM3.5 17H15.5V19.5H3.5ZM13.3 9.7L20.5 5L21.4 6.4L14.5 11.2Z",
        ["AntiAir"] =
            "M4 19H18V21.5H4ZM6 18V15L9 12.5H13L16 15V18ZM8.6 11.5L13.5 2.5L15 3.3L10.6 11.5Z"
            + "M12.2 11.5L16.7 3.5L18.2 4.3L14 12Z",
        ["Torpedo"] =
            "M21.5 2.5Q22 6 19.5 8.5L11 16.2L7.8 17.4L7.5 20L4.8 22.5L4.6 19.4L1.5 19.2L4 16.5"
            + "L6.6 16.2L7.8 13L15.5 4.5Q18 2 21.5 2.5ZM14.6 6.8L17.2 9.4L17.9 8.7L15.3 6.1Z",
        ["Shell"] = "M12 1.5Q16 5.5 16 10H8Q8 5.5 12 1.5ZM8 11H16V18H8ZM7.3 19H16.7V22H7.3Z",
        ["Salvo"] =
            "M12 2Q14.6 5 14.6 9V18H9.4V9Q9.4 5 12 2ZM9 19H15V21H9ZM5 6Q7.4 8.5 7.4 12V18H2.6V12Q2.6 8.5 5 6Z"
            + "M2.2 19H7.8V21H2.2ZM19 6Q21.4 8.5 21.4 12V18H16.6V12Q16.6 8.5 19 6ZM16.2 19H21.8V21H16.2Z",
        ["DepthCharge"] =
            "M2 4Q4.5 1.5 7 4T12 4T17 4T22 4V6Q19.5 8.5 17 6T12 6T7 6T2 6ZM7 9.5H17V12H7ZM7.7 13H16.3V18.5H7.7ZM7 19.5H17V22H7Z",
        ["Warplane"] =
            "M12 2Q13.4 3 13.4 7L22 8.5Q23 10.5 22 11.2L13.2 12.5L12.7 18L16.2 19.2V21H7.8V19.2L11.3 18"
            + "L10.8 12.5L2 11.2Q1 10.5 2 8.5L10.6 7Q10.6 3 12 2Z",
        ["Warship"] =
            "M0.5 14H19L23.8 13L21 17.5H1.8ZM2.5 13.3V12H5.5V13.3ZM6.5 13.3V11H7.8V8H9.6V11H11V8.2H11.8V4.5"
            + "H12.5V8.2H13.8V10H15V13.3ZM16 13.3V11.6H18L21.5 10.2L21.7 10.8L18.8 12.2V13.3Z",
    };

    public static string? Find(string name) =>
        Naval.TryGetValue(name, out var outline) ? outline
        : Enum.TryParse<MaterialIconKind>(name, out var kind) ? MaterialIconDataProvider.GetData(kind)
        : null;

    public static string Get(string name) => Find(name) ?? throw new ArgumentException($"No glyph is named '{name}'.");
}

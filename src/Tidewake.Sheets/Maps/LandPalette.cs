namespace Tidewake.Sheets;

/// <summary>What grows on a map's islands.</summary>
public enum LandPalette
{
    Temperate,
    Tropical,
    Arid,
    Frozen,
    Volcanic,
}

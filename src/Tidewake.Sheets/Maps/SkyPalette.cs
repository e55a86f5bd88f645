namespace Tidewake.Sheets;

/// <summary>The light of a map. Its number is that of the scene's ocean.</summary>
public enum SkyPalette
{
    Day = 1,
    Dusk = 2,
    Overcast = 3,
}

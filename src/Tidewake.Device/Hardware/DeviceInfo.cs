using Tidewake.Engine.Rendering;

namespace Tidewake.Device;

/// <summary>
/// What the game asks about its hardware. It picks its quality by the figures of a phone, so a desktop gives those
/// of a strong one, and of a middling one where the processor has to do the drawing.
/// </summary>
public static class DeviceInfo
{
    public static string GraphicsApiVersion => "OpenGL 3.3";
    public static int SystemMemoryMegabytes => IsSoftwareRenderer ? 2048 : 8192;
    public static float Dpi => IsSoftwareRenderer ? 160 : 420;

    public static bool IsSoftwareRenderer => Graphics.Device?.IsSoftware == true;

    public static SystemLanguage Language =>
        Application.SystemLanguage.ToLowerInvariant().Split('-', '_', '.') switch
        {
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
            ["zh"] => SystemLanguage.Chinese,
            ["zh", ..] => SystemLanguage.ChineseSimplified,
            ["en", ..] => SystemLanguage.English,
            ["fr", ..] => SystemLanguage.French,
            ["de", ..] => SystemLanguage.German,
            ["it", ..] => SystemLanguage.Italian,
            ["ja", ..] => SystemLanguage.Japanese,
            ["ko", ..] => SystemLanguage.Korean,
            ["pt", ..] => SystemLanguage.Portuguese,
            ["ru", ..] => SystemLanguage.Russian,
            ["es", ..] => SystemLanguage.Spanish,
            ["tr", ..] => SystemLanguage.Turkish,
            _ => SystemLanguage.Unknown,
        };
}

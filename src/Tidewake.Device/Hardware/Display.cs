using Tidewake.Engine.Rendering;

namespace Tidewake.Device;

/// <summary>The screen as the game would have it on a phone. The window stays the player's: a resolution only sets how finely the scene is drawn.</summary>
public static class Display
{
    // The game draws a dense screen at four fifths of its size, which this turns into the window's own pixels.
    private const float DenseScreenScale = 1.25f;

    private static int sWindowWidth;

    /// <summary>The full resolution, of which <see cref="SetResolution"/> is given a fraction.</summary>
    public static (int Width, int Height) MeasureNativeResolution()
    {
        sWindowWidth = Screen.Width;
        var scale = DeviceInfo.IsSoftwareRenderer ? 1 : DenseScreenScale;
        return ((int)MathF.Ceiling(Screen.Width * scale), (int)MathF.Ceiling(Screen.Height * scale));
    }

    /// <summary>A desktop's driver pages textures by itself, so the wish is only logged.</summary>
    public static void StreamTextures(int maxLevelReduction, int budgetMegabytes) =>
        Log.Info($"Texture streaming: {budgetMegabytes} MB, up to {maxLevelReduction} levels coarser.");

    public static void SetResolution(int width, int height) =>
        Graphics.RenderScale = sWindowWidth == 0 ? 1 : Math.Min(1f, (float)width / sWindowWidth);
}

/*
 * Picks the fraction of native resolution to render at, from quality level, screen width and pixel
 * density, and applies it to the display. Setting a level only records it; SetResolution makes it
 * take effect.
 */
namespace Tidewake.Game.Render;

public partial class QualityManager
{
    public void InitScreenResLevel() =>
        SetRecommandResLevel(ScaleFor(CurrentQuality, mOriginalResolution.Width, DeviceInfo.Dpi));

    /// <summary>
    /// The first match wins, so the order of the cases matters. Level 4 at 450 dpi passes over the
    /// 600 and 500 cases and gets 0.8; level 3 at 400 dpi on a 1440 wide screen goes to
    /// ScaleByWidth and gets 0.9.
    /// </summary>
    public static float ScaleFor(int level, int nativeWidth, float dpi) =>
        (level, dpi) switch
        {
            (0 or 1 or 2, _) => ScaleByWidth(nativeWidth, dpi, widest: 0.7f),
            (3 or 4, > 600) => 0.7f,
            (3 or 4 or 5, > 500) => 0.75f,
            (3, _) => ScaleByWidth(nativeWidth, dpi, widest: 0.8f),
            (4 or 5, > 400) => 0.8f,
            _ => 1f,
        };

    public void SetRecommandResLevel(float resLevel) =>
        mRecommandData.ResolutionLevel = mSaveData.ResolutionLevel = resLevel;

    public void SetResolution()
    {
        // Scales the native size, not the current one, so repeated calls do not shrink it further:
        // 0.75 of 1920 by 1080 is 1440 by 810.
        if (mSaveData.ResolutionLevel is > 0 and <= 1 and var scale)
            Display.SetResolution((int)(scale * mOriginalResolution.Width), (int)(scale * mOriginalResolution.Height));
    }

    public void SetScreenResolutionFromServer(float level)
    {
        var before = mSaveData.ResolutionLevel;
        InitScreenResLevel();
        // A level outside this range leaves the local recommendation, just worked out again, in
        // force.
        if (level is > 0.2f and < 1f)
            SetRecommandResLevel(level);
        if (mSaveData.ResolutionLevel != before)
            SetResolution();
    }

    private static float ScaleByWidth(int width, float dpi, float widest) =>
        (width, dpi) switch
        {
            (> 1600, _) => widest,
            (> 1000, > 420) => 0.8f,
            (> 1000, > 360) => 0.9f,
            _ => 1f,
        };
}

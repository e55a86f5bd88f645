/*
 * Pins down how a device's graphics API, memory and screen lead to a quality level and a render
 * scale, and what the QualityManager constructor makes of a saved record. The table tests call the
 * static LevelFor and ScaleFor, while the others construct a manager and read the values it has
 * put in force.
 */
namespace Tidewake.Game.Tests;

public class QualityTests : EngineTest
{
    /// <summary>
    /// The API outweighs memory: OpenGL ES 2.0 with 4000 megabytes gets level 2, while another API
    /// with 1000 gets 3. A device that reports zeros gets 2.
    /// </summary>
    [Theory]
    [InlineData("OpenGL ES 2.0", 1000, 500, 1), InlineData("OpenGL ES 2.0", 4000, 500, 2), InlineData("", 0, 0, 2)]
    [
        InlineData("", 1000, 419, 3),
        InlineData("", 1199, 420, 3),
        InlineData("", 3072, 450, 4),
        InlineData("", 3200, 420, 5)
    ]
    public void Level_is_recommended_by_the_device(string api, int megabytes, float dpi, int level) =>
        Assert.Equal(level, QualityManager.LevelFor(api, megabytes, dpi));

    /// <summary>
    /// Denser screens are drawn at a smaller scale: level 4 falls from 0.8 at 450 dpi to 0.7 at
    /// 601. Level 6 stays at 1 even on a wide, dense screen.
    /// </summary>
    [Theory]
    [
        InlineData(1, 1920, 160, 0.7f),
        InlineData(2, 1600, 421, 0.8f),
        InlineData(2, 1280, 400, 0.9f),
        InlineData(3, 1280, 160, 1)
    ]
    [
        InlineData(3, 800, 550, 0.75f),
        InlineData(4, 800, 601, 0.7f),
        InlineData(5, 800, 601, 0.75f),
        InlineData(4, 800, 450, 0.8f),
        InlineData(6, 4000, 700, 1)
    ]
    public void Render_scale_follows_level_and_screen(int level, int width, float dpi, float scale) =>
        Assert.Equal(scale, QualityManager.ScaleFor(level, width, dpi));

    [Theory]
    [InlineData(true, 2), InlineData(false, 5)]
    public void Only_the_players_own_choice_outlives_a_restart(bool isCustom, int level)
    {
        SaveStore.Save(
            new QualitySaveData
            {
                CustomConfig = isCustom,
                QualityLevel = 2,
                FpsLevel = 2,
            },
            GlobalDefine.QUALITY_SAVE_DATA
        );
        // Without the CustomConfig mark the saved level 2 gives way to 5.
        Assert.Equal(level, new QualityManager().CurrentQuality);
        Assert.Equal(30, Application.TargetFrameRate);
    }

    // The record goes to disk as the defaults; only then do the device's level and scale come into force.
    [Fact]
    public void A_first_start_saves_the_defaults_and_then_follows_the_device()
    {
        var quality = new QualityManager();
        var saved = SaveStore.Load<QualitySaveData>(GlobalDefine.QUALITY_SAVE_DATA);
        Assert.Equal(
            (false, 5, 1f, 0),
            (saved.CustomConfig, saved.QualityLevel, saved.ResolutionLevel, saved.FpsLevel)
        );
        var level = QualityManager.LevelFor(
            DeviceInfo.GraphicsApiVersion,
            DeviceInfo.SystemMemoryMegabytes,
            DeviceInfo.Dpi
        );
        Assert.Equal(level, quality.CurrentQuality);
        Assert.Equal(
            QualityManager.ScaleFor(level, quality.LocalResolution.Width, DeviceInfo.Dpi),
            quality.CurrentConfig.ResolutionLevel
        );
        // The device's scale has to differ from the default of 1, or the test could not tell the
        // saved record from the values in force.
        Assert.NotEqual(saved.ResolutionLevel, quality.CurrentConfig.ResolutionLevel);
        Assert.Equal(1f, quality.ResolutionLevel);
    }

    [Fact]
    public void Desktop_draws_every_pixel_and_each_level_is_richer_than_the_last()
    {
        var quality = new QualityManager();
        Assert.Equal(1, Graphics.RenderScale);
        var steps = Enumerable
            .Range(1, 6)
            .Select(level =>
            {
                quality.CurrentConfig.QualityLevel = level;
                quality.SetQualitySettings();
                return Graphics.ShadowDistance + Graphics.LampLimit;
            })
            .ToArray();
        // Sorting and removing duplicates changes nothing only if the sums rise strictly. Shadow
        // distance and lamp limit are judged together, so one may stay level while the other
        // grows.
        Assert.Equal(steps.Distinct().Order(), steps);
    }
}

/*
 * Measures the samples of the game's sounds and music. Each clip is prepared by Record, then
 * AssertClean checks its length, loudness, balance about zero and ending; the gun test compares
 * how sharp the shots are.
 */
namespace Tidewake.Art.Tests;

public class SoundTests : EngineTest
{
    public SoundTests() => BuiltInAssets.Register(typeof(Music).Assembly);

    public static TheoryData<string> SoundNames => [.. SoundLibrary.Names, "dialog_torpedo", "LOC_PRE_CHAT_1_2"];
    public static TheoryData<string> MusicNames => [.. Music.Names.Except(["Main03", "cutscene"])];

    [Theory, MemberData(nameof(SoundNames))]
    public async Task Sound_is_heard_and_neither_clips_nor_clicks(string name)
    {
        var group = Sounds.FindGroup(name)!;
        foreach (var clip in group.Variations)
            await AssertClean(clip, group.Loop);
    }

    [Theory, MemberData(nameof(MusicNames))]
    public Task Music_is_heard_and_neither_clips_nor_clicks(string name) =>
        AssertClean(PlaylistPlayer.LoadClip(name)!, isLoop: !name.StartsWith("Audio/BGM/"));

    [Fact]
    public void Everything_that_the_audio_manager_names_exists()
    {
        // Negative values of the enum are passed over, and the BGM prefix decides whether a name
        // is looked up as music or as a sound.
        foreach (var type in Enum.GetValues<AudioManager.ClipType>().Where(type => type >= 0))
        {
            var name = AudioManager.GetClipName(type);
            Assert.True(
                $"{type}".StartsWith("BGM") ? PlaylistPlayer.LoadClip(name) != null : Sounds.FindGroup(name) != null,
                name
            );
        }
        Assert.Null(Sounds.FindGroup("no_such_sound"));
    }

    [Fact]
    public async Task Guns_deepen_with_calibre()
    {
        var sharpness = new List<double>();
        for (var calibre = 0; calibre < 3; calibre++)
        {
            var samples = await Record(Sounds.FindGroup($"Naval_Shoot{calibre}")!.Variations[0]);
            // Dividing by the clip's own power takes loudness out: samples twice as loud raise
            // both figures fourfold. What remains grows with the share of high frequencies.
            sharpness.Add(Power(Steps(samples)) / Power(samples));
        }
        Assert.Equal(sharpness.OrderDescending(), sharpness);
    }

    private static async Task<float[]> Record(AudioClip clip)
    {
        // The samples are read only after the preparation has been awaited.
        await clip.Prepare();
        return clip.Samples!;
    }

    private static double Power(IEnumerable<float> samples) => samples.Average(sample => (double)sample * sample);

    private static IEnumerable<float> Steps(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(b - a));

    private static async Task AssertClean(AudioClip clip, bool isLoop)
    {
        var samples = await Record(clip);
        // Samples of all channels lie in one array: 88,200 of them in two channels at 44,100 a
        // second last one second.
        Assert.Equal(clip.Length, (float)samples.Length / clip.Channels / clip.SampleRate, tolerance: 0.001f);
        Assert.InRange(samples.Max(Math.Abs), 0.25f, 0.95f);
        Assert.InRange(Math.Sqrt(Power(samples)), 0.03, 0.65);
        Assert.InRange(samples.Average(), -0.02f, 0.02f);
        // A loop runs on from its last frame to its first sample, so that jump may not exceed the
        // largest step within the clip. A sound played once must end near silence.
        var seam = Math.Abs(samples[^clip.Channels] - (isLoop ? samples[0] : 0));
        Assert.InRange(seam, 0, isLoop ? Steps(samples).Max() : 0.001);
    }
}

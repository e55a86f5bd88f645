/*
 * Covers volume ducking, the restarting of music and the choice between crew and commander voices.
 * The constructor loads the audio data before it creates the AudioManager that the tests share
 * through its singleton, and the two built-in asset methods supply the recordings of commander 7.
 */
namespace Tidewake.Game.Tests;

public class AudioTests : EngineTest
{
    public AudioTests()
    {
        GameAudioData.sInstance.Initialize();
        AudioManager.Create();
    }

    private static AudioManager Audio => AudioManager.sInstance;

    public override void Dispose()
    {
        // The chosen voice outlives the test object, so it is set back to 0 for the next test.
        Voices.SetCaptainVoiceID(0);
        base.Dispose();
    }

    [Fact]
    public void Ducking_lowers_but_never_raises_and_only_when_needed()
    {
        Audio.CurrentPlayerMusicVolume = 0.2f;
        Audio.SetVolumeDucking(true);
        Assert.Equal((0.2f, 1f), Volumes());
        Audio.NeedDucking = true;
        Audio.SetVolumeDucking(true);
        Assert.Equal((0.2f, 0.5f), Volumes());
        // Clearing the flag brings the battle bus back to 1 by itself, without another
        // SetVolumeDucking call.
        Audio.NeedDucking = false;
        Assert.Equal((0.2f, 1f), Volumes());

        static (float, float) Volumes() => (Sounds.Music.Volume, Sounds.Bus(Buses.Battle).Volume);
    }

    [Fact]
    public void Current_music_starts_anew_only_by_force()
    {
        PlaylistPlayer.Find(AudioManager.DEFAULT_MUSIC_PLAYER)!.Clips.Add(Clip("Main03"));
        Assert.True(Audio.PlayMusic(AudioManager.ClipType.BGM_MAIN));
        Assert.False(Audio.PlayMusic(AudioManager.ClipType.BGM_MAIN));
        Assert.True(Audio.PlayMusic(AudioManager.ClipType.BGM_MAIN, forcePlay: true));
        Assert.False(Audio.PlayMusic(AudioManager.ClipType.NONE));
        Assert.False(Audio.PlayMusic(AudioManager.ClipType.BGM_MAIN, "nobody"));
    }

    /// <summary>
    /// Commander 7 has recorded dialog_hit alone. Their missing dialog_aa is silent even though a
    /// crew clip exists, while countdown still falls to the crew.
    /// </summary>
    [Theory]
    [
        InlineData(0, "dialog_hit", "crew"),
        InlineData(7, "dialog_hit", "commander"),
        InlineData(7, "dialog_aa", null),
        InlineData(7, "countdown", "crew")
    ]
    public void Commander_speaks_only_the_lines_that_they_recorded(int commander, string line, string? speaker)
    {
        Sounds.AddGroup(new(line, Clip("crew")));
        Voices.SetCaptainVoiceID(commander);
        Assert.Equal(speaker, Sounds.Play(line)?.Clip.Name);
    }

    private static AudioClip Clip(string name) => new(name, new float[4800]);

    [BuiltIn("Commander/7")]
    private static AudioCaptainHave Recorded() => new() { audioNames = ["dialog_hit_01"] };

    [BuiltIn("Commander/7/*")]
    private static AudioClip Line(string name) => Clip("commander");
}

/*
 * Checks sounds through what the mixer puts out and through each sound's own state. Tests register
 * groups with the static Sounds, play them, and pass time with RunFor or Step. Steady makes clips
 * of one level, so that a sample read by Hear shows gain alone.
 */
namespace Tidewake.Engine.Tests;

public class SoundTests : EngineTest
{
    [Fact]
    public void Without_a_device_a_sound_lasts_its_length_and_is_never_synthesized()
    {
        // The clip lasts 1 s after a delay of 0.5 s, so the end falls at 1.5 s, between the checks
        // at 1.4 and 1.6, though scaled time stands still.
        Sounds.AddGroup(new("horn", new AudioClip("horn", 1, () => throw new InvalidOperationException())));
        Time.Scale = 0;
        var ends = 0;
        var sound = Sounds.Play("horn", delay: 0.5f)!;
        sound.Ended += () => ends++;
        RunFor(1.4f);
        Assert.True(sound.IsPlaying);
        RunFor(0.2f);
        sound.Stop();
        Assert.Equal(1, ends);
        Assert.Null(Sounds.Play("unknown"));
    }

    [Fact]
    public void Positioned_sound_is_panned_weakened_muted_by_its_bus_and_dies_with_its_source()
    {
        new SceneObject().AddComponent<AudioListener>();
        Sounds.AddGroup(new("engine", Steady(0.5f)) { Bus = "effects", Loop = true });
        var plane = new SceneObject().Transform;
        plane.Position = new(10, 0, 0);
        var sound = Sounds.PlayFollowing("engine", plane)!;
        var near = Hear();
        Assert.True(near.Y > 2 * near.X && near.X > 0);

        plane.Position = new(-100, 0, 0);
        var far = Hear();
        Assert.True(far.X > far.Y && far.X < near.Y / 4);

        Sounds.Bus("effects").IsMuted = true;
        Assert.True(Hear().Length() < 0.001f);

        EngineObject.DestroyImmediate(plane.SceneObject);
        Step();
        Assert.False(sound.IsPlaying);
    }

    [Fact]
    public void Many_loud_sounds_are_limited_in_number_and_level()
    {
        Sounds.AddGroup(new("gun", Steady(1)) { MaxVoices = 5, Loop = true });
        var shots = Enumerable.Range(0, 7).Select(_ => Sounds.Play("gun")!).ToList();
        // Seven plays for five voices: the two oldest are stopped.
        Assert.Equal([false, false, true, true, true, true, true], shots.Select(shot => shot.IsPlaying));
        Assert.InRange(Hear().X, 0.9f, 1);
    }

    [Fact]
    public void Playlist_player_replaces_its_clip_and_follows_the_music_volume()
    {
        new SceneObject("harbour").AddComponent<PlaylistPlayer>().Clips =
        [
            Steady(0.8f, "first"),
            Steady(0.4f, "second"),
        ];
        var player = PlaylistPlayer.Find("harbour")!;
        Sounds.Music.Volume = 0.5f;
        Assert.True(player.Play("first") && player.Play("second") && !player.Play("third"));
        RunFor(1);
        // The second clip's 0.4 at a music volume of 0.5.
        Assert.Equal(0.2f, Hear().X, 0.001f);
    }

    private static AudioClip Steady(float level, string name = "steady") =>
        new(name, [level, level, level, level], sampleRate: 100);

    /// <summary>
    /// The step between two mixes lets a change reach the sound, and the last left and right
    /// samples come after a whole buffer for it to settle.
    /// </summary>
    private Vector2 Hear()
    {
        var buffer = new float[9600];
        AudioMixer.Mix(buffer);
        Step();
        AudioMixer.Mix(buffer);
        return new(buffer[^2], buffer[^1]);
    }
}

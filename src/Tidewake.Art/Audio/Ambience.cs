/*
 * Synthesises the lasting background sounds and attaches them to objects. Cues pairs each name
 * with its length, level and the method that writes it onto a Tape, mostly as overlapping swells
 * and rumbles. Hum looks a name up among the finished groups and plays it from an AudioSource in a
 * loop. AddSea does this for the sea in the indoor, outdoor and guild scenes.
 */
namespace Tidewake.Art.Audio;

/// <summary>The beds of sound beneath everything else: the sea, a ship's engines, the weather.</summary>
public static class Ambience
{
    internal static Dictionary<string, Cue> Cues =>
        new()
        {
            ["water"] = new(Buses.Ambience, 16, 0.13f, Sea) { IsLoop = true, MaxVoices = 1 },
            ["ship_engine"] = new(Buses.Ambience, 4, 0.14f, Machinery) { IsLoop = true, RollOff = new(10, 40) },
            ["ThunderSFX"] = new(Buses.Ambience, 6, 0.5f, Thunder) { Takes = 2, RollOff = new(400, 4000) },
            ["football_crowd"] = new(Buses.Battle, 14, 0.25f, Crowd),
        };

    /// <summary>Makes an object sound a looping group for as long as it is active.</summary>
    public static void Hum(SceneObject host, string sound, bool isPositioned)
    {
        // The name must belong to a known group, and its first variation is the one that loops.
        var group = Sounds.FindGroup(sound)!;
        var source = host.AddComponent<AudioSource>();
        (source.Clip, source.Bus, source.Volume, source.RollOff) = (
            group.Variations[0],
            group.Bus,
            group.Volume,
            group.RollOff
        );
        (source.Loop, source.PlayAutomatically, source.IsPositioned) = (true, true, isPositioned);
    }

    internal static void Sea(Tape tape)
    {
        // Swells of 4 seconds start every 2, so each begins halfway through the one before and the
        // level stays up. The cue's 16 seconds hold eight such steps exactly.
        for (var at = 0f; at < tape.Seconds; at += 2)
            tape.Rumble(at, Envelope.Swell(4), 0.3f, 380, 380);
        for (var at = 0f; at < tape.Seconds; at += 4)
        {
            // Each crest comes up to 1.4 seconds late, so the waves aren't regular. Its foam
            // follows 1.4 seconds on, at 14.8 at the latest, within the 16.
            var crest = at + tape.Between(0, 1.4f);
            tape.Rumble(crest, Envelope.Swell(4), tape.Between(0.25f, 0.45f), 300, 1100)
                .Hiss(crest + 1.4f, new(0.9f, 1.3f, 5, 2), tape.Between(0.1f, 0.2f), 1500, 3400, 1.8f);
        }
    }

    [Scene(GlobalDefine.INDOOR_SCENE_NAME), Scene(GlobalDefine.OUTDOOR_SCENE_NAME)]
    [Scene("Guild0"), Scene("Guild1"), Scene("Guild2"), Scene("Guild3"), Scene("Guild4")]
    private static void AddSea() => Hum(new SceneObject("Sound of the sea"), "water", isPositioned: false);

    private static void Machinery(Tape tape)
    {
        // Steps of 1 and 0.25 seconds both divide the cue's 4 seconds evenly, which keeps the
        // throb in step where the loop starts again.
        for (var at = 0f; at < tape.Seconds; at++)
            tape.Tone(at, Envelope.Swell(2), 0.25f, 48, Timbre.Bowed).Rumble(at, Envelope.Swell(2), 0.14f, 240, 240);
        for (var at = 0f; at < tape.Seconds; at += 0.25f)
            tape.Rumble(at, Envelope.Struck(0.05f, 0.03f), 0.28f, 260, 90);
    }

    private static void Thunder(Tape tape)
    {
        (tape.Room, tape.Drive) = (0.4f, 1.3f);
        tape.Rumble(0, Envelope.Struck(0.2f, 0.02f), 0.6f, 2400, 200);
        // Each roll is fainter than the last, from 0.7 down to 0.22 for the ninth. A thirteenth
        // would take the gain below zero.
        for (var roll = 0; roll < 9; roll++)
            tape.Rumble(
                roll * 0.35f + tape.Between(0, 0.3f),
                Envelope.Struck(0.45f, 0.12f),
                0.7f - roll * 0.06f,
                tape.Between(150, 380),
                55
            );
    }

    private static void Crowd(Tape tape)
    {
        tape.Room = 0.6f;
        // Cheers start within the first 9 seconds and swell for at most 5, which fits the cue's
        // 14.
        for (var cheer = 0; cheer < 24; cheer++)
            tape.Hiss(
                tape.Between(0, 9),
                Envelope.Swell(tape.Between(2, 5)),
                0.3f,
                tape.Between(500, 900),
                tape.Between(700, 1400),
                0.35f
            );
    }
}

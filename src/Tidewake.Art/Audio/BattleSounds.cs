/*
 * Synthesises guns, hits, splashes and aircraft from a few layers of noise and tone. Cues names
 * each sound; Gun, Splash and Burst turn a weight or a rate of fire into a whole cue, while Blast,
 * Water, Clang and Engine add layers to a Tape and return it, so that calls can be chained. A
 * weight between 0 and 1 makes a sound longer and deeper as it grows.
 */
namespace Tidewake.Art.Audio;

/// <summary>Guns, hits and aircraft. A number in a name counts up with the calibre.</summary>
internal static class BattleSounds
{
    /// <summary>
    /// Sounds are asked for by these exact keys, as Warplanes does with "Plane_Shoot" and
    /// "torpedo_hit", so a key and its users must change together.
    /// </summary>
    public static Dictionary<string, Cue> Cues =>
        new()
        {
            ["Naval_Shoot0"] = Gun(0.25f),
            ["Naval_Shoot1"] = Gun(0.55f),
            ["Naval_Shoot2"] = Gun(1),
            ["Water_Hit0"] = Splash(0.3f),
            ["Water_Hit1"] = Splash(0.6f),
            ["Water_Hit2"] = Splash(1),
            ["Explosion_Small"] = Frequent(1.5f, 0.45f, tape => Clang(Blast(tape, 0, 0.35f), 0, 0.2f, 420)),
            ["Explosion_Large"] = Frequent(2.8f, 0.6f, tape => Clang(Blast(tape, 0, 0.9f), 0, 0.15f, 260)),
            ["bullet_hit_2d"] = Frequent(0.7f, 0.3f, tape =>
                Clang(tape.Rumble(0, Envelope.Struck(0.06f), 0.7f, 1500, 120), 0, 0.4f, 560)
            ),
            ["torpedo_hit"] = Frequent(3, 0.65f, tape => Water(Blast(tape, 0, 1), 0.15f, 1)),
            ["ship_destroy"] = new(Buses.Battle, 6, 0.8f, Sinking) { RollOff = new(40, 500) },
            ["torpedo_launch"] = Frequent(1.4f, 0.35f, tape =>
                Water(
                    tape.Hiss(0, Envelope.Struck(0.08f), 0.8f, 2400, 700).Tone(0, Envelope.Struck(0.05f), 0.8f, 110),
                    0.3f,
                    0.25f
                )
            ),
            ["missile_launch"] = Frequent(2, 0.4f, tape =>
                Blast(tape, 0, 0.1f).Hiss(0, Envelope.Struck(0.45f, 0.1f), 0.7f, 600, 2200, 1.5f)
            ),
            ["AntiAir_Shoot"] = Burst(shots: 4, interval: 0.12f, hertz: 150),
            ["Plane_Shoot"] = Burst(shots: 8, interval: 0.06f, hertz: 240),
            ["Plane_fly0"] = new(Buses.Battle, 2, 0.14f, Propeller)
            {
                IsLoop = true,
                MaxVoices = 6,
                RollOff = new(8, 70),
            },
            ["bomber_takeoff"] = new(Buses.Battle, 3, 0.28f, tape =>
                Engine(tape, Envelope.Swell(2.9f), time => 62 + 22 * time)
            ),
            ["bomber_dropbomb"] = new(Buses.Battle, 2, 0.2f, tape =>
                Engine(
                    tape.Tone(0, Envelope.Swell(1.9f), 0.2f, time => 1900 - 520 * time),
                    Envelope.Swell(1.8f),
                    time => 135 - 24 * time
                )
            ),
        };

    /// <summary>Struck steel, whose partials are no harmonics.</summary>
    public static Tape Clang(Tape tape, float at, float gain, float hertz)
    {
        // Higher partials are fainter and die sooner: the one at 4.7 gets about a fifth of the
        // gain and less than half the decay. Each is detuned by up to 4%, so no two blows ring
        // quite alike.
        foreach (var partial in (ReadOnlySpan<float>)[1, 1.59f, 2.31f, 3.42f, 4.7f])
            tape.Tone(
                at,
                Envelope.Struck(0.11f / MathF.Sqrt(partial)),
                gain / partial,
                hertz * partial * tape.Between(0.96f, 1.04f)
            );
        // A very short burst of noise at the same moment gives the click of contact.
        return tape.Hiss(at, Envelope.Struck(0.006f), gain, 3200, 2400);
    }

    /// <summary>
    /// For sounds that repeat often in battle: three takes to vary them, and at most six voices at
    /// once.
    /// </summary>
    private static Cue Frequent(float seconds, float volume, Action<Tape> write) =>
        new(Buses.Battle, seconds, volume, write) { Takes = 3, MaxVoices = 6 };

    /// <summary>
    /// Weight stretches everything together. Gun(0.25f) lasts 1.55 seconds at volume 0.395 with its
    /// echo after 0.2; Gun(1) lasts 3.2 seconds at 0.62 with the echo after 0.35.
    /// </summary>
    private static Cue Gun(float weight) =>
        Frequent(1 + 2.2f * weight, 0.32f + 0.3f * weight, tape =>
            Blast(tape, 0, weight)
                .Rumble(
                    0.15f + 0.2f * weight,
                    Envelope.Struck(0.2f + 0.4f * weight, 0.08f),
                    0.14f,
                    420 - 200 * weight,
                    80
                )
        );

    /// <summary>
    /// Replaces the roll-off alone; the takes and voices set by Frequent carry over.
    /// </summary>
    private static Cue Splash(float weight) =>
        Frequent(1 + 1.4f * weight, 0.2f + 0.2f * weight, tape => Water(tape, 0, weight)) with
        {
            RollOff = new(14, 160),
        };

    private static Cue Burst(int shots, float interval, float hertz) => Frequent(0.9f, 0.18f, tape =>
        {
            tape.Room = 0.15f;
            // Each shot decays in a quarter of the interval, so the shots stay distinct. Eight at
            // 0.06 start their last at 0.42 seconds and four at 0.12 at 0.36, both well inside the
            // cue's 0.9.
            for (var shot = 0; shot < shots; shot++)
                tape.Rumble(shot * interval, Envelope.Struck(interval / 4), tape.Between(0.7f, 1), 4200, 400)
                    .Tone(shot * interval, Envelope.Struck(0.02f), 0.7f, hertz);
        });

    // A crack, a thump that drops in pitch, and a roar that darkens as it dies.
    private static Tape Blast(Tape tape, float at, float weight)
    {
        (tape.Drive, tape.Room) = (2.2f, 0.2f);
        // Runs from 125 Hz at weight 0 to 47 Hz at weight 1, give or take 8%. Drive and Room, set
        // just above, belong to the whole tape, so a caller wanting other values must set them
        // after this call.
        var pitch = (125 - 78 * weight) * tape.Between(0.92f, 1.08f);
        // The thump starts at 2.6 times its pitch and has almost settled after a tenth of a
        // second: at weight 1, from about 122 Hz to 47. Weights well above 1 would push the
        // falling frequencies below zero.
        return tape.Hiss(at, Envelope.Struck(0.012f, 0.001f), 0.7f, 3600 - 1800 * weight, 900, 1.6f)
            .Tone(at, Envelope.Struck(0.06f + 0.17f * weight), 1, time => pitch * (1 + 1.6f * MathF.Exp(-time * 32)))
            .Rumble(at, Envelope.Struck(0.09f + 0.27f * weight), 0.8f, 2600 - 1500 * weight, 130 - 80 * weight);
    }

    // The plunge, the column's rush, and its rain.
    private static Tape Water(Tape tape, float at, float weight)
    {
        tape.Rumble(at, Envelope.Struck(0.05f + 0.06f * weight), 0.7f, 700 - 350 * weight, 90)
            .Hiss(at, Envelope.Struck(0.09f + 0.12f * weight, 0.02f), 0.5f, 2300 - 900 * weight, 900, 1.5f)
            .Hiss(at + 0.2f, Envelope.Swell(0.7f + 1.1f * weight), 0.11f, 4200, 2400, 1.5f);
        // A weight of 0.25 gives 15 drops and a weight of 1 gives 30.
        for (var drop = 0; drop < 10 + 20 * weight; drop++)
        {
            // Drawn once for each drop, outside the function below; drawn inside it, the pitch
            // would jump at every evaluation instead of gliding upwards.
            var hertz = tape.Between(600, 1900);
            tape.Tone(at + tape.Between(0.15f, 0.7f + weight), Envelope.Struck(0.01f), 0.05f, time =>
                hertz * (1 + 14 * time)
            );
        }
        return tape;
    }

    private static void Sinking(Tape tape)
    {
        // Three explosions, the middle one weakest, open the sinking before the slower layers take
        // over.
        foreach (var (at, weight) in (ReadOnlySpan<(float, float)>)[(0, 1), (0.45f, 0.5f), (1.1f, 0.85f)])
            Blast(tape, at, weight);
        // Last comes the hull's groan, which falls by 13 Hz a second from 104 to about 68,
        // wavering by 3 Hz either way.
        tape.Rumble(0.3f, Envelope.Swell(5.5f), 0.25f, 260, 70)
            .Hiss(2, Envelope.Swell(3.5f), 0.07f, 1900, 700)
            .Tone(1.9f, Envelope.Swell(2.8f), 0.1f, time => 104 - 13 * time + 3 * MathF.Sin(time * 9), Timbre.Brassy);
    }

    // Whole cycles in the loop, so that it has no seam.
    private static void Propeller(Tape tape)
    {
        // Engine's two tones come to 96 and 147 Hz here, both whole numbers, so each completes its
        // cycles within every one-second step.
        for (var at = 0; at < tape.Seconds; at++)
            Engine(tape, Envelope.Swell(2), _ => 96, at);
    }

    /// <summary>
    /// The second tone lies a fifth above the first plus 3 Hz. That small offset keeps the pair
    /// slightly out of tune, so they beat like a running engine. Both follow the same pitch
    /// function, so a climb or dive moves them together.
    /// </summary>
    private static Tape Engine(Tape tape, Envelope envelope, Func<float, float> hertz, float at = 0) =>
        tape.Tone(at, envelope, 0.4f, hertz, Timbre.Brassy)
            .Tone(at, envelope, 0.25f, time => hertz(time) * 1.5f + 3, Timbre.Bowed)
            .Rumble(at, envelope, 0.16f, 900, 900);
}

/*
 * Synthesises the short signals of the bridge, most of them limited to one voice by Signal so that
 * a repeat doesn't pile up. Cues ties each name to a writer such as Beeps, Breech or Knell, which
 * places its strokes on the Tape by time. Clang is borrowed from BattleSounds, and Tick and Chime
 * from InterfaceSounds, through the static usings.
 */
using static Tidewake.Art.Audio.BattleSounds;
using static Tidewake.Art.Audio.InterfaceSounds;

namespace Tidewake.Art.Audio;

/// <summary>What the captain hears on the bridge: the telegraph, breeches, alarms and signals.</summary>
internal static class BridgeSounds
{
    public static Dictionary<string, Cue> Cues =>
        new()
        {
            ["up_down_shift"] = Signal(0.8f, 0.18f, tape => Telegraph(tape, 86)),
            ["UpShift"] = Signal(0.8f, 0.18f, tape => Telegraph(tape, 88)),
            ["switch"] = Signal(0.25f, 0.18f, tape => Tick(Tick(tape, 0, 520), 0.07f, 780)),
            ["gun_reload"] = Signal(0.8f, 0.22f, tape => Breech(tape, 330)),
            ["torpedo_reload"] = Signal(0.9f, 0.22f, tape =>
                Breech(tape.Hiss(0.3f, Envelope.Struck(0.08f), 0.2f, 4200, 3000), 220)
            ),
            ["ship_fix"] = Signal(2, 0.2f, Hammering),
            ["Torpedo_Waring0"] = Signal(0.3f, 0.18f, tape => Beeps(tape, 0.12f, 0.07f, 1175, 1175)),
            ["collission_avoidance"] = Signal(1.1f, 0.22f, tape => Beeps(tape, 0.45f, 0.36f, 392, 311)),
            ["fire_flooding_alarm"] = Signal(3, 0.18f, Whoops),
            ["countdown"] = Signal(0.25f, 0.2f, tape => Beeps(tape, 0, 0.11f, 880)),
            ["football_timing"] = Signal(0.25f, 0.2f, tape => Beeps(tape, 0, 0.11f, 1047)),
            ["football_begin"] = Signal(1, 0.2f, tape =>
                tape.Tone(0, Envelope.Held(0.8f), 1, time => 2500 + 130 * float.SinPi(time * 64))
            ),
            ["avatar_destroyed"] = Signal(4, 0.35f, tape => Knell(tape, "D4 D4", 1.2f)),
            ["destroy_ship"] = Signal(2.4f, 0.35f, tape => Knell(tape, "A4 D5", 0.22f)),
            ["chiji_fix"] = Chime(0.3f, 0.08f, "D5 A5 D6"),
            ["chiji_buff"] = Chime(0.3f, 0.06f, "E5 A5 B5 E6"),
        };

    private static Cue Signal(float seconds, float volume, Action<Tape> write) =>
        new(Buses.Battle, seconds, volume, write) { MaxVoices = 1 };

    /// <summary>
    /// Two strokes of one bell, the second a little louder; a higher note marks "UpShift" off from
    /// "up_down_shift".
    /// </summary>
    private static void Telegraph(Tape tape, int note)
    {
        // Tick returns the tape, so its click comes first and the bell follows 0.02 seconds later.
        Instruments.Bell(Tick(tape, 0, 420), 0.02f, 0.09f, note, 0.4f);
        Instruments.Bell(tape, 0.11f, 0.13f, note, 0.45f);
    }

    /// <summary>
    /// Read from the inside out: a light clang at 1.4 times the pitch (462 Hz for 330), a sliding
    /// hiss, then at 0.2 seconds the heavier clang and thud of the breech closing.
    /// </summary>
    private static void Breech(Tape tape, float hertz) =>
        Clang(
                Clang(tape, 0, 0.25f, hertz * 1.4f).Hiss(0.03f, Envelope.Swell(0.16f), 0.12f, 1200, 2200),
                0.2f,
                0.5f,
                hertz
            )
            .Rumble(0.2f, Envelope.Struck(0.04f), 0.6f, 500, 120);

    private static void Hammering(Tape tape)
    {
        // Blows alternate between two pitches and land up to 0.05 seconds late, like work by hand.
        // The sixth starts by 1.25 seconds, which leaves it time to ring within the cue's 2.
        for (var blow = 0; blow < 6; blow++)
            Clang(tape, blow * 0.24f + tape.Between(0, 0.05f), tape.Between(0.3f, 0.5f), blow % 2 == 0 ? 760 : 590);
    }

    private static void Beeps(Tape tape, float interval, float length, params float[] pitches)
    {
        // The interval runs from start to start, so it must exceed the length for a gap: 0.45 with
        // 0.36 leaves 0.09 seconds of silence. With a single pitch it has no effect.
        foreach (var (index, hertz) in pitches.Index())
            tape.Tone(index * interval, Envelope.Held(length), 1, hertz, Timbre.Hollow);
    }

    private static void Whoops(Tape tape)
    {
        tape.Room = 0.3f;
        // The square root makes each whoop rise fast and then level off, from 330 Hz to about 650
        // at 0.58 seconds. Starts are 0.8 apart, so a short pause follows each.
        for (var whoop = 0; whoop < 3; whoop++)
            tape.Tone(
                whoop * 0.8f,
                Envelope.Held(0.58f, 0.06f, 0.1f),
                1,
                time => 330 + 420 * MathF.Sqrt(time),
                Timbre.Hollow
            );
    }

    private static void Knell(Tape tape, string notes, float interval)
    {
        tape.Room = 0.4f;
        // The notes are one string parted by single spaces, and each one's place sets its time:
        // "A4 D5" at 0.22 strikes at 0 and 0.22 seconds.
        foreach (var (index, note) in notes.Split(' ').Select(Score.Note).Index())
        {
            Instruments.Bell(tape, index * interval, 0.6f, note, 0.5f);
            // The drum doubles each bell stroke 24 notes lower, which gives the knell its weight.
            Instruments.Kettledrum(tape, index * interval, 0, note - 24, 0.4f);
        }
    }
}

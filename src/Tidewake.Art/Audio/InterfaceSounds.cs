/*
 * Builds the menu sounds as recipes that run on a tape when a clip is recorded. The table pairs
 * each name with a length, a volume and a recipe, most of them made by helpers that write ticks,
 * bells and horns. A recipe's gains only balance its own layers, since the tape is levelled at the
 * end; the cue's volume sets how loud it plays. What runs past the cue's seconds is dropped.
 */
using static Tidewake.Art.Audio.Instruments;

namespace Tidewake.Art.Audio;

/// <summary>Ticks and chimes of the menus, in the harbour theme's key.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Names must not recur in the other sets, as SoundLibrary joins them into one dictionary,
    /// which throws on a duplicate.
    /// </summary>
    public static Dictionary<string, Cue> Cues =>
        new()
        {
            ["ui_tick"] = new(Buses.Interface, 0.08f, 0.14f, tape => Tick(tape, 0, 1150)),
            ["button_01"] = new(Buses.Interface, 0.12f, 0.2f, tape => Tick(Tick(tape, 0, 880), 0.035f, 1320)),
            ["button_telescope"] = new(Buses.Interface, 0.35f, 0.2f, tape =>
                Tick(tape.Hiss(0, Envelope.Swell(0.2f), 0.3f, 900, 2600, 0.6f), 0.19f, 1500)
            ),
            ["button_fight_01"] = new(Buses.Interface, 1.8f, 0.45f, ShipsHorn),
            ["reminder_01"] = Chime(0.2f, 0.09f, "A5 D6"),
            ["prompt_01"] = Chime(0.2f, 0.11f, "F#5 D5"),
            ["Goods_receiving_01"] = Chime(0.3f, 0.07f, "D5 F#5 A5 D6"),
            ["Signin_01"] = Chime(0.3f, 0.1f, "A4 D5 A5"),
            ["upgrade_01"] = Chime(0.3f, 0.06f, "D5 E5 F#5 A5 B5 D6"),
            ["bonus_spin2"] = Chime(0.24f, 0.075f, "D5 A5 E5 B5 F#5 D6 A5 E6 B5 F#6"),
            ["rare_receive"] = Chime(0.34f, 0.08f, "G5 B5 D6 F#6 A6"),
            ["itembuy"] = Coins("A5 D6"),
            ["itemsell"] = Coins("D6 A5"),
            ["open_box"] = new(Buses.Interface, 1.5f, 0.38f, Crate),
            ["levelup_01"] = Flourish("A3 D4 F#4 A4"),
            ["recruit_lvl_up"] = Flourish("D4 G4 B4"),
            ["achievement_unlock"] = Flourish("D4 A4 F#4 D5"),
            ["ship_unlock"] = Flourish("D3 A3 D4 F#4 A4"),
            ["epic_receive"] = Flourish("D4 F#4 A4 D5 F#5"),
            ["revival"] = Flourish("G3 D4 G4 B4"),
        };

    /// <summary>
    /// Hands the tape back so that ticks can be nested, as button_01 does. One lasts 0.067 s, so
    /// its second, from 0.035 s, ends within the 0.12 s.
    /// </summary>
    public static Tape Tick(Tape tape, float at, float hertz) =>
        tape.Tone(at, Envelope.Struck(0.011f, 0.001f), 0.6f, hertz)
            .Hiss(at, Envelope.Struck(0.003f, 0.001f), 0.15f, 3000, 3000);

    /// <summary>
    /// The length grows with the notes: two at 0.09 s make 1.08 s, which leaves the last bell 0.99
    /// s to fade.
    /// </summary>
    public static Cue Chime(float volume, float step, string notes) =>
        new(Buses.Interface, 0.9f + step * notes.Split(' ').Length, volume, tape => Ring(tape, 0, step, notes))
        {
            MaxVoices = 2,
        };

    private static void Ring(Tape tape, float at, float step, string notes)
    {
        // Room is read when the tape is finished, so it also colours the coins or the crate
        // written before the bells.
        tape.Room = 0.25f;
        foreach (var (index, note) in notes.Split(' ').Index())
            Bell(tape, at + index * step, 0.17f, Score.Note(note), 0.4f);
    }

    private static Cue Coins(string notes) => new(Buses.Interface, 1, 0.28f, tape =>
        {
            // Time and pitch are drawn from the tape's seed, so with a single take the scatter is
            // the same at each playing.
            for (var coin = 0; coin < 7; coin++)
                tape.Tone(tape.Between(0, 0.2f), Envelope.Struck(0.03f), 0.14f, tape.Between(3200, 5600));
            Ring(tape, 0.12f, 0.08f, notes);
        });

    // The notes enter one after another and end together as a chord.
    private static Cue Flourish(string notes) => new(Buses.Interface, 2.6f, 0.42f, tape =>
        {
            tape.Room = 0.45f;
            foreach (var (index, note) in notes.Split(' ').Select(Score.Note).Index())
            {
                // The fifth note enters at 0.48 s and gets 0.87 s, so it too is held to 1.35 s.
                Horn(tape, index * 0.12f, 1.35f - index * 0.12f, note, 0.2f);
                Bell(tape, index * 0.12f, 0.3f, note + 24, 0.07f);
            }
            Kettledrum(tape, 0, 0, Score.Note("D2"), 0.3f);
        }) { MaxVoices = 1 };

    private static void ShipsHorn(Tape tape)
    {
        tape.Room = 0.5f;
        foreach (var note in "D2 D3 A3".Split(' '))
            Horn(tape, 0, 0.8f, Score.Note(note), 0.3f);
        Kettledrum(tape, 0, 0, Score.Note("D2"), 0.5f);
    }

    private static void Crate(Tape tape)
    {
        tape.Rumble(0, Envelope.Struck(0.04f), 0.7f, 900, 200)
            .Hiss(0.08f, Envelope.Swell(0.3f), 0.15f, 500, 1900, 0.15f);
        tape.Rumble(0.36f, Envelope.Struck(0.05f), 0.6f, 700, 150);
        Ring(tape, 0.4f, 0.05f, "A5 D6 F#6 A6");
    }
}

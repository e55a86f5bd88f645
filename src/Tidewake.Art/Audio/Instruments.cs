/*
 * Builds each voice by adding a few layers of tone or noise to the tape, each with an envelope of
 * its own. Those that take a note and a length fit the delegate, so a Score can play tunes, chords
 * and figures on them; the snare and cymbal take neither. The length matters only to voices that
 * put it in an envelope: the harp, short strings and kettledrum ring for a fixed time.
 */
namespace Tidewake.Art.Audio;

/// <summary>The orchestra. Each plays a note (60 is middle C) from a time on, for some seconds.</summary>
internal static class Instruments
{
    public delegate void Instrument(Tape tape, float at, float seconds, int note, float gain);

    public static void Harp(Tape tape, float at, float seconds, int note, float gain) =>
        tape.Tone(at, Envelope.Struck(0.5f, 0.004f), gain, Tape.Pitch(note), Timbre.Mellow)
            .Tone(at, Envelope.Struck(0.09f), gain * 0.5f, Tape.Pitch(note), Timbre.Plucked);

    /// <summary>
    /// The length serves as the decay, and a struck envelope runs six decays, so 0.17 rings for
    /// about a second. The upper partials lie off whole multiples and die sooner, which leaves a
    /// purer tone.
    /// </summary>
    public static void Bell(Tape tape, float at, float seconds, int note, float gain) =>
        tape.Tone(at, Envelope.Struck(seconds), gain, Tape.Pitch(note))
            .Tone(at, Envelope.Struck(seconds * 0.5f), gain * 0.3f, Tape.Pitch(note) * 2.005f)
            .Tone(at, Envelope.Struck(seconds * 0.15f), gain * 0.15f, Tape.Pitch(note) * 4.16f);

    public static void Strings(Tape tape, float at, float seconds, int note, float gain)
    {
        // Voices about 6 cents flat, in tune and 7 cents sharp beat against each other. Each
        // starts to fade 0.1 s before the note's end and takes 0.8 s, so successive chords
        // overlap.
        foreach (var detune in (ReadOnlySpan<float>)[0.9965f, 1f, 1.004f])
            tape.Tone(
                at,
                Envelope.Held(seconds + 0.7f, 0.55f, 0.8f),
                gain / 3,
                Vibrato(note, detune, tape.Between(4, 5.5f)),
                Timbre.Bowed
            );
    }

    public static void ShortStrings(Tape tape, float at, float seconds, int note, float gain) =>
        tape.Tone(at, Envelope.Struck(0.09f, 0.015f), gain, Tape.Pitch(note), Timbre.Bowed)
            .Tone(at + 0.008f, Envelope.Struck(0.08f, 0.02f), gain * 0.6f, Tape.Pitch(note) * 1.006f, Timbre.Bowed);

    public static void Bass(Tape tape, float at, float seconds, int note, float gain) =>
        tape.Tone(at, new(0.03f, 2.5f, seconds + 0.2f, 0.3f), gain, Tape.Pitch(note), Timbre.Mellow);

    public static void Flute(Tape tape, float at, float seconds, int note, float gain) =>
        tape.Tone(at, new(0.07f, 4, seconds + 0.1f, 0.18f), gain, Vibrato(note, 1, 5), Timbre.Mellow)
            .Hiss(at, Envelope.Struck(0.06f, 0.03f), gain * 0.06f, Tape.Pitch(note) * 2, Tape.Pitch(note) * 2, 0.3f);

    // The upper harmonics come in late and leave early, as they do with breath.
    public static void Horn(Tape tape, float at, float seconds, int note, float gain) =>
        tape.Tone(at, Envelope.Held(seconds + 0.08f, 0.04f, 0.16f), gain * 0.6f, Vibrato(note, 1, 4.5f), Timbre.Mellow)
            .Tone(at, new(0.11f, 1.8f, seconds + 0.02f, 0.14f), gain * 0.55f, Vibrato(note, 1, 4.5f), Timbre.Brassy);

    /// <summary>
    /// The pitch starts a quarter too high and settles within about 0.1 s, as the excess shrinks to
    /// a third every 25 ms.
    /// </summary>
    public static void Kettledrum(Tape tape, float at, float seconds, int note, float gain) =>
        tape.Tone(at, Envelope.Struck(0.28f), gain, time => Tape.Pitch(note) * (1 + 0.25f * MathF.Exp(-time * 40)))
            .Tone(at, Envelope.Struck(0.14f), gain * 0.4f, Tape.Pitch(note) * 1.5f)
            .Rumble(at, Envelope.Struck(0.04f), gain * 0.5f, 900, 150);

    public static void Snare(Tape tape, float at, float gain) =>
        tape.Hiss(at, Envelope.Struck(0.04f), gain, 3600, 2400, 1.4f)
            .Tone(at, Envelope.Struck(0.025f), gain * 0.6f, 190);

    public static void Cymbal(Tape tape, float at, float gain) =>
        tape.Hiss(at, Envelope.Struck(0.6f, 0.01f), gain, 7500, 5200, 0.9f);

    private static Func<float, float> Vibrato(int note, float detune, float rate)
    {
        // The swing grows over the first half second to 0.3 percent, so 440 Hz then moves 1.3 Hz
        // either way.
        var hertz = Tape.Pitch(note) * detune;
        return time => hertz * (1 + 0.003f * Math.Min(1, time * 2) * float.SinPi(2 * rate * time));
    }
}

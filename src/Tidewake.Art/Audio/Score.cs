using System.Globalization;
using static Tidewake.Art.Audio.Instruments;

namespace Tidewake.Art.Audio;

/// <summary>Writes tunes and accompaniments onto a tape, in beats and bars.</summary>
/// <param name="chords">One a bar, such as "D Bm F#m Bb".</param>
internal sealed class Score(Tape tape, float beatsPerMinute, int beatsPerBar, string chords)
{
    private const string Letters = "C D EF G A B";
    private const int LowestRoot = 38;

    private readonly string[] mChords = chords.Split(' ');

    public float Beat => 60 / beatsPerMinute;
    public float Bar => Beat * beatsPerBar;

    /// <summary>The bar at which the chords, and whatever is written next, begin.</summary>
    public int FirstBar { get; set; }

    public static int Note(string name) => Semitone(name) + 12 * (name[^1] - '0' + 1);

    /// <param name="notes">Such as "F#4:2 A4 -:0.5 |": a name, or a dash for a rest, and its beats unless that is one.</param>
    public Score Tune(Instrument play, float gain, string notes, int transpose = 0)
    {
        var at = FirstBar * Bar;
        foreach (var word in notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':');
            var seconds = Beat * (parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1);
            if (parts[0] != "-")
                play(tape, at, seconds, Note(parts[0]) + transpose, gain * tape.Between(0.9f, 1));
            at += seconds;
        }
        return this;
    }

    /// <summary>Holds each chord in close position from a note upward.</summary>
    public Score Pad(Instrument play, float gain, int lowest) =>
        EachBar(
            (at, chord) =>
            {
                for (var degree = 0; degree < 3; degree++)
                    play(tape, at, Bar, lowest + (Degree(chord, degree) + 120 - lowest) % 12, gain);
            }
        );

    /// <summary>Divides each bar evenly. A digit is a chord tone (0 the bass root, 3 its octave), a dot a rest.</summary>
    public Score Figure(Instrument play, float gain, string pattern) =>
        EachStep(pattern, (at, step, chord, accent) =>
            play(tape, at, Bar / pattern.Length, Degree(chord, step), gain * accent)
        );

    /// <summary>Divides each bar evenly. A digit is the strength of a stroke, a dot a rest.</summary>
    public Score Snares(float gain, string pattern) =>
        EachStep(pattern, (at, step, _, _) => Snare(tape, at, gain * step / 9));

    private static int Semitone(string name) =>
        Letters.IndexOf(name[0]) + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0);

    private static int Degree(string chord, int degree)
    {
        ReadOnlySpan<int> triad = [0, chord.EndsWith('m') ? 3 : 4, 7];
        return LowestRoot + (Semitone(chord) + 120 - LowestRoot) % 12 + triad[degree % 3] + 12 * (degree / 3);
    }

    private Score EachStep(string pattern, Action<float, int, string, float> write) =>
        EachBar(
            (at, chord) =>
            {
                for (var i = 0; i < pattern.Length; i++)
                {
                    if (pattern[i] != '.')
                        write(
                            at + Bar * i / pattern.Length,
                            pattern[i] - '0',
                            chord,
                            i == 0 ? 1 : tape.Between(0.65f, 0.85f)
                        );
                }
            }
        );

    private Score EachBar(Action<float, string> write)
    {
        for (var bar = 0; bar < mChords.Length; bar++)
            write((FirstBar + bar) * Bar, mChords[bar]);
        return this;
    }
}

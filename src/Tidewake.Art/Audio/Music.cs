/*
 * Turns a name into a stereo clip by writing a score onto a mono tape. The table gives each piece
 * its length, whether it loops, its level and the method that writes it; Find wraps these in a
 * clip whose samples come from Record. The methods lay parts over one another from the current
 * FirstBar on. Accents come from the tape's one random sequence, so adding or moving a part can
 * change those written after it.
 */
using static Tidewake.Art.Audio.Instruments;

namespace Tidewake.Art.Audio;

/// <summary>The game's music, written out as scores.</summary>
public static class Music
{
    /// <summary>
    /// Bars times beats times 60 over the tempo: 32 bars of 3 beats at 80 make 72 s. A loop's
    /// length must match its score, or the beat stumbles at the seam. The win and lose pieces have
    /// four bars and some seconds over, in which they die away.
    /// </summary>
    private static readonly Dictionary<string, (float Seconds, bool IsLoop, float Level, Action<Tape> Write)> sPieces =
        new()
        {
            ["harbour"] = (32 * 3 * 60 / 80f, true, 0.42f, Harbour),
            ["Main03"] = (32 * 3 * 60 / 80f, true, 0.42f, Harbour),
            ["battle_bgm"] = (32 * 4 * 60 / 120f, true, 0.36f, Battle),
            ["loading_01"] = (8 * 4 * 60 / 80f, true, 0.36f, PuttingToSea),
            ["loading_02"] = (8 * 4 * 60 / 80f, true, 0.36f, NightWatch),
            ["cutscene"] = (8 * 4 * 60 / 80f, true, 0.36f, NightWatch),
            ["water"] = (16, true, 0.3f, Ambience.Sea),
            [AudioManager.BATTLE_WIN_BGM] = (13, false, 0.6f, Victory),
            [AudioManager.BATTLE_LOSE_BGM] = (16, false, 0.5f, Defeat),
        };

    public static IEnumerable<string> Names => sPieces.Keys;

    [BuiltIn(PlaylistPlayer.ClipFolder + "*")]
    private static AudioClip? Find(string name)
    {
        if (!sPieces.TryGetValue(name, out var piece))
            return null;
        return new(name, piece.Seconds, Record, channels: 2, Tape.Rate);

        float[] Record()
        {
            // The fixed seed makes each recording of a piece alike. The tape is mono, so the
            // reverberation alone sets the two channels apart.
            var tape = new Tape(piece.Seconds, seed: 1, piece.IsLoop) { Room = 0.55f };
            piece.Write(tape);
            // Finish brings the loudest sample to 0.89, so a level of 0.42 gives a peak near 0.37.
            return Array.ConvertAll(tape.Finish(channels: 2), sample => sample * piece.Level);
        }
    }

    // A boating song: the flute has it first, then a horn, with the harp rocking beneath.
    private static void Harbour(Tape tape)
    {
        const string Song =
            "F#4:2 A4 | E4:2 C#5 | D5:1.5 C#5:0.5 B4 | B4:2 G4 | A4:1.5 F#4:0.5 A4 | B4 D5 B4 | G4:1.5 F#4:0.5 G4 | E4:2 - | "
            + "F#4 B4 D5 | C#5:2 A4 | B4 D5 G5 | F#5:2 D5 | E5:1.5 D5:0.5 B4 | D5 B4 G4 | A4 C#5 E5 | D5:2 -";
        var score = new Score(tape, 80, 3, "D A Bm G D G Em A Bm F#m G D Em G A D");
        // Six steps to a bar: over a D chord, 235653 plays the notes 45 50 57 62 57 50.
        score.Figure(Harp, 0.2f, "235653").Figure(Bass, 0.2f, "0").Pad(Strings, 0.07f, 54).Tune(Flute, 0.2f, Song);
        // Moves only what is written from here on, so the same chords and song start again at 36
        // s.
        score.FirstBar = 16;
        score
            .Figure(Harp, 0.18f, "356765")
            .Figure(Bass, 0.22f, "0")
            .Pad(Strings, 0.08f, 62)
            .Tune(Horn, 0.22f, Song, -12);
    }

    // Sixteen bars of waiting, then the same ground under a call of the horns.
    private static void Battle(Tape tape)
    {
        const string Call =
            "D4:3 E4:0.5 F4:0.5 | A4:4 | Bb4:2 F4 G4 | G4:3 E4 | F4:1.5 E4:0.5 D4 F4 | A4:2 C5:2 | Bb4:1.5 A4:0.5 G4:2 | A4:3 - | "
            + "D5:2 Bb4:2 | C5:1.5 Bb4:0.5 A4:2 | Bb4 A4 G4 Bb4 | A4:3 F4 | F4:2 Bb4 D5 | D5:2 Bb4 G4 | E4:2 A4 C#5 | A4:3 -";
        var score = new Score(tape, 120, 4, "Dm Dm Bb C Dm F Gm A Bb F Gm Dm Bb Gm A A");
        score.Figure(ShortStrings, 0.2f, "33533543").Figure(Bass, 0.2f, "0").Pad(Strings, 0.06f, 57);
        score.Figure(Kettledrum, 0.26f, "0.....0.").Snares(0.05f, "....6.......6.34");
        score.FirstBar = 16;
        // Takes seconds from the start of the tape and ignores FirstBar: 16 bars of 2 s put it at
        // 32 s, where the second half enters.
        Cymbal(tape, 16 * score.Bar, 0.05f);
        score.Figure(ShortStrings, 0.2f, "35653564").Figure(Bass, 0.22f, "00").Pad(Strings, 0.08f, 60);
        score.Figure(Kettledrum, 0.3f, "0..0..0.").Snares(0.07f, "4.339.3.4.339.55");
        score.Tune(Horn, 0.2f, Call).Tune(Horn, 0.12f, Call, -12);
    }

    /// <summary>
    /// The pad picks chord tones from 55 up, so Am gives 57 60 64 and F gives 57 60 65, and only
    /// one voice moves.
    /// </summary>
    private static void PuttingToSea(Tape tape) =>
        new Score(tape, 80, 4, "Am F C G Am F Dm E")
            .Pad(Strings, 0.1f, 55)
            .Figure(Bass, 0.2f, "0")
            .Figure(Harp, 0.13f, "35653565")
            .Figure(Kettledrum, 0.18f, "0......0")
            .Tune(Horn, 0.15f, "E4:3 A3 | C4:4 | E4:3 G4 | D4:4 | E4:3 A4 | A4:2 F4:2 | F4:2 D4:2 | E4:3 -");

    private static void NightWatch(Tape tape) =>
        new Score(tape, 80, 4, "Em C G D Em C Am B")
            .Pad(Strings, 0.1f, 54)
            .Figure(Bass, 0.2f, "0")
            .Figure(Harp, 0.14f, "3.56.75.")
            .Snares(0.025f, "6..36.......6.33")
            .Tune(Flute, 0.13f, "B4:3 G4 | E5:4 | D5:2 B4:2 | A4:4 | G4:2 B4:2 | C5:3 E5 | E5:2 C5:2 | B4:3 -");

    private static void Victory(Tape tape)
    {
        const string Fanfare =
            "A3:0.5 D4:0.25 F#4:0.25 A4:1.5 F#4:0.5 A4 | B4:1.5 G4:0.5 B4 D5 | C#5 A4:0.5 C#5:0.5 E5:2 | D5:5";
        var score = new Score(tape, 104, 4, "D G A D");
        score.Tune(Horn, 0.26f, Fanfare).Tune(Horn, 0.14f, Fanfare, -12).Pad(Horn, 0.07f, 54).Pad(Strings, 0.1f, 64);
        score.Figure(Bass, 0.22f, "0").Figure(Kettledrum, 0.3f, "0.....00").Figure(Harp, 0.1f, "34567898");
        Cymbal(tape, 0, 0.05f);
        // The last bar begins here, at 6.9 s, with the fanfare's long final note.
        Cymbal(tape, 3 * score.Bar, 0.08f);
    }

    private static void Defeat(Tape tape) =>
        new Score(tape, 72, 4, "Dm Gm A Dm")
            .Tune(Horn, 0.2f, "A4:2 F4 D4 | Bb4:1.5 A4:0.5 G4:2 | E4:1.5 F4:0.5 E4 C#4 | D4:4")
            .Pad(Strings, 0.12f, 50)
            .Figure(Bass, 0.24f, "0")
            .Figure(Kettledrum, 0.2f, "0");
}

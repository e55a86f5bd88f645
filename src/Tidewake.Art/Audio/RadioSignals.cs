namespace Tidewake.Art.Audio;

/// <summary>Spoken lines, as short calls on the radio. A line always has the same notes, and each speaker a key of their own.</summary>
internal static class RadioSignals
{
    private const float NoteSeconds = 0.11f;
    private const string CutsceneLine = "LOC_CUTSCENE_";

    /// <summary>As long as a cut scene's subtitle stays, in cutscene_dialog.</summary>
    private const float CutsceneLineSeconds = 3.5f;

    private static readonly int[] sScale = [0, 2, 4, 7, 9, 12];
    private static readonly string[] sCrewLines =
    [
        "dialog_",
        "LOC_PRE_CHAT_",
        "LOC_SEIZE_",
        "LOC_STRATEGY_",
        "LOC_CHOOSE_AVATAR_",
    ];
    private static readonly string[] sBadNews =
    [
        "behit",
        "onfire",
        "takingwater",
        "dialog_torpedo",
        "enemy_winning",
        "dialog_aa",
    ];

    public static Cue? Line(string name, string speaker)
    {
        var isCrew = Array.Exists(sCrewLines, name.StartsWith);
        if (!isCrew && !name.StartsWith("LOC_"))
            return null;
        // A cut scene's subtitle waits for its line's voice, so the line is an open channel as long as it stays.
        if (name.StartsWith(CutsceneLine, StringComparison.Ordinal))
            return new(Buses.CampaignDialog, CutsceneLineSeconds, 0.12f, tape => Crackle(tape, name)) { MaxVoices = 1 };
        return new(isCrew ? Buses.Dialog : Buses.CampaignDialog, 0.75f, 0.16f, tape => Write(tape, name, speaker))
        {
            MaxVoices = 1,
        };
    }

    /// <summary>A commander's list, which holds every line; or, below it, one of the lines.</summary>
    [BuiltIn(Voices.SHIPAUDIO_FOLDER + "/*")]
    private static Asset? Commander(string path) => path.Contains('/') ? Spoken(path) : new AudioCaptainHave();

    [BuiltIn(Voices.LanguagesFolder + "*")]
    private static AudioClip? Spoken(string path) =>
        path.Split('/', 2) is [var speaker, var name] ? Line(name, speaker)?.Clip(name) : null;

    /// <summary>Any line can be played without loading its chapter, so a chapter's bank is empty.</summary>
    [BuiltIn("Prefab/Audio/*")]
    private static SceneObject Bank(string name) => new(name);

    private static void Write(Tape tape, string name, string speaker)
    {
        var (chance, key) = (new Random(Hash(name)), 70 + Hash(speaker) % 7);
        var notes = Enumerable
            .Range(0, chance.Next(3, 5))
            .Select(_ => key + sScale[chance.Next(sScale.Length)])
            .ToArray();
        if (Array.Exists(sBadNews, name.Contains))
            notes = [.. notes.OrderDescending().Select((note, i) => note - i)];
        tape.Hiss(0, Envelope.Struck(0.015f), 0.4f, 2200, 1800).Hiss(0, Envelope.Held(0.6f), 0.035f, 1800, 1800);
        for (var i = 0; i < notes.Length; i++)
            tape.Tone(
                0.06f + i * NoteSeconds,
                Envelope.Held(i == notes.Length - 1 ? 0.16f : 0.08f),
                0.5f,
                Tape.Pitch(notes[i]),
                Timbre.Hollow
            );
        tape.Hiss(0.58f, Envelope.Struck(0.02f), 0.25f, 2600, 1500);
    }

    private static void Crackle(Tape tape, string name)
    {
        var chance = new Random(Hash(name));
        tape.Hiss(0, Envelope.Held(CutsceneLineSeconds - 0.1f), 0.05f, 1900, 1700);
        for (var at = 0.05f; at < CutsceneLineSeconds - 0.2f; at += 0.15f + chance.NextSingle() * 0.35f)
            tape.Hiss(at, Envelope.Struck(0.01f + chance.NextSingle() * 0.02f), 0.2f, 2800, 1400);
    }

    // The runtime's own hash changes from run to run.
    private static int Hash(string text) => text.Aggregate(7, (hash, letter) => (hash * 31 + letter) & 0xFFFFFF);
}

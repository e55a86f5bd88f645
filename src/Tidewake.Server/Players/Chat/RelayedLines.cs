using Google.Protobuf;

namespace Tidewake.Server.Players;

/// <summary>
/// The last lines that the harbour's channels relayed from each speaker, by their text, so that a report which quotes
/// one is held to what was said. Kept in memory: a line said before the server started is not known.
/// </summary>
public sealed class RelayedLines(GameServer server) : Feature(server)
{
    /// <summary>Lines kept of one speaker, as many as a chat panel shows of a channel; the oldest go first.</summary>
    public const int MostKept = 50;

    // The readers' clients break a tag that is not the game's own with this mark, which a quote then carries.
    private const string TagBreaker = "\u200B";

    private readonly Dictionary<uint, List<string>> mLines = [];

    /// <summary>Notes a line relayed from the speaker, in the content form that the clients read.</summary>
    public void Note(uint speaker, ByteString content)
    {
        if (PlayerText.Text(PlayerText.Read(content), "content")?.Replace(TagBreaker, "") is not { Length: > 0 } text)
            return;
        if (!mLines.TryGetValue(speaker, out var lines))
            mLines[speaker] = lines = [];
        if (lines.Contains(text))
            return;
        lines.Add(text);
        if (lines.Count > MostKept)
            lines.RemoveAt(0);
    }

    /// <summary>Whether the chat relayed the text from the speaker lately.</summary>
    public bool WasSaid(uint speaker, string quoted) =>
        mLines.TryGetValue(speaker, out var lines) && lines.Contains(quoted.Replace(TagBreaker, ""));
}

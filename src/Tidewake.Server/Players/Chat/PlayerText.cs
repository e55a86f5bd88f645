using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tidewake.Server.Players;

/// <summary>
/// What a player writes for others, as the server passes it on: the text that he typed, with the game's own emoji and
/// nothing else between angle brackets. A client draws every tag that reaches it, so a peer's colour, size, picture,
/// link or server-text marker would be drawn in another player's window.
/// </summary>
public static partial class PlayerText
{
    private const string Content = "content";
    private const string Time = "time";

    /// <summary>The game's own emoji stay, and team links that <paramref name="isOwnTeam"/> allows; all else goes.</summary>
    /// <param name="isOwnTeam">Given a linked team and its server, whether the writer leads or is in it.</param>
    public static string Clean(string text, Func<uint, uint, bool>? isOwnTeam = null)
    {
        // Taking a tag out can join what was around it into a new one ("<<b>b>"), so it is done until none is left.
        for (var before = ""; before != text; )
        {
            before = text;
            text = PairedLinks(Markup().Replace(text, tag => Kept(tag.Value, isOwnTeam) ? tag.Value : ""));
        }
        return text.Trim();
    }

    /// <summary>
    /// A line of a harbour channel as a player may write it: the typed text, cleaned, or a recorded voice message, and
    /// the server's time. Text keys, templates and the flags that make a line look like the game's own are dropped.
    /// Null when nothing is left to say.
    /// </summary>
    public static ByteString? HarbourLine(ByteString content, uint now, Func<uint, uint, bool>? isOwnTeam)
    {
        var said = Read(content);
        var line = new JsonObject();
        var text = Clean(Text(said, Content) ?? "", isOwnTeam);
        if (text.Length > 0)
            line[Content] = text;
        if (said?["isVoice"] is JsonValue voice && voice.TryGetValue<bool>(out var isVoice) && isVoice)
        {
            if (Text(said, "voiceUrl") is not { Length: > 0 } url)
                return null;
            line["isVoice"] = true;
            line["voiceUrl"] = url;
            if (uint.TryParse(Text(said, "voiceLength"), CultureInfo.InvariantCulture, out var length))
                line["voiceLength"] = length.ToString(CultureInfo.InvariantCulture);
        }
        else if (text.Length == 0)
            return null;
        return Written(line, now);
    }

    /// <summary>The content JSON object of a line, or one whose text is the whole of a line that is not JSON.</summary>
    public static JsonObject? Read(ByteString content)
    {
        var text = content.ToStringUtf8();
        try
        {
            return JsonNode.Parse(text) as JsonObject ?? new JsonObject { [Content] = text };
        }
        catch (JsonException)
        {
            return text.TrimStart().StartsWith('{') ? null : new JsonObject { [Content] = text };
        }
    }

    /// <summary>A string value of the content, or null where there is none or it is no string.</summary>
    public static string? Text(JsonObject? content, string key) =>
        content?[key] is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;

    /// <summary>The content as the clients read it, stamped with the server's time.</summary>
    public static ByteString Written(JsonObject content, uint now)
    {
        content[Time] = now.ToString(CultureInfo.InvariantCulture);
        return ByteString.CopyFromUtf8(content.ToJsonString());
    }

    private static bool Kept(string tag, Func<uint, uint, bool>? isOwnTeam) =>
        Emoji().IsMatch(tag)
        || (isOwnTeam != null && tag == "</a>")
        || (
            isOwnTeam != null
            && TeamLink().Match(tag) is { Success: true } link
            && uint.TryParse(link.Groups["team"].ValueSpan, CultureInfo.InvariantCulture, out var team)
            && uint.TryParse(link.Groups["server"].ValueSpan, CultureInfo.InvariantCulture, out var server)
            && isOwnTeam(team, server)
        );

    // A link's end that closes no kept link goes with the link that it closed.
    private static string PairedLinks(string text)
    {
        var isOpen = false;
        return LinkTag()
            .Replace(text, tag =>
            {
                var wasOpen = isOpen;
                isOpen = tag.Value != "</a>";
                return isOpen || wasOpen ? tag.Value : "";
            });
    }

    [GeneratedRegex("<a name=[^<>]*>|</a>")]
    private static partial Regex LinkTag();

    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex Markup();

    [GeneratedRegex("^<e([2-9]|1\\d|2[0-5])>$", RegexOptions.IgnoreCase)]
    private static partial Regex Emoji();

    // The link that the game writes to a team: four numbers, of which the third is the team and the fourth its server.
    [GeneratedRegex(
        "^<a name=(?<q>\"?)-?\\d{1,10},-?\\d{1,10},(?<team>\\d{1,10}),(?<server>\\d{1,10})\\k<q> class=(?<c>\"?)team_link\\k<c>>$"
    )]
    private static partial Regex TeamLink();
}
